namespace Postcard.Dev;

// Filling the album and the cache of photo files.
public sealed partial class TestGame
{
    /// <summary>The ids of the first main-level pictures or videos.</summary>
    public static int[] MainPhotos(int count, bool video = false) =>
    [
        .. RuxPhotoService.Instance.GetPhotoDataTableList(RuxPhotoType.Main, isAB: false)
            .Where(photo => photo.IsVideo == video).Take(count).Select(photo => photo.Id),
    ];

    /// <summary>Brings both files of each photo into the cache.</summary>
    public void Fetch(params int[] photoIds)
    {
        RuxResourceLoaderService.Instance.SilentDownLoadRes(MissingFiles.Of(photoIds));
        Settle();
    }

    /// <summary>Gives the photos to the player one after another, and fetches no file.</summary>
    public void Collect(params int[] photoIds)
    {
        foreach (var id in photoIds)
        {
            RuxPhotoService.Instance.SetPhotoCollectTimeData(id);
            Clock.Wind(TimeSpan.FromSeconds(1));
        }
    }
}
