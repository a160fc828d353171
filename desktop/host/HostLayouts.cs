namespace Postcard.Desktop;

/// <summary>The host's dialogs.</summary>
public static class HostLayouts
{
    public static Node PrivacyQuestion() => Dialog("Privacy",
        ("Accept", "Host.Privacy.Accept"), ("Refuse", "Host.Privacy.Refuse"), ("Policy", "Host.Policy.Title"), ("Terms", "Host.Terms.Title"));

    public static Node Policy() => Dialog("Notice", ("Ok", "Host.Ok"));

    public static Node Terms() => Dialog("Notice", ("Ok", "Host.Ok"));

    public static Node Purchase(string price) => Dialog("Purchase", ("Buy", "Host.Purchase.Buy"), ("Cancel", "Host.Purchase.Cancel"));

    static Node Dialog(string name, params (string Name, string Key)[] buttons) =>
        new Node(name).Fill().With(new Box { Color = Color.Hex(0x1F2A44, 0.8f), TakesPointer = true })
            .Holding(buttons.Select((button, row) => AdViewLayouts.Press(button.Name, button.Key, row)));
}
