/*
 * Builds the node trees for the three payment forms, each method tied to its form by the Layout
 * attribute. The forms find their parts by paths such as ContentNode/ButtonNode/Btn_Ad, so a node
 * renamed here has to be renamed there too.
 */
namespace Postcard.Game;

/// <summary>The looks of the three dialogs in which stories are paid for.</summary>
static class JourneyDialogLayouts
{
    /// <summary>
    /// The title stays empty because the form writes the guide's own text into it on opening. All
    /// three ways to pay are built, and the form hides those that do not apply.
    /// </summary>
    [Layout(nameof(RuxJourneyUnlockForm))]
    public static Node Guide() => Dialog<RuxJourneyUnlockForm>("",
        new Node("Portrait").Sized(Kit.InnerWidth, 700)
            .Holding(Kit.Silhouette("Blank", Radii.Card), PhotoPieces.Thumbnail("Photo", Radii.Card)),
        Kit.Value("Subtitle", size: 46).Bold().Colored(Palette.Teal),
        Kit.Paragraph("Tips", "Journey.UnlockTips"),
        Kit.Row("ButtonNode", JourneyButtons.Ad(), JourneyButtons.Coins(),
            PayButtonLayout.Build("Btn_Price", 385, Kit.ButtonHeight)));

    [Layout(nameof(RuxJourneyBuyTipForm))]
    public static Node Choice() => Dialog<RuxJourneyBuyTipForm>("Journey.ChoiceTitle",
        Kit.Shape("Emblem", Palette.Cream).Sized(340).Holding(Kit.Icon("Icon", "Journey/signpost", 260)),
        Kit.Paragraph("Tips", "Journey.ChoiceTips").Sized(680, 0),
        Kit.Row("ButtonNode", JourneyButtons.Ad(), JourneyButtons.Coins()));

    [Layout(nameof(RuxJourneyBuyUnlockAllForm))]
    public static Node Everything() => Dialog<RuxJourneyBuyUnlockAllForm>("Journey.AllTitle",
        new Node("Icons").Sized(Kit.InnerWidth, 420).Holding(
            Kit.Halo("Halo", 560),
            Kit.Shape("Disc", Palette.Ink).Sized(380),
            Springing("Book", "Features/Journey", 280, delay: 0),
            Springing("Key", "Common_Item/key", 190, delay: 0.2f).At(150, -120)),
        Kit.Paragraph("Tips", "Journey.AllTips"),
        PayButtonLayout.Build("Btn_Buy"));

    /// <summary>
    /// The forms bind their close button as Btn_Close, so the name given by the kit is replaced
    /// here.
    /// </summary>
    static Node Dialog<TForm>(string title, params Node[] children) where TForm : Component, new() =>
        Kit.Dialog<TForm>(title, children).Do(dialog => dialog.Find("ContentNode/Close").Named("Btn_Close"));

    /// <summary>
    /// The delay holds the icon at scale 0: the key starts at 0.2 and is full at 0.55, the book
    /// runs from 0 to 0.35. Idle ends at the height where it began, so it loops without a jump.
    /// </summary>
    static Node Springing(string name, string sprite, float size, float delay) => Kit.Icon(name, sprite, size).With(new Rig
    {
        Animations =
        [
            new Clip("Show").Scale("", (delay, 0), (delay + 0.35f, 1, Ease.OutBack)).ShiftY("", (0, 0)),
            new Clip("Idle").ShiftY("", (0, 0), (1, 10), (2, 0)),
        ],
    });
}
