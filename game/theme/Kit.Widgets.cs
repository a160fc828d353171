namespace Postcard.Game;

// The looks of the widgets that several features share.
public static partial class Kit
{
    /// <summary>The coin counter, in the upper left corner. Coins fly to its "Image_Icon".</summary>
    public static Node CoinCounter(string name = "CoinNode", bool withShopButton = true) =>
        Shape(name, Palette.Glass).Sized(0, 92).Pin(Anchor.TopLeft, 44, -58)
            .With(new Row { Padding = new(10, 0, withShopButton ? 14 : 28, 0), Spacing = 12, FitWidth = true })
            .With(new RuxCoinNode { mIsShowAddBtn = withShopButton })
            .Holding(
                Icon("Image_Icon", "Common_Item/coin", 74),
                Value("Text_Number", "0", 44).Bold().Ticking().Snug(220).Colored(Color.White),
                RoundButton("Button_Add", "plus", Palette.Teal, Color.White, 64));

    /// <summary>Lets <see cref="Utils.CreateFlyAni"/> fly copies of the node, in an arc.</summary>
    public static Node Flying(this Node node, float seconds = 0.7f) => node.With(new RuxCurveAnimation
    {
        mAniCurveX = new Curve((0, 0), (1, 1, Ease.InOutSine)),
        mAniCurveY = new Curve((0, 0), (1, 1, Ease.InBack)),
        HeadsForEnd = true,
        speed = 1 / seconds,
    });

    /// <summary>A large title that rises between two twinkling stars.</summary>
    public static Node CongratsTitle(string name, string key)
    {
        var show = new Clip("Show").Alpha("", (0, 0), (0.25f, 1)).ShiftY("Text", (0, -70), (0.45f, 0, Ease.OutBack));
        var idle = new Clip("Idle").Scale("Left", (0, 1), (0.8f, 0.55f), (1.6f, 1))
            .Scale("Right", (0, 0.55f), (0.8f, 1), (1.6f, 0.55f));
        return new Node(name).Sized(1000, 170).With<RuxCongratsTitle>().Holding(
            Row("Title",
                Icon("Left", "sparkle_full", 64, Palette.Gold),
                Text("Text", key, TypeSize.Hero).Bold().OnPicture().Snug(800).With<Label>(label => label.Wraps = false),
                Icon("Right", "sparkle_full", 64, Palette.Gold)).With(new Rig { Animations = [show, idle] }));
    }

    /// <summary>A <see cref="RuxItemList"/> with room for that many rewards, each an "Image" over its count.</summary>
    public static Node RewardList(string name, int slots, float iconSize = 96, Color? ink = null) =>
        Grid(name, slots, new(iconSize + 20, iconSize + 42), 8, [.. Enumerable.Range(0, slots).Select(slot =>
            new Node($"Item{slot}").Holding(
                Picture("Image").Sized(iconSize).Pin(Anchor.Top),
                Value("Text", size: TypeSize.Small).Bold().Ticking().Colored(ink ?? Palette.Ink).AlongBottom(42)))])
            .With<RuxItemList>();

    /// <summary>A track whose child "Mask" is a <see cref="RuxRectMaskProgressBar"/>.</summary>
    public static Node MaskedProgress(string name, float width, float height = 32, Color? color = null) =>
        Shape(name, Palette.Sand).Sized(width, height)
            .Holding(Area("Mask", Shape("Fill", color ?? Palette.Teal).Fill()).With<Mask>().With<RuxRectMaskProgressBar>());

    /// <summary>A <see cref="PimScrollList"/> of copies of the cell, centred in that many columns.</summary>
    public static Node List(string name, Node cell, int columns = 1, float gap = 20) => ScrollArea(name).Holding(cell).With(
        new PimScrollList
        {
            item = cell, maxPerLine = columns, rowSpace = gap, columuSpace = gap, marginTop = gap, marginBottom = gap,
            horizontalAlign = PimScrollList.HorizontalAlign.Middle, mIsAutoLayout = false,
        });
}
