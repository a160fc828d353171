namespace Postcard.Game;

/// <summary>The pieces that the shop, the VIP page and the offers are dressed in.</summary>
static class OfferLook
{
    public const float Width = 980;

    /// <summary>The room that the tab bar takes from a page of the home screen.</summary>
    public const float TabBarHeight = 196;

    public static readonly Color Lagoon = Color.Hex(0x2FA79A), Sunset = Color.Hex(0xF08A62), Violet = Color.Hex(0x7A5FC4);
    public static readonly Color Sky = Color.Hex(0x4C86C6);

    /// <summary>A softly lit patch of colour on which goods are shown.</summary>
    public static Node Showcase(string name, float width, float height, Color color) =>
        Kit.Shape(name, color, 24).With<Box>(box => box.TopColor = color.Lighter(0.32f)).Sized(width, height)
            .Holding(Kit.Halo("Halo", Math.Min(width, height), Color.White.WithAlpha(0.5f)).Colored(Color.White.WithAlpha(0.3f)).Floating());

    /// <summary>A packaged picture as a small postcard.</summary>
    public static Node Sample(string name, int number, float width) =>
        Kit.Postcard(name, width, width * 1.4f, null, Kit.Photo("Picture", $"Postcards/sample_{number}", radius: 0));

    /// <summary>The mark on the upper right edge of a price button.</summary>
    public static Node Discount(string key = "", float maxWidth = 230) =>
        Kit.Tag("Discount", key, Palette.Gold, Palette.Ink, maxWidth: maxWidth).Outlined(Palette.Paper)
            .Pin(Anchor.TopRight, 8, 38).Floating();

    /// <summary>Fills a mark made by <see cref="Discount"/>, or hides it for an offer without one.</summary>
    public static void ShowDiscount(Node mark, int percent)
    {
        mark.SetActive(percent != -1);
        if (percent != -1) mark.Get<Label>("Text").Text = GameEntry.Localization.GetString("Shop.Discount", percent);
    }

    /// <summary>A page of the home screen as a screen of its own.</summary>
    public static Node Alone<TForm>(Node page, Node? counter = null) where TForm : PanelForm, new() =>
        Kit.Screen<TForm>(Kit.Area("ContentNode", page, counter, Kit.GlassButton("Button_Close", "close")
                .Pin(Anchor.TopRight, -44, -54).Sounding(RuxSoundType.Close)))
            .With<FormClipAnimation>(clips => (clips.mOpenClip, clips.mCloseClip) = (Motions.Open(), Motions.Close()));

    public static Node CloseNamed(this Node screen, string name) => screen.Do(root => root.Find("ContentNode/Close").Name = name);

    /// <summary>A clock and its running text, on glass.</summary>
    public static Node Countdown(string name, string textName, float size = 44) =>
        Kit.Shape(name, Palette.Glass).Sized(0, 92).With(new Row { Padding = new(34, 0), Spacing = 14, FitWidth = true }).Holding(
            Kit.Icon("Icon", "clock", 52, Palette.Gold),
            Kit.Value(textName, size: size).Bold().Ticking().Snug(760).Colored(Color.White));
}
