/*
 * Builds the dialog for RuxNewContentForm, with a tagged photo above a tip and a button. The form
 * finds nodes by path, so "Photo" and "Go" must keep their names.
 */
namespace Postcard.Game;

[Layout("RuxNewContentForm")]
static class NewContentLayout
{
    public static Node Build() =>
        Kit.Dialog<RuxNewContentForm>(title: "NewContent.Title",
            new Node("Photo").Sized(Kit.InnerWidth, 900).Holding(
                Kit.Silhouette("Silhouette", Radii.Card),
                PhotoPieces.Panel(radius: Radii.Card),
                Kit.Tag("New", "Feature.NewContent", Palette.Gold, Palette.Ink, "sparkle_full").Pin(Anchor.TopLeft, 28, -28)),
            Kit.Paragraph("Tip", "NewContent.Tip"),
            Kit.MainButton("Go", "NewContent.Go"));
}
