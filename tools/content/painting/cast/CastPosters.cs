/*
 * Composes the posters in which an animal stands in front of a place: story steps, portraits,
 * holiday cards, banners and heads. Each public method first checks its names against Stories,
 * SeasonOf or Animal.Named and returns null for an unknown one. It then picks light, season and
 * prop from tables and returns a poster whose delegate paints from back to front: place, ground,
 * figure. Stand and Celebrate paint the ground between the two. The delegates run only when the
 * poster is rendered.
 */
using SkiaSharp;
using static Postcard.Content.Paints;
using static System.MathF;

namespace Postcard.Content;

/// <summary>The pictures in which the cast appears: stories, portraits and holidays.</summary>
static class CastPosters
{
    /// <summary>
    /// Subject goes into the recipe as its fourth argument, the slot that Catalogue fills with the
    /// round; Footing tells Stand what to put under the animal's feet.
    /// </summary>
    sealed record Chapter(Action<Easel> Place, int Subject, TimeOfYear Season = TimeOfYear.Summer,
        Footing Footing = Footing.Grass);

    enum Footing { Grass, Planks, Rock }

    /// <summary>
    /// Chapter 1 is entry 0, and the length of each list is the limit that Story checks. A key must
    /// also be known to Animal.Named, whose result is used without a null check, and the first
    /// entry doubles as the portrait's scene.
    /// </summary>
    static readonly Dictionary<string, Chapter[]> Stories = new()
    {
        ["fox"] =
        [
            new(Highlands.Forest, 0), new(Countryside.Meadows, 0, TimeOfYear.Spring), new(Highlands.Waterfall, 0),
            new(Highlands.Lake, 0),
            new(Highlands.Valley, 0, TimeOfYear.Autumn), new(Highlands.Village, 0, TimeOfYear.Winter),
            new(Highlands.Peaks, 0, TimeOfYear.Winter),
        ],
        ["otter"] =
        [
            new(Towns.Harbour, 0, Footing: Footing.Planks), new(Coasts.Cliffs, 0, Footing: Footing.Planks),
            new(Coasts.Island, 0, Footing: Footing.Planks), new(Towns.Canal, 1, Footing: Footing.Planks),
            new(Coasts.OpenSea, 0, Footing: Footing.Planks), new(Coasts.Ice, 0, TimeOfYear.Winter),
            new(Towns.WhiteVillage, 0, Footing: Footing.Rock),
        ],
        ["owl"] =
        [
            new(Countryside.Ruins, 0), new(Drylands.Desert, 0, Footing: Footing.Rock),
            new(Drylands.Canyon, 0, Footing: Footing.Rock),
            new(Gardens.Terraces, 0), new(Countryside.CastleHill, 0, TimeOfYear.Autumn), new(Highlands.Peaks, 1),
            new(Towns.Skyline, 0, Footing: Footing.Planks),
        ],
    };

    /// <summary>
    /// One light for each step; the length is also the highest step that Story accepts, so Shots
    /// needs as many entries.
    /// </summary>
    static readonly Daylight[] Hours =
        [Daylight.Dawn, Daylight.Morning, Daylight.Noon, Daylight.Golden, Daylight.Sunset, Daylight.Dusk, Daylight.Night];

    // Wide views and close-ups take turns, so that the steps of a chapter do not look alike.
    static readonly (float Size, float Zoom)[] Shots =
        [(1, 1.1f), (0.72f, 1), (1.05f, 1.3f), (0.9f, 1), (0.68f, 1), (1.1f, 1.36f), (0.95f, 1.05f)];

    static readonly Prop[] DayProps = [Prop.Map, Prop.Camera, Prop.Spyglass, Prop.Cheer, Prop.Book, Prop.Letter, Prop.Flowers];

    public static Poster? Story(string actor, int chapter, int step, int seed)
    {
        // Also catches the 0 that Catalogue passes for a word that is no number.
        if (!Stories.TryGetValue(actor, out var chapters) || chapter < 1 || chapter > chapters.Length
            || step < 1 || step > Hours.Length)
            return null;
        var (place, subject, season, footing) = chapters[chapter - 1];
        // The last step of a winter chapter swaps Night for Aurora.
        var light = step == Hours.Length && season == TimeOfYear.Winter ? Daylight.Aurora : Hours[step - 1];
        // The first step and the last two have fixed props. Steps 2 to 5 take four neighbours from
        // DayProps, so none repeats within a chapter: chapter 1 gives Letter, Flowers, Map,
        // Camera. The factor 3 starts each of the seven chapters at a different prop.
        var prop = step switch
        {
            1 => Prop.Wave,
            6 => Prop.Mug,
            7 => Prop.Lantern,
            _ => DayProps[(chapter * 3 + step) % DayProps.Length],
        };
        var (size, zoom) = Shots[step - 1];
        var poster = new Poster(new Recipe(seed, light, season, subject) { Mirrored = step % 2 == 0 }, s =>
        {
            place(s);
            Stand(s, footing, 1530, 220);
            s.Figure(Animal.Named(actor)!, prop, 290, 1530, size);
        });
        return poster.Closer(zoom, 200, 1620);
    }

