/*
 * Builds the feedback dialog, whose node names RuxFeedbackForm looks up. Length limits are set
 * here, as the form itself checks only for empty text and the @ sign.
 */
namespace Postcard.Game;

[Layout("RuxFeedbackForm")]
static class FeedbackLayout
{
    public static Node Build() =>
        Kit.Dialog<RuxFeedbackForm>(title: "Setting.Feedback",
            Kit.Paragraph("Tip", "Freeback.Tip"),
            Kit.Input("InputField_FeedBack", "Freeback.MessageHint", lines: 7).With<TextField>(field => field.MaxLength = 4000),
            Kit.Input("InputField_Email", "Freeback.EmailHint").With<TextField>(field => field.MaxLength = 254),
            Kit.MainButton("Button_Submit", "Freeback.Submit", "mail"));
}
