/*
 * Builds the node trees of the three holiday screens and of the falling decorations, each
 * registered under the name in its Layout attribute. The node names are a contract: the forms and
 * their items look them up by path, so renaming or moving a node here means changing those lookups
 * too. Pictures that depend on the holiday are left without a sprite, and the forms fill them when
 * they open. Hidden nodes such as the banner, the head and the photo cell are templates for rows
 * that are made at run time.
 */
namespace Postcard.Game;

/// <summary>The holiday screens. Their empty pictures are filled from the holiday's skin.</summary>
static class HolidayLayout
{
    /// <summary>
    /// The photo panel ends 60 short of StripHeight, at 500 above the bottom, so the strip overlaps
    /// it by 60 and no gap shows between them. HeadsX is the centre of the head column: parts 190
    /// wide start at 131 - 95 = 36.
    /// </summary>
    const float StripHeight = 560, BuyY = 118, HeadsX = 131, HeadsTop = -220, BannerWidth = 980;
    /// <summary>
    /// Taken from the form because RefreshHeads sizes the column as the number of roles times that
    /// pitch; with no gap in the list, a different cell height would cut heads off or leave space.
    /// </summary>
    const float HeadHeight = RuxHolidayRoleForm.HeadPitch;

    /// <summary>
    /// Buy and Enjoy sit in almost the same place, since RefreshBtn shows at most one of them. The
    /// heights of HeadBg and HeadList fit three roles (3 * 170 = 510, and 250 more makes 760) and
    /// are replaced by RefreshHeads. PhotoList is as wide as four cells of 240 and scrolls sideways
    /// for more.
    /// </summary>
    [Layout("RuxHolidayRoleForm")]
    public static Node Roles() =>
        Kit.Screen<RuxHolidayRoleForm>(Kit.Backdrop("event"), Kit.Area("ContentNode",
            PhotoPieces.Panel().Fill(0, 0, 0, StripHeight - 60),
            PhotoPieces.DownBadge().Fill(0, 0, 0, StripHeight - 60),
            Kit.Shade("Shade", atTop: true, 280),
            Kit.PageTitle(""),
            Kit.GlassButton("Holiday", "calendar").Pin(Anchor.TopLeft, 44, -54),
            SkinnedClose().Pin(Anchor.TopRight, -42, -52),
            new Node("HeadBg").Sized(190, 760).Pin(Anchor.TopLeft, HeadsX - 95, HeadsTop).With(new Image { Slices = new(50, 50) })
                .Holding(Kit.Icon("Paw", "Holiday/paw", 76).Pin(Anchor.Bottom, 0, 26)),
            Kit.Picture("HeadBgLine").Sized(150, 60).CenterOn(Anchor.TopLeft, HeadsX, HeadsTop - 66),
            Kit.List("HeadList", Head(), gap: 0).Sized(190, 510).Pin(Anchor.TopLeft, HeadsX - 95, HeadsTop - 125),
            new Node("PhotoBg").AlongBottom(StripHeight).With<Image>(),
            Kit.List("PhotoList", PhotoCell(), gap: 0).Sized(4 * 240, 350).Pin(Anchor.Bottom, 0, 200).With<PimScrollList>(list =>
                (list.arrangement, list.ScrollRect!.Horizontal) = (PimScrollList.Arrangement.Horizontal, true)),
            new Node("BuyNode").CenterOn(Anchor.Bottom, 0, BuyY).With(new ClipAnimation { mClips = [Nudge()] })
                .Holding(SkinnedBuy()),
            Kit.MainButton("Enjoy", "Challenge.Enjoy", "eye").Resized(480, 132).CenterOn(Anchor.Bottom, 0, BuyY + 6)));

