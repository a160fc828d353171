/*
 * Paints six landscapes on the Easel it is given: peaks, a lake, a forest, a waterfall, a valley
 * and a village. Each method stands alone and layers its picture from the sky forward, so moving a
 * statement changes what covers what. Ridges serve both as painted ground and as height lookups:
 * indexing one by x gives the y at which a tree, house or animal is set down. Depth on the easel
 * falls toward the viewer and turns negative for framing trees and rocks. Subject chooses the main
 * motif, and scenes that ask more than once with the same count rely on getting the same answer.
 */
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>Mountains, forests and their waters.</summary>
static class Highlands
{
    public static void Peaks(Easel s)
    {
        s.Sky(800, 1200);
        s.Range(s.Any(600, 740), s.Any(480, 600), 1330, 0.2f);
        var foothills = s.Craggy(1270, 50).Tilted(-120);
        s.FarHill(foothills, 0x3C7468, 0.42f);
        s.Woods(foothills, 56);
        s.Fog(1380, 110);
        // The ledge is levelled around x = 720 because the subject stands there, at a height read
        // from that one point.
        var ledge = s.Rolling(1490, 14).Tilted(-170).Humped(760, 330, 70).Levelled(720, 240);
        s.Depth = 0.22f;
        // Planted before the ledge is painted, so the hill covers the feet of these trees.
        s.Woods(s.Rolling(1500, 40), 150);
        s.Hill(ledge, s.Grass(), 0.02f);
        s.Strew(ledge, 120);
        // Reading the ledge at the tree's own x keeps its foot on the tilted ground; the extra 40
        // sets it a little below the edge.
        s.Pine(1020, ledge[1020] + 40, 430);
        s.Pine(930, ledge[930] + 16, 250);
        var y = ledge[720] + 34;
        switch (s.Subject(4))
        {
            case 0: s.Tent(700, y, 1.1f); break;
            case 1: s.Observatory(690, y, 1.35f); break;
            case 2: s.CableCar(520, 900); break;
            default: s.Deer(700, y, 1.35f); break;
        }
        s.Rock(470, ledge[470] + 150, 70);
        s.Verge();
        s.Depth = -0.5f;
        s.Pine(40, 1960, 720);
        s.Air(hasTrees: false);
    }

    public static void Lake(Easel s)
    {
        const float Shore = 1130;
        s.Sky(760, Shore);
        s.Range(s.Any(620, 780), s.Any(520, 620), Shore + 20, 0.28f);
        // The farther bank comes first. The height also tells the two apart below: 66 lets its
        // trees run to 1110, while 100 stops them at 400 and 300, leaving the water open to the
        // right.
        foreach (var (bank, depth, height) in new[]
                 {
                     (s.Rolling(Shore - 14, 6).Humped(1100, 380, 130), 0.36f, 66f),
                     (s.Rolling(Shore, 3).Humped(-40, 300, 130), 0.16f, 100f),
                 })
        {
            s.Hill(bank, s.Grass(), depth, Shore);
            s.Woods(bank, height, 0.65f, to: height > 80 ? 400 : 1110);
            s.Woods(new Ridge(_ => Shore - 22), height * 0.9f, 0.5f, to: height > 80 ? 300 : 1110, gap: 0.4f);
        }
        s.Depth = 0.04f;
        // The chapel island belongs before the water, which then covers its lower edge. The switch
        // after the water has no case 2, so with this subject the lake carries no boat or swan.
        if (s.Subject(4) == 2)
        {
            s.Oval(700, Shore + 6, 250, 46, s.Grass());
            s.Woods(new Ridge(_ => Shore - 34), 190, 0.2f, 540, 900);
            s.Chapel(690, Shore - 20, 1.05f);
        }
        s.Water(Shore, WaterPainting.Blue.Mix(Teal, 0.4f), 0.62f);
        switch (s.Subject(4))
        {
            case 0: s.Canoe(680, 1390, 1.3f); break;
            case 1: s.Sailboat(700, 1400, 1.35f); break;
            case 3:
                s.Swan(780, 1370, 1.3f);
                s.Swan(590, 1430, 1.5f);
                break;
        }
        var near = s.Rolling(1960, 10).Humped(-20, 420, 330);
        s.Hill(near, s.Grass(), s.IsWinter ? 0 : -0.35f);
        s.Rock(350, near[350] + 60, 110);
        s.Depth = -0.35f;
        s.Pine(30, 1730, 800);
        s.Pine(190, 1790, 470);
        s.Reeds(980, 1960, 12);
        s.Air();
    }

