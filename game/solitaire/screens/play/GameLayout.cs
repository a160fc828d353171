/*
 * Builds the node tree of the playing screen: the info pill at the top, the booster discs and
 * button bar at the bottom, a handle that stands in for the hidden menu, and the auto-complete
 * button. Build joins these parts under one root that carries RuxGameForm. Top, Menu and
 * AutoComplete each get their own show and hide clips from Sliding, so they can come and go
 * separately. Sizes and offsets rest on the shared constants, which keep the discs clear of the
 * bar.
 */
namespace Postcard.Game;

[Layout(nameof(RuxGameForm))]
static class GameLayout
{
    /// <summary>
    /// The bar starts 44 above the edge and is 176 high, so it ends at 220. The discs begin at 322
    /// - 64 = 258, which leaves a gap of 38; changing one of these values shifts that gap.
    /// </summary>
    const float TopHeight = 128, BarHeight = 176, DiscSize = 128;

    /// <summary>How far the middle of the round buttons lies above the lower edge.</summary>
    const float DiscsY = 322;

    public static Node Build() => Kit.Area(nameof(RuxGameForm), Top(), MenuHandle(), Menu(), AutoComplete()).With<RuxGameForm>();

    /// <summary>A caption over a number, "Text".</summary>
    public static Node Counter(string name, string key, float size, Color caption, Color number) =>
        new Node(name).Sized(200, 112).Holding(
            Kit.Text("Caption", key, TypeSize.Small).Colored(caption).AlongTop(44),
            Kit.Value("Text", "0", size).Bold().Ticking().Colored(number).AlongBottom(72));

    /// <summary>
    /// Normal and Dress are two pills for the same place, one with time, name and moves, the other
    /// with the hint about special cards. Both lie in Info, so one clip path moves them together.
    /// </summary>
    static Node Top() =>
        Kit.Area("Top", new Node("Info").AlongTop(TopHeight, 60).Holding(
                TopPill("Normal",
                    Counter("Time", "Game.Time", 46, Palette.Mist, Color.White),
                    Kit.Value("Name", size: TypeSize.Heading).Bold().Colored(Color.White).Sized(340, 100),
                    Counter("Move", "Game.Moves", 46, Palette.Mist, Color.White)),
                TopPill("Dress",
                    Kit.Icon("Icon", "sparkle_full", 60, Palette.Gold),
                    Kit.Text("Text", "Game.FindSpecialCards", 44).Bold().Colored(Color.White).Sized(0, 110).Snug(760))))
            .With(Sliding(40, "Info"));

    /// <summary>
    /// The width of 0 is only a start: FitWidth lets the row grow with its children and 40 of
    /// padding on each side.
    /// </summary>
    static Node TopPill(string name, params Node[] children) =>
        Kit.Shape(name, Palette.Glass).Sized(0, TopHeight).With(new Row { Padding = new(40, 0), Spacing = 16, FitWidth = true })
            .Holding(children);

    /// <summary>
    /// Pin places the lower edge of the discs, so half their size is taken off to bring their
    /// middle to DiscsY. CenterOn places the middle itself, so AutoBack uses DiscsY unchanged.
    /// AutoBack belongs to Bottom and slides with the bar.
    /// </summary>
    static Node Menu() =>
        Kit.Area("Menu",
                Boosters("LeftItems").Pin(Anchor.BottomLeft, 44, DiscsY - DiscSize / 2),
                Boosters("RightItems").Pin(Anchor.BottomRight, -44, DiscsY - DiscSize / 2),
                Kit.Area("Bottom", Bar(), AutoBack().CenterOn(Anchor.Bottom, -436, DiscsY)))
            .With(Sliding(-70, "LeftItems", "RightItems", "Bottom"));

    /// <summary>Shows where the menu went. A tap passes through it to the picture, which brings the menu back.</summary>
    static Node MenuHandle() =>
        Kit.Shape("MenuHandle", Palette.Glass).Sized(200, 76).Pin(Anchor.Bottom, 0, 44).Hidden().Playing(Motions.Pop(0.15f))
            .Holding(Kit.Icon("Icon", "up", 56));

