/*
 * Builds ready-made nodes for showing photos, from the plain thumbnail to the whole reward card.
 * Components such as RuxPhotoVideoNode and RuxPhotoDownNode look up their children by the names
 * set here, so a renamed child is no longer found. RewardCard puts Panel, DownBadge and VideoTag
 * together on one postcard.
 */
namespace Postcard.Game;

/// <summary>The layout pieces with which any screen shows a photo. All but the tag and the card fill their parent.</summary>
public static class PhotoPieces
{
    public static Node Panel(string name = "PhotoVideoNode", float radius = 0) =>
        Kit.Area(name, Kit.Photo("Image", radius: radius), Video(radius: radius)).With<RuxPhotoVideoNode>();

    public static Node Video(string name = "VideoPlayer", float radius = 0) =>
        Kit.Photo(name, radius: radius).With(new VideoPlayer { PlayOnWake = true }).With<RuxVideoPlayer>();

    public static Node Thumbnail(string name, float radius = 0) => Kit.Photo(name, radius: radius).With<PhotoThumbnail>();

    /// <summary>
    /// One silhouette serves both groups of players, and the badge stays hidden until
    /// RuxPhotoDownNode has a missing file to report.
    /// </summary>
    public static Node DownBadge(string name = "PhotoDownNode", float radius = 0)
    {
        var stand = Kit.Silhouette("Image", radius);
        var sprite = stand.Get<Image>().Sprite;
        return Kit.Area(name,
                stand,
                Kit.Shape("Down", Palette.Glass).Sized(104).Holding(Kit.Icon("Icon", "download", 58)),
                Kit.Shape("Downing", Palette.Glass).Sized(104).Holding(Kit.Spinner("Icon", 62)))
            .With(new RuxPhotoDownNode { mSprite_A = sprite, mSprite_B = sprite }).Hidden();
    }

    /// <summary>Marks a living postcard, in the upper right corner of a card.</summary>
    public static Node VideoTag(string name = "Gif", float size = 60, float inset = 24) =>
        Kit.Shape(name, Palette.Glass).Sized(size).Pin(Anchor.TopRight, -inset, -inset)
            .Holding(Kit.Icon("Icon", "video", size * 0.62f, Palette.Gold));

    /// <summary>
    /// The video tag takes 13 percent of the width, held between 56 and 88: a width of 300 gives 39
    /// and so 56, 500 gives 65.
    /// </summary>
    public static Node RewardCard(string name, float width, float height, Node? caption = null) =>
        Kit.Postcard(name, width, height, caption, Panel("Photo"), DownBadge())
            .Holding(VideoTag(size: Math.Clamp(width * 0.13f, 56, 88), inset: Kit.PostcardBorder(width) * 1.8f))
            .With<RuxRewardPhotoItem>();
}
