/*
 * Builds the node tree of the photo choice screen: the two cards, the Back, Play and VIP buttons
 * and the VIP banner. RuxSelectPhotoForm and RuxSelectPhotoItem look nodes up by path, so names
 * and nesting here must change together with the paths there.
 */
namespace Postcard.Game;

[Layout("RuxSelectPhotoForm")]
static class SelectPhotoLayout
{
    /// <summary>
    /// The three faces fill the same Play button, and the form leaves one of them active. Free has
    /// no text key because the form writes its label, with the number of free choices left.
    /// </summary>
    public static Node Build() => Kit.Screen<RuxSelectPhotoForm>(
        Kit.Backdrop("home"),
        Kit.Area("ContentNode",
            Kit.PageTitle("SelectPhoto.Title").Sized(760, 110),
            Kit.Text("Tip", "SelectPhoto.Tip").Colored(Palette.Mist).Sized(960, 60).Pin(Anchor.Top, 0, -168),
            Kit.Row("PhotoList", Card("Picture"), Card("Video")).Spaced(40).Pin(Anchor.Top, 0, -310),
            Kit.Area("ButtonNode",
                Kit.GlassButton("Back", "back").Pin(Anchor.TopLeft, 44, -54).Sounding(RuxSoundType.Close),
                new Node("Play").Sized(620, 140).Pin(Anchor.Top, 0, -1326).Clickable().Holding(
                    Face("Normal", "Photo.Play", "play_full"),
                    Face("Free", "", "gift"),
                    Face("Ad", "SelectPhoto.WatchAd", "ad")),
                Kit.GoldButton("Vip", "SelectPhoto.Vip", "crown_full").Resized(620, 104).Pin(Anchor.Top, 0, -1496)
                    .Sounding(RuxSoundType.Open))),
        VipBannerLayout.Build().Pin(Anchor.Bottom, 0, 76));

    static Node Face(string name, string key, string icon) => Kit.Pill(name, key, icon, Palette.Coral, Color.White).Fill();

    /// <summary>
    /// Children are drawn in order, so the veil dims the photo but not the download badge.
    /// </summary>
    static Node Card(string kind) =>
        Kit.Postcard(kind, 476, 930, Kit.Caption("Text", $"SelectPhoto.{kind}"),
                PhotoPieces.Thumbnail("Photo"),
                Kit.Shape("Veil", Palette.Ink.WithAlpha(0.16f), 0).Fill(),
                PhotoPieces.DownBadge())
            .Holding(PhotoPieces.VideoTag("VideoTag", size: 76, inset: 34), Mark())
            .Clickable().With<RuxSelectPhotoItem>();

    static Node Mark() =>
        new Node("Select").Fill(new Insets(-14, -14))
            .With(new Box { Hollow = true, BorderColor = Palette.Gold, BorderWidth = 15, Radius = 30 })
            .Holding(Kit.Shape("Tick", Palette.Gold).Raised(Shadows.Small).Sized(96).CenterOn(Anchor.Top, 0, -8)
                .Playing(Motions.Pop()).Holding(Kit.Icon("Icon", "check", 58, Palette.Ink)));
}
