/*
 * Builds the node tree of the showtime form, with a scrolling list whose item is one chapter card.
 * The cell and slot components find their parts by the node names given here, so a name must
 * change in both places. Build makes the page and Cell the card, while the small helpers give
 * parts that replace or cover each other the same place. Unlocking describes the clip that the
 * cell plays after a purchase.
 */
namespace Postcard.Game;

/// <summary>The look of the seasons: each chapter a sheet with four windows, from spring to winter.</summary>
[Layout(nameof(RuxShowtimeForm))]
static class ShowtimeLayout
{
    /// <summary>
    /// Strip, the band below the photos, comes to 570 - 390 - 26 = 154.
    /// </summary>
    const float CellWidth = 1000, CellHeight = 570, Border = 26, Gap = 12, PhotoHeight = 390;
    const float Strip = CellHeight - PhotoHeight - Border, ButtonWidth = 360, ButtonHeight = 108;

    /// <summary>
    /// Each name serves as the slot's node name and as its silhouette picture. There must be four,
    /// because Slot divides the width by four and the cell fills four on completion.
    /// </summary>
    static readonly string[] Seasons = ["spring", "summer", "autumn", "winter"];

    public static Node Build() => Kit.Page<RuxShowtimeForm>("album", "Feature.Show",
        Kit.Text("Tips", "Show.Tips", 36).OnPicture().Colored(Palette.Mist).Sized(980, 60).Pin(Anchor.Top, 0, -164),
        Kit.List("Scroll View", Cell(), gap: 32).Fill(0, 236, 0, 0),
        Kit.GlassButton("Btn_Gift", "gift").Pin(Anchor.TopLeft, 44, -54).Hidden());

    /// <summary>
    /// Mask and PhotoListMask follow PhotoList and cover the same area, as a veil and as a catcher
    /// of taps. Unlocking must stay the first clip, since the cell plays it by index 0.
    /// </summary>
    static Node Cell() => new Node("Item").Sized(CellWidth, CellHeight).With<RuxShowtimeItemCell>()
        .With(new ClipAnimation { mClips = [Unlocking()] }).Holding(
            Kit.Card("Bg1").Fill(),
            Kit.Card("Bg2").Fill().Outlined(Palette.Gold, 10).Holding(
                Notice(Kit.Text("Completed", "Show.Completed").Colored(Palette.Teal), Kit.Icon("Icon", "Common_Item/medal", 84))),
            OnPhotos(new Node("PhotoList")).With(new Row { Spacing = Gap }).Holding(Seasons.Select(Slot)),
            OnPhotos(Kit.Photo("Mask", "Showtime/veil")),
            OnPhotos(new Node("PhotoListMask")).With<HitArea>(),
            Kit.Value("Title", size: TypeSize.Heading).Bold().Aligned(Anchor.Left).Sized(280, Strip).Pin(Anchor.BottomLeft, 44),
            Notice(Kit.Value("Unopen").Colored(Palette.Muted), Kit.Icon("Icon", "lock", 60, Palette.Muted)),
            Notice(Kit.Text("Download", "Show.Downloading").Colored(Palette.Muted),
                Kit.Icon("Icon", "download", 60, Palette.Muted)),
            AsAction(new Node("Unlock").Sized(ButtonWidth, ButtonHeight)).Holding(
                Kit.Button("BuyBtn", "", "unlock").Resized(ButtonWidth, ButtonHeight).Holding(Kit.Spinner("imgLoad", 54)),
                Kit.Button("AdBtn", "", "ad").Resized(ButtonWidth, ButtonHeight)),
            AsAction(Kit.MainButton("PlayBtn", "Show.Play", "play_full").Resized(ButtonWidth, ButtonHeight)));

    /// <summary>
    /// Four slots and three gaps fill the card between its borders: (1000 - 52 - 36) / 4 = 228 for
    /// each slot.
    /// </summary>
    static Node Slot(string season) => new Node(season).Sized((CellWidth - 2 * Border - 3 * Gap) / 4, PhotoHeight)
        .With<RuxShowtimePhotoItem>().Clickable().Holding(
            Kit.Area("Mask", PhotoPieces.Thumbnail("photo", Radii.Picture)),
            Kit.Photo("silhouette", $"Showtime/{season}"));

    static Node OnPhotos(Node part) => part.AlongTop(PhotoHeight, Border, Border);

    /// <summary>
    /// The centre lies 26 + 180 = 206 from the right edge, so the button ends exactly at the
    /// border. Unlock and PlayBtn share this place, and the cell shows at most one of them.
    /// </summary>
    static Node AsAction(Node part) => part.CenterOn(Anchor.BottomRight, -Border - ButtonWidth / 2, Strip / 2 + 4);

    /// <summary>
    /// Completed, Unopen and Download share this corner, which works because the cell's conditions
    /// exclude one another. The icon hangs outside the text: the widest, 84, reaches 54 + 42 = 96
    /// into the 130 left free.
    /// </summary>
    static Node Notice(Node text, Node icon) =>
        text.Aligned(Anchor.Right).Sized(540, Strip - 30).Pin(Anchor.BottomRight, -130, 15)
            .With<Label>(label => (label.FontSize, label.Wraps) = (36, false)).Holding(icon.CenterOn(Anchor.Right, 54));

    /// <summary>Nothing else takes the unlock panel and the veil away.</summary>
    static Clip Unlocking() => new Clip("Unlock")
        .TakesPointer("Unlock", (0, false)).Alpha("Unlock", (0, 1), (0.2f, 0)).Scale("Unlock", (0, 1), (0.2f, 0.8f))
        .Active("Unlock", (0.2f, false))
        .Track("Mask", [(0, 1), (0.5f, 0)], (veil, alpha) => veil.Get<Image>().Alpha = alpha)
        .TakesPointer("PlayBtn", (0, false), (0.45f, true))
        .Alpha("PlayBtn", (0.2f, 0), (0.35f, 1)).Scale("PlayBtn", (0.2f, 0.8f), (0.5f, 1, Ease.OutBack));
}
