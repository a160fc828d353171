/*
 * Builds the story rules page by giving RuleLayout a title and three picture-and-text pairs.
 */
namespace Postcard.Game;

[Layout("RuxJourneyRuleForm")]
static class JourneyRuleLayout
{
    public static Node Build() => RuleLayout.Build("Feature.Journey",
        new("Journey/guide", "Journey.Rule1"),
        new("Features/Journey", "Journey.Rule2"),
        new("Journey/signpost", "Journey.Rule3"));
}
