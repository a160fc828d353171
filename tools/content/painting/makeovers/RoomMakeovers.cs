/*
 * Paints a reading room and a kitchen in three states, with stage 1 shabby, stage 2 repaired and
 * stage 3 furnished and lit. Each scene starts with Shell, which paints the view, walls, window,
 * floor and lamp over the whole sheet, so nothing painted before it would survive. Furniture
 * follows from back to front, and Dust closes the scene with litter or cleaning things. Shell also
 * leaves the easel at depth 0 in noon light, and the furniture relies on that. Stage 1 colours
 * come from Worn, which the garden scenes share.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Rooms. Stage 1 is neglected, stage 2 mended and stage 3 lived in.</summary>
static class RoomMakeovers
{
    /// <summary>
    /// Height on the sheet where wall meets floor. Shell and Wallpaper both use it, so the paper
    /// ends where the boards begin.
    /// </summary>
    const float Skirting = 1340;

    public static void ReadingRoom(Easel s, int stage)
    {
        Shell(s, stage, 0x3C8C88, 690);
        s.Box(60, 560, 340, 810, Wood.Worn(stage).Dark(0.1f), 8);
        s.Box(80, 584, 300, 760, Wood.Dark(0.55f));
        for (var shelf = 0; shelf < 5; shelf++)
        {
            // In stage 1 shelves 1 and 3 tip by 9 degrees. The books are painted in the same scope
            // and tip with their board.
            using var board = s.At(80, 724 + shelf * 152, turn: stage == 1 && shelf % 2 == 1 ? 9 : 0);
            s.Box(0, 0, 300, 16, Wood.Worn(stage));
            // The squared stage makes the shelves fill quickly: the limits 25, 118 and 273 give 1,
            // 5 and 10 books. The tenth starts at 249 and ends at 273, inside the 300-wide board.
            for (var x = 6f; x < stage * stage * 31 - 6; x += 27)
            {
                var tall = s.Any(84, 122);
                s.Box(x, -tall, 24, tall, s.Pick(Brights).Pale(s.Any(0, 0.3f)).Worn(stage), 3);
                s.Box(x + 3, 14 - tall, 18, 5, Cream.Fade(0.7f));
            }
        }
        if (stage == 3)
        {
            // The rug has to come before the armchair, which stands on it.
            Rug(s, 580, 1620, Coral);
            Plant(s, 150, 560, 0.8f);
            s.Glow(960, 1040, 380, Lamp.Fade(0.6f));
            s.Stroke("M960 1080V1490m-44 0h88", Navy, 11);
            s.Poly(Lamp, 916, 970, 1004, 970, 1040, 1090, 880, 1090);
            Plant(s, 130, 1760, 1.5f);
        }
        Armchair(s, 660, 1560, stage);
        Dust(s, stage);
    }

    public static void Kitchen(Easel s, int stage)
    {
        Shell(s, stage, 0xF6D896, 400);
        for (var i = 0; i < 54; i++)
        {
            // Tiles form three rows of 18. In stage 1 the remainder of i * 7 by 5 drops those
            // where i leaves 0 or 3 when divided by 5, so two in every five are missing, in the
            // same places each time.
            if (stage > 1 || i * 7 % 5 > 1)
                s.Box(i % 18 * 60 + 2, 1090 + i / 18 * 40, 56, 36, (i % 2 == i / 18 % 2 ? White : 0x8CC4DC).Worn(stage), 3);
        }
        s.Box(0, 1220, 1080, 220, Teal.Worn(stage).Dark(0.2f));
        for (var x = 14; x < 700; x += 172)
        {
            // Doors stand at x = 14, 186, 358 and 530. Only 186 divides by 3, so one door hangs
            // crooked in stage 1; a change to the start or step of the loop alters which ones do.
            using var door = s.At(x, 1246, turn: stage == 1 && x % 3 == 0 ? 10 : 0);
            s.Box(0, 0, 160, 176, Teal.Pale(0.15f).Worn(stage), 6);
            s.Box(20, 36, 120, 120, Shade.Fade(0.5f), 4);
            s.Disc(80, 18, 7, Gold);
        }
        s.Box(0, 1202, 1080, 28, Wood.Pale(0.3f).Worn(stage));
        s.Stroke("M400 1200v-80a30 30 0 0 1 60 0v14", Gold.Worn(stage), 12);
        s.Box(720, 1190, 290, 260, Coral.Worn(stage), 16);
        s.Box(756, 1280, 218, 130, stage == 3 ? Lamp : Navy, 14);
        for (var knob = 0; knob < 4; knob++)
            s.Disc(780 + knob * 57, 1236, 13, Cream);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // In stage 1 the upper shelf tilts by 12 degrees and the lower by -6, so they lean
            // opposite ways.
            using var board = s.At(700, 720 + shelf * 190, turn: stage == 1 ? 12 - shelf * 18 : 0);
            s.Box(0, 0, 330, 18, Wood.Worn(stage), 4);
            // The count works out as 0, 3 and 5 jars for stages 1, 2 and 3. The fifth jar ends at
            // 14 + 4 * 63 + 50 = 316, just inside the 330-wide shelf.
            for (var jar = 0; jar < stage * 2 - 1 - (stage == 1 ? 1 : 0); jar++)
            {
                s.Box(14 + jar * 63, -84, 50, 84, Brights[(jar + shelf * 3) % 7].Pale(0.3f), 12);
                s.Box(18 + jar * 63, -96, 42, 16, Wood, 4);
                s.Box(24 + jar * 63, -54, 30, 26, Cream, 4);
            }
        }
        Table(s, stage);
        if (stage == 3)
        {
            s.Fill("M790 1190q-14-92 56-92t56 92ZM796 1160l-44-46 14-8 40 26Z", White);
            s.Stroke("M812 1108q34-60 68 0", Navy, 7);
            s.Smoke(756, 1100, -20, 0.8f);
            Plant(s, 130, 1204, 0.8f);
        }
        Dust(s, stage);
    }

    static void Shell(Easel s, int stage, Hue paper, float window)
    {
        // The landscape is painted across the sheet under the easel's current light, and the
        // wallpaper then covers all but the window opening. The argument window is the x of that
        // opening's centre.
        s.Sky(900, 1000);
        s.FarHill(s.Craggy(930, 60), Slate, 0.5f);
        s.Hill(s.Rolling(1010, 20), s.Grass(), 0.2f);
        s.Tree(window + 110, 1060, 230, stage == 3 ? Pink : Leaf);
        // The hills left a depth behind and the light still belongs to the view. Both are reset
        // here so that the room's colours do not change with the weather or hour outside.
        s.Depth = 0;
        s.Light = Daylight.Noon;
        var opening = Outline.Arch(window, 1060, 380, 560);
        s.Outside(opening, () => Wallpaper(s, stage, paper.Worn(stage)));
        if (stage == 1)
            s.Fill(opening, Stone.Fade(0.4f));
        s.Stroke(opening, Cream.Worn(stage), 24);
        // The bars are written out for an opening 380 wide that runs from y = 500 to 1060. They
        // must be changed together with the arch above.
        s.Stroke($"M{window} 500V1060M{window - 190} 700h380m-380 180h380", Cream.Worn(stage), 11);
        s.Box(window - 226, 1056, 452, 28, Cream.Worn(stage), 6);
        s.Wash(Outline.Band(Skirting, 1930), Skirting, 1920, Wood.Pale(0.3f).Worn(stage), Wood.Worn(stage));
        // Floorboard lines start 80 apart at the wall and end 170 apart at the bottom, which gives
        // the floor its perspective.
        for (var board = -9; board <= 9; board++)
            s.Line(540 + board * 80, Skirting, 540 + board * 170, 1930, Shade, 3);
        s.Poly(Cream.Fade(0.07f * stage), window - 170, 1440, window + 190, 1440, window + 260, 1860, window - 330, 1860);
        s.Box(0, Skirting - 36, 1080, 40, Cream.Worn(stage));
        s.Line(540, 0, 540, 250, Navy, 5);
        s.Glow(540, 330, 330, Lamp.Fade(stage == 3 ? 0.6f : 0));
        // In stage 1 the bulb hangs bare at the end of the cord. From stage 2 it sits lower, at y
        // = 326, on the bottom edge of the shade painted next.
        s.Disc(540, stage == 1 ? 270 : 326, 26, stage == 3 ? Lamp : Cream);
        if (stage > 1)
            s.Fill("M440 326a100 90 0 0 1 200 0Z", Gold.Mix(Coral, 0.3f));
        using var rail = s.At(window, 470);
        if (stage < 3)
            return;
        s.Both(() =>
        {
            s.Fill("M100 0H260V590H190Q200 440 216 400Q110 260 100 0Z", Coral.Pale(0.15f));
            s.Stroke("M150 10Q160 260 228 400L216 580M206 10Q210 260 244 400V580", Shade.Fade(0.6f), 7);
            s.Line(212, 400, 260, 392, Gold, 12);
        });
        // The rail goes on after the curtains so that it covers their top edges.
        s.Line(-280, 0, 280, 0, Wood.Dark(0.3f), 13);
    }

    static void Wallpaper(Easel s, int stage, Hue paper)
    {
        s.Wash(Outline.Band(-10, Skirting), 0, Skirting, paper.Dark(0.18f), paper, paper);
        // Fourteen rows of twelve blossoms, 96 apart, with odd rows shifted by half a step. The
        // last row is at y = 1298, just above the skirting.
        for (var i = 0; i < 12 * 14; i++)
            s.Blossom(i % 12 * 96 + i / 12 % 2 * 48, 50 + i / 12 * 96, 11, paper.Pale(0.3f), paper.Dark(0.1f));
        for (var i = 0; stage == 1 && i < 9; i++)
        {
            // Places come from the index, not from random draws: i = 1 gives x = 397, y = 280 and
            // scale 1.4, while i = 3 wraps round to x = 191. Scales repeat as 1, 1.4, 1.8.
            using var tear = s.At(i * 397 % 1000, 160 + i * 120, 1 + i % 3 * 0.4f);
            s.Fill("M0 0L60-10 84 24 70 70 40 58 16 90-8 44Z", Stone.Dark(0.15f));
            s.Stroke("M10 20h26m8 0h24M20 40h30M84 24l30 8 14 30", Wood.Fade(0.6f), 5);
        }
    }

    static void Armchair(Easel s, float x, float y, int stage)
    {
        using var scope = s.At(x, y, 1.15f);
        var cloth = Gold.Mix(Coral, 0.2f).Worn(stage);
        s.Oval(10, 0, 210, 24, Shade);
        s.Box(-130, -380, 260, 300, cloth.Dark(0.1f), 80);
        for (var button = 0; button < 6; button++)
            s.Disc(button % 3 * 60 - 60, -310 + button / 3 * 60, 6, cloth.Dark(0.35f));
        s.Box(-130, -150, 260, 110, cloth.Pale(0.15f), 26);
        // Arms follow the cushion because they overlap its ends: the cushion reaches 130 from the
        // centre and an arm begins at 104.
        s.Both(() =>
        {
            s.Line(124, -50, 136, 0, Wood.Dark(0.3f), 18);
            s.Box(104, -214, 72, 176, cloth, 34);
        });
        if (stage == 1)
            s.Fill("M-150-300Q-130-400 0-392T146-290L190-110 120-140 70-70 0-120-90-60-190-120Z", Stone.Pale(0.45f));
        // The seat cushion's top is at y = -150, so the cat's origin at -146 rests it on the seat.
        if (stage == 3)
            SleepingCat(s, 0, -146);
    }

    static void SleepingCat(Easel s, float x, float y)
    {
        using var scope = s.At(x, y);
        s.Oval(10, -38, 86, 46, Slate);
        s.Stroke("M84-24Q80 12-6 2", Slate.Dark(0.25f), 22);
        s.Fill("M-92-60L-90-104-60-80H-46L-18-102-16-56Z", Slate.Dark(0.1f));
        s.Oval(-54, -44, 45, 38, Slate.Pale(0.12f));
        s.Stroke("M-82-46q9 9 18 0M-46-46q9 9 18 0", Navy, 3.5f);
        s.Oval(-55, -33, 5, 3.5f, Pink);
    }

    static void Table(Easel s, int stage)
    {
        // Painted before the table's scope opens, so the rug keeps sheet coordinates and takes no
        // part in any tilt.
        if (stage == 3)
            Rug(s, 540, 1770, 0x3D7FD0);
        using var scope = s.At(540, 1790, turn: stage == 1 ? 5 : 0);
        s.Both(() => s.Line(220, -200, 250, 0, Wood.Worn(stage).Dark(0.2f), 26));
        s.Oval(0, -202, 320, 66, Wood.Dark(0.3f).Worn(stage));
        s.Oval(0, -220, 320, 66, Sand.Worn(stage));
        if (stage < 3)
            return;
        Outline cloth = "M-324-222a324 68 0 0 1 648 0l8 80Q0-40-332-142Z";
        s.Fill(cloth, White);
        s.Inside(cloth, () =>
        {
            // One pass draws one lengthwise and one crosswise stripe. The sideways run of i * 14
            // makes the outer stripes splay with the skirt of the cloth, and the clip trims
            // whatever passes its edge.
            for (var i = -6; i <= 6; i++)
                s.Stroke($"M{i * 46} -300l{i * 14} 240M-340 {i * 40 - 150}h680", Red.Fade(0.3f), 21);
        });
        s.Basket(-130, -210, 0.9f);
        // Stems lean from -48 to 48 in steps of 24 and alternate between 80 and 114 in height. The
        // vase comes afterwards and hides where they meet.
        for (var i = 0; i < 5; i++)
            s.Stalk(120, -270, 80 + i % 2 * 34, i * 24 - 48, i % 2 == 0 ? Gold : Pink, isSpike: false);
        s.Box(88, -300, 64, 96, 0x3D7FD0, 24);
    }

    static void Rug(Easel s, float x, float y, Hue hue)
    {
        // Rings run from largest to smallest, since each covers the middle of the one before. Five
        // rings put the main hue both outermost and innermost.
        for (var ring = 0; ring < 5; ring++)
            s.Oval(x, y, 440 - ring * 56, 124 - ring * 19, ring % 2 == 0 ? hue : Cream);
    }

    static void Plant(Easel s, float x, float y, float scale)
    {
        using var scope = s.At(x, y, scale);
        // Seven leaves fan from -66 to 66 degrees around a point 60 above the foot, with the odd
        // ones darker so that neighbours stand apart. The pot, 80 high, is painted last and covers
        // that point.
        for (var i = -3; i <= 3; i++)
        {
            using (s.At(0, -60, s.Any(0.8f, 1.1f), i * 22))
                s.Fill("M0 0Q-44-110 0-180Q44-110 0 0Z", Leaf.Dark(Abs(i) % 2 * 0.25f));
        }
        s.Fill("M-52-80H52v20H46L34 0H-34L-46-60H-52Z", HousePainting.Tiles);
    }

    static void Dust(Easel s, int stage)
    {
        // Stage 2 gets a bucket with a stick, stage 1 cobwebs and scraps, and stage 3 nothing.
        if (stage == 2)
        {
            s.Box(110, 1660, 96, 104, Stone.Pale(0.4f), 8);
            s.Oval(158, 1662, 48, 13, Teal);
            s.Line(170, 1660, 226, 1570, Wood, 12);
        }
        if (stage != 1)
            return;
        // With the origin moved to the middle of the sheet, x = 540 is its right edge, so the web
        // hangs in the upper corner.
        using (s.At(540))
            s.Both(() => s.Stroke("M540 0L300 60M540 0L370 180M540 0L480 260M360 44Q410 70 412 136"
                + "Q470 130 495 196M440 24Q466 40 468 76Q500 74 515 110",
                Cream.Fade(0.6f), 3));
        for (var i = 0; i < 14; i++)
        {
            using (s.At(s.Any(40, 1040), s.Any(1600, 1900), turn: s.Any(-25, 25)))
                s.Box(0, 0, s.Any(30, 120), s.Any(12, 26), s.Pick(Stone, Wood.Dark(0.3f)), 3);
        }
    }
}
