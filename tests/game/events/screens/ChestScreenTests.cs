/*
 * Checks the treasure screen, which OpenChests puts at a given stage, number of keys and time
 * left. One test claims the full last chest by each of three buttons; the other looks at the tips
 * of unfilled chests and follows the button to a level.
 */
namespace Postcard.Tests;

public sealed class ChestScreenTests : EventScreenTest
{
    [Theory]
    [InlineData("Box5")]
    [InlineData("BoxIcon")]
    [InlineData("Button_Play")]
    public void The_last_full_chest_is_claimed_and_leaves_the_row_complete(string button)
    {
        Coins = 0;
        game.OpenChests(stage: 5, keys: 7, isFull: true);
        game.Tap($"TreasureForm/{button}");
        game.CollectReward();
        Assert.Equal(400, Coins);
        Assert.False(game.IsShown("TreasureForm/BoxGuang5") || game.IsShown("TreasureForm/RewardTipNode"));
        Assert.True(game.IsShown("TreasureForm/Progress5/Fill"));
        Assert.Equal("Play", game.TextOf("TreasureForm/Button_Play"));
    }

    [Fact]
    public void An_unfilled_chest_shows_its_tip_and_the_button_leads_to_the_level()
    {
        // 3700 seconds are 1 hour, 1 minute and 40 seconds, and the clock drops the seconds.
        game.OpenChests(stage: 2, keys: 1, secondsLeft: 3700);
        Assert.Equal(("01h01m", "1/3"), (game.TextOf("TreasureForm/Time/Time"), game.TextOf("TreasureForm/ProgressText")));
        game.Tap("TreasureForm/Box2");
        // The tip now belongs to the fourth chest; pressing the same chest again hides it.
        game.Tap("TreasureForm/Box4");
        Assert.Equal("+200", game.TextOf("TreasureForm/RewardTipNode"));
        game.Tap("TreasureForm/Box4");
        Assert.False(game.IsShown("TreasureForm/RewardTipNode"));

        Close(UIFormId.TreasureForm);
        OpenFromHome(RuxFunctionType.TreasureChallenge, UIFormId.TreasureForm);
        game.Tap("TreasureForm/Button_Play");
        // Either screen will do, since both lead on to a level.
        game.WaitUntil(() => game.IsOpen(UIFormId.SelectPhotoForm) || game.IsOpen(UIFormId.TransitionForm));
    }
}
