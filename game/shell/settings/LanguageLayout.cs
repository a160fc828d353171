/*
 * Builds the language dialog around a scroll list that makes its rows from one template cell.
 * RuxLanguageItem finds the parts of that cell by name.
 */
namespace Postcard.Game;

[Layout("RuxLanguageForm")]
static class LanguageLayout
{
    /// <summary>
    /// The visible area fits ten rows with their gaps: 10 * (108 + 14) = 1220.
    /// </summary>
    const float RowHeight = 108, Gap = 14, Rows = 10;

    public static Node Build()
    {
        // Hidden because it serves as the list's template and is not a language itself.
        var cell = Cell().Hidden();
        return Kit.Dialog<RuxLanguageForm>(title: "Setting.Language",
            Kit.ScrollArea("Scroll View").Sized(Kit.InnerWidth + 30, Rows * (RowHeight + Gap)).Holding(cell)
                .With(new PimScrollList { item = cell, rowSpace = Gap, marginTop = Gap / 2, mForceRender = true }));
    }

    static Node Cell() =>
        new Node("Item").Sized(Kit.InnerWidth + 30, RowHeight).With<RuxLanguageItem>().Holding(
            Kit.Well("Button_Toggle").Fill(new Insets(15, 0)).Clickable().Holding(
                Kit.Shape("Image_Select", Palette.Teal, Radii.Card).Fill().Holding(Kit.Icon("Tick", "check", 56).Pin(Anchor.Right, -36)),
                Name("Text_On").Bold().Colored(Color.White),
                Name("Text_Off")));

    static Node Name(string name) => Kit.Value(name, size: 44).Fill(48, 0, 110, 0).Aligned(Anchor.Left);
}
