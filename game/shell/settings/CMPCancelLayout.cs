/*
 * Builds the confirmation dialog; RuxCMPCancelForm binds its button by the name "OK".
 */
namespace Postcard.Game;

[Layout("RuxCMPCancelForm")]
static class CMPCancelLayout
{
    public static Node Build() =>
        Kit.Dialog<RuxCMPCancelForm>(title: "Setting.CMP",
            Kit.Emblem("Emblem", "shield"),
            Kit.Paragraph("Tip", "Setting.CMPTip"),
            Kit.MainButton("OK", "Setting.CMPReset"));
}