    /// <summary>
    /// The photo lies inside Mask, 44 in from its edges, which makes it 792 by 1172 and leaves the
    /// rim of the mask picture visible. Decoration comes later and is larger, so it is drawn over
    /// that rim.
    /// </summary>
    [Layout("RuxHolidayPopForm")]
    public static Node Offer() =>
        Kit.Screen<RuxHolidayPopForm>(Kit.Dim(), Kit.Area("ContentNode",
            Kit.Picture("Mask").Sized(880, 1260).At(0, 40).Holding(
                PhotoPieces.Panel(radius: 24).Fill(new Insets(44, 44)),
                PhotoPieces.DownBadge(radius: 24).Fill(new Insets(44, 44))),
            Kit.Picture("Decoration").Sized(960, 1386).At(0, 40),
            Kit.Picture("Title").Sized(780, 200).At(0, 600),
            Kit.Text("Name", "", 88).Bold().OnPicture().Sized(720, 130).At(0, 790),
            Kit.Picture("Tips").Sized(740, 124).At(0, -456)
                .Holding(Kit.Value("Text", size: 38).Bold().Fill(new Insets(30, 10))
                    .With<Label>(label => label.OutlineWidth = 2)),
            SkinnedBuy().At(0, -740),
            SkinnedClose().Pin(Anchor.TopRight, -42, -52)));

    /// <summary>
    /// The banner is only a template: RuxHolidayListForm clones it once per holiday and then moves
    /// the closing card behind the clones.
    /// </summary>
    [Layout("RuxHolidayListForm")]
    public static Node List() =>
        Kit.Page<RuxHolidayListForm>("event", "Feature.Holiday",
            Kit.Scroll("Scroll", Banner().Hidden(), MoreToCome()).Fill(0, Kit.HeaderHeight, 0, 0)
                .Do(view => view.Find("Viewport/Content").Spaced(36)));

    /// <summary>
    /// The three decorations share Weather and differ only in their sprite.
    /// </summary>
    [Layout("WinterDecoration")]
    public static Node Snow() => Weather("snowflake");

    [Layout("HarvestDecoration")]
    public static Node Leaves() => Weather("leaf");

    [Layout("BlossomDecoration")]
    public static Node Petals() => Weather("petal");

    /// <summary>It falls through a band below the title, which keeps that clear and the redrawn area small.</summary>
    static Node Weather(string sprite) => new Node("Weather").CenterOn(Anchor.Top, 0, -380).With(new Particles
    {
        Sprite = Atlas.Find($"Holiday/{sprite}"), Burst = 9, Rate = 3, Spread = new(1080, 260), Direction = (235, 290),
        Speed = (50, 110), Drag = 0, Life = (3, 5), Size = (36, 72), Spin = 70,
    });

    /// <summary>
    /// Makes one hidden burst for each kind of decoration, so nothing is seen until an item turns
    /// one on. The spread follows the size of the host: 90 for a round head, 150 by 230 for a photo
    /// cell. Unlike Weather, no Rate is set here.
    /// </summary>
    static Node[] SelectionEffects(Vector2 spread) =>
    [
        .. new[] { ("Snow", "snowflake"), ("Leaves", "leaf"), ("Petals", "petal") }
            .Select(effect => new Node(effect.Item1).Hidden().With(new Particles
            {
                Sprite = Atlas.Find($"Holiday/{effect.Item2}"), Burst = 9, Spread = spread, Speed = (60, 170), Size = (26, 46),
                Life = (0.6f, 1.1f),
            })),
    ];

    /// <summary>
    /// Swells to 1.12 while tilting 4 degrees, then rocks back. Both tracks end at the values they
    /// began with, so the button is left upright and at full size. The empty path aims at the node
    /// that holds the animation, which is BuyNode and not Buy itself.
    /// </summary>
    static Clip Nudge() =>
        new Clip("Nudge").Scale("", (0, 1), (0.12f, 1.12f), (0.5f, 1))
            .Rotation("", (0, 0), (0.12f, 4), (0.24f, -4), (0.36f, 2), (0.5f, 0));

    /// <summary>
    /// The Image child has no sprite of its own; both the role form and the offer form look it up
    /// under Close and give it the holiday's skin.
    /// </summary>
    static Node SkinnedClose() => new Node("Close").Sized(104).Holding(Kit.Picture("Image").Fill()).Clickable(RuxSoundType.Close);

