namespace Postcard.Game;

/// <summary>The views that stand where an advertisement would be.</summary>
public static class AdViewLayouts
{
    public static Node Video() => new Node("Ad").Fill().With(new Box { Color = Color.Hex(0x1F2A44), TakesPointer = true }).Holding(
        new Node("Node").Fill().Holding(Press("CloseButton", "Host.Ad.Continue", 0)));

    public static Node TopBanner() => new Node("TopBanner").AlongTop(130);

    public static Node BottomBanner() => new Node("BottomBanner").AlongBottom(130);

    public static Node Press(string name, string key, int row) =>
        new Node(name).Sized(600, 120).At(0, -150 * row).With(new Box { Color = Color.Hex(0x16897F), Radius = 60 }).With<Button>()
            .Holding(new Node("Text").Fill().With(new Label { Text = PimGameEntryBase.Localization.GetString(key) }));
}