    /// <summary>
    /// Only animals with a story have a portrait. The chapter's season and subject are not passed
    /// on, so first chapters should keep the defaults, as they do now.
    /// </summary>
    public static Poster? Portrait(string actor, int seed)
    {
        if (!Stories.TryGetValue(actor, out var chapters))
            return null;
        var (light, prop) = actor switch
        {
            "fox" => (Daylight.Golden, Prop.Map),
            "owl" => (Daylight.Peach, Prop.Book),
            _ => (Daylight.Morning, Prop.Wave),
        };
        return new Poster(new Recipe(seed, light), s =>
        {
            chapters[0].Place(s);
            Stand(s, chapters[0].Footing, 1500, 500);
            s.Figure(Animal.Named(actor)!, prop, 540, 1500, 1.75f);
        });
    }

    public static Poster? Holiday(string holiday, string role, int number, int seed)
    {
        // Any named animal is accepted for any holiday, not just those on its banner.
        if (SeasonOf(holiday) is not { } season || Animal.Named(role) is not { } animal)
            return null;
        // The role's name shifts place and prop, so that the roles of one holiday do not share their scenes.
        var turn = number + role.Length + role[0] % 2;
        // Places, props and lights are all taken modulo 4, so each list must keep four entries.
        var (places, props) = season switch
        {
            TimeOfYear.Winter => (new Action<Easel>[] { Highlands.Village, Coasts.Ice, Highlands.Forest, Heights.Fjord },
                new[] { Prop.Gift, Prop.Cheer, Prop.Mug, Prop.Lantern }),
            TimeOfYear.Spring => ([Gardens.WaterGarden, Countryside.Meadows, Highlands.Lake, Countryside.CastleHill],
                [Prop.Flowers, Prop.Basket, Prop.Cheer, Prop.Wave]),
            _ => ([Countryside.Meadows, Highlands.Forest, Highlands.Valley, Highlands.Lake],
                [Prop.Pumpkin, Prop.Acorn, Prop.Basket, Prop.Lantern]),
        };
        Daylight[] lights =
            [season == TimeOfYear.Spring ? Daylight.Rose : Daylight.Dusk, Daylight.Morning, Daylight.Dawn, Daylight.Golden];
        // The light follows the number, moved by two for an odd first letter: hedgehog 1 gets
        // Morning, squirrel 1 Golden.
        return new Poster(new Recipe(seed, lights[(number + role[0] % 2 * 2) % 4], season) { Mirrored = turn % 2 == 0 }, s =>
        {
            places[turn % 4](s);
            Celebrate(s, 1480);
            s.Figure(animal, props[(turn + 1) % 4], 480, 1500, 1.15f + number % 3 * 0.2f);
        });
    }

    public static Poster? Banner(string holiday, int seed)
    {
        if (SeasonOf(holiday) is not { } season)
            return null;
        var (light, roles) = season switch
        {
            TimeOfYear.Winter => (Daylight.Dusk, new[] { "penguin", "polarbear", "reindeer" }),
            TimeOfYear.Spring => (Daylight.Rose, ["rabbit"]),
            _ => (Daylight.Golden, ["hedgehog", "squirrel"]),
        };
        // The view shows only the strip from y 730 to 1180, so everything is placed for it:
        // garland at its upper edge, ground near 1090, feet at 1150.
        return new Poster(new Recipe(seed, light, season), s =>
        {
            s.Sky(900, 1000);
            s.Range(300, 790, 1060, 0.4f);
            s.Depth = 0.15f;
            s.Woods(s.Rolling(1070, 14), 130, s.IsWinter ? 1 : 0.2f);
            s.Hill(s.Rolling(1090, 8), s.Grass(), 0);
            s.Strew(new Ridge(_ => 1090), 60, 90);
            s.Garland(-20, 738, 1100, 738, 30);
            // Figures go from right to left, at x 880, 670 and 460; the second one cheers and the
            // others wave.
            foreach (var (index, role) in roles.Index())
                s.Figure(Animal.Named(role)!, index == 1 ? Prop.Cheer : Prop.Wave, 880 - index * 210, 1150, 0.54f);
            s.Air();
        }) { View = SKRect.Create(0, 730, 1080, 450) };
    }

