/*
 * Draws small plants as extension methods on the easel, mostly in a scope from At whose origin is
 * the plant's foot, with heights as negative y. Strew and Verge scatter plants over a Ridge, whose
 * indexer gives the ground's y at an x, and build them from Tuft, Blossom and Stalk. Plants that
 * move are drawn inside a Live callback, which passes its time t to Loop.Swing. The season sets
 * colours and counts, and in winter several methods draw less or nothing.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>What grows underfoot, and the foregrounds made of it.</summary>
static class PlantPainting
{
    public static void Blossom(this Easel s, float x, float y, float radius, Hue petals, Hue heart)
    {
        // Petals start straight up and go round in fifths of a turn. At radius 10 their centres
        // lie 5.8 out with a radius of 4.6, so neighbours overlap.
        for (var i = 0; i < 5; i++)
            s.Disc(x + Sin(i * Tau / 5) * radius * 0.58f, y - Cos(i * Tau / 5) * radius * 0.58f, radius * 0.46f, petals);
        // Comes after the petals to cover the middle, which they leave open.
        s.Disc(x, y, radius * 0.28f, heart);
    }

    public static void Tuft(this Easel s, float x, float y, float height, Hue hue, float sway = 0)
    {
        // The paths below take 100 units as the height, and sway is scaled with them: at height
        // 50, a sway of 9 moves the tips by 4.5.
        using var scope = s.At(x, y, height / 100);
        // Only the tips get the sway and the random spread, so the blades bend while their roots
        // stay put.
        for (var i = -2; i <= 2; i++)
            s.Fill($"M{i * 6 - 4} 0Q{i * 8} -50 {i * 22 + s.Any(-12, 12) + sway} {-s.Any(60, 105)}"
                + $"Q{i * 8 + 7} -45 {i * 6 + 5} 0Z", hue);
    }

    /// <summary>Grass and small flowers strewn over a slope, larger towards the viewer.</summary>
    public static void Strew(this Easel s, Ridge ground, int count, float reach = 420)
    {
        using var scope = s.At();
        // Picked once, so that all flowers of one call share a colour, apart from the cream ones
        // mixed in below.
        var flowers = s.Pick(Gold, Cream, Coral);
        for (var i = 0; i < (s.IsWinter ? count / 4 : count); i++)
        {
            var (x, down) = (s.Any(0, 1080), s.Any(20, reach));
            // A larger y is nearer the viewer, so size grows with it: 20 below the edge gives
            // about 0.57, 420 below gives 1.9.
            var (y, size) = (ground[x] + down, 0.5f + down / 300);
            if (s.IsWinter)
                s.Oval(x, y, 46 * size, 3.5f * size, Slate.Fade(0.12f));
            else if (i % 2 == 0 || s.Season == TimeOfYear.Autumn)
                s.Tuft(x, y, 24 * size, s.Grass().Dark(0.22f + down / 2500));
            else
                s.Blossom(x, y, 5.5f * size, i % 3 == 0 ? Cream : flowers, Gold);
        }
    }

    /// <summary>The nearest bank, in shadow, with tall flowers that nod in the wind.</summary>
    public static void Verge(this Easel s, float y = 1830)
    {
        using var scope = s.At();
        // The humps raise the bank at the left and right edges of the sheet and leave the middle
        // low.
        var bank = s.Rolling(y, 18).Humped(0, 260, 110).Humped(1080, 240, 80);
        s.Hill(bank, s.Grass(), s.IsWinter ? 0 : -0.45f);
        s.Rock(s.Any(80, 220), y + 20, 130);
        s.Rock(s.Any(860, 1000), y + 50, 100);
        // Picked outside the callback, so one verge keeps one petal colour and one spike colour
        // however often the callback runs.
        var (petals, spikes) = (s.Pick<Hue>(Coral, Cream, Gold, 0xF08AAE), s.Pick<Hue>(0x9A7BE0, 0x6E9BEA, 0xE878B0));
        s.Live(t =>
        {
            for (var i = 0; i < (s.IsWinter ? 9 : 44); i++)
            {
                var x = s.Any(-20, 1100);
                // Plants gain up to about 110 in height towards the sides, which frames the
                // middle. The swing's offset follows x, so neighbours nod almost together.
                var (foot, tall, sway) =
                    (bank[x] + s.Any(15, 150), s.Any(70, 130) + Abs(x - 540) * 0.2f, 9 * Loop.Swing(t, x / 900));
                s.Depth = -0.42f;
                s.Tuft(x, foot, tall * 0.7f, s.IsWinter ? Wood : s.Grass().Dark(s.Any(0, 0.3f)), sway);
                // Of every three plants, the first is grass alone, the second bears a round flower
                // and the third a spike.
                if (!s.IsWinter && i % 3 != 0)
                    s.Stalk(x, foot, tall, sway + s.Any(-20, 20), i % 3 == 1 ? petals : spikes, i % 3 == 2);
            }
        });
    }

    public static void Stalk(this Easel s, float x, float foot, float height, float lean, Hue hue, bool isSpike)
    {
        using var scope = s.At(x, foot);
        s.Stroke($"M0 0Q0 {-height / 2} {lean} {-height}", Leaf, 4);
        // Lifts a low depth such as Verge's -0.42 to -0.08 for the flower head, and leaves a
        // higher one as it is.
        s.Depth = Max(s.Depth, -0.08f);
        if (!isSpike)
            s.Blossom(lean, -height, s.Any(13, 21), hue, hue == Gold ? Wood : Gold);
        // Twelve florets run from the tip down, on alternate sides of the stem. They drift
        // outwards, grow from 3.5 to 7.35 and lose their paleness on the way.
        for (var i = 0; isSpike && i < 12; i++)
            s.Disc(lean * (1 - i * 0.05f) + (i % 2 * 2 - 1) * (1 + i * 0.6f), -height - 16 + i * 6,
                3.5f + i * 0.35f, hue.Pale(0.4f - i * 0.035f));
    }

    public static void Reeds(this Easel s, float x, float y, int count) => s.Live(t =>
    {
        s.Depth = -0.4f;
        for (var i = 0; i < count; i++)
        {
            var (foot, tall, lean) = (x + s.Any(-150, 150), s.Any(200, 380), s.Any(-30, 30) + 10 * Loop.Swing(t, i * 0.07f));
            s.Tuft(foot, y, tall * 0.7f, s.IsWinter ? Wood : s.Grass().Dark(0.25f), lean / 3);
            s.Stroke($"M{foot} {y}q0 {-tall / 2} {lean} {-tall}", Wood.Dark(0.3f), 4);
            // The head must lie on the stem's curve, where a share u of the height is u squared of
            // the lean: 0.85 up gives 0.72 across. Change the stem and these numbers must follow.
            s.Line(foot + lean * 0.72f, y - tall * 0.85f, foot + lean * 0.93f, y - tall * 0.96f, Wood, 15);
        }
    });

    /// <summary>Large leaves that fan out from a corner of the sheet.</summary>
    public static void Ferns(this Easel s, float x, float y, float size) => s.Live(t =>
    {
        s.Depth = -0.35f;
        for (var i = 0; i < 9 && !s.IsWinter; i++)
        {
            // Integer division gives two leaves the same base angle, from -80 for the first pair
            // to -12 for the last single leaf.
            using (s.At(x, y, size * s.Any(0.75f, 1.1f), -80 + i / 2 * 17 + 1.5f * Loop.Swing(t, i * 0.1f), i % 2 == 0))
                s.Frond((s.Season == TimeOfYear.Autumn ? Coral.Mix(Wood, 0.5f) : Leaf).Dark(s.Any(0, 0.35f)));
        }
    });

    public static void Bamboo(this Easel s, float x, float lean) => s.Live(t =>
    {
        using var scope = s.At(x, 1950, turn: lean + 0.35f * Loop.Swing(t, s.Any()));
        s.Depth = -0.35f;
        // Each joint is 170 long but its box only 166, and the gap of 4 marks the node. Leaves
        // grow only on joints starting above 900.
        for (var y = 0f; y > -2000; y -= 170)
        {
            s.Box(-12, y - 166, 24, 166, 0x5FA04A, 6);
            s.Box(-7, y - 156, 5, 146, 0x9ACB6A, 2);
            for (var i = 0; y < -900 && i < 5; i++)
            {
                using (s.At(0, y, s.Any(0.7f, 1.3f), s.Any(-30, 70), s.Chance(0.6f)))
                    s.Fill("M0 0L40-2Q90-22 160 0Q90 12 40 1Z", Leaf.Dark(s.Any(0, 0.3f)));
            }
        }
    });

    public static void Toadstool(this Easel s, float x, float y, float size)
    {
        using var scope = s.At(x, y, size / 100);
        if (s.IsWinter)
            return;
        s.Fill("M-16 0Q-10-30-12-56H12Q10-30 16 0Q0 7-16 0Z", Cream);
        s.Fill("M-56-48C-50-112 50-112 56-48Q0-36-56-48Z", Red);
        foreach (var (across, up) in new[] { (-28, -64), (0, -80), (26, -62), (-2, -56) })
            s.Oval(across, up, 8, 6, Cream);
    }

    public static void Pumpkin(this Easel s, float x, float y, float size)
    {
        using var scope = s.At(x, y, size / 100);
        s.Stroke("M0-76q0-16 12-22", Leaf.Dark(0.2f), 11);
        // Ribs go from the outside in, so the middle one lies on top, and those on the right are
        // darker than their partners on the left.
        foreach (var (across, dark) in new[] { (-34, 0.12f), (34, 0.22f), (-16, 0.04f), (16, 0.1f), (0, -0.04f) })
            s.Oval(across, -40, 25, 40, ((Hue)0xF58A2A).Dark(dark));
    }
}
