using static System.MathF;

namespace Postcard.Content;

/// <summary>Motions that end where they began, so that a video repeats without a seam.</summary>
static class Loop
{
    public static float Swing(float phase, float offset = 0) => Sin((phase + offset) * Tau);

    /// <summary>The age, from 0 to 1, of something that is born again in each loop.</summary>
    public static float Age(float phase, float offset) => phase + offset - Floor(phase + offset);

    /// <summary>Hides the rebirth: nothing at either end of an age, and full strength through most of it.</summary>
    public static float Presence(float age) => Min(1, Min(age, 1 - age) * 5);
}