    public static Poster? Head(string holiday, string role, int seed)
    {
        if (SeasonOf(holiday) is not { } season || Animal.Named(role) is not { } animal)
            return null;
        // The view is a square of 410 units at 410 pixels, one pixel for each unit. It ends at y
        // 820 while the feet are at 1008, so only the upper part of the figure shows.
        return new Poster(new Recipe(seed, Daylight.Noon, season), s =>
        {
            s.Fill(Outline.Band(0, 1920),
                season switch { TimeOfYear.Winter => 0x5C9CD8, TimeOfYear.Spring => 0x84C8A8, _ => 0xF4C064 });
            s.Glow(540, 640, 300, Cream.Fade(0.7f));
            s.Figure(animal, Prop.Letter, 540, 1008, 1);
        }) { View = SKRect.Create(335, 410, 410, 410), PixelWidth = 410 };
    }

    /// <summary>
    /// The gate for holiday names: no holiday maps to Summer, and null makes the callers return no
    /// poster.
    /// </summary>
    static TimeOfYear? SeasonOf(string holiday) => holiday switch
    {
        "winter" => TimeOfYear.Winter,
        "blossom" => TimeOfYear.Spring,
        "harvest" => TimeOfYear.Autumn,
        _ => null,
    };

    static void Celebrate(Easel s, float y)
    {
        var ground = s.Rolling(y - 30, 10).Humped(500, 400, 30);
        s.Hill(ground, s.Grass(), 0);
        s.Strew(ground, 140);
        if (s.IsWinter)
            s.Snowman(880, y + 30, 1.15f);
        else
            s.Basket(860, y + 70, 1.2f);
        // Listed from the farthest to the nearest, so that later things overlap earlier ones. The
        // colour indexes are 0, 3, 1 for gifts and 0, 2, 4 for bushes, so Brights needs at least
        // five entries.
        foreach (var (index, (x, down)) in new[] { (130, 90), (250, 170), (760, 200) }.Index())
        {
            if (s.IsWinter)
                s.Gift(x, y + down, s.Any(0.8f, 1.2f), Brights[index * 3 % 5]);
            else if (s.Season == TimeOfYear.Autumn)
                s.Pumpkin(x, y + down, s.Any(100, 160));
            else
                s.Bush(x, y + down, s.Any(80, 120), Brights[index * 2].Pale(0.4f));
        }
        s.Verge(1880);
        s.Garland(-40, 390, 1120, 310);
    }

    static void Stand(Easel s, Footing footing, float y, float middle)
    {
        using var scope = s.At();
        s.Depth = 0;
        if (footing == Footing.Planks)
        {
            // The jetty is drawn for a middle of 220, so this shifts it by the difference: 0 for
            // stories, 280 for portraits.
            using (s.At(middle - 220))
                Jetty(s, y);
            return;
        }
        // The crest lies 44 above y, so the feet rest on the near slope and not on the skyline. It
        // falls slowly, then steeply: for y 1530 and middle 220 it is at 1486 on top, about 1540
        // at 260 units away and 1816 at 520.
        var knoll = new Ridge(x => y - 44 + Pow(Abs(x - middle) / 520, 2.6f) * 330);
        if (footing == Footing.Rock)
        {
            s.RockFace(knoll.Body, new(-30, y, 900, 1920), 0xD08850);
            // Clipping to the knoll lays sand on its top only. The oval and the tuft have fixed x
            // values that suit the middle of 220 passed by Story.
            s.Inside(knoll.Body, () => s.Oval(220, y - 30, 420, 76, Sand));
            s.Tuft(520, y + 60, 70, 0x8C9C58);
            return;
        }
        s.Hill(knoll, s.Grass(), 0);
        s.Strew(knoll, 110);
        s.Verge(1880);
    }

    static void Jetty(Easel s, float y)
    {
        // Posts come first so that the deck drawn next covers their tops.
        foreach (var x in new[] { -170, 110, 440 })
        {
            s.Box(x - 20, y, 40, 290, Wood.Dark(0.4f), 14);
            s.Ripples(x, y + 284, 56);
        }
        s.Poly(Wood.Pale(0.25f), -300, y - 50, 480, y - 50, 540, y + 46, -300, y + 46);
        // The lower ends fan out for perspective: the line at -280 leans 18 to the left, the one
        // at 464 about 56 to the right, close to the 60 of the deck's right edge.
        for (var x = -280; x < 480; x += 62)
            s.Line(x, y - 49, x + (x + 100) / 10f, y + 46, Wood.Dark(0.15f), 3);
        s.Box(-300, y + 44, 842, 30, Wood.Dark(0.15f), 4);
        s.Box(474, y - 50, 40, 130, Wood, 12);
        s.Stroke($"M472 {y - 14}h44m-44 12h44", Sand, 8);
        s.Ring(300, y + 110, 44, 44, White, 24);
        // Four very short, thick strokes make the red bands. They sit 31 across and 31 up or down
        // from the ring's centre, a distance of about 44, which is its radius.
        s.Stroke($"M269 {y + 79}l1 1m61-1l1 1m-1 61l1 1m-63-1l1 1", Red, 26);
    }
}
