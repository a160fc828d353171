namespace Postcard.Tests;

/// <summary>The whole game played through by pointer, on the shipped content, over weeks of the game's clock.</summary>
public sealed class WholeGameTests
{
    const int MainLevels = 100;

    static readonly RuxFunctionType[] Tabs = [RuxFunctionType.Photo, RuxFunctionType.Shop, RuxFunctionType.Challenge];

    [Fact]
    public void A_new_player_wins_the_tutorial_and_every_level_and_plays_on_past_the_last()
    {
        using var game = TestGame.Launched(new() { AnswersPrivacy = false });
        game.AnswerHost("Accept");
        game.WaitForDeal();
        game.ReadTheRules();
        WinByPointer(game);
        game.CollectWin();
        game.Wait(1);
        if (game.IsOpen(UIFormId.RewardPhotoForm)) game.ClaimPhoto();

        while (RuxPlayerService.Instance.GetLevel() <= MainLevels)
        {
            var level = RuxPlayerService.Instance.GetLevel();
            // Eight hours between two levels wind the clock through five weeks.
            game.Skip(TimeSpan.FromHours(8));
            if (level % 25 == 0) ComeBack(game, crash: level % 50 == 0);
            PlayALevel(game, level);
            Assert.Equal(level + 1, RuxPlayerService.Instance.GetLevel());
        }
        Assert.True(RuxPlayerService.Instance.SeesContentB());

        for (var endless = 0; endless < 3; endless++)
        {
            game.Skip(TimeSpan.FromHours(8));
            if (endless == 1) ComeBack(game, crash: true);
            var coins = RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);
            PlayALevel(game, MainLevels + 1);
            Assert.Equal(MainLevels + 1, RuxPlayerService.Instance.GetLevel());
            Assert.True(RuxItemService.Instance.GetItemCount(ItemEnumType.Coin) > coins);
        }
    }

    [Fact]
    public void A_player_of_group_a_moves_on_to_the_pictures_of_group_b()
    {
        using var game = TestGame.AtHome(1);
        RuxPlayerService.Instance.SetUserABState(isB: false);
        while (!RuxPlayerService.Instance.CheckAToB())
        {
            var level = RuxPlayerService.Instance.GetLevel();
            PlayALevel(game, level);
            Assert.False(RuxPlayerService.Instance.IsB());
        }
        PlayALevel(game, RuxPlayerService.Instance.GetLevel());
        Assert.True(RuxPlayerService.Instance.SeesContentB());
    }

    static void PlayALevel(TestGame game, int level)
    {
        game.DismissPopups();
        if (level % 10 == 0) VisitTheTabs(game);
        game.Settle();
        game.StartLevelFromHome();
        WinByPointer(game);
        game.CollectWin();
        game.ClaimPhotoIfAny();
    }

    static void ComeBack(TestGame game, bool crash)
    {
        game.Restart(crash, away: TimeSpan.FromDays(1));
        game.Enter();
    }

    /// <summary>Opens each page of the home screen that has been unlocked, and comes back home.</summary>
    static void VisitTheTabs(TestGame game)
    {
        foreach (var tab in Tabs.Where(tab => !game.IsShown($"HomeForm/Image_Bg/ToggleGroup/Toggle_{tab}/Lock")))
        {
            game.TapTab(tab);
            game.DismissPopups();
        }
        game.TapTab(RuxFunctionType.Home);
    }

    /// <summary>Plays the stored solution of every stage with the pointer, and lets auto-complete end it.</summary>
    static void WinByPointer(TestGame game)
    {
        while (!game.IsSettling)
        {
            game.PlaySolution(until: () => game.Table.ShowAutoCompleted);
            if (!game.Table.isGameComplete) game.FinishDeal();
            game.WaitUntil(() => game.IsSettling || RuxGameService.Instance.GetGameLogic() is { isGameStart: true, isGameComplete: false });
            if (!game.IsSettling) game.WaitForDeal();
        }
    }
}
