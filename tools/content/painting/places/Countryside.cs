/*
 * Paints farmland, castle and ruin scenes on the easel, from the sky to the foreground. Ridges
 * carry the layout: a scene shapes one, fills the ground beneath it and then indexes it by x to
 * find the height at which a building, tree or path should stand. Subject(n) picks the motif and
 * is asked again in later steps and in Clump, which need the same answer. The private helpers draw
 * one field, farmhouse or flower clump, and the caller's loops repeat them from far to near.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Fields, hills and what people have built on them.</summary>
static class Countryside
{
    public static void Meadows(Easel s)
    {
        s.Sky(900, 1050);
        s.FarHill(s.Rolling(960, 40), Slate.Mix(Teal, 0.4f), 0.66f);
        // The three fields run from far to near, at y = 1050, 1140 and 1230 with depths 0.46, 0.31
        // and 0.16, and tilt alternately.
        for (var row = 0; row < 3; row++)
            Field(s, s.Rolling(1050 + row * 90, 38).Tilted(row % 2 == 0 ? 70 : -70), row, 0.46f - row * 0.15f);
        // The ground is levelled around x = 700 because the building placed there takes its height
        // from that single point.
        var knoll = s.Rolling(1400, 14).Humped(700, 380, 90).Levelled(700, 170);
        s.Hill(knoll, s.Grass(), 0);
        var y = knoll[700] + 30;
        s.Strew(knoll, 240, 480);
        s.Trail(690, y, 420, 340, s.Footpath());
        s.Tree(970, knoll[970] + 50, 300);
        switch (s.Subject(3))
        {
            case 0: s.Windmill(700, y, 1.45f); break;
            case 1: s.Barn(680, y, 1.25f); break;
            default:
                s.Balloon(690, 780, 1.9f);
                s.Balloon(380, 960, 0.6f);
                s.Balloon(930, 480, 0.75f);
                s.House(700, y, 1.2f, Cream, HousePainting.Tiles);
                break;
        }
        s.Fence(knoll.Lowered(70), -20, 400, 52, Cream);
        for (var i = 0; i < 4; i++)
            s.Sheep(i % 2 == 0 ? s.Any(90, 330) : s.Any(840, 1000), 1530 + i * 46, 1 + i * 0.14f);
        s.Verge();
        s.Air();
    }

    public static void FlowerFields(Easel s)
    {
        const float Horizon = 1160;
        s.Sky(980, Horizon);
        s.FarHill(s.Craggy(1020, 55, 380), Slate, 0.66f);
        var rise = s.Rolling(1110, 16);
        s.Hill(rise, s.Grass(), 0.32f);
        s.Woods(rise.Lowered(36), 70, 0.1f, gap: 0.6f);
        // The order must match the branches in Clump, which asks Subject(3) again to pick the
        // flower shape for these colours.
        Hue[][] crops = [[0x8A62D0, 0x9E74DC], [Red, Gold, 0xF48CB4, Cream, Coral], [0xFFC82E, 0xF8B428]];
        var (crop, vanishing) = (crops[s.Subject(3)], s.Any(480, 660));
        s.Depth = 0.03f;
        s.Fill(Outline.Band(Horizon, 1930), Leaf.Dark(0.3f));
        // Growing by 5% a row keeps spacing in proportion to clump size, as rows lie 40 * along
        // apart. About 60 rows result.
        for (var along = 0.06f; along < 1.12f; along *= 1.05f)
        {
            // Depth falls as the rows come nearer and stops at -0.12 once along reaches 0.6.
            s.Depth = Max(-0.12f, 0.3f - along * 0.7f);
            for (var row = -26; row <= 26; row++)
            {
                // Files of flowers fan out from the vanishing x as along grows. The extra half
                // step puts that x between two files. At along = 0.06 a row lies at y = 1164, and
                // at 1 at y = 1916.
                var (x, y) = (vanishing + (row + 0.5f) * 330 * along, Horizon - 44 + along * 800);
                // Clumps outside x = -160 to 1240 are skipped. Adding 60 keeps the colour index
                // from going negative, since row starts at -26 and % keeps the sign.
                if (Abs(x - 540) < 700)
                    Clump(s, x, y, along, crop[(row + 60) % crop.Length]);
            }
        }
        // The flower loop leaves Depth at -0.12, so it is set again for the buildings at the
        // horizon.
        s.Depth = 0.04f;
        if (s.Subject(3) == 1)
            s.Windmill(720, Horizon + 8, 1.3f);
        else
            Farmhouse(s, 700, Horizon + 6);
        if (s.Subject(3) == 2)
            s.Balloon(800, 600, 1.2f);
        if (!s.Light.HasMoon)
            s.Butterflies(540, 1440);
        s.Air(hasTrees: false);
    }

    public static void CastleHill(Easel s)
    {
        s.Sky(860, 1150);
        s.FarHill(s.Craggy(960, 110, 300), Slate, 0.68f);
        var far = s.Rolling(1140, 40);
        s.FarHill(far, s.Grass().Mix(Teal, 0.4f), 0.48f);
        s.Woods(far, 50, 0.6f);
        var crag = s.Craggy(1460, 16, 90).Humped(650, 330, 370).Levelled(650, 250);
        s.Depth = 0.06f;
        // The castle comes before the rock face, so the crag covers its base.
        s.Castle(650, crag[650], 1.15f);
        s.RockFace(crag.Body, new(100, 1060, 1080, 1500), 0x9A94A4);
        s.Stroke(crag.Edge, s.Grass(), 20);
        for (var i = 0; i < 12; i++)
            s.Bush(300 + i * 64, crag[300 + i * 64] + s.Any(34, 56), s.Any(44, 70));
        var foot = s.Rolling(1440, 30);
        s.Woods(foot, 170, 0.4f);
        if (s.Subject(2) == 1)
        {
            s.Water(1480, WaterPainting.Blue, 0.55f);
            s.Swan(720, 1640, 1.1f);
            s.Reeds(90, 1960, 12);
            s.LilyPads(860, 1760, 6);
        }
        else
        {
            // Hill and flowers use the same lowered ridge. The path starts at foot + 46, which is
            // 6 below that edge.
            s.Hill(foot.Lowered(40), s.Grass(), 0);
            s.Strew(foot.Lowered(40), 130, 340);
            s.Trail(600, foot[600] + 46, 540, 380, s.Footpath());
            s.Tree(110, 1700, 430);
            s.Verge();
        }
        s.Air();
    }

    public static void Ruins(Easel s)
    {
        s.Sky(900, 1120);
        s.FarHill(s.Craggy(1100, 24).Humped(150, 260, 140), Slate, 0.6f, 1130);
        s.Water(1120, WaterPainting.Blue, 0.15f);
        var (hill, dry) = (s.Rolling(1440, 12).Tilted(-120).Humped(700, 420, 200).Levelled(660, 300), s.Grass().Mix(Sand, 0.45f));
        s.Depth = 0.03f;
        // Drawn before the hill, so that the hill hides whatever part of the viaduct lies behind
        // it.
        if (s.Subject(2) == 1)
            s.Viaduct(930, 1480, 170, 0xE8C898);
        s.Hill(hill, dry, 0.03f);
        var y = hill[660] + 10;
        s.Strew(hill, 150, 560);
        s.Trail(640, y + 30, 560, 380, Sand.Pale(0.3f));
        s.Cypress(1000, y + 70, 420);
        s.Cypress(1060, y + 110, 330);
        if (s.Subject(2) == 0)
            s.Temple(660, y, 1.25f);
        s.Cypress(290, hill[290] + 40, 250);
        s.Column(880, 1600, 120, Cream);
        // Without the temple the nearer column doubles in height, from 260 to 520.
        s.Column(960, 1660, s.Subject(2) == 0 ? 260 : 520, Cream);
        s.Rock(800, 1650, 60, Sand);
        s.Bush(940, 1700, 90, Pink);
        s.Tree(110, 1690, 380, 0x86A46A);
        s.Verge();
        s.Air(hasTrees: false);
    }

    static void Farmhouse(Easel s, float x, float y)
    {
        s.Tree(x - 210, y, 200, Leaf);
        s.House(x + 130, y, 1.1f, Sand, HousePainting.Tiles);
        s.House(x, y, 1.5f, Sand.Pale(0.4f), HousePainting.Tiles, 2);
        s.Cypress(x + 260, y + 8, 330);
        s.Cypress(x + 315, y + 8, 250);
        s.Cypress(x - 125, y + 10, 210);
    }

    static void Field(Easel s, Ridge ridge, int row, float depth)
    {
        using var scope = s.At();
        var hue = s.IsWinter ? Snow : s.Grass().Mix(row == 1 ? Gold : Teal, row == 1 ? 0.6f : 0.15f);
        s.Hill(ridge, hue, depth);
        // row % 2 * 2 - 1 gives -1 for even rows and 1 for odd ones, so neighbouring fields have
        // furrows leaning opposite ways.
        var lean = s.Any(160, 320) * (row % 2 * 2 - 1);
        s.Inside(ridge.Body, () =>
        {
            // x is an int, so x / 380 truncates and the furrows alternate in bands of strong and
            // faint lines. Truncation is towards zero, so the strong band around 0 runs from -379
            // to 379, twice as wide as the rest.
            for (var x = -400; x < 1500; x += 34 + row * 10)
                s.Stroke($"M{x} {ridge.Top}q{lean * 0.8f} 70 {lean} 300", hue.Dark(0.4f).Fade(x / 380 % 2 == 0 ? 0.2f : 0.05f),
                    9 + row * 3);
        });
        var copse = s.Any(0, 700);
        s.Woods(ridge, 56 + row * 24, 0.15f, copse, copse + 300, 0.5f);
        // Keeps the house clear of the copse, which spans 300 from its start: a copse at 100 puts
        // the farm at 660, beyond its end, and one at 600 wraps it round to 160.
        var farm = (copse + 560) % 1000;
        s.House(farm, ridge[farm] + 14, 0.3f + row * 0.08f, Cream, HousePainting.Tiles);
    }

    static void Clump(Easel s, float x, float y, float size, Hue hue)
    {
        using var scope = s.At(x, y, size);
        s.Oval(0, 0, 128, 62, s.Subject(3) == 0 ? hue.Dark(0.35f) : Leaf.Dark(0.1f));
        // Distant clumps are a single blob of colour, which spares the flowers too small to tell
        // apart.
        if (size < 0.2f)
        {
            s.Oval(-8, -18, 116, 52, hue);
            return;
        }
        for (var i = 0; i < (s.Subject(3) == 0 ? 46 : s.Subject(3) == 1 ? 13 : 4); i++)
        {
            var across = s.Any(-118, 118);
            // Flowers far from the middle sit lower and lean outwards: at 118 across, about 46
            // lower and turned by 23.6. The scope closes on each pass, so transforms do not pile
            // up.
            using var flower = s.At(across, s.Any(-76, -20) + across * across / 300, s.Any(0.8f, 1.15f), across / 5);
            if (s.Subject(3) == 0)
                s.Oval(0, 0, 6, 23, hue.Pale(s.Any(0, 0.35f) - across / 900));
            else if (s.Subject(3) == 1)
                s.Fill("M-16-20L-7-11 0-24 7-11 16-20Q21 14 0 16T-16-20Z", hue.Dark(s.Any(-0.05f, 0.14f)));
            else
                Sunflower(s, hue);
        }
    }

    static void Sunflower(Easel s, Hue hue)
    {
        // Radii alternate between 44 and 28 over 32 points, which makes 16 petals.
        s.Fill(Outline.Through(Enumerable.Range(0, 32)
            .Select(i => new SKPoint(Cos(i * Tau / 32) * (44 - i % 2 * 16), Sin(i * Tau / 32) * (44 - i % 2 * 16)))), hue);
        s.Disc(0, 0, 19, Wood.Dark(0.3f));
        s.Disc(-2, -2, 11, Wood);
    }
}
