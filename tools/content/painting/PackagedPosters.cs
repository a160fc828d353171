/*
 * Lists the path and poster of each picture that ships with the game, in three groups joined by
 * All. Sample postcards are looked up in Catalogue by card number, while backdrops and base
 * pictures get recipes of their own. The sequence is lazy and holds only descriptions; the
 * painting delegates run when a poster is rendered.
 */
using static Postcard.Content.Paints;

namespace Postcard.Content;

/// <summary>The pictures that ship inside the game: backdrops, sample postcards and stand-ins for missing photos.</summary>
static class PackagedPosters
{
    const int SampleWidth = 360;

    /// <summary>
    /// Card numbers for Catalogue, while the file takes its number from the position: sample_7
    /// shows card 9. Each must be positive, or Find returns null.
    /// </summary>
    static readonly int[] SampleCards = [1, 2, 3, 4, 5, 6, 9, 11, 12, 15, 18, 19];

    public static IEnumerable<(string Path, Poster Poster)> All() =>
        Backdrops().Select(backdrop => ($"art/Backdrops/{backdrop.Name}.jpg", backdrop.Poster))
            .Concat(SampleCards.Select((card, index) => ($"art/Postcards/sample_{index + 1}.jpg", Sample(card))))
            .Concat(BasePictures());

    /// <summary>
    /// Only the pixel width changes; the seed still comes from the card's own stem, so recipe and
    /// scene are those of the full card.
    /// </summary>
    static Poster Sample(int card) => Catalogue.Find($"card_{card}")! with { PixelWidth = SampleWidth };

    static IEnumerable<(string Name, Poster Poster)> Backdrops() =>
    [
        ("home", Veiled(Daylight.Night, 0x1E3562, 0x1A5C78, 0x14706C)),
        ("loading", new(new Recipe(12, Daylight.Sunset), Coasts.Cliffs)),
        ("shop", Veiled(Daylight.Twilight, 0x124C5C, 0x16787A, 0x0F4C54, Towns.Harbour)),
        ("vip", Veiled(Daylight.Dusk, 0x1C1848, 0x46286E, 0x22184A, Countryside.CastleHill)),
        ("album", Veiled(Daylight.Night, 0x1F2A50, 0x28487A, 0x1C3458, Highlands.Lake)),
        ("challenge", Veiled(Daylight.Dusk, 0x22306C, 0x5C4488, 0x28285C, Highlands.Peaks)),
        ("story", Veiled(Daylight.Twilight, 0x143C4C, 0x1E6058, 0x123C38, Highlands.Forest)),
        ("event", Veiled(Daylight.Sunset, 0x40245C, 0x94405C, 0x3C1C48, Countryside.Meadows)),
    ];

    static IEnumerable<(string, Poster)> BasePictures()
    {
        // Three sets by three stages give nine pictures. A stage sets light, season and seed
        // offset together, so Base_A_1 is at Dawn and Base_A_2 in the Morning.
        Daylight[] lights = [Daylight.Dawn, Daylight.Morning, Daylight.Twilight];
        (string Name, Action<Easel> Place)[] sets =
            [("Base_A", Highlands.Peaks), ("JP_Base_B", Gardens.WaterGarden), ("US_Base_B", Highlands.Lake)];
        return from set in sets
               from stage in Enumerable.Range(0, lights.Length)
               let recipe = new Recipe(Catalogue.SeedOf(set.Name) + stage, lights[stage], (TimeOfYear)stage, stage + 1)
               select ($"Common/Images/{set.Name}_{stage + 1}.jpg", new Poster(recipe, set.Place));
    }

    /// <summary>A place seen faintly through a wash of colour, so that widgets and white text stand out on it.</summary>
    static Poster Veiled(Daylight light, Hue top, Hue middle, Hue bottom, Action<Easel>? place = null) =>
        new(new Recipe(5, light), s =>
    {
        (place ?? QuietHills)(s);
        // The wash must follow the place to lie over it, and the stars come last so that it does
        // not cover them.
        s.Wash(Outline.Band(-10, 1930), 0, 1920, top.Glowing.Fade(0.72f), middle.Glowing.Fade(0.8f), bottom.Glowing.Fade(0.8f));
        s.Stars(620);
    });

    static void QuietHills(Easel s)
    {
        s.Wash(Outline.Band(-10, 1930), 0, 1200, s.Light.Zenith.Glowing, s.Light.Horizon.Glowing);
        s.Clouds(900, 1200);
        s.Range(760, 860, 1400, 0.35f);
        // Rows run from back to front, with ridges at 1400, 1590 and 1780 and woods of 130, 220
        // and 310. Hill and woods share one ridge, so the trees follow its line.
        for (var row = 0; row < 3; row++)
        {
            var ridge = s.Rolling(1400 + row * 190, 40);
            s.FarHill(ridge, Leaf.Dark(0.4f), 0.4f - row * 0.3f);
            s.Woods(ridge, 130 + row * 90);
        }
    }
}
