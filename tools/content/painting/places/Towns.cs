/*
 * Paints four waterside towns on the Easel it is given: a harbour, a canal, a white hillside
 * village and a city skyline. Buildings are laid out in loops with random spacing, and the water
 * is painted from a fixed line that the quay or horizon also uses. Three of the scenes call
 * QuayWall just before the water, so the wall ends where the water starts. In the two hillside
 * scenes a curve describes the slope and also decides how far to the left each row of houses may
 * run.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Towns by the water.</summary>
static class Towns
{
    public static void Harbour(Easel s)
    {
        const float Quay = 1270;
        s.Sky(900, Quay);
        s.FarHill(s.Craggy(1130, 50).Tilted(-260), Slate, 0.58f, Quay);
        // An S-curve that stays near the quay on the left and climbs to almost 520 above it on the
        // right. At x = 520 the exponential is 1, so the hill is at half height, y = 1010.
        var hill = new Ridge(x => Quay - 520 / (1 + Exp((520 - x) / 130)));
        s.Hill(hill, s.Grass().Mix(Teal, 0.3f), 0.2f, Quay);
        s.Woods(hill, 90, 0.3f, 420);
        s.Chapel(820, 860, 0.9f);
        for (var y = 900f; y < Quay; y += 84)
        {
            s.Depth = (Quay - y) / 2600;
            // Houses go leftward from the right edge and stop where the ground is no longer more
            // than 16 above the row. The row at 900 ends near x = 658, while lower rows reach
            // further left.
            for (var x = 1080 + s.Any(-30, 30); hill[x] < y - 16 && x > 200; x -= s.Any(105, 135))
            {
                s.House(x, y + s.Any(-12, 6), s.Any(0.8f, 0.95f), s.Pick(HousePainting.Plasters),
                    HousePainting.Tiles, s.Count(2, 3) - (y < 950 ? 1 : 0));
                if (s.Chance(0.25f))
                    s.Bush(x - 60, y + 10, 50, Pink);
            }
        }
        s.Lighthouse(110, Quay - 34, 0.5f);
        QuayWall(s, Quay, 36);
        s.Water(Quay, WaterPainting.Blue.Mix(Teal, 0.4f), 0.55f);
        s.Sailboat(230, 1380, 0.6f);
        if (s.Subject(2) == 0)
            s.FishingBoat(680, 1540, 1.4f);
        else
            s.Steamer(650, 1520, 1.25f);
        s.Canoe(820, 1790, 0.9f);
        s.Air(hasTrees: false);
    }

    public static void Canal(Easel s)
    {
        const float Quay = 1290;
        s.Sky(700, 1000);
        s.Depth = 0.4f;
        s.Chapel(s.Any(640, 860), 1130, 1.9f);
        s.Depth = 0.03f;
        // Neighbouring houses get different hues because the list has no repeats and is walked in
        // order, wrapping at the end from a random start.
        Hue[] bricks = [0xB8503C, 0xF2C064, 0x3C6C88, 0xF4E4CC, 0xE08058, 0x5C9C8C, 0x7C4C58];
        var brick = s.Count(0, 6);
        // The step is at the end of the body because each house has its own width. A house 150
        // wide starting at -20 is centred on 55, and the next starts at 130.
        for (var x = s.Any(-40, 0); x < 1100;)
        {
            var width = s.Any(135, 165);
            s.Townhouse(x + width / 2, Quay - 40, width, s.Count(3, 4), bricks[brick++ % bricks.Length]);
            x += width;
        }
        s.Tree(70, Quay - 36, 330);
        s.Tree(1020, Quay - 36, 300);
        QuayWall(s, Quay, 42);
        var bridge = s.Any(540, 640);
        using (s.At(bridge, Quay))
        {
            Outline arch = "M-340 0V-60Q0-230 340-60V0Z";
            s.Fill(arch, Stone.Mix(Coral, 0.25f));
            s.Stroke("M-340-60Q0-230 340-60", Cream, 12);
            s.Stroke("M-340-98Q0-268 340-98", Navy, 5);
            for (var post = -340; post <= 340; post += 20)
                s.Line(post, -151 + post * post / 1360f, post, -183 + post * post / 1360f, Navy, 2.5f);
            foreach (var (x, width, height) in new[] { (0, 190, 112), (-205, 120, 72), (205, 120, 72) })
            {
                // The fill covers the inner half of this stroke, leaving a rim 8 wide.
                s.Stroke(Outline.Arch(x, 0, width, height), Cream, 16);
                s.Fill(Outline.Arch(x, 0, width, height), Navy.Mix(Teal, 0.2f));
            }
            s.Both(() => s.StreetLamp(250, -100, 0.6f));
        }
        s.Water(Quay, Teal.Dark(0.15f), 0.66f);
        if (s.Subject(2) == 0)
            s.Canoe(700, 1560, 1.3f);
        else
            s.Swan(700, 1520, 1.3f);
        s.Garland(-40, 230, 1120, 150);
        s.Air();
    }

    public static void WhiteVillage(Easel s)
    {
        const float Horizon = 980;
        s.Sky(930, Horizon);
        s.FarHill(s.Craggy(1000, 12).Humped(140, 240, 90), Slate, 0.55f, Horizon);
        s.Water(Horizon, 0x1668BC, 0.1f);
        s.Sailboat(190, 1190, 0.5f);
        var slope = new Ridge(x => 1820 - 950 / (1 + Exp((430 - x) / 190)) + 10 * Sin(x / 19));
        s.RockFace(slope.Body, new(0, 860, 1080, 1920), 0xA8745C);
        if (s.Subject(2) == 1)
            s.Windmill(860, 960, 0.95f);
        for (var row = 0; row < 8; row++)
        {
            // Rows spread out as they come nearer: 990, 1082, 1188, down to 1928, with size
            // growing from 0.8 to 1.71.
            var (y, size) = (990 + row * 85 + row * row * 7, 0.8f + row * 0.13f);
            s.Depth = Max(0, 0.12f - row * 0.04f);
            for (var x = 1080 + s.Any(-50, 30); slope[x] < y - 10 && x > -80; x -= s.Any(125, 165) * size)
            {
                // The flag is raised near x = 800, 680 and 560 in rows 1, 3 and 5. The window is
                // 170 sizes wide and the largest step 165, so a row crossing it gets at least one
                // flagged house.
                s.WhiteHouse(x, y + s.Any(-20, 20), size, row is 1 or 3 or 5 && Abs(x - 860 + row * 60) < 85 * size);
                if (s.Chance(0.4f))
                    s.Crown(x + 60 * size, y - 20, 36 * size, 30 * size, s.Pick<Hue>(0xE0408C, 0xE0408C, Leaf), 24);
            }
        }
        s.Crown(20, 1890, 200, 140, 0xE0408C, 90);
        s.Air(hasTrees: false);
    }

    public static void Skyline(Easel s)
    {
        const float Quay = 1330;
        s.Sky(800, 1200);
        if (s.Light.HasMoon && s.Chance(0.6f))
            s.Fireworks();
        for (var row = 0; row < 3; row++)
        {
            s.Depth = 0.6f - row * 0.28f;
            for (var x = s.Any(-20, 30); x < 1120; x += s.Any(70, 118))
            {
                // A bell curve around x = 660: the factor is 1 there, about 0.68 at 260 units to
                // either side, and tends to 0.5 further out.
                var downtown = 0.5f + 0.5f * Exp(-Pow((x - 660) / 260, 2));
                s.Skyscraper(x, Quay, s.Any(66, 108), downtown * s.Any(480 - row * 130, 760 - row * 130), row > 0);
            }
            s.Fog(Quay, 200, 0.3f);
        }
        s.Woods(new Ridge(_ => Quay - 26), 64, 0);
        QuayWall(s, Quay, 18);
        s.Depth = 0;
        if (s.Subject(2) == 0)
            s.SuspensionBridge(Quay - 110, Quay, Coral.Mix(Red, 0.5f) with { Glows = s.Light.HasMoon });
        else
            s.FerrisWheel(400, Quay - 16, 1.15f);
        s.Water(Quay, WaterPainting.Blue.Dark(0.2f), 0.62f);
        s.Steamer(740, 1580, 0.95f);
        s.Air(hasTrees: false);
    }

    /// <summary>
    /// The height must be at least 16 for the brick range to run upward; 18 leaves 8 to 10. Bricks
    /// then stay clear of the 6-unit coping and end above the waterline.
    /// </summary>
    static void QuayWall(Easel s, float waterline, float height)
    {
        s.Fill(Outline.Band(waterline - height, waterline), Stone.Dark(0.15f));
        s.Fill(Outline.Band(waterline - height, waterline - height + 6), s.IsWinter ? Snow : Stone.Pale(0.4f));
        for (var i = 0; i < 60; i++)
            s.Box(s.Any(0, 1080), waterline - s.Any(8, height - 8), 22, 7, Shade, 2);
    }
}