    /// <summary>
    /// The hit area covers the whole bar, so taps between the buttons land on it as well.
    /// </summary>
    static Node Bar() =>
        Kit.Shape("Btns", Palette.Glass.WithAlpha(0.82f), Radii.Panel).Sized(0, BarHeight).Pin(Anchor.Bottom, 0, 44)
            .With<HitArea>()
            .With(new Row { Padding = new(64, 0), FitWidth = true })
            .Holding(
                BarButton("Retry", "restart", "Game.Restart", RuxSoundType.Open),
                BarButton("Setting", "settings", "Setting.Title", RuxSoundType.Open),
                BarButton("Pause", "pause", "Game.Pause", RuxSoundType.Open),
                BarButton("Hints", "hint", "Game.Hint", RuxSoundType.None),
                BarButton("Undo", "undo", "Game.Undo", RuxSoundType.None));

    // The caption and the reach are wider than the button, and fill the spacing that the screen sets.
    static Node BarButton(string name, string icon, string key, RuxSoundType sound) =>
        new Node(name).Sized(108, BarHeight).Clickable(sound).Holding(
            new Node("Reach").Sized(190, BarHeight).With<HitArea>(),
            Kit.Icon("Image", icon, 80).At(0, 24),
            Kit.Text("Text", key, 30).Colored(Color.White).Sized(184, 46).At(0, -48).With<Label>(label => label.Wraps = false));

    /// <summary>
    /// The three icons are stacked in the same spot of the button.
    /// </summary>
    static Node AutoBack() =>
        Kit.Shape("AutoBack", Palette.Glass).Sized(112).Clickable().Holding(
            Kit.Icon("Image", "landscape", 62), Kit.Icon("Day", "sun", 66, Palette.Gold),
            Kit.Icon("Night", "moon", 62, Palette.Mist));

    /// <summary>
    /// Both sides hold the same two boosters under the same names, so a path has to begin with
    /// LeftItems or RightItems to tell them apart.
    /// </summary>
    static Node Boosters(string name) =>
        Kit.Row(name, Booster("Magic", ItemEnumType.Magic, "magic"), Booster("Refresh", ItemEnumType.Refresh, "refresh"))
            .Spaced(22);

    /// <summary>
    /// Num and Add are pinned to the same corner with the same offset, so they take each other's
    /// place, while Free sits at the top edge. ItemType tells the RuxItemButton which item it
    /// stands for.
    /// </summary>
    static Node Booster(string name, ItemEnumType item, string icon) =>
        Kit.Shape(name, Palette.Paper).Raised(Shadows.Small).Sized(DiscSize).With<Button>()
            .With(new RuxItemButton { ItemType = item })
            .Holding(
                Kit.Icon("Icon", $"Common_Item/{icon}", 92),
                Kit.Tag("Num", "", Palette.Coral).With<Row>(row => row.Padding = new(17, 0)).Pin(Anchor.TopRight, 14, 14),
                Kit.Shape("Add", Palette.Coral).Sized(54).Pin(Anchor.TopRight, 14, 14).Holding(Kit.Icon("Icon", "plus", 36)),
                Kit.Tag("Free", "Game.Free", Palette.Teal, maxWidth: 130).CenterOn(Anchor.Top, 0, 12));

    /// <summary>
    /// Its middle lies at 326, nearly level with the discs, and the negative distance makes it rise
    /// from 50 below.
    /// </summary>
    static Node AutoComplete() =>
        Kit.MainButton("AutoComplete", "Game.AutoComplete", "bolt").Resized(376, 120).CenterOn(Anchor.Bottom, 0, DiscsY + 4)
            .Sounding(RuxSoundType.None).With<Group>().With(Sliding(-50, ""));

    /// <summary>Clips that bring the nodes in from that far above their place, and take them back there.</summary>
    static ClipAnimation Sliding(float away, params string[] paths)
    {
        var (show, hide) = (new Clip("Show"), new Clip("Hide"));
        foreach (var path in paths)
        {
            // With Sliding(40, "Info") the node starts invisible and 40 above its place, is opaque
            // after 0.2 seconds and at rest after 0.28. A negative distance starts it below. It
            // takes taps from the very start of the clip.
            show.Alpha(path, (0, 0), (0.2f, 1)).ShiftY(path, (0, away), (0.28f, 0, Ease.OutCubic)).TakesPointer(path, (0, true));
            // Taps are switched off at time 0, so a node on its way out can no longer be pressed
            // during the 0.2 seconds it is still visible.
            hide.Alpha(path, (0, 1), (0.2f, 0)).ShiftY(path, (0, 0), (0.2f, away, Ease.InQuad)).TakesPointer(path, (0, false));
        }
        // Show is clip 0 and Hide is clip 1, the same order of entry before exit as on the special
        // card screen.
        return new() { mClips = [show, hide] };
    }
}
