/*
 * Paints still and moving water: a sheet of water with reflection and glints, ripples, floating
 * things, waves, a beach and a waterfall. Base colours are mixed with those of s.Light, in most
 * large surfaces by the share that SkyShare works out. Still parts are painted directly, and
 * moving ones in Live callbacks driven by Loop.Swing and Loop.Age. Water needs the scene behind it
 * and s.SunAt to be in place already, because it reflects the one and lines up its glints with the
 * other.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Lakes, seas and falls.</summary>
static class WaterPainting
{
    public static readonly Hue Blue = 0x1C7FAE;
    public static readonly Hue Turquoise = 0x1FB9BE;

    /// <summary>Fills the sheet below y. Calm water mirrors what stands behind it.</summary>
    public static void Water(this Easel s, float y, Hue hue, float calm)
    {
        using var scope = s.At();
        s.Depth = 0;
        var (light, share) = (s.Light, s.SkyShare());
        // The far edge gets paler as calm rises and the near edge is darkened; both then move
        // towards the sky's colours by the same share.
        var far = hue.Pale(calm * 0.6f).Mix(light.Horizon.Mix(light.Sky, 0.3f), share);
        var near = hue.Dark(0.45f).Mix(light.Deep.Mix(light.Zenith, 0.25f), share);
        s.Wash(Outline.Band(y, 1930), y, 1930, far.Glowing, hue.Mix(light.Tone, share).Dark(light.Darkness * 0.2f).Glowing,
            near.Glowing);
        // Comes after the wash, which would cover it, and before the glints, which lie on top. A
        // calm of 0 or less gives no reflection.
        if (calm > 0)
            s.Reflect(y, calm);
        s.Box(0, y - 1, 1080, 3, s.Light.Horizon.Glowing.Fade(0.55f));
        s.Glints(y);
    }

    public static void Ripples(this Easel s, float x, float y, float reach) => s.Live(t =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The offsets put the three rings a third of a cycle apart, so they follow one another
            // outwards.
            var age = Loop.Age(t, i / 3f + 0.1f);
            var across = reach * (0.7f + age * 0.75f);
            // The last factor brings a ring to nothing at age 1, where it is widest, and hides its
            // jump back to the start.
            s.Ring(x, y, across, across * 0.1f, Snow.Fade(0.5f * Loop.Presence(age) * (1 - age)), 3);
        }
    });

    /// <summary>Paints something afloat, rocking over its own shadow.</summary>
    public static void Afloat(this Easel s, float x, float y, float scale, float halfLength, Action paint)
    {
        using var scope = s.At(x, y, scale);
        // Six ovals below the hull get shorter and fainter as they go down, together making a
        // broken shadow.
        for (var i = 0; i < 6; i++)
            s.Oval(s.Any(-12, 12), 5 + i * 13, halfLength * (1 - i * 0.14f), 6, Navy.Fade(0.3f - i * 0.04f));
        s.Ripples(0, 4, halfLength * 1.15f);
        s.Live(t =>
        {
            var offset = s.Any();
            // Bob and tilt have different offsets, so they don't peak together. The action is
            // called inside this scope and should draw around the origin.
            using (s.At(0, 3 * Loop.Swing(t, offset), turn: 1.8f * Loop.Swing(t, offset + 0.2f)))
                paint();
        });
    }

    /// <summary>A row of curling crests that rolls in place.</summary>
    public static void Swell(this Easel s, float y, float height, float length, float gloom) => s.Live(t =>
    {
        var hue = Blue.Mix(Turquoise, s.Any(0, 0.25f)).Mix(s.Light.Tone, s.SkyShare()).Mix(s.Light.Deep, gloom).Glowing;
        var (shift, offset) = (s.Any(0, length), s.Any());
        var (sway, lift) = (length * 0.09f * Loop.Swing(t, offset), height * 0.16f * Loop.Swing(t, offset + 0.25f));
        // Gives 1 at a peak and 0 halfway to the next, with peaks one length apart. The absolute
        // value makes them pointed rather than round.
        float Crest(float x) => Pow(1 - Abs(Sin((x + shift + sway) / length * PI)), 1.4f);
        var wave = new Ridge(x => y + lift - height * Crest(x) + height * 0.3f * Sin(x / 260 + shift));
        // The water's edge lies at least 2 below the wave's, and lower still just beside each
        // peak; what shows between them is foam. A height of 100 makes it up to 32 thick.
        var foamless = new Ridge(x => wave[x] + 2 + height * 0.3f * Crest(x - length * 0.08f));
        // The foam shape goes first, and the body of water then covers all but its upper rim.
        s.Fill(wave.DownTo(y + height), s.Light.High.Mix(hue, 0.2f).Glowing);
        s.Fill(foamless.DownTo(y + height * 3 + 130), hue);
        s.Stroke(wave.Lowered(height * 0.75f).Edge, hue.Pale(0.16f), 3);
    });

    /// <summary>Sand from a shoreline down, with surf that runs up it and back.</summary>
    public static void Beach(this Easel s, Ridge shore)
    {
        s.Depth = 0;
        var shallows = Turquoise.Pale(0.5f).Mix(s.Light.Horizon, s.SkyShare()).Glowing;
        // A negative amount raises the edge, so the shallows start 130 and 60 above the shore. The
        // two clear layers overlap and deepen the colour near the sand.
        s.Fill(shore.Lowered(-130).Body, shallows.Fade(0.3f));
        s.Fill(shore.Lowered(-60).Body, shallows.Fade(0.5f));
        s.Fill(shore.Body, Sand.Dark(0.12f));
        // Dry sand starts 55 lower, which leaves a darker wet strip along the shore.
        s.Wash(shore.Lowered(55).Body, shore.Top, 1920, Sand.Pale(0.3f), Sand.Mix(Coral, 0.18f));
        s.Live(t =>
        {
            s.Stroke(new Ridge(x => shore[x] + 6 + 16 * Loop.Swing(t) + 9 * Abs(Sin(x / 42))).Edge, Snow, 17);
            s.Stroke(new Ridge(x => shore[x] - 62 + 14 * Loop.Swing(t, 0.2f) + 8 * Abs(Sin(x / 57))).Edge, Snow.Fade(0.6f), 6);
        });
        for (var i = 0; i < 110; i++)
        {
            var x = s.Any(0, 1080);
            // Specks keep at least 80 below the shoreline, clear of the wet strip.
            s.Oval(x, s.Any(shore[x] + 80, 1990), s.Any(2, 7), 2, Wood.Fade(0.25f));
        }
    }

    public static void Cascade(this Easel s, float x, float top, float bottom, float width)
    {
        Hue water = 0xA8E2F0;
        var half = width / 2;
        // The fall widens by a quarter on its way down: 200 at the top becomes 250 at the bottom.
        s.Wash($"M{x - half} {top + 14}q{half} -26 {width} 0L{x + half * 1.25f} {bottom}H{x - half * 1.25f}Z",
            top, bottom, water, Snow);
        s.Live(t =>
        {
            for (var i = 0; i < width / 3; i++)
            {
                var (age, lane) = (Loop.Age(t * 2, s.Any()), s.Any(-0.92f, 0.92f) * half);
                // Streaks spread by up to 22% as they fall, so they keep within the widening
                // water.
                var (y, across) = (float.Lerp(top + 16, bottom - 90, age), x + lane * (1 + age * 0.22f));
                var hue = i % 3 == 0 ? Blue.Fade(0.3f) : White.Fade(0.8f);
                // Presence fades each streak by its age, which softens its return to the top.
                s.Line(across, y, across + lane * 0.02f, y + 30 + age * 70, hue.Fade(Loop.Presence(age)), s.Any(3, 8));
            }
            for (var i = 0; i < 26; i++)
            {
                var across = s.Any(-1, 1);
                // Spray is largest in the middle, at 0.26 of the width, and shrinks to 0.11 at the
                // sides.
                var radius = width * (0.26f - 0.15f * Abs(across)) * (1 + 0.2f * Loop.Swing(t * 2, s.Any()));
                s.Disc(x + across * width, bottom - radius * s.Any(0.1f, 0.7f), radius, Snow.Fade(0.6f));
            }
        });
    }

    public static void LilyPads(this Easel s, float x, float y, int count)
    {
        for (var i = 0; i < count && !s.IsWinter; i++)
        {
            // Each pad lies 26 lower than the one before, so nearer pads are painted over farther
            // ones.
            using var scope = s.At(x + s.Any(-190, 190), y + i * 26, s.Any(0.7f, 1.2f));
            s.Fill("M0 0L48 12A62 20 0 1 1 60 4Z", Leaf.Pale(s.Any(0, 0.3f)));
            // Every third pad, from the first on, carries a flower of five petals fanned from -64
            // to 64 degrees.
            for (var petal = -2; i % 3 == 0 && petal <= 2; petal++)
            {
                using (s.At(-6, 0, turn: petal * 32))
                    s.Fill("M0 0Q-18-22 0-44Q18-22 0 0Z", Pink.Pale(0.5f - Abs(petal) * 0.22f));
            }
        }
    }

    /// <summary>Blue under a warm light would turn to mud, so the stronger the light, the more water takes its colours.</summary>
    static float SkyShare(this Easel s) => Math.Clamp(s.Light.Strength * 3.6f - 0.75f, 0.05f, 0.88f);

    static void Glints(this Easel s, float top) => s.Live(t =>
    {
        for (var i = 0; i < 120; i++)
        {
            // The power draws values towards 0, which crowds glints near the horizon: 0.5 becomes
            // about 0.31.
            var (along, offset) = (Pow(s.Any(), 1.7f), s.Any());
            var inSunPath = i % 2 == 0 && s.Light != Daylight.Aurora;
            // Half of the glints form a path under the sun or moon that widens from at most 80
            // either side at the horizon to 260 at the bottom. Under an aurora they are all spread
            // over the full width.
            var x = inSunPath ? s.SunAt.X + (s.Any(-1, 1) + s.Any(-1, 1)) * (40 + along * 90) : s.Any(0, 1080);
            var half = s.Any(12, 42) * (0.6f + along) * (0.8f + 0.3f * Loop.Swing(t, offset));
            var strength = inSunPath ? 0.75f - along * 0.6f : 0.17f;
            var hue = s.Light.Sun.Glowing.Fade(strength * (0.7f + 0.3f * Loop.Swing(t * 2, offset)));
            s.Oval(x + 9 * Loop.Swing(t, offset * 2), top + 8 + along * (1900 - top), half, 1.6f + along * 2.2f, hue);
        }
    });
}
