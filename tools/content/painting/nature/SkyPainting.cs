/*
 * Paints the sky from back to front: a gradient, stars if it is dark enough, then at most one of
 * northern lights, rainbow, moon or sun, and clouds last. Sky is the way in and chooses among the
 * others by light and weather. It also stores the sun's place in s.SunAt, which the glints on
 * water read, so Sky has to run before Water. Random values vary each picture, and the moving
 * parts are drawn in Live callbacks.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>The sky with its sun, moon, stars and clouds.</summary>
static class SkyPainting
{
    /// <param name="skyline">Where land will meet the sky on the left; a low sun stands just above it.</param>
    public static void Sky(this Easel s, float skyline, float horizon)
    {
        using var scope = s.At();
        var light = s.Light;
        // Set in all lights, even when no sun or moon is drawn. With a skyline of 900 and a lift
        // of 80, y falls between 760 and 820; it is never less than 330, which keeps the disc off
        // the top.
        s.SunAt = new(s.Any(220, 430), Max(330, skyline - light.SunLift - s.Any(0, 60)));
        // The gradient ends halfway between the two heights, so 900 and 1100 put the horizon
        // colour at 1000.
        s.Wash(Outline.Band(-10, 1930), 0, (skyline + horizon) / 2, light.Zenith.Glowing, light.Sky.Glowing,
            light.Horizon.Glowing);
        // The darker the sky, the lower the stars reach: darkness 0.5 over a skyline of 900 stops
        // them at 450.
        if (light.Darkness > 0.3f)
            s.Stars(skyline * light.Darkness);
        // Leaving here keeps moon and clouds out of an aurora sky.
        if (light == Daylight.Aurora)
        {
            s.NorthernLights(skyline);
            return;
        }
        // A rainbow wins over moon and sun. Without one, a moonless sky that isn't fair gets
        // clouds alone.
        if (s.Recipe.Weather == Weather.Rainbow)
            s.Rainbow(s.Any(400, 700), skyline + 260, s.Any(620, 760));
        else if (light.HasMoon)
            s.Moon(s.SunAt.X, s.SunAt.Y);
        else if (s.Recipe.Weather == Weather.Fair)
            s.Sun(s.SunAt.X, s.SunAt.Y);
        s.Clouds(skyline, horizon);
    }

    public static void Rainbow(this Easel s, float x, float y, float radius)
    {
        Hue[] bands = [0xFF6B6B, 0xFFA95C, 0xFFE877, 0x7EDC8C, 0x62B8F5, 0xA58AF0];
        foreach (var (index, band) in bands.Index())
        {
            // Bands step inwards by 2.8% of the radius but are 2.9% thick, and that slight overlap
            // closes the seams. The first colour is outermost.
            var reach = radius * (1 - index * 0.028f);
            var (inner, hue) = (reach - radius * 0.029f, band.Glowing.Fade(0.5f));
            var bow = $"M{x - reach} {y}a{reach} {reach} 0 0 1 {reach * 2} 0H{x + inner}a{inner} {inner} 0 0 0 {-inner * 2} 0Z";
            // Fades to nothing at y, so the feet of the bow have no hard end.
            s.Wash(bow, y - radius, y, hue, hue.Fade(0.8f), hue.Fade(0));
        }
    }

    public static void Stars(this Easel s, float bottom)
    {
        var star = Cream.Glowing;
        if (s.Light == Daylight.Night && s.Chance(0.6f))
            s.MilkyWay(bottom);
        for (var i = 0; i < 190 * s.Light.Darkness; i++)
        {
            var y = s.Any(0, bottom);
            // Stars dim towards the bottom, where the factor is down to 0.05, and so melt into the
            // brighter sky.
            s.Disc(s.Any(0, 1080), y, s.Any(1, 2.7f), star.Fade(s.Any(0.4f, 1) * (1.05f - y / bottom)));
        }
        s.Live(t =>
        {
            for (var i = 0; i < 16 * s.Light.Darkness; i++)
                s.Sparkle(s.Any(30, 1050), s.Any(30, bottom * 0.75f), s.Any(7, 14) * (0.7f + 0.35f * Loop.Swing(t, s.Any())),
                    star);
            // Multiplied by 4 and cut off above 1, the shooting star shows only while Loop.Age is
            // at most 0.25.
            var (age, x, y) = (Loop.Age(t, 0.12f) * 4, s.Any(600, 900), s.Any(130, 330));
            if (!s.Light.HasMoon || !s.Chance(0.5f) || age > 1)
                return;
            (x, y) = (x - age * 260, y + age * 130);
            // The tail points up and to the right, back along the way the star came.
            s.Wash(Outline.Through(x, y - 3, x + 190, y - 95, x + 2, y + 3), y, y - 95,
                star.Fade(Loop.Presence(age)), star.Fade(0));
        });
    }

    public static void Sparkle(this Easel s, float x, float y, float size, Hue hue)
    {
        using var scope = s.At(x, y, size / 10);
        s.Fill("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z", hue);
    }

    static void MilkyWay(this Easel s, float bottom)
    {
        for (var i = 0; i < 9; i++)
            s.Glow(250 + i * 105, bottom * (1 - i / 8.5f), s.Any(190, 300), s.Pick<Hue>(0x8E9CF0, 0xC08EE0).Glowing.Fade(0.17f));
        for (var i = 0; i < 420; i++)
        {
            // Dust follows the same rising diagonal as the glows above. Adding two random offsets
            // crowds it near that line and thins it out towards 180 away.
            var along = s.Any();
            s.Disc(250 + along * 840 + s.Any(-90, 90) + s.Any(-90, 90), bottom * (1 - along),
                s.Any(0.8f, 1.8f), White.Glowing.Fade(0.5f));
        }
    }

    static void Sun(this Easel s, float x, float y)
    {
        var sun = s.Light.Sun.Glowing;
        // A sun that stands low is drawn larger than a high one.
        var radius = s.Light.SunLift < 100 ? s.Any(105, 175) : s.Any(64, 92);
        s.Glow(x, y, 620, sun.Mix(s.Light.Horizon, 0.5f).Fade(0.75f));
        // Style 0 gets three rings, 50, 128 and 234 beyond the disc; style 1 gets sixteen rays,
        // 22.5 degrees apart; any other value leaves the disc plain.
        var style = s.Count(0, 2);
        for (var ring = 1; style == 0 && ring <= 3; ring++)
            s.Disc(x, y, radius + ring * ring * 14 + ring * 36, sun.Fade(0.12f));
        for (var ray = 0; style == 1 && ray < 16; ray++)
        {
            using var scope = s.At(x, y, turn: ray * 22.5f + 8);
            s.Wash(Outline.Through(0, 0, -125, 1300, 125, 1300), 0, 1300, sun.Fade(0.2f), sun.Fade(0));
        }
        s.Disc(x, y, radius + 12, sun.Fade(0.25f));
        s.Wash(Outline.Oval(x, y, radius, radius), y - radius, y + radius, sun, sun.Mix(s.Light.Horizon, 0.25f));
    }

    static void Moon(this Easel s, float x, float y)
    {
        var moon = s.Light.Sun.Glowing;
        using var scope = s.At(x, y, s.Any(0.7f, 1.25f));
        s.Glow(0, 0, 420, moon.Mix(s.Light.Horizon, 0.5f).Fade(0.5f));
        if (s.Chance(0.45f))
        {
            // A crescent: the cut-out circle sits up and to the right, which leaves the lower left
            // of the disc lit.
            s.Outside(Outline.Oval(40, -24, 88, 88), () => s.Disc(0, 0, 100, moon));
            return;
        }
        s.Disc(0, 0, 150, moon.Fade(0.07f));
        s.Disc(0, 0, 100, moon);
        foreach (var (across, down, radius) in new[] { (-34, -30, 22), (30, 22, 28), (-26, 46, 12), (38, -44, 10), (-66, 12, 8) })
            s.Disc(across, down, radius, moon.Mix(s.Light.Haze, 0.16f));
    }

    static void NorthernLights(this Easel s, float skyline) => s.Live(t =>
    {
        foreach (var hue in new Hue[] { 0x8F7BF5, 0x36D6C4, 0x6CFFB0 })
        {
            var (y, slope, shift) = (skyline * s.Any(0.5f, 0.85f), s.Any(-0.35f, 0.35f), s.Any(0, Tau));
            // Strips are as wide as the step, so they stand edge to edge and read as one curtain.
            for (var x = -18; x < 1090; x += 9)
            {
                // Time enters as whole turns of the sine, so the curtain is back in its first
                // shape when t has grown by 1.
                var hem = y + (x - 540) * slope + 60 * Sin(x / 150f + shift) + 16 * Sin(x / 62f + shift + t * Tau);
                var tall = 300 + 70 * Sin(x / 47f - t * Tau) + s.Any(0, 60);
                var glow = hue.Glowing.Fade(0.4f + 0.18f * Sin(x / 110f + shift * 2 + t * Tau));
                s.Wash(Outline.Box(x, hem - tall, 9, tall + 60), hem + 60, hem - tall,
                    glow.Fade(0), glow, glow.Fade(0.55f), glow.Fade(0.3f), glow.Fade(0.12f), glow.Fade(0));
            }
        }
    });
}
