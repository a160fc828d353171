/*
 * Builds the three cards of the home carousel: the main level, the makeover and the endless mode.
 * Card makes the common frame, with its paper, caption and mask, and each builder adds its own
 * face and names the item class that drives it. Those classes look the parts up by name, so
 * "Lock", "Stamp", "Button" and "Text" must stay as RuxHomeMainPhotoItem expects them.
 */
namespace Postcard.Game;

/// <summary>The postcards of the carousel. They are wider than their cells, so the middle one lies on its neighbours.</summary>
static class HomeCardLayouts
{
    const string Unknown = "Home/unknown_place";
    /// <summary>
    /// A card of 560 in a cell of 408 sticks out 76 on either side. The border and caption leave
    /// 560 - 44 = 516 by 790 - 130 = 660 for the photo.
    /// </summary>
    const float CellWidth = 408, CellHeight = 880, CardRadius = 22, Border = 22, CaptionHeight = 108;
    static readonly Vector2 CardSize = new(560, 790);
    static readonly Insets AroundPhoto = new(Border, Border, Border, CaptionHeight);

    public static Node Carousel(string name) =>
        Kit.Carousel(name, Level(), Makeover(), Endless()).Sized(3 * CellWidth, CellHeight);

    /// <summary>
    /// The caption key is empty because RuxHomeMainPhotoItem writes a date, a level number or a
    /// lock text there.
    /// </summary>
    static Node Level() =>
        Card<RuxHomeMainPhotoItem>("MainPhotoItem", "", Photo(),
            Kit.Picture("Stamp", "Home/stamp").Sized(124, 148).Pin(Anchor.TopRight, -44, -44).Rotated(-6),
            Kit.Shape("Lock", Palette.Paper).Sized(116).At(0, 40).Holding(Kit.Icon("Icon", "lock", 68, Palette.Ink)),
            Kit.Area("Button").Clickable(RuxSoundType.Open));

    static Node Makeover() =>
        Card<RuxHomeChangePhotoItem>("ChangePhotoItem", "Feature.Change", Photo(),
            Kit.Shape("Emblem", Palette.Paper).Sized(170).Pin(Anchor.TopRight, -44, -44)
                .Holding(Kit.Picture("Icon", FeatureLooks.SpriteOf(RuxFunctionType.Change)).Sized(124)));

    /// <summary>
    /// Needs no photo layers, since its picture is fixed.
    /// </summary>
    static Node Endless() =>
        Card<RuxHomeNodeItem>("EndlessModeItem", "Home.Endless",
            Kit.Photo("Photo", "Postcards/sample_9", radius: 0).Fill(AroundPhoto));

    /// <summary>
    /// The face is added before the caption and the mask, which puts those two after it among the
    /// children.
    /// </summary>
    static Node Card<TItem>(string name, string captionKey, params Node[] face) where TItem : RuxHomeNodeItem, new() =>
        new Node(name).Sized(CellWidth, CellHeight).With<TItem>().Holding(
            Kit.Shape("Root", Palette.Paper, CardRadius).Raised(Shadows.Small).Sized(CardSize.X, CardSize.Y)
                .Holding(face).Holding(
                    Kit.Text("Text", captionKey, 42).Bold().AlongBottom(CaptionHeight, sides: Border),
                    Kit.Shape("Mask", Color.Black.WithAlpha(0), radius: 0).Fill(AroundPhoto).With(new Group { Alpha = 0.5f })));

    /// <summary>
    /// Three layers in one place: the silhouette, the download picture with its spinner, and the
    /// real image with its postmark. Only the silhouette starts visible.
    /// </summary>
    static Node Photo() =>
        new Node("Photo").Fill(AroundPhoto).Holding(
            Kit.Photo("Silhouette", Unknown, radius: 0),
            Kit.Photo("Download", Unknown, radius: 0).Hidden().Holding(Kit.Spinner("Spinner", 110)),
            Kit.Photo("Image", radius: 0).With<GaussianBlur>().Hidden()
                .Holding(Kit.Picture("Tag", "Home/postmark").Sized(124).Pin(Anchor.TopLeft, 24, -24)));
}
