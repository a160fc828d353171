/*
 * Drives a level-13 game through a run of analytics calls and compares the entire journal with the
 * lines expected. The journal file is deleted once setup is done, so it holds just what the calls
 * below append, in call order. Names, types and totals come from the photo and item services, not
 * from the caller.
 */
namespace Postcard.Tests;

public sealed class AnalyticsCatalogueTests
{
    [Fact]
    public void Events_reach_the_journal_with_what_the_services_know()
    {
        using var game = TestGame.AtLevel(13, new() { BlankScreens = true });
        var analytics = RuxAnalyticsService.Instance;
        var photo = RuxPhotoService.Instance.GetPhotoDataTableList(RuxPhotoType.Main, true)[0];
        // Read before the grant further down, because the journal reports the new total (coins +
        // 5) and not the amount added.
        var coins = RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);
        File.Delete(game.Host.Analytics.FilePath);

        analytics.SendLevelStartEvent(13, RuxGameType.Main);
        PimGameEntryBase.DataNode.SetInt32Value("CurrentLevelId", 13);
        analytics.SendLevelEndEvent(RuxGameType.Main, 42, true);
        // A length of 0 leaves vy_time out of the line, while 42 is written as 42.0.
        analytics.SendLevelEndEvent(RuxGameType.Main, 0, false);
        analytics.SendLikePicEvent(photo.Id);
        // No photo has the id -1; the line is still written, with an empty name and type 0.
        analytics.SendCollectPicEvent(-1);
        analytics.SendPackSpin(2);
        analytics.SendUserPropertyLevel();
        RuxItemService.Instance.AddItem((int)ItemEnumType.Coin, 5, true);

        // The first two tab-separated columns are cut off, and the rest is joined with a space.
        Assert.Equal(
            [
                """userSet {"img_ab":"B"}""",
                """level_start {"level_name":"13","level_type":1,"TrackType":7}""",
                """level_end {"level_name":"13","success":true,"level_type":1,"vy_time":42.0,"TrackType":7}""",
                """level_end {"level_name":"13","success":false,"level_type":1,"TrackType":7}""",
                $$"""Photo_like {"vy_name":"{{photo.BgPic}}","vy_type":1,"TrackType":7}""",
                """Photo_get {"vy_name":"","vy_type":0,"TrackType":7}""",
                """Pack_Spin {"source":"ad","TrackType":7}""",
                """userSet {"lv_max":12}""",
                $$"""userSet {"gold":{{coins + 5}}}""",
            ],
            File.ReadLines(game.Host.Analytics.FilePath).Select(line => string.Join(' ', line.Split('\t')[2..])));
    }
}