    public static void Forest(Easel s)
    {
        s.Sky(780, 1000);
        s.FarHill(s.Craggy(820, 80, 340), Slate, 0.72f);
        for (var row = 0; row < 4; row++)
        {
            // Tilting alternate rows in opposite directions makes the slopes cross instead of
            // stacking in parallel.
            var ridge = s.Rolling(930 + row * 115, 42).Tilted(row % 2 == 0 ? 110 : -110);
            s.FarHill(ridge, 0x246450, 0.66f - row * 0.16f);
            s.Woods(ridge, 70 + row * 48, s.Season == TimeOfYear.Autumn ? 0.55f : 1);
            // Fog goes over the row just painted and under the next, which separates the layers.
            // Its y steps by 125 against 115 for the ridges, so it sits slightly lower on each
            // nearer row.
            s.Fog(1050 + row * 125, 80, 0.4f);
        }
        var glade = s.Rolling(1390, 16).Levelled(680, 220);
        s.Hill(glade, s.Grass(), 0.02f);
        var y = glade[680] + 40;
        s.Strew(glade, 150);
        s.Trail(680, y, 480, 330, s.Footpath());
        s.Pine(920, y, 480);
        switch (s.Subject(4))
        {
            case 0: s.Cabin(680, y, 1.25f); break;
            case 1:
                s.Deer(640, y + 30, 1.45f);
                s.Deer(830, y + 70, 0.8f, antlers: false);
                break;
            case 2: s.Lookout(680, y, 1.5f); break;
            default:
                s.Bear(640, y + 40, 1.35f, Wood.Dark(0.25f));
                s.Bear(870, y + 70, 0.7f, Wood.Dark(0.1f));
                break;
        }
        s.Depth = -0.15f;
        s.Pine(190, 1560, 520);
        // The two framing pines are the nearest things here; Depth is raised again afterwards for
        // the toadstools, which stand further back.
        s.Depth = -0.45f;
        s.Pine(0, 1850, 1250);
        s.Pine(1090, 1900, 980);
        s.Ferns(130, 1950, 3.6f);
        s.Ferns(960, 1970, 3.2f);
        s.Depth = -0.05f;
        s.Toadstool(790, 1790, 74);
        s.Toadstool(850, 1810, 48);
        s.Air();
    }

    public static void Waterfall(Easel s)
    {
        const float Pool = 1400;
        s.Sky(640, 900);
        s.FarHill(s.Craggy(640, 90), Slate, 0.62f);
        // This x is shared by the notch in the brink, the footbridge, the cascade, the ripples and
        // the splash, with the rainbow offset from it, so the fall moves as one piece.
        var (x, rock) = (s.Any(540, 640), s.Pick<Hue>(0x8A8CA6, 0xB08C74, 0x6E8890));
        // The negative hump bends the brink the opposite way from the positive humps used
        // elsewhere, giving the water a notch to fall from.
        var brink = s.Rolling(720, 10).Humped(x, 130, -36);
        s.Depth = 0.26f;
        s.Woods(brink, 130, 0.6f);
        s.RockFace(brink.Body, new(0, 700, 1080, Pool), rock);
        s.Fog(Pool - 60, 420, 0.55f);
        s.Stroke(brink.Edge, s.Grass(), 22);
        s.Depth = 0.05f;
        if (s.Subject(3) == 1)
            s.Footbridge(x, 750, 0.85f, Wood);
        // Starts 16 above the notch and ends 10 past the pool line, so the water painted later
        // meets it without a gap.
        s.Cascade(x, brink[x] - 16, Pool + 10, s.Any(150, 220));
        foreach (var (edge, top) in new[] { (-20, 860), (1100, 960) })
        {
            // The fifth power keeps the crag nearly flat by the picture's side and then drops it
            // sharply: 165 units out it has fallen about 16, at 330 the full 500, with a ripple of
            // up to 14 either way.
            var crag = new Ridge(at => top + Pow(Abs(at - edge) / 330, 5) * 500 + 14 * Sin(at / 23));
            s.Depth = 0.06f;
            s.Woods(crag, 220, 0.5f, edge - 200, edge + 200);
            s.RockFace(crag.DownTo(Pool + 10), new(edge - 350, top, edge + 350, Pool), rock.Dark(0.25f));
            for (var i = -5; i <= 5; i++)
                s.Bush(edge + i * 52, Min(Pool, crag[edge + i * 52] + 44), s.Any(55, 85));
        }
        s.Water(Pool, WaterPainting.Turquoise.Mix(Teal, 0.5f), 0.4f);
        s.Ripples(x, Pool + 30, 260);
        s.Splash(x, Pool, 150);
        // Needs unlit lamps, and is left out when the footbridge spans the fall.
        if (!s.Light.LampsLit && s.Subject(3) != 1)
            s.Rainbow(x + 130, Pool + 40, 400);
        s.Rock(930, 1540, 130);
        s.Rock(130, 1480, 100);
        if (s.Subject(3) == 2)
            s.Deer(920, 1484, 0.95f);
        else
            s.Wader(800, 1720, 1.2f, 0xE4EAF4);
        s.Depth = -0.3f;
        s.Rock(170, 1940, 330);
        s.Rock(900, 1950, 250);
        s.Ferns(40, 1900, 4);
        s.Ferns(1060, 1950, 3.6f);
        s.Air();
    }

