/*
 * Builds the download dialog: sample postcards, a description, a button and a progress bar.
 * RuxDownloadResourceForm finds these by path, writes their texts and shows either the button or
 * the bar.
 */
namespace Postcard.Game;

[Layout("RuxDownloadResourceForm")]
static class DownloadResourceLayout
{
    /// <summary>
    /// The close button is renamed because the form binds Btn_Close. Text_Desc keeps its height of
    /// 166 while its text changes between the description and a count such as 3/10.
    /// </summary>
    public static Node Build() =>
        Kit.Dialog<RuxDownloadResourceForm>(title: "DownloadResource.Title",
                Post(),
                Kit.Paragraph("Text_Desc").With<LabelFitter>(fitter => fitter.FitHeight = false).Sized(Kit.InnerWidth, 166),
                new Node("Room").Sized(Kit.InnerWidth, 140),
                Kit.MainButton("Btn_Ok", "", "download").Pin(Anchor.Bottom, 0, 60).Floating(),
                Kit.Progress("Slider", 700, 44).Pin(Anchor.Bottom, 0, 150).Floating()
                    .Holding(Kit.Value("Text", size: TypeSize.Heading).Bold().Ticking().Colored(Palette.Teal).At(0, -76)))
            .Do(screen => screen.Find("ContentNode/Close").Named("Btn_Close"));

    /// <summary>
    /// The badge comes last, to lie on top of the samples.
    /// </summary>
    static Node Post() =>
        new Node("Post").Sized(Kit.InnerWidth, 370).Holding(
            Sample("sample_1").At(-190, 0).Rotated(10),
            Sample("sample_5").At(190, 0).Rotated(-10),
            Sample("sample_2").At(0, 20),
            Kit.Shape("Badge", Palette.Teal).Outlined(Palette.Paper, 8).Sized(124).At(0, -130)
                .Holding(Kit.Icon("Icon", "download", 64)));

    static Node Sample(string picture) =>
        Kit.Postcard(picture, 230, 310, null, Kit.Photo("Photo", $"Postcards/{picture}", radius: 0)).Colored(Color.White);
}
