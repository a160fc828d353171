/*
 * Stages the deal itself, the forms that open over it and the screens after a win. Start is the
 * common path: it prepares the settings, picks a photo or chapter by game type and deals. Over
 * puts a form on top of such a deal and Win brings one to its end, while several small forms open
 * directly with no deal behind them. Items and settings that a picture needs are put in place
 * before Start, because the deal begins there.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Dev;

/// <summary>The game screen, what opens over it, and what follows a win.</summary>
static class InGameScreens
{
    /// <summary>
    /// The items are added before the deal starts, and the solution is then played until 24 moves
    /// are counted, which leaves the table in mid-game.
    /// </summary>
    [Screen("RuxGameForm", Level = 13)]
    static void InPlay(TestGame game)
    {
        RuxItemService.Instance.AddItem(ItemEnumType.Magic, 3);
        Start(game);
        game.PlaySolution(until: () => game.Moves >= 24);
    }

    /// <summary>
    /// Play stops when the table itself reports ShowAutoCompleted, so the picture does not hang on
    /// a fixed number of moves.
    /// </summary>
    [Screen("RuxGameForm-auto-complete", Level = 13)]
    static void AutoComplete(TestGame game)
    {
        GameEntry.Setting.SetBool(RuxConstant.Setting.LeftHandSet, true);
        GameEntry.Setting.SetInt(RuxConstant.Setting.AutoBackdropIndex, 2);
        Start(game);
        game.PlaySolution(until: () => game.Table.ShowAutoCompleted);
        game.Wait(0.5);
    }

    [Screen("RuxGameForm-menu-away", Level = 13)]
    static void MenuAway(TestGame game)
    {
        Start(game);
        game.Send(Game_ClickBg);
        game.Wait(0.6);
    }

    [Screen("RuxGameForm-challenge", Level = 13)]
    static void Challenge(TestGame game) => Start(game, RuxGameType.Challenge);

    [Screen("RuxGameForm-makeover", Level = 13)]
    static void Makeover(TestGame game) => Start(game, RuxGameType.Change);

    [Screen("RuxGameForm-tutorial")]
    static void Tutorial(TestGame game) => Start(game, RuxGameType.Newbie);

    [Screen("RuxGameGuideForm")]
    static void Guide(TestGame game) => Over(game, UIFormId.GameGuideForm, type: RuxGameType.Newbie);

    [Screen("RuxGameMenuForm", Level = 13)]
    static void Menu(TestGame game) => Over(game, UIFormId.GameMenuForm);

    [Screen("RuxGameMenuForm-tutorial")]
    static void LockedMenu(TestGame game) => Over(game, UIFormId.GameMenuForm, type: RuxGameType.Newbie);

    [Screen("RuxGameMenuForm-challenge", Level = 13)]
    static void ChallengeMenu(TestGame game) => Over(game, UIFormId.GameMenuForm, type: RuxGameType.Challenge);

    [Screen("RuxGameRestartForm")]
    static void Restart(TestGame game) => game.Open(UIFormId.GameRestartForm);

    [Screen("RuxGameBcakHomeForm")]
    static void BackHome(TestGame game) => game.Open(UIFormId.GameBackHomeForm);

    [Screen("RuxGameQuitForm")]
    static void Quit(TestGame game) => game.Open(UIFormId.GameQuitForm, false);

    [Screen("RuxGameUseItemForm")]
    static void UseItem(TestGame game) => game.Open(UIFormId.GameUseItemForm, (int)ItemEnumType.Refresh);

    [Screen("RuxBuyItemForm")]
    static void BuyBooster(TestGame game) =>
        game.Open(UIFormId.BuyItemForm, new RuxBuyItemFormData { ItemId = (int)ItemEnumType.Magic });

    /// <summary>
    /// Sends the time-out notification instead of letting the challenge run down, so the form comes
    /// without a long wait.
    /// </summary>
    [Screen("RuxBuyItemForm-time", Level = 13)]
    static void BuyTime(TestGame game)
    {
        Start(game, RuxGameType.Challenge);
        game.Send(Game_TimeOut);
        game.Wait(0.5);
    }

    [Screen("RuxGameChangePopForm", Level = 13)]
    static void SpecialCard(TestGame game)
    {
        Start(game, RuxGameType.Change);
        // Adds the deal's first trigger card to the completed list by hand, so no play is needed
        // to reach it. A deal without trigger ids would fail at the index, which is why the type
        // must be one that has them.
        game.Table.AddChangeLevelCompleteList(game.Table.FindCardItem(game.Table.Data.TriggerChangeCardIds[0])!);
        game.Settle();
        game.Wait(0.7);
    }

    [Screen("RuxGameRuleForm-1")]
    static void Foundations(TestGame game) => RulePage(game, 0);

    [Screen("RuxGameRuleForm-2")]
    static void Columns(TestGame game) => RulePage(game, 1);

    [Screen("RuxGameRuleForm-3")]
    static void Kings(TestGame game) => RulePage(game, 2);

    [Screen("RuxGameRuleForm-4")]
    static void Stock(TestGame game) => RulePage(game, 3);

    [Screen("RuxGameSuccessForm", Level = 13)]
    static void LevelWon(TestGame game) => Win(game, RuxGameType.Main);

    [Screen("RuxChangeSuccessForm", Level = 13)]
    static void MakeoverWon(TestGame game) => Win(game, RuxGameType.Change);

    [Screen("RuxShowtimeSuccessForm", Level = 13)]
    static void ShowtimeWon(TestGame game) => Win(game, RuxGameType.ShowTime);

    [Screen("RuxRewardForm")]
    static void OneReward(TestGame game) => Reward(game, 1);

    [Screen("RuxRewardForm-three")]
    static void ThreeRewards(TestGame game) => Reward(game, 3);

    [Screen("RuxRewardForm-five")]
    static void FiveRewards(TestGame game) => Reward(game, 5);

    static void Reward(TestGame game, int count)
    {
        // The first count entries are shown: 1 gives just the 250 of 1001, 3 adds the entries for
        // 3001 and 3002, and 5 takes the whole list. A count above 5 throws.
        List<RuxRewardDataItem> rewards = [new(1001, 250), new(3001, 2), new(3002, 1), new(1001, 1200, "coins_4"), new(1002, 5)];
        game.Open(UIFormId.RewardForm, rewards[..count]);
        game.Wait(0.3);
    }

    /// <summary>
    /// The index counts from 0 while the picture names count from 1, so RuxGameRuleForm-3 is index
    /// 2. The wait lets the page change finish.
    /// </summary>
    static void RulePage(TestGame game, int index)
    {
        ((RuxGameRuleForm)game.Open(UIFormId.GameRuleForm)).OnDotClicked(index);
        game.Wait(0.8);
    }

    /// <summary>
    /// Time and moves are written after the deal has begun and before the win, so the win starts
    /// from the same figures on each run.
    /// </summary>
    static void Win(TestGame game, RuxGameType type)
    {
        Start(game, type);
        (game.Table.Data.UseTime, game.Table.Data.Moves) = (192, 104);
        game.WinQuickly();
        game.Settle();
        game.Wait(0.7);
    }

    static void Over(TestGame game, UIFormId screen, RuxGameType type = RuxGameType.Main)
    {
        Start(game, type);
        game.Open(screen);
    }

    static void Start(TestGame game, RuxGameType type = RuxGameType.Main)
    {
        game.StandIn(UIFormId.ChangeRuleForm, UIFormId.ChallengeRuleForm);
        GameEntry.Setting.SetBool(RuxConstant.Setting.AutoCollect, false);
        // One argument carries either a photo id or a chapter. Newbie passes 0, Change and
        // ShowTime pass 1, and the other types, such as Main and Challenge, fall through to a main
        // photo that is not a video.
        var photoOrChapter = type switch
        {
            RuxGameType.Newbie => 0,
            RuxGameType.Change or RuxGameType.ShowTime => 1,
            _ => TestGame.MainPhoto(video: false),
        };
        game.StartDeal(type, photoId: photoOrChapter);
        game.ClearTheWay();
    }
}