    public static void Valley(Easel s)
    {
        // Viaduct and train both take this height, so the train stays on the deck if it is
        // changed.
        const float Deck = 1090;
        s.Sky(720, 1100);
        s.Range(s.Any(620, 800), s.Any(500, 600), 1180, 0.42f);
        var far = s.Rolling(1230, 24).Humped(0, 300, 230).Humped(1080, 300, 180);
        s.Hill(far, s.Grass(), 0.42f);
        s.Woods(far, 76, 0.5f);
        s.Woods(far.Lowered(90), 90, 0.5f);
        var floor = s.Rolling(1420, 10);
        s.Hill(floor, s.Grass(), 0.24f);
        s.Woods(floor, 80, 0.4f);
        s.Depth = 0.04f;
        s.Viaduct(Deck, 1520, s.Any(190, 240), s.Pick<Hue>(0xD8BC98, 0xC8785C, 0xBCB4B0));
        s.Train(s.Any(430, 500), Deck, 1.15f);
        // Painted after the viaduct, whose feet are at 1520, so that this bank at about 1510
        // covers them.
        var bank = s.Rolling(1510, 6);
        s.Hill(bank, s.Grass(), 0.1f);
        s.Trail(560, 1512, 560, 620, 0x6CC4E4);
        foreach (var (edge, rise) in new[] { (-40, 330), (1120, 400) })
        {
            // Lowest value at the picture's side, growing with the square of the distance: the
            // left slope goes from 1370 to 1475 halfway and 1790 at 330 units, the right one from
            // 1300 to 1720.
            var slope = new Ridge(x => 1700 - rise + Pow(Abs(x - edge) / 330, 2) * 420);
            s.Hill(slope, s.Grass(), -0.05f);
            s.Woods(slope, 230, 0.4f, edge - 330, edge + 330);
            s.Depth = -0.25f;
            s.Woods(slope.Lowered(330), 330, 0.4f, edge - 280, edge + 280);
        }
        s.Air();
    }

    public static void Village(Easel s)
    {
        s.Sky(740, 1100);
        s.Range(s.Any(560, 760), s.Any(440, 540), 1200, 0.26f);
        var back = s.Rolling(1150, 26).Tilted(-90);
        s.Hill(back, s.Grass(), 0.3f);
        s.Woods(back, 84);
        for (var row = 0; row < 3; row++)
        {
            var street = s.Rolling(1230 + row * 115, 14).Tilted(-60 + row * 30);
            s.Hill(street, s.Grass(), 0.16f - row * 0.08f);
            // The chapel is painted after the back row of houses and before those of its own row.
            if (row == 1)
                s.Chapel(690, street[690] + 24, 1.3f);
            for (var x = s.Any(40, 140); x < 1080; x += s.Any(170, 230) + row * 50)
            {
                // Rows 1 and 2 leave out houses between x = 510 and 890, which would otherwise
                // cover the chapel and the trail. Row 0 needs no gap because it lies behind.
                if (row > 0 && Abs(x - 700) < 190)
                    continue;
                s.Pine(x - 85, street[x] + 24, 130 + row * 50);
                s.House(x, street[x] + 34, 0.75f + row * 0.25f, s.Pick(HousePainting.Plasters), Wood.Dark(0.3f), s.Count(1, 2));
                s.Smoke(x + 36 + row * 10, street[x] - 70 - row * 34, 30, 0.6f);
            }
        }
        s.Strew(new Ridge(_ => 1540), 70, 280);
        s.Trail(660, 1490, 500, 420, s.Footpath());
        s.Fence(s.Rolling(1690, 20), 760, 1100, 70, Wood);
        s.StreetLamp(800, 1740, 1.05f);
        s.Verge(1870);
        s.Depth = -0.3f;
        s.Pine(60, 1900, 640);
        s.Air();
    }
}
