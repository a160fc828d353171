/*
 * Pairs three pictures with three rule texts and has RuleLayout.Build make the makeover rules.
 */
namespace Postcard.Game;

[Layout("RuxChangeRuleForm")]
static class ChangeRuleLayout
{
    public static Node Build() => RuleLayout.Build("Feature.Change",
        new("Game_Card/ui_Game_S6_box_4", "Change.Rule1"),
        new("Features/Change", "Change.Rule2"),
        new("Change/restored", "Change.Rule3"));
}
