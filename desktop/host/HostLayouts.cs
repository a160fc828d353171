/*
 * Builds the node trees for the privacy question, the notices and the purchase dialog, each of
 * them through Dialog. The button names are a contract with the code that opens the views:
 * HostOverlay.Open looks up each button it is given, such as "Accept" or "Buy", and throws unless
 * exactly one node in the view has that name.
 */
namespace Postcard.Desktop;

/// <summary>
/// The host's dialogs. They use only built-in texts, because the first of them opens before anything has loaded.
/// </summary>
public static class HostLayouts
{
    public static Node PrivacyQuestion() => Dialog("Privacy", "Host.Privacy.Title",
        Emblem("shield"),
        Kit.Paragraph("Tip", "Host.Privacy.Question"),
        Kit.Row("Btns", Kit.QuietButton("Refuse", "Host.Privacy.Refuse"), Kit.Button("Accept", "Host.Privacy.Accept")),
        Kit.Row("Links", Link("Policy", "Host.Policy.Title"), Link("Terms", "Host.Terms.Title")));

    public static Node Policy() => Notice("Host.Policy.Title", "Host.Policy.Text");

    public static Node Terms() => Notice("Host.Terms.Title", "Host.Terms.Text");

    /// <summary>
    /// The price is passed on as the purchase table writes it, while the other texts are given by
    /// key.
    /// </summary>
    public static Node Purchase(string price) => Dialog("Purchase", "Host.Purchase.Title",
        Kit.Well("Bill").Sized(Kit.InnerWidth, 200).With(new Row { Spacing = 30 }).Holding(
            Kit.Icon("Icon", "shop", 96, Palette.Teal),
            Kit.Value("Price", price, TypeSize.Hero).Bold().Snug(560)),
        Kit.Paragraph("Tip", "Host.Purchase.Text"),
        Kit.Row("Btns",
            Kit.QuietButton("Cancel", "Host.Purchase.Cancel"),
            Kit.MainButton("Buy", "Host.Purchase.Buy").Sized(385, Kit.ButtonHeight)));

    static Node Notice(string title, string text) => Dialog("Notice", title,
        Kit.Paragraph("Tip", text).Aligned(Anchor.TopLeft),
        Kit.Button("Ok", "Host.Ok"));

    /// <summary>
    /// The name goes to the outermost node, which is what TopView returns, so it tells which dialog
    /// is up.
    /// </summary>
    static Node Dialog(string name, string title, params Node[] children)
    {
        var sheet = Kit.Sheet("ContentNode", title, children);
        sheet.Find("Title").Width = Kit.InnerWidth;
        // The motion takes the sheet's own name, so renaming the sheet above cannot part the two.
        return Kit.Area(name, Kit.Dim(), sheet).Playing(Motions.Open(sheet.Name));
    }

    static Node Emblem(string icon) =>
        Kit.Shape("Emblem", Palette.Cream).Sized(190).Holding(Kit.Icon("Icon", icon, 116, Palette.Teal));

    static Node Link(string name, string key) =>
        Kit.TextButton(name, key, Palette.Teal).Sized(385, 84).Do(link => link.Get<Label>("Text").FontSize = TypeSize.Small);
}
