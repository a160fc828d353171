/*
 * Starts the whole game on a desktop host and checks that launching waits for the privacy answer,
 * then goes on to the main procedure with version data and prices loaded.
 */
namespace Postcard.Tests;

public sealed class HostInGameTests
{
    [Fact]
    public void A_first_start_waits_for_the_privacy_answer_and_then_reads_the_published_version_files()
    {
        using var game = TestGame.Launched(new() { AnswersPrivacy = false, BlankScreens = true });
        game.Wait(3);
        Assert.IsType<ProcedureLaunch>(GameEntry.Procedure.Current);

        game.Tap("Privacy/Refuse");
        game.WaitUntil(() => GameEntry.Procedure.Current is ProcedureMain);
        Assert.Contains("InternalResourceVersion", GameEntry.Setting.GetString("versionInfoStr", ""));
        Assert.NotEmpty(RuxPurchaseService.Instance.PurchasePrice);
        // After a refusal this event must not create the analytics file.
        RuxAnalyticsService.Instance.SendTaskOpen();
        Assert.False(File.Exists(game.Host.Analytics.FilePath));
    }
}
