/*
 * Adds clouds, weather, birds, smoke and fireworks to an Easel, with the recipe's weather, the
 * season and the light deciding what appears. Clouds picks a cloud style and passes it to
 * CloudBank, Cumulus or Streak, while Air picks what falls or flies in front of a finished scene.
 * Moving things are painted in s.Live callbacks that work out each position from the time t and
 * keep no state between calls. Which random values are drawn, and in what order, does not depend
 * on t, and new code in a callback should keep to that.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Clouds, and what falls or flies through the air.</summary>
static class CloudPainting
{
    public static void Clouds(this Easel s, float skyline, float horizon)
    {
        // Style 0 is four puffy clouds, 1 a bank with two puffy clouds, 2 four streaks and 3 a
        // bank with two streaks. Moonlight forces 2. Rain forces 0 but adds the bank and raises
        // the count to eight.
        var style = s.Recipe.Weather == Weather.Rain ? 0 : s.Light.HasMoon ? 2 : s.Count(0, 3);
        if (style is 1 or 3 || s.Recipe.Weather == Weather.Rain)
            s.CloudBank(skyline, horizon);
        s.Live(t =>
        {
            var count = style is 1 or 3 ? 2 : s.Recipe.Weather == Weather.Rain ? 8 : 4;
            for (var i = 0; i < count; i++)
            {
                // Each cloud gets its own slice of the height, so they spread out instead of
                // bunching: with four clouds, i = 1 falls between 0.25 and 0.425 of the way down.
                // A count of two means a bank is present, and the range then stops 380 above the
                // skyline to stay clear of it.
                var y = float.Lerp(170, skyline - (count == 2 ? 380 : 70), (i + s.Any(0, 0.7f)) / count);
                var x = (i % 2 == 0 ? s.Any(620, 1020) : s.Any(40, 420)) + 22 * Loop.Swing(t, s.Any());
                if (style < 2)
                    s.Cumulus(x, y, s.Any(0.8f, 1.35f) * (1.1f - i % 4 * 0.13f));
                else
                    s.Streak(x, y, s.Any(200, 380));
            }
        });
    }

    public static void Cumulus(this Easel s, float x, float y, float size)
    {
        using var scope = s.At(x, y, size);
        List<(float X, float Y, float Radius)> puffs = [];
        for (var at = -150f; at <= 150; at += s.Any(38, 58))
        {
            // A bell curve makes the middle puffs largest: the base radius is 74 at the centre and
            // about 28 at either end, before the random factor.
            var radius = (24 + 50 * Exp(-at * at / 9000)) * s.Any(0.8f, 1.15f);
            puffs.Add((at, -radius * 0.55f, radius));
        }
        var (lit, shaded) = s.CloudHues();
        // Puff centres sit 0.55 of a radius above the base, so the discs hang below it. The clip
        // ends at y = 0 and cuts them to a flat underside.
        s.Inside(Outline.Box(-260, -160, 520, 160), () =>
        {
            s.Wash(Outline.Discs(puffs), -110, 10, lit, lit.Mix(shaded, 0.45f));
            s.Fill(Outline.Discs([.. puffs.Select(puff => (puff.X * 0.85f + 22, 6f, puff.Radius * 0.55f))]), shaded.Fade(0.5f));
        });
        // Painted outside the clip, so this thin wisp can cross the cut edge and soften it.
        s.Fill("M-230 0Q-190-4-170-14H170Q190-4 240 0Q0 12-230 0Z", lit.Mix(shaded, 0.6f));
    }

    /// <summary>Birds by day, and the season's snow, petals, leaves or fireflies over everything.</summary>
    public static void Air(this Easel s, bool hasTrees = true)
    {
        using var scope = s.At();
        s.Depth = 0;
        // The order matters: rain wins over snow in winter, and birds need a dry day without a
        // moon.
        if (s.Recipe.Weather == Weather.Rain)
            s.Rain();
        else if (s.IsWinter)
            s.Falling(130, 170, () => s.Disc(0, 0, 4.5f, Snow.Glowing.Fade(0.85f)));
        else if (!s.Light.HasMoon)
            s.Birds(s.Any(480, 860), s.Any(380, 560));

        if (!hasTrees || s.IsWinter)
            return;
        // Winter has already returned, so this branch means spring or autumn: petals in the first,
        // leaves in the second. Rain does not stop them.
        if (s.Season != TimeOfYear.Summer)
            s.Falling(26, 200, () =>
                s.Fill("M-11 0Q0-11 12 0Q0 9-11 0Z", s.Season == TimeOfYear.Spring ? Pink.Pale(0.3f) : s.Foliage()));
        else if (s.Light.LampsLit)
            s.Fireflies();
    }

    public static void Birds(this Easel s, float x, float y) => s.Live(t =>
    {
        for (var i = s.Count(3, 7); i > 0; i--)
        {
            var offset = s.Any();
            // Both drifts share the bird's offset but run a quarter out of step, so the bird
            // circles gently instead of sliding along a line.
            var (across, down) =
                (s.Any(-150, 150) + 16 * Loop.Swing(t, offset), s.Any(-90, 90) + 8 * Loop.Swing(t, offset + 0.25f));
            using var scope = s.At(x + across, y + down, s.Any(0.6f, 1.2f), s.Any(-14, 14));
            // Wings beat at four times the rate of the drift. Only the two wing tips move; the
            // body points of the path are fixed.
            var tip = -7 + 11 * Loop.Swing(t * 4, offset);
            s.Fill($"M0 5Q-10-6-27 {tip}Q-11-14 0-2Q11-14 27 {tip}Q10-6 0 5Z", s.Light.Deep.Glowing.Fade(0.8f));
        }
    });

    public static void Smoke(this Easel s, float x, float y, float wind = 50, float size = 1) => s.Live(t =>
    {
        for (var i = 0; i < 9; i++)
        {
            // The nine puffs are spaced evenly through one life, so the column has no gaps.
            var age = Loop.Age(t, i / 9f);
            // A puff fades in over the first fourteenth of its life, which hides its sudden start,
            // then thins to nothing. Halfway through, the strength is 0.75 * 0.5 = 0.375.
            var puff = Snow.Fade(0.75f * (1 - age) * Min(1, age * 14));
            // Height grows evenly with age but the push of the wind with its square, so the plume
            // leaves upright and then bends. A negative wind bends it left. Size scales the rise
            // and the radius, not the wind.
            s.Disc(x + wind * age * age + 7 * Sin(age * 9 + i), y - 150 * size * age, (7 + 26 * age) * size, puff);
        }
    });

    public static void Fireworks(this Easel s) => s.Live(t =>
    {
        for (var burst = 0; burst < 3; burst++)
        {
            var age = Loop.Age(t, 0.3f + burst * 0.17f);
            var hue = Brights[burst * 2].Pale(0.45f).Glowing.Fade(Loop.Presence(age));
            // The square root throws sparks out fast and then slows them: a quarter of the way
            // through its life a burst has half its reach.
            var (x, y, reach) = (560 + burst * 190, 330 + burst % 2 * 190 + s.Any(0, 80), s.Any(130, 190) * Sqrt(age));
            for (var ray = 0; ray < 44; ray++)
            {
                // Odd rays are divided by 1.6, which makes a second, inner ring at 62.5 percent of
                // the reach.
                var (across, down) =
                    (Cos(ray * Tau / 44) * reach / (1 + ray % 2 * 0.6f), Sin(ray * Tau / 44) * reach / (1 + ray % 2 * 0.6f));
                s.Line(x + across * 0.6f, y + down * 0.6f, x + across, y + down + age * 14, hue, 3);
                s.Disc(x + across * 1.12f, y + down * 1.12f + age * 20, 3.5f, hue);
            }
        }
    });

    /// <summary>
    /// The lit side shifts further towards the horizon colour as darkness grows, from a share of
    /// 0.2 at darkness 0 to 0.75 at darkness 1.
    /// </summary>
    public static (Hue Lit, Hue Shaded) CloudHues(this Easel s) =>
        (s.Light.High.Mix(s.Light.Horizon, 0.2f + s.Light.Darkness * 0.55f).Glowing, s.Light.Sky.Mix(s.Light.Haze, 0.5f).Glowing);

    static void CloudBank(this Easel s, float skyline, float horizon)
    {
        var (lit, shaded) = s.CloudHues();
        var tower = s.Any(760, 980);
        // Rows go from back to front, each 65 lower than the last. The hump figures shrink from
        // 400 to 295 to 190, so the rows in front leave the tower visible.
        for (var row = 0; row < 3; row++)
        {
            List<(float X, float Y, float Radius)> puffs = [];
            var edge = s.Rolling(skyline + 90 + row * 65, 25).Humped(tower - row * 70, 230, 400 - row * 105)
                .Humped(-40, 170, 130);
            for (var x = -40f; x < 1140; x += s.Any(24, 48))
                puffs.Add((x, edge[x] + s.Any(0, 25), s.Any(36, 78)));
            Hue[] hues = [lit.Mix(shaded, row * 0.12f), shaded.Mix(s.Light.Horizon, 0.55f)];
            // The puffs and the body beneath them use the same hues over the same span, so they
            // merge without a seam.
            s.Wash(Outline.Discs(puffs), edge.Top - 30, edge.Top + 440, hues);
            s.Wash(edge.DownTo(horizon + 200), edge.Top - 30, edge.Top + 440, hues);
        }
    }

    static void Streak(this Easel s, float x, float y, float length)
    {
        var hue = s.CloudHues().Lit.Fade(s.Light.HasMoon ? 0.26f : 0.55f);
        for (var i = 0; i < 3; i++)
        {
            // The length is half the width of the longest wisp: 300 gives wisps 600, 468 and 336
            // wide, each 17 below the one before. The two curves rise by thick and come back to
            // the starting height before the underside closes the shape.
            var (half, thick) = (length * (1 - i * 0.22f), s.Any(16, 40));
            var (left, top) = (x + s.Any(-90, 90) - half, y + i * 17);
            s.Fill($"M{left} {top}c{half * 0.6f} -4 {half * 0.6f} {-thick} {half} {-thick}"
                + $"s{half * 0.3f} {thick - 6} {half} {thick}"
                + $"q{-half} 12 {-half * 2} 0Z", hue);
        }
    }

    /// <summary>
    /// The paint action must draw around the origin, since each piece is placed, scaled and turned
    /// by the scope around it.
    /// </summary>
    static void Falling(this Easel s, int count, float fall, Action paint) => s.Live(t =>
    {
        for (var i = 0; i < count; i++)
        {
            var (age, size) = (Loop.Age(t, s.Any()), s.Any(0.5f, 1.4f));
            // The fall is multiplied by size, so larger pieces drop further in the same time and
            // seem nearer: with a fall of 170, size 1.4 drops 238.
            var (x, y) = (s.Any(-40, 1080) + 70 * age + 12 * Sin(age * 8 + i), s.Any(-100, 1850) + fall * size * age);
            // The small addition keeps the scale above zero at moments when Presence gives zero.
            using (s.At(x, y, size * Loop.Presence(age) + 0.001f, i * 50 + age * 260))
                paint();
        }
    });

    static void Rain(this Easel s) => s.Live(t =>
    {
        for (var i = 0; i < 170; i++)
        {
            var age = Loop.Age(t * 4, s.Any());
            // A drop moves 130 left for 650 down, the same slope as the streak's 11 by 55, so it
            // travels along its own line.
            var (x, y) = (s.Any(0, 1200) - age * 130, s.Any(-500, 1700) + age * 650);
            s.Line(x, y, x - 11, y + 55, s.Light.High.Glowing.Fade(0.55f * Loop.Presence(age)), 3);
        }
    });

    static void Fireflies(this Easel s) => s.Live(t =>
    {
        for (var i = 0; i < 22; i++)
        {
            var offset = s.Any();
            // Using three times the offset for the height puts the two movements out of step, so
            // the fireflies do not all drift along the same slant.
            var (x, y) = (s.Any(30, 1050) + 18 * Loop.Swing(t, offset), s.Any(1300, 1850) + 12 * Loop.Swing(t, offset * 3));
            var shine = Lamp.Fade(0.6f + 0.4f * Loop.Swing(t * 2, offset));
            s.Glow(x, y, 24, shine.Fade(0.6f));
            s.Disc(x, y, 3.5f, shine);
        }
    });
}
