/*
 * Builds the node tree of the developer panel: a dialog around a scrolling list of rows. Build
 * puts the list together from Line, Command, Field and BoardPicture, which share their sizes and
 * the small helpers below them. The node names are a contract with RuxGMForm, which finds its
 * controls by paths such as "ChangeBg/SetBG", so a name changed here has to be changed there too.
 */
namespace Postcard.Game;

/// <summary>Only testers see this panel, so its words are not in the dictionary.</summary>
[Layout("RuxGMForm")]
static class GMLayout
{
    const float RowHeight = 96, ControlHeight = 72;

    public static Node Build() =>
        Kit.Dialog<RuxGMForm>(title: "",
                Kit.Scroll("Scroll View",
                        Line("B", "swap", "Player group B", Kit.Switch("Switch").Clickable()).With<RuxSettingItem>(),
                        Command("AutoPass", "play", "Play this deal for me"),
                        Command("DirectPass", "trophy", "Win this deal"),
                        Command("RemoveAds", "no_ads", "Skip advertisements"),
                        Field("AddCoin", "Coins", "Add"),
                        Field("AddDiamond", "Diamonds", "Add"),
                        Field("JumpLevel", "Main level", "Jump"),
                        Field("SetLevelId", "Level row", "Deal"),
                        Field("AutoPlay", "Auto-play", "Start"),
                        Field("AutoPlayById", "Auto-play row", "Start"),
                        Field("Guid", "Device id", "Copy"),
                        BoardPicture(),
                        Kit.Paragraph("Info", size: TypeSize.Small).Colored(Palette.Muted))
                    .Sized(Kit.InnerWidth + 30, 1470).Do(view => view.Find("Viewport/Content").Spaced(10)))
            .Do(screen => screen.Find("ContentNode").Saying("Developer", "Title"));

    /// <summary>
    /// Writes the words straight into the named child label, which must exist. The builders pass ""
    /// to Kit for the text and fill it in here.
    /// </summary>
    static Node Saying(this Node node, string words, string label = "Text") => node.Do(n => n.Get<Label>(label).Text = words);

    static Node Line(string name, string icon, string words, Node end) =>
        Kit.MenuRow(name, icon, "", end).Sized(Kit.InnerWidth, RowHeight).Saying(words);

    /// <summary>
    /// The whole row reacts to a click, whereas in the switch row above just the switch does.
    /// </summary>
    static Node Command(string name, string icon, string words) =>
        Line(name, icon, words, Kit.Icon("Arrow", "next", 44, Palette.Muted)).Clickable();

    /// <summary>
    /// The places on the right fit together: the button is 160 wide and ends 16 from the edge, so
    /// it reaches 176, and the input ends at 190, which leaves a gap of 14. A wider button needs a
    /// new offset for the input.
    /// </summary>
    static Node Field(string name, string words, string verb) =>
        Kit.Well(name).Sized(Kit.InnerWidth, RowHeight).With<RuxGMInputItem>().Holding(
            Caption(words).Pin(Anchor.Left, 32),
            Kit.Input("Input", "").Sized(320, ControlHeight).Pin(Anchor.Right, -190)
                .Do(input => input.Find("View").Fill(new Insets(20, 8))),
            Action("Start", verb).Pin(Anchor.Right, -16, 2));

    /// <summary>
    /// Its two buttons use the same 16 and 190 offsets as Field. The path below them is kept on one
    /// line, with tags left as plain text, and is aligned right inside a mask, so the end of a long
    /// path, with the file name, stays in view.
    /// </summary>
    static Node BoardPicture() =>
        Kit.Well("ChangeBg").Sized(Kit.InnerWidth, 176).Holding(
            Caption("Board picture").Pin(Anchor.TopLeft, 32, -20),
            Action("SetBG", "Choose").Pin(Anchor.TopRight, -190, -12),
            Action("ClearBG", "Clear").Pin(Anchor.TopRight, -16, -12),
            Kit.Shape("Input", Color.White, 24).AlongBottom(64, 14, sides: 16).With<Mask>().Holding(
                Kit.Value("Text", size: TypeSize.Small).Fill(new Insets(20, 0)).Aligned(Anchor.Right)
                    .With<Label>(label => (label.Wraps, label.ReadsTags) = (false, false))));

    static Node Caption(string words) => Kit.Value("Label", words, 36).Sized(250, 56).Aligned(Anchor.Left);

    /// <summary>
    /// Slightly lower than an input: 72 less 4 makes 68.
    /// </summary>
    static Node Action(string name, string verb) => Kit.Button(name, "").Resized(160, ControlHeight - 4).Saying(verb);
}
