/*
 * Builds an animated padlock whose three clips move nodes by path, so the names Figure and Shackle
 * must stay the same in the clips and in the node tree.
 */
namespace Postcard.Game;

public static partial class Kit
{
    /// <summary>A golden padlock whose rig sways ("Idle"), rattles ("Lock"), or springs open and fades ("Show").</summary>
    public static Node Padlock(string name, float size)
    {
        var idle = Shut("Idle").Rotation("Figure", (0, 0), (2.6f, 0), (2.8f, 6), (3.1f, -6), (3.3f, 0));
        var rattle = Shut("Lock").Rotation("Figure", (0, 0), (0.07f, 16), (0.17f, -14), (0.27f, 10), (0.36f, -6), (0.45f, 0));
        var open = new Clip("Show")
            .Rotation("Figure", (0, 0), (0.08f, 12), (0.18f, -12), (0.28f, 0))
            .ShiftY("Figure/Shackle", (0.3f, 0), (0.5f, size * 0.13f, Ease.OutBack))
            .Alpha("Figure", (0.75f, 1), (1, 0));
        return new Node(name).Sized(size).With(new Rig { Animations = [idle, rattle, open] }).Holding(
            Area("Figure", Icon("Shackle", "Theme/padlock_shackle", size), Icon("Body", "Theme/padlock_body", size)));

        // Both shut clips restore full alpha and a lowered shackle at time 0, because Show ends
        // with the figure at alpha 0 and the shackle raised.
        static Clip Shut(string clip) => new Clip(clip).Alpha("Figure", (0, 1)).ShiftY("Figure/Shackle", (0, 0));
    }
}