    /// <summary>
    /// Used on two screens at different paths: directly under ContentNode in the offer, but inside
    /// BuyNode on the role screen, where the wrapper carries the nudge.
    /// </summary>
    static Node SkinnedBuy() => new Node("Buy").Sized(480, 144).Clickable().Holding(
        Kit.Picture("Image").Fill(),
        Kit.Value("Text", size: 56).Bold().OnPicture().Sized(290, 90).At(0, 6),
        Kit.Spinner("Loading").At(0, 6).Hidden());

    /// <summary>
    /// Blank and the thumbnail cover the same area, 156 - 2 * 8 = 140, so Blank is what shows where
    /// the thumbnail draws nothing.
    /// </summary>
    static Node Head() => new Node("Head").Sized(190, HeadHeight).With<RuxHolidayRoleHeadItem>().Hidden().Holding(
        new Node("Btn").Sized(156).Clickable().Holding(
            Kit.Picture("Blank", "Holiday/ui_Christmas_box_14").Sized(140),
            PhotoPieces.Thumbnail("Image", 70).Fill(new Insets(8, 8)),
            Kit.Picture("Rect").Fill(),
            Kit.Picture("Select").Fill().Holding(SelectionEffects(new(90)))));

    /// <summary>
    /// The list has no gap, so the space between photos comes from the cell: 240 - 200 leaves 40.
    /// Selected reaches 5 beyond the photo on each side, which makes its frame 210 by 304.
    /// </summary>
    static Node PhotoCell() => new Node("Cell").Sized(240, 350).With<RuxHolidayRolePhotoItem>().Hidden().Holding(
        new Node("Btn").Sized(200, 294).At(0, -6).Clickable().Holding(
            PhotoPieces.Thumbnail("Photo", 22),
            PhotoPieces.DownBadge(radius: 22),
            Kit.Shape("Mask", Palette.Ink.WithAlpha(0.66f), 22).Fill(),
            Kit.Icon("Lock", "lock", 72),
            PhotoPieces.VideoTag(size: 52, inset: 12),
            new Node("Selected").Fill(new Insets(-5, -5)).With<Image>()
                .Holding(Kit.Picture("Image").Sized(64).CenterOn(Anchor.TopLeft, 18, -12))
                .Holding(SelectionEffects(new(150, 230)))));

    static Node Banner()
    {
        // Kept in a local because it is used twice: as a child of the clickable area and as that
        // button's Face.
        var face =
            Kit.Pill("Face", "Holiday.Visit", null, Palette.Coral, Color.White).Resized(280, 96).Pin(Anchor.BottomLeft, 40, 52);
        return Kit.Card("HolidayItem").Sized(BannerWidth, 430).With<RuxHolidayItem>().Holding(
            PhotoPieces.Thumbnail("Banner", Radii.Picture).Fill(new Insets(16, 16)),
            PhotoPieces.DownBadge(radius: Radii.Picture).Fill(new Insets(16, 16)),
            Kit.Shape("Plate", Palette.Glass, Radii.Card).Sized(340, 170).Pin(Anchor.TopLeft, 40, -40),
            Kit.Text("Name", "", 50).Bold().Colored(Color.White).Aligned(Anchor.Left).Sized(296, 84).Pin(Anchor.TopLeft, 64, -48),
            Kit.Tag("Image", "", Palette.Paper, Palette.Ink, "album").Pin(Anchor.TopLeft, 64, -136),
            Kit.Area("Enjoy", face).Clickable().With<Button>(button => button.Face = face));
    }

    static Node MoreToCome() =>
        Kit.Shape("HolidayMoreItem", Palette.Glass, Radii.Card).Sized(BannerWidth, 230).With(new Row { Spacing = 28 }).Holding(
            Kit.Icon("Icon", "calendar", 84, Palette.Gold),
            Kit.Text("Text", "Holiday.More", 44).Colored(Color.White).Sized(0, 140).Snug(760));
}
