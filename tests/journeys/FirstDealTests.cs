/*
 * Takes a new player from the privacy question through the tutorial to the first coins, then
 * crashes the game and checks that home opens at level 1 and not the tutorial again.
 */
namespace Postcard.Tests;

/// <summary>From the very first start to the first win.</summary>
public sealed class FirstDealTests
{
    [Fact]
    public void A_new_player_is_asked_about_privacy_taught_the_rules_and_wins_the_tutorial()
    {
        // Leaves the privacy question open, so that the test can answer it itself.
        using var game = TestGame.Launched(new() { AnswersPrivacy = false });
        game.AnswerHost("Accept");
        game.WaitForDeal();
        game.ReadTheRules();
        game.PlaySolution(until: () => game.Table.ShowAutoCompleted);
        game.FinishDeal();
        game.WaitForSettlement();
        Assert.Equal($"{game.Moves}", game.TextOf("GameSuccessForm/Move/Text"));
        game.CollectWin();
        game.Wait(1.5);
        Assert.Equal("350", game.TextOf("HomeForm/CoinNode/Text_Number"));

        game.Restart(crash: true);
        game.Enter();
        Assert.Equal((true, 1), (game.IsOpen(UIFormId.HomeForm), RuxPlayerService.Instance.GetLevel()));
    }
}
