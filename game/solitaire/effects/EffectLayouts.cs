/*
 * Builds the node trees of the hint finger and the magic wand, along with the clips that animate
 * them. A clip addresses child nodes by name, so renaming a node means changing its tracks too.
 * Keys are a time in seconds, a value and sometimes an ease. The finger layouts share Finger,
 * which offsets the picture inside the Hand node so that the hand scales about its fingertip.
 */
using static Postcard.Game.BoardParts;

namespace Postcard.Game;

/// <summary>The hints' finger and the magic wand, with their animations.</summary>
static class EffectLayouts
{
    /// <summary>
    /// Shared by the arm, the flash and the burst, so that they stay together when the moment is
    /// changed.
    /// </summary>
    const float StrikeAt = 0.45f;

    [Layout("MoveHint")]
    static Node MoveHint() => new();

    /// <summary>
    /// Taps twice in 1.5 s: the hand is smallest at 0.35 and 0.9 s, and a ripple starts at both.
    /// The ripple shrinks back between 0.85 and 0.9 s, almost wholly while its alpha is 0.
    /// </summary>
    [Layout("FingerHint")]
    static Node FingerHint() => Finger("", new Clip("Show")
        .Alpha("Hand", (0, 0), (0.2f, 1), (1.3f, 1), (1.5f, 0))
        .Scale("Hand", (0, 1.15f), (0.35f, 0.88f), (0.6f, 1.1f), (0.9f, 0.88f), (1.2f, 1.1f))
        .Alpha("Ripple", (0.34f, 0), (0.35f, 1), (0.85f, 0), (0.89f, 0), (0.9f, 1), (1.4f, 0))
        .Scale("Ripple", (0.35f, 0.3f), (0.85f, 1.1f, Ease.OutCubic), (0.9f, 0.3f), (1.4f, 1.1f, Ease.OutCubic)));

    /// <summary>
    /// LiftUp starts from the pose in which Press ends, with alpha 1 and scale 0.9, so the hand
    /// does not jump between them.
    /// </summary>
    [Layout("FingerMoveHint")]
    static Node FingerMoveHint() => new Node().Holding(Finger("FingerHint",
        new Clip("Press").Alpha("Hand", (0, 0), (0.15f, 1)).Scale("Hand", (0, 1.15f), (0.3f, 0.9f)).Alpha("Ripple", (0, 0)),
        new Clip("LiftUp").Alpha("Hand", (0.1f, 1), (0.3f, 0)).Scale("Hand", (0, 0.9f), (0.3f, 1.15f))));

    /// <summary>The fingertip rests on the node's own place.</summary>
    static Node Finger(string name, params Clip[] animations) => new Node(name).With(new Rig { Animations = animations }).Holding(
        Picture("Ripple", "Game_Board/ripple", TopOrder + 1),
        new Node("Hand").Holding(Picture("Art", "Game_Board/finger", TopOrder + 2).At(0.15f, -0.72f)));

    [Layout("MagicWand")]
    static Node MagicWand()
    {
        var strike = new Clip("Show", 0.8f)
            .Alpha("Arm", (0, 0), (0.12f, 1), (0.62f, 1), (0.8f, 0))
            .Rotation("Arm", (0, 55), (0.3f, 105, Ease.OutCubic), (StrikeAt, 28, Ease.InCubic), (0.6f, 40, Ease.OutQuad))
            .Active("Burst", (0, false), (StrikeAt, true))
            .Alpha("Flash", (StrikeAt - 0.02f, 0), (StrikeAt, 1), (0.8f, 0, Ease.InQuad))
            .Scale("Flash", (StrikeAt, 0.4f), (0.8f, 1.9f, Ease.OutCubic));
        // The burst's place follows from the arm: at the strike angle of 28 degrees, the trail at
        // 1.9 along the arm is at about (1.68, 0.89), next to the flash and burst at (1.7, 0.9).
        // Change angle, length and place together, or the sparks miss the tip.
        return new Node().Holding(new Node("Wand").At(-1.7f, -0.7f).With(new Rig { Animations = [strike] }).Holding(
            Picture("Flash", "Game_Board/ripple", TopOrder + 1).At(1.7f, 0.9f),
            new Node("Arm").Holding(
                Picture("Art", "Game_Board/wand", TopOrder + 3).At(1.05f, 0),
                Sparks("Trail", new Particles
                {
                    Burst = 0, Rate = 70, Duration = 0.55f, Spread = new(50, 50), Trails = true, Speed = (20, 120),
                    Life = (0.2f, 0.35f), Size = (24, 52),
                }).At(1.9f, 0)),
            Sparks("Burst", new Particles { Burst = 26, Speed = (400, 900), Drag = 4, Life = (0.28f, 0.35f), Size = (36, 84) })
                .At(1.7f, 0.9f).Hidden()));
    }
}
