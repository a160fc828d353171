/*
 * Times a long scroll through a full photo album, then the pop-up that shows one of its photos.
 * FillAlbum writes the album as a saved record and restarts the game, and only then does Measure
 * open the album on its liked page. TimeFrame runs and draws one frame at a time for both parts.
 * Measure is an iterator, so the pop-up part starts only when Bench.Run asks for the figure after
 * the scroll's.
 */
namespace Postcard.Dev;

/// <summary>An album of 500 photos, scrolled briskly from end to end, and the pop-up in which a photo arrives.</summary>
sealed class AlbumScenario : IBenchScenario
{
    const int PhotoCount = 500, WarmUpFrames = 60, RewardFrames = 150;
    const float UnitsPerFrame = 60;

    public string Name => "album";

    public IEnumerable<Figure> Measure(string contentFolder)
    {
        using var game = TestGame.AtLevel(13, new() { ContentFolder = contentFolder });
        var newest = FillAlbum(game);
        Texture.DecodeScale = null;
        using var canvas = new BenchCanvas();
        RuxPhotoService.Instance.CurrentSelectedPageIndex = RuxPhotoNode.LikedPage;
        game.OpenHome(RuxFunctionType.Photo);

        var list = game.Find("HomeForm/PhotoNode/ScrollView").Get<ScrollView>();
        // The scroll's length decides how many samples there are. It must take more than
        // WarmUpFrames frames, because the slices below drop that many and Percentile needs at
        // least one sample.
        var times = new List<double>();
        while (list.Progress < 1) times.Add(TimeFrame(canvas, () => list.Offset += UnitsPerFrame));
        yield return new("album_photos", list.Node.Get<PimScrollList>().ChildCount, "photos");
        yield return new("album_frame_median_ms", Bench.Percentile(times[WarmUpFrames..], 50), "ms");
        yield return new("album_frame_p99_ms", Bench.Percentile(times[WarmUpFrames..], 99), "ms");

        Popups.ShowPhotos(newest);
        times = [.. Enumerable.Range(0, RewardFrames).Select(_ => TimeFrame(canvas, null))];
        yield return new("reward_photo_frame_median_ms", Bench.Percentile(times, 50), "ms");
    }

    /// <summary>The workers finish outside the clock, so the figure is what the main thread spends.</summary>
    static double TimeFrame(BenchCanvas canvas, Action? act)
    {
        Stage.Background.WaitForJobs(TimeSpan.FromSeconds(10));
        // Delegates combine in order, so act runs before the tick inside the same timed frame. A
        // null act leaves the tick alone.
        return canvas.TimeFrames(1, act + (() => Stage.Tick(1.0 / TestGame.FramesPerSecond)))[0];
    }

    /// <summary>Likes every photo that an album can hold, and lists them again until there are enough.</summary>
    static int FillAlbum(TestGame game)
    {
        var photos = RuxPhotoService.Instance;
        var rows = Enumerable.Range(0, RuxPhotoType.PackInfo).Where(photos.IsAlbumShowType)
            .SelectMany(type => photos.GetPhotoDataTableList(type, isAB: false)).DistinctBy(row => row.PhotoPic).ToArray();
        RuxResourceLoaderService.Instance.SilentDownLoadRes(rows.SelectMany(MissingFiles.Of));
        game.Settle();
        // The rows repeat in turn until there are PhotoCount models: with 200 rows, index 450
        // takes rows[50] and gets CollectTime 451.
        var models = Enumerable.Range(0, PhotoCount).Select(index => rows[index % rows.Length])
            .Select((row, age) =>
                new RuxPhotoModel { Id = row.Id, PhotoType = row.PhotoType, CollectTime = age + 1, IsLike = true });
        SavedRecord.Save(RuxPhotoService.PhotoStorageKey, new RuxPhotoData { PhotoList = [.. models] });
        game.Restart();
        return rows[0].Id;
    }
}
