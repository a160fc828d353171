/*
 * Builds the node trees for one full-size view and two banner strips. Each public method carries a
 * layout name and returns a new tree; both banners come from Banner and differ only in node name
 * and edge. The methods only build: no click handler is attached to CloseButton here.
 */
namespace Postcard.Game;

/// <summary>The views that stand where an advertisement would be, each plainly labelled as simulated.</summary>
public static class AdViewLayouts
{
    const float BannerHeight = 120;

    [Layout("VideoNode")]
    public static Node Video() => new Node("Ad").Fill()
        .With(new Box { TopColor = Palette.Ink, BottomColor = Palette.Teal.Darker(0.45f), TakesPointer = true })
        .Holding(
            Kit.Area("Node",
                Kit.Text("Text", "Host.Ad.Title", TypeSize.Title).Bold().OnPicture().Sized(940, 110).At(0, 740),
                Kit.Card("Postcard").Raised(Shadows.Panel).Sized(800, 1080).At(0, 70).Holding(
                    Kit.Photo("Picture", "Boot/title").Fill(30, 30, 30, 170).With<Image>(image => image.Focus = new(0.5f, 0.5f)),
                    Kit.Text("Caption", "Host.Ad.Text").AlongBottom(130, 20, 50)),
                Kit.MainButton("CloseButton", "Host.Ad.Continue").At(0, -650)));

    [Layout("TopBannerNode")]
    public static Node TopBanner() => Banner("TopBanner", Anchor.Top);

    [Layout("BottomBannerNode")]
    public static Node BottomBanner() => Banner("BottomBanner", Anchor.Bottom);

    /// <summary>
    /// The named outer area holds a strip as wide as the stage and 120 high, pinned to the given
    /// edge, so a change here alters both banners.
    /// </summary>
    static Node Banner(string name, Vector2 edge) => Kit.Area(name,
        Kit.Shape("Node", Palette.Paper, 0).Sized(Stage.Width, BannerHeight).Pin(edge).With<HitArea>()
            .With(new Row { Spacing = 24 })
            .Holding(Kit.Icon("Icon", "ad", 64, Palette.Teal), Kit.Text("Text", "Host.Ad.Title").Snug(880)));
}
