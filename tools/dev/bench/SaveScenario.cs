/*
 * Fills a settings file in a temporary folder with 560 records, then changes the album record and
 * saves in each of 300 frames. Writing the album as JSON and saving the file are timed apart, and
 * Bench.Run repeats the 99th percentile of the saves as its headline full_save_ms.
 */
using System.Threading;

namespace Postcard.Dev;

/// <summary>What saving costs a frame once the collection is complete, with a save in every frame.</summary>
sealed class SaveScenario : IBenchScenario
{
    const int Frames = 300, StorySteps = 500, OtherRecords = 60, Photos = 600;

    public string Name => "save";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var folder = new TemporaryFolder();
        var file = new SettingsFile(Path.Combine(folder.Path, DefaultSettingHelper.SettingFileName));
        file.Load();
        for (var i = 0; i < StorySteps; i++) file.Table.Set($"JourneyStoryUnlock_{i}", "1");
        for (var i = 0; i < OtherRecords; i++) file.Table.Set($"Record{i}", new string('x', 1000));
        var album = CompleteAlbum();

        var (records, saves) = (new List<double>(), new List<double>());
        // The loop counts in the album's own field, so the JSON differs in every frame and each
        // save has a change to write.
        for (album.BgPhotoId = 0; album.BgPhotoId < Frames; album.BgPhotoId++)
        {
            records.Add(Bench.Milliseconds(() => file.Table.Set("Album", FieldJson.Write(album))));
            saves.Add(Bench.Milliseconds(file.SaveChanges));
            Thread.Sleep(16);
        }
        SettingsFile.WaitForDisk();
        yield return new("save_frame_median_ms", Bench.Percentile(saves, 50), "ms");
        yield return new("save_frame_p99_ms", Bench.Percentile(saves, 99), "ms");
        yield return new("album_record_json_median_ms", Bench.Percentile(records, 50), "ms");
    }

    static RuxPhotoData CompleteAlbum() => new()
    {
        PhotoList = [.. Enumerable.Range(10_000, Photos).Select(id => new RuxPhotoModel { Id = id, CollectTime = 1_714_528_800_000 })],
    };
}
