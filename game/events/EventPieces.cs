namespace Postcard.Game;

/// <summary>Pieces of layout that the event screens share.</summary>
static class EventPieces
{
    /// <summary>The mark of something done or taken.</summary>
    public static Node Tick(string name, float size = 56) => Badge(name, "check", Palette.Teal, size);

    public static Node Padlock(string name, float size = 56) => Badge(name, "lock", Palette.Ink, size);

    /// <summary>A glass pill with a clock at its left end; the time is laid over it or put into it.</summary>
    public static Node ClockPill(string name, float width) =>
        Kit.Shape(name, Palette.Glass).Sized(width, 72)
            .Holding(Kit.Icon("Clock", "clock", 44, Palette.Gold).Pin(Anchor.Left, 22));

    public static Node TimeText(string name, float width) =>
        Kit.Value(name, size: 36).Bold().Ticking().Colored(Color.White).Sized(width - 110, 60).At(26, 0);

    /// <summary>Makes a row or grid of rewards the bubble that tells what is in a chest.</summary>
    public static Node AsChestTip(this Node group) =>
        group.With(new Box { Color = Palette.Ink, Radius = Radii.Card, Shadow = Shadows.Small, TakesPointer = true })
            .Outlined(Palette.Gold).Do(node => node.Get<LayoutGroup>().Padding = new(26, 20));

    static Node Badge(string name, string icon, Color face, float size) =>
        Kit.Shape(name, face).Outlined(Palette.Paper).Sized(size).Holding(Kit.Icon("Mark", icon, size * 0.58f));
}
