/*
 * Paints four scenes of built places on the Easel it is given: an old street, a palace garden, a
 * fair and the view from a balcony. The street and the garden open a scope at the centre of the
 * horizon and multiply offsets by a factor called near, so things spread out and grow as they
 * approach the viewer. Balcony works the other way round from a usual scene: it finishes the
 * distant view first and then paints a wall around an arched opening. Shopfront draws one house
 * for OldTown and depends on that scope being open.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Streets, courts and fairgrounds.</summary>
static class Streets
{
    public static void OldTown(Easel s)
    {
        const float Horizon = 1240;
        s.Sky(640, 1100);
        s.Depth = 0.3f;
        s.ClockTower(540, Horizon + 20, 1.25f);
        s.Depth = 0;
        var paving = s.IsWinter ? Snow : Stone;
        s.Wash(Outline.Band(Horizon, 1930), Horizon, 1920, paving.Pale(0.3f), paving.Dark(0.35f));
        using (s.At(540, Horizon))
        {
            // Multiplying near makes the gap between rows grow with distance from the horizon. At
            // near = 0.5 a row lies 340 below it, with stones 37 apart, 15.5 in half-width and
            // 3.25 in half-height; squaring near flattens the far ones.
            for (var near = 0.1f; near < 1.1f; near *= 1.055f)
            {
                // The random start shifts each row by up to one stone, so joints don't line up.
                for (var x = s.Any(-12, -11); x < 12; x++)
                    s.Oval(x * near * 74, near * 680, near * 31, near * near * 13, paving.Pale(s.Any(0, 0.5f)).Fade(0.4f));
            }
            // Rails belong to the tram and are left out when the subject is the bicycle.
            if (s.Subject(3) != 1)
                s.Both(() => s.Stroke("M14 10L210 700", Navy.Fade(0.55f), 8));
            // Runs from far to near so that closer houses overlap those behind. The factor 1.33
            // gives six steps, from 0.22 to about 0.92.
            for (var near = 0.22f; near < 1; near *= 1.33f)
            {
                s.Depth = 0.3f - near * 0.4f;
                s.Both(() => Shopfront(s, near));
            }
        }
        s.Garland(-40, 380, 1120, 340);
        if (s.Subject(3) == 1)
            s.Bicycle(560, 1560, 1.2f);
        else
            s.Tram(540, 1560, 1.25f);
        s.Air(hasTrees: false);
    }

    public static void Palace(Easel s)
    {
        const float Terrace = 1230;
        s.Sky(860, 1150);
        s.Depth = 0.4f;
        s.Woods(new Ridge(_ => Terrace - 40), 150, 0);
        s.Depth = 0.04f;
        s.DomedPalace(540, Terrace, 1.1f);
        s.Water(Terrace, WaterPainting.Turquoise.Mix(WaterPainting.Blue, 0.5f), 0.7f);
        s.LilyPads(540, 1720, 7);
        using (s.At(540, Terrace))
        {
            s.Both(() =>
            {
                s.Poly(Sand.Pale(0.3f), 190, 0, 600, 0, 600, 700, 520, 700);
                s.Poly(s.Grass(), 240, 0, 600, 0, 600, 560);
                // Four steps, from 0.12 to about 0.59. The first cypress is about 175 tall and the
                // last about 391, each set further out and lower down.
                for (var near = 0.12f; near < 1; near *= 1.7f)
                {
                    s.Cypress(290 + near * 330, near * 420, 120 + near * 460);
                    s.Bush(236 + near * 300, 20 + near * 460, 20 + near * 56, Coral.Pale(0.2f));
                }
            });
        }
        if (s.Subject(2) == 1)
            s.Swan(560, 1540, 1.1f);
        if (s.Light.LampsLit)
            s.SkyLanterns();
        s.Air(hasTrees: false);
    }

    public static void Fair(Easel s)
    {
        s.Sky(860, 1200);
        if (s.Light.HasMoon)
            s.Fireworks();
        s.Depth = 0.2f;
        s.FerrisWheel(760, 1260, 1.5f);
        var green = s.Rolling(1270, 10);
        s.Woods(green, 130, 0.2f);
        s.Hill(green, s.Grass(), 0.02f);
        s.Strew(green, 160, 560);
        s.Trail(480, 1470, 560, 420, s.Footpath());
        s.BigTop(930, 1360, 0.6f, Teal);
        s.BigTop(70, 1330, 0.5f, Gold);
        if (s.Subject(2) == 0)
            s.Carousel(480, 1490, 1.15f);
        else
            s.BigTop(480, 1490, 1.3f, Red);
        s.Live(t =>
        {
            // Brights must hold at least seven hues. The phase i * 0.2 keeps the balloons from
            // swaying in step, and the string goes first so that the balloon covers its upper end.
            for (var i = 0; i < 7; i++)
            {
                var (x, y) = (900 + s.Any(-80, 80) + 8 * Loop.Swing(t, i * 0.2f), 1480 + s.Any(-70, 60));
                s.Line(x, y, 900, 1730, Cream, 1.5f);
                s.Oval(x, y, 30, 37, Brights[i]);
                s.Oval(x - 10, y - 13, 6, 10, White.Fade(0.5f));
            }
        });
        s.Verge(1860);
        s.Garland(-40, 200, 1120, 280);
        s.Air();
    }

    public static void Balcony(Easel s)
    {
        const float Horizon = 1020;
        s.Sky(980, Horizon);
        var cape = s.Craggy(1040, 12).Humped(960, 300, 220);
        s.FarHill(cape, Leaf.Mix(Teal, 0.5f), 0.4f, Horizon);
        for (var i = 0; i < 14; i++)
            s.House(s.Any(700, 1000), 910 + i * 8, 0.3f, s.Pick(HousePainting.Plasters), HousePainting.Tiles, 2);
        s.Water(Horizon, WaterPainting.Blue, 0.15f);
        s.Sailboat(440, 1170, 0.62f);
        // Called before the wall and not at the end, so it comes between the distant view and the
        // near room.
        s.Air(hasTrees: false);
        s.Depth = -0.04f;
        // The arch is centred on 540 with its foot at 1560, spanning x from 110 to 970. The rail
        // runs from 100 to 980, so the wall painted afterwards hides both its ends.
        var (wall, opening) = (s.Pick(HousePainting.Plasters), Outline.Arch(540, 1560, 860, 1340));
        using (s.At(0, 1560))
        {
            for (var x = 150; x < 980; x += 78)
                s.Fill($"M{x - 16} 0v-20c-34-70 14-110 6-170l-8-20h36l-8 20c-8 60 40 100 6 170V0Z", Cream);
            s.Box(100, -240, 880, 34, Cream, 6);
            s.Box(100, -210, 880, 8, Shade);
        }
        s.Outside(opening, () => s.Wash(Outline.Band(-10, 1560), 0, 1560, wall.Dark(0.25f), wall));
        s.Stroke(opening, Cream, 36);
        s.Fill(Outline.Band(1560, 1930), HousePainting.Tiles.Pale(0.2f));
        for (var i = 0; i < 55; i++)
        {
            // Integer division gives row i / 11 and the remainder gives the column, -5 to 5. Rows
            // fall from 1586 to 1906 while tiles grow from 1 to 1.88. Eleven is odd, so the
            // alternating colours also swap from one row to the next.
            var (x, y, size) = (540 + (i % 11 - 5) * (110 + i / 11 * 22), 1586 + i / 11 * (52 + i / 11 * 7), 1 + i / 11 * 0.22f);
            s.Poly(i % 2 == 0 ? Cream : Teal, x - 46 * size, y, x, y - 20 * size, x + 46 * size, y, x, y + 20 * size);
        }
        var blooms = s.Pick<Hue>(0xE0408C, 0xA47CE0, Coral);
        // The angle runs from -0.25 to 1.65 radians, placing blooms from the lower right up to
        // just past the top of the arch.
        for (var i = 0; i < 11; i++)
            s.Crown(540 + 470 * Cos(i * 0.19f - 0.25f), 640 - 460 * Sin(i * 0.19f - 0.25f), s.Any(70, 110),
                70, i % 3 == 1 ? Leaf : blooms, 30);
        s.SittingCat(700, 1322, 1.2f, s.Pick(Navy, Coral.Mix(Gold, 0.5f)));
        s.Tree(190, 1640, 420, Leaf);
        // A turn of 2.4 radians with a square-root radius spreads the fruit evenly, without
        // visible rings.
        for (var lemon = 0; lemon < 11; lemon++)
            s.Oval(190 + Cos(lemon * 2.4f) * Sqrt(lemon) * 38, 1375 + Sin(lemon * 2.4f) * Sqrt(lemon) * 30, 12, 15, 0xFFDC3C);
        // Painted last so the pot covers the foot of the trunk, which is at 1640.
        s.Fill("M110 1620h160v30h-10l-22 110h-96l-22-110h-10Z", 0x2C62B0);
    }

    static void Shopfront(Easel s, float near)
    {
        using var scope = s.At(near * 640, near * 420, near * 2.2f);
        s.Townhouse(0, 0, 170, s.Count(3, 4), s.Pick(HousePainting.Plasters));
        var awning = s.Pick(Red, Teal, Navy);
        // Each stripe is 18 wide at the top and 19 at the bottom. The lean of stripe - 3 makes
        // neighbours meet along the lower edge too, so the awning flares from 162 to 171.
        for (var stripe = 0; stripe < 9; stripe++)
            s.Fill($"M{stripe * 18 - 81} -118h18l{stripe - 3} 28q-10 14-19 0Z", stripe % 2 == 0 ? awning : Cream);
        s.Bush(-64, 4, 30, s.IsWinter ? null : Pink);
    }
}
