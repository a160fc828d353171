/*
 * Paints homes and the small things around them, mostly in a scope opened by At, where the origin
 * is the ground and negative y is up. Shapes are laid from back to front, so moving a call changes
 * what covers what. Window is the shared piece and draws in whatever scope its caller has open;
 * Chapel likewise nests a whole House, and Tent a Campfire. LampsLit and IsWinter swap colours for
 * night and snow. Campfire and Garland put their moving parts in Live, which passes them a time t.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Homes, each standing on the origin.</summary>
static class HousePainting
{
    public static readonly Hue[] Plasters = [0xF7E3C0, 0xF2A65E, 0xE8715A, 0xF6CD62, 0x7FC4BC, 0xF3B4B0, 0xFFF6E6, 0x7CA8D8];
    public static readonly Hue Tiles = 0xC4523A;

    /// <summary>
    /// Here x and y are the centre of the pane, and the frame adds 2 units on every side. A
    /// litShare of 1 makes the window follow LampsLit alone, while lower values leave some windows
    /// dark at night.
    /// </summary>
    public static void Window(this Easel s, float x, float y, float width, float height, float litShare = 0.8f)
    {
        // Chance stands first so that it is asked by day as well; the other order would make the
        // number of calls to it depend on the light.
        var lit = s.Chance(litShare) && s.Light.LampsLit;
        // The halo is painted before the frame and pane, which then cover its middle and leave the
        // light around the edges.
        if (lit)
            s.Glow(x, y, Max(width, height) * 1.3f, Lamp.Fade(0.45f));
        s.Box(x - width / 2 - 2, y - height / 2 - 2, width + 4, height + 4, Cream, 1);
        s.Box(x - width / 2, y - height / 2, width, height, lit ? Lamp : 0x34507A);
        s.Line(x, y - height / 2, x, y + height / 2, lit ? Wood : Cream, width * 0.09f);
        s.Line(x - width / 2, y, x + width / 2, y, lit ? Wood : Cream, width * 0.09f);
    }

    /// <summary>A small house with its gable in the light and its long side in shadow.</summary>
    public static void House(this Easel s, float x, float y, float scale, Hue wall, Hue roof, int floors = 1)
    {
        using var scope = s.At(x, y, scale);
        // Height of the eaves, 40 units per floor: -58 for one floor, -98 for two. The walls, roof
        // and chimney are placed from it, so they rise together when floors grows.
        var eaves = -18 - floors * 40;
        // The height 6 - eaves brings the foot to y 6 whatever the number of floors, level with
        // the gable wall.
        s.Box(10, eaves, 78, 6 - eaves, wall.Dark(0.22f));
        s.Poly(wall, -62, 6, -62, eaves, -26, eaves - 38, 10, eaves, 10, 6);
        s.Box(40, eaves - 54, 13, 30, wall.Dark(0.35f));
        var top = s.IsWinter ? Snow : roof;
        s.Poly(top, -26, eaves - 42, 60, eaves - 42, 98, eaves + 4, 14, eaves + 4);
        s.Stroke($"M-68 {eaves + 4}L-26 {eaves - 40}L14 {eaves + 3}", top.Dark(0.12f), 6);
        for (var floor = 0; floor < floors; floor++)
        {
            // The ground floor leaves out the window at -10, because the door painted below stands
            // there.
            foreach (var across in floor == 0 ? [-44, 34, 66] : new[] { -44, -10, 34, 66 })
                s.Window(across, -28 - floor * 40, 13, 19);
        }
        s.Fill(Outline.Arch(-12, 6, 18, 40), Wood.Dark(0.3f));
    }

    public static void Cabin(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Oval(30, 4, 190, 14, Shade);
        // Chimney and smoke come before the wall and roof, so that the roof hides the chimney's
        // foot.
        s.Box(52, -215, 30, 90, Stone.Dark(0.25f));
        s.Smoke(67, -218);
        var wall = Outline.Through(-112, 4, -112, -104, 0, -196, 112, -104, 112, 4);
        s.Fill(wall, Wood);
        // The log lines reach x -120 and 120 while the wall stops at 112, and the wide shadow
        // under the roof also spills over; clipping to the wall's own outline trims both.
        s.Inside(wall, () =>
        {
            for (var log = -4; log > -200; log -= 15)
                s.Line(-120, log, 120, log, Wood.Dark(0.35f), 3);
            s.Stroke("M-130-86L0-188 130-86", Shade, 36);
        });
        s.Stroke("M-140-90L0-204 140-90", 0x6E3434, 17);
        // The snow line sits 9 to 12 units above the roof line, so the lower edge of the dark roof
        // still shows beneath it.
        if (s.IsWinter)
            s.Stroke("M-144-99L0-216 144-99", Snow, 20);
        s.Box(-22, -76, 44, 80, Teal, 3);
        s.Disc(12, -36, 3, Gold);
        s.Window(-67, -54, 36, 38, 1);
        s.Window(67, -54, 36, 38, 1);
        s.Window(0, -132, 28, 28, 1);
        s.Box(-124, 0, 248, 11, Stone.Dark(0.2f), 3);
    }

    public static void Chapel(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        // Nested in the chapel's scope, so its 1.15 multiplies the chapel's scale. It comes before
        // the tower, which covers its left end.
        s.House(62, 0, 1.15f, Cream, Tiles, 1);
        s.Box(-52, -210, 60, 217, Cream);
        s.Box(-10, -210, 18, 217, Shade);
        s.Fill("M-60-208Q-32-240-22-340Q-12-240 16-208Z", Teal);
        // Repeats the right-hand curve of the spire exactly, so the shadow keeps to its edge
        // without a clip; change both paths together.
        s.Fill("M-22-340Q-12-240 16-208H-16Z", Shade);
        s.Disc(-22, -343, 5, Gold);
        s.Disc(-28, -140, 14, Gold);
        // A disc of radius 11 over one of 14 leaves a gold rim 3 units wide.
        s.Disc(-28, -140, 11, Cream);
        s.Stroke("M-28-148v8h6", Navy, 2);
        s.Fill(Outline.Arch(-28, -168, 16, 30), s.Light.LampsLit ? Lamp : Navy);
        s.Fill(Outline.Arch(-28, 7, 26, 54), Wood);
    }

    public static void Barn(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        s.Oval(50, 4, 190, 12, Shade);
        s.Box(96, -196, 66, 200, Stone.Pale(0.4f));
        // The cap spans x 92 to 166 over a silo from 96 to 162, an overhang of 4 on both sides.
        s.Fill("M92-196a37 40 0 0 1 74 0Z", Slate);
        s.Box(138, -196, 24, 200, Shade);
        s.Poly(Red.Mix(Wood, 0.2f), -104, 4, -104, -100, -68, -164, 0, -196, 68, -164, 104, -100, 104, 4);
        for (var plank = -90; plank < 100; plank += 15)
            s.Line(plank, 0, plank, -104, Shade.Fade(0.6f), 2);
        s.Stroke("M-114-92L-72-168 0-202 72-168 114-92", s.IsWinter ? Snow : Cream, 11);
        // One path holds the door frame, the middle post and a cross in each half.
        s.Stroke("M-46 2V-84H46V2ZM0-84V2M-46-84L0 2 46-84M-46 2L0-84 46 2", Cream, 5);
        s.Window(0, -132, 30, 32, 1);
    }

    public static void StiltHut(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        // Twelve posts from x -110 to 484. Their tops at y -56 lie behind the deck, which is
        // painted later and spans -64 to -52.
        for (var post = -110; post < 520; post += 54)
        {
            s.Line(post, -56, post, 6, Wood.Dark(0.3f), 8);
            s.Line(post, 12, post, 46, Shade, 8);
        }
        s.Box(-86, -170, 172, 110, Wood.Pale(0.35f));
        for (var cane = -76; cane < 86; cane += 12)
            s.Line(cane, -168, cane, -62, Wood, 2);
        s.Box(-18, -138, 40, 78, s.Light.LampsLit ? Lamp : Wood.Dark(0.55f));
        s.Window(-54, -112, 26, 26, 1);
        s.Window(56, -112, 26, 26, 1);
        s.Box(-130, -64, 680, 12, Wood, 3);
        s.Fill("M0-280Q-50-200-140-148Q0-134 140-148Q50-200 0-280Z", Sand.Mix(Gold, 0.4f));
        s.Fill("M0-280Q50-200 140-148Q90-142 40-141Z", Shade);
        // Remainder keeps the sign in C#, so the upper ends vary: even values start at y -186, odd
        // ones at -177 on the left and -195 on the right.
        for (var straw = -120; straw <= 120; straw += 15)
            s.Line(straw * 0.55f, -186 - straw % 2 * 9, straw, -143, Wood.Fade(0.4f), 2);
    }

    /// <summary>A tall, narrow house with a stepped, curved or pointed gable.</summary>
    public static void Townhouse(this Easel s, float x, float y, float width, int floors, Hue wall)
    {
        // The house is drawn 120 units wide, so the width becomes a scale and the height grows
        // with it.
        using var scope = s.At(x, y, width / 120);
        var eaves = -20 - floors * 66;
        s.Box(-60, eaves, 120, -eaves, wall);
        // All three gables start at x -60 and end at x 60 on the eaves line. The path is left open
        // there, so the later stroke trims the gable without drawing a line across the wall; a new
        // shape must do the same.
        Outline gable = s.Pick(
            $"M-60 {eaves}v-22h15v-22h15v-22h15v-22h30v22h15v22h15v22h15v22",
            $"M-60 {eaves}q30-4 32-52a28 34 0 0 1 56 0q2 48 32 52",
            $"M-60 {eaves}l60-84 60 84");
        s.Fill(gable, wall);
        // Covers the seam where the gable meets the body.
        s.Box(-60, eaves - 1, 120, 3, wall);
        s.Stroke(gable, Cream, 6);
        s.Box(52, eaves, 8, -eaves, Shade);
        s.Window(0, eaves - 28, 18, 26);
        for (var i = 0; i < floors * 3; i++)
        {
            // Three columns to a floor, counted from the bottom left. For i = 4 the column is 1
            // and the row is 1, giving x -1 and y -112; the integer division must come before the
            // multiplication.
            var (across, up) = (i % 3 * 35 - 36, -46 - i / 3 * 66);
            // Index 1 is the middle of the ground floor, where the door takes the window's place.
            if (i == 1)
                s.Fill(Outline.Arch(across, 0, 26, 66), Navy.Mix(Teal, 0.4f));
            else
                s.Window(across, up, 20, 36, 0.6f);
            // Flowers hang 27 units below the window's centre, and only from the second row up, as
            // indices 0 to 2 are at street level.
            if (s.Chance(0.22f) && i > 2)
                s.Bush(across, up + 27, 20, Red);
        }
    }

    public static void WhiteHouse(this Easel s, float x, float y, float scale, bool domed)
    {
        using var scope = s.At(x, y, scale);
        // White appears three times among the five choices to weight the pick towards it.
        var (wall, blue, tall) = (s.Pick(White, White, White, Cream, Pink.Pale(0.5f)), (Hue)0x1F62C8, s.Any(80, 120));
        if (domed)
        {
            // The drum ends 4 units below the roof line, and the body painted afterwards hides
            // that overlap, so no gap can show at any height.
            s.Box(-50, -tall - 44, 96, 48, wall);
            s.Fill($"M-54 {-tall - 42}a52 56 0 0 1 104 0Z", blue);
            s.Fill($"M-2 {-tall - 98}a52 56 0 0 1 52 56h-30q4-36-22-56Z", Shade);
            s.Line(-2, -tall - 98, -2, -tall - 116, White, 6);
            for (var slit = -30; slit <= 30; slit += 28)
                s.Fill(Outline.Arch(slit, -tall - 8, 11, 26), s.Light.LampsLit ? Lamp : blue.Dark(0.4f));
        }
        else if (s.Chance(0.4f))
            s.Oval(-16, -tall + 4, 52, 34, wall);
        // The wall runs on 90 units below the origin, while the door and step stay at 0, so the
        // house still meets ground that lies lower.
        s.Box(-70, -tall, 140, tall + 90, wall, 5);
        s.Box(36, -tall, 34, tall + 90, blue.Fade(0.2f), 5);
        s.Fill(Outline.Arch(-38, 0, 26, 54), blue);
        s.Window(6, -tall * 0.5f, 18, 22);
        s.Box(-78, 0, 156, 7, blue.Fade(0.2f));
    }

    public static void BeachHut(this Easel s, float x, float y, float scale, Hue paint)
    {
        using var scope = s.At(x, y, scale);
        var wall = Outline.Through(-56, 0, -56, -120, 0, -166, 56, -120, 56, 0);
        s.Oval(24, 8, 84, 10, Shade);
        s.Fill(wall, Cream);
        // Stripes 16 wide at a spacing of 32 give equal bands of paint and cream. They rise to
        // -170, and the clip cuts them to the slope of the gable.
        s.Inside(wall, () => s.Stroke("M-48 0v-170M-16 0v-170M16 0v-170M48 0v-170", paint, 16));
        s.Stroke("M-66-114L0-168 66-114", paint.Dark(0.3f), 10);
        s.Box(-24, -92, 48, 92, paint.Dark(0.2f), 3);
        s.Window(0, -64, 22, 24);
        s.Box(-62, 0, 124, 9, Wood, 2);
    }

    public static void Tent(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        var cloth = s.Light.LampsLit ? ((Hue)0xF59A42).Glowing : Coral;
        s.Oval(40, 2, 190, 13, Shade);
        s.Poly(cloth.Dark(0.22f), 0, -140, 112, -124, 186, -6, 92, 2, 0, 0);
        s.Fill("M0-140Q-40-56-96 2H94Q40-56 0-140Z", cloth);
        s.Fill("M0-112Q-12-40-42 2H42Q12-40 0-112Z", s.Light.LampsLit ? Lamp.Pale(0.4f) : Navy);
        s.Stroke("M0-152V-138L-140 4M112-124L218-2", Cream, 2);
        // Campfire takes no scale of its own, but it is called inside the tent's scope and so
        // shrinks or grows with the tent.
        s.Campfire(-190, 34);
    }

    public static void Campfire(this Easel s, float x, float y)
    {
        using var scope = s.At(x, y);
        s.Glow(0, -24, 190, Lamp.Mix(Coral, 0.4f).Fade(0.25f + s.Light.Darkness * 0.4f));
        s.Stroke("M-34 4L30-10M34 4L-30-10", Wood.Dark(0.3f), 11);
        s.Smoke(0, -50, 30);
        // Only the flames are redrawn over time. The swings use whole multiples of t, 7 and 5, so
        // the flicker joins up when t passes from 1 back to 0.
        s.Live(t =>
        {
            // Largest first, so the paler, smaller flames stay on top. Passing size to Swing as
            // well sets the three out of step.
            foreach (var (hue, size) in new[] { (Coral, 1f), (Gold, 0.7f), (Cream, 0.36f) })
            {
                using (s.At(0, -6, size * (1 + 0.08f * Loop.Swing(t * 7, size))))
                    s.Fill($"M0 0C-36 0-28-34-16-48L-10-34Q-12-56 {8 * Loop.Swing(t * 5, size)} -78C8-50 26-44 25-22Q22 0 0 0Z",
                        hue.Glowing);
            }
        });
    }

    public static void Igloo(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        Outline dome = "M-130 0a130 135 0 0 1 260 0Q0 18-130 0Z";
        s.Oval(40, 6, 170, 14, Shade);
        s.Wash(dome, new(-80, -100), new SKPoint(130, 0), Snow, 0xA8C4E8);
        s.Inside(dome, () =>
        {
            // Four rows of six blocks, odd rows shifted by half a block of 50. For i = 7 that is
            // column 1, row 1: x -75, y -30. The dome's clip removes what sticks out.
            for (var i = 0; i < 24; i++)
                s.Stroke($"M{i % 6 * 50 - 150 + i / 6 % 2 * 25} {-i / 6 * 30}v-30h50", Slate.Fade(0.35f), 2);
        });
        s.Fill(Outline.Arch(-44, 14, 104, 92), Snow);
        s.Fill(Outline.Arch(-48, 14, 64, 70), Lamp);
        s.Glow(-50, 0, 130, Lamp.Fade(0.5f));
    }

    /// <summary>
    /// Follows the ground by reading its height at both ends of each section. The spacing is 1.1
    /// times the height, so height must be above zero for the loop to advance; the last rails may
    /// run past to, without a closing post.
    /// </summary>
    public static void Fence(this Easel s, Ridge ground, float from, float to, float height, Hue hue)
    {
        for (var x = from; x < to; x += height * 1.1f)
        {
            var (next, y) = (x + height * 1.1f, ground[x]);
            s.Line(x, y - height * 0.75f, next, ground[next] - height * 0.75f, hue.Dark(0.15f), height * 0.09f);
            s.Line(x, y - height * 0.38f, next, ground[next] - height * 0.38f, hue.Dark(0.15f), height * 0.09f);
            // Drawn after its rails so that the post covers their joint.
            s.Line(x, y, x, y - height, hue, height * 0.14f);
        }
    }

    public static void StreetLamp(this Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        if (s.Light.LampsLit)
            s.Glow(0, -232, 130, Lamp.Fade(0.7f));
        s.Fill("M-14 0L-8-40-4-46V-206H4V-46L8-40 14 0ZM-25-254L0-276 25-254Z", Navy);
        s.Poly(s.Light.LampsLit ? Lamp : Cream, -12, -208, -20, -254, 20, -254, 12, -208);
        s.Stroke("M-12-208L-20-254H20L12-208ZM0-208V-284", Navy, 3);
    }

    /// <summary>A sagging string of flags by day, and of lanterns after dark.</summary>
    public static void Garland(this Easel s, float fromX, float fromY, float toX, float toY, float sag = 90) => s.Live(t =>
    {
        // A quadratic curve reaches half-way to its control point, so placing that at twice the
        // sag makes the middle hang by exactly sag.
        s.Stroke($"M{fromX} {fromY}Q{(fromX + toX) / 2} {(fromY + toY) / 2 + sag * 2} {toX} {toY}", Navy.Fade(0.8f), 3);
        // One piece per 70 units, rounded down, with none at the ends: a span of 700 gives a count
        // of 10 and nine flags. Below 140 the string stays bare.
        var count = (int)((toX - fromX) / 70);
        for (var i = 1; i < count; i++)
        {
            var along = (float)i / count;
            // The same parabola as the string, so the flags hang on it: 4 * along * (1 - along) is
            // 0 at the ends and 1 in the middle.
            var (hue, y) = (Brights[i % Brights.Length], float.Lerp(fromY, toY, along) + 4 * sag * along * (1 - along));
            // Adding along to the swing's phase makes the sway travel down the string instead of
            // moving all flags at once.
            using var scope = s.At(float.Lerp(fromX, toX, along), y, turn: 7 * Loop.Swing(t, along * 2));
            if (s.Light.LampsLit)
            {
                s.Glow(0, 22, 56, hue.Mix(Lamp, 0.6f).Glowing.Fade(0.6f));
                s.Oval(0, 22, 14, 18, hue.Mix(Lamp, 0.5f).Glowing);
                s.Oval(0, 22, 6, 14, Cream.Glowing.Fade(0.8f));
            }
            else
                s.Poly(hue, -24, 0, 24, 0, 0, 58);
        }
    });
}
