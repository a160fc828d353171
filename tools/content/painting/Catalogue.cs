/*
 * Turns the stem of a file's name into a poster, which is a recipe (seed, light, season and so on)
 * paired with a delegate that paints the place. Find splits the stem at underscores, matches words
 * and numbers together, and passes the work to a method for that family of names or to
 * CastPosters. The numbers then pick entries from the fixed tables by remainder or by position, so
 * the order and length of a table decide what each name shows. Nothing is painted here, and the
 * same stem gives the same choices on each call.
 */
namespace Postcard.Content;

/// <summary>Chooses what to paint from a file's name.</summary>
static class Catalogue
{
    /// <summary>A kind of place, with the seasons that suit it.</summary>
    sealed record Place(Action<Easel> Paint, params TimeOfYear[] Seasons)
    {
        /// <summary>
        /// Read by Suited, which swaps the cool lights for Sunset where this is set.
        /// </summary>
        public bool IsSandy { get; init; }
    }

    const TimeOfYear Spring = TimeOfYear.Spring;
    const TimeOfYear Summer = TimeOfYear.Summer;
    const TimeOfYear Autumn = TimeOfYear.Autumn;
    const TimeOfYear Winter = TimeOfYear.Winter;

    // In the order of the journey: no place resembles the two before it. The count shares no factor with that of the lights.
    static readonly Place[] Places =
    [
        new(Highlands.Lake, Summer, Autumn, Spring, Summer, Winter),
        new(Coasts.Cliffs, Summer),
        new(Countryside.FlowerFields, Summer),
        new(Towns.Canal, Autumn, Summer, Winter, Spring),
        new(Drylands.Desert, Summer) { IsSandy = true },
        new(Gardens.WaterGarden, Spring, Autumn, Summer, Winter, Spring),
        new(Coasts.Ice, Winter),
        new(Countryside.Meadows, Summer, Spring, Autumn, Summer),
        new(Towns.Skyline, Summer),
        new(Highlands.Forest, Summer, Winter, Autumn),
        new(Coasts.Island, Summer),
        new(Highlands.Valley, Autumn, Summer, Winter, Spring),
        new(Coasts.Reef, Summer),
        new(Drylands.Savanna, Summer) { IsSandy = true },
        new(Towns.Harbour, Summer, Spring),
        new(Highlands.Peaks, Summer, Autumn, Winter),
        new(Gardens.River, Summer),
        new(Countryside.CastleHill, Spring, Autumn, Summer, Winter, Autumn),
        new(Coasts.OpenSea, Summer),
        new(Woodlands.Avenue, Autumn, Spring, Spring, Autumn, Winter),
        new(Heights.RockChimneys, Summer) { IsSandy = true },
        new(Towns.WhiteVillage, Summer),
        new(Woodlands.Jungle, Summer),
        new(Streets.Fair, Summer, Autumn),
        new(Heights.Fjord, Summer, Winter, Autumn),
        new(Drylands.Canyon, Summer) { IsSandy = true },
        new(Streets.OldTown, Summer, Summer, Winter),
        new(Highlands.Waterfall, Summer, Autumn, Spring),
        new(Heights.CloudSea, Summer),
        new(Streets.Palace, Summer),
        new(Woodlands.Birches, Autumn, Summer, Winter, Spring),
        new(Coasts.Seaside, Summer),
        new(Highlands.Village, Winter, Summer, Winter, Autumn),
        new(Countryside.Ruins, Summer),
        new(Woodlands.Millstream, Spring, Autumn, Summer, Winter),
        new(Streets.Balcony, Summer),
        new(Gardens.Terraces, Summer, Autumn, Spring),
    ];

    /// <summary>
    /// With 37 places and 15 lights, a place meets the same entry again after 37 * 15 = 555 cards:
    /// card_1 and card_556 share both. Adding or removing an entry in either table changes the
    /// pictures of existing card names.
    /// </summary>
    static readonly Daylight[] Lights =
    [
        Daylight.Morning, Daylight.Sunset, Daylight.Golden, Daylight.Dusk, Daylight.Amber,
        Daylight.Rose, Daylight.Night, Daylight.Noon, Daylight.Twilight, Daylight.Mist,
        Daylight.Noon, Daylight.Dawn, Daylight.Peach, Daylight.BlueHour, Daylight.Golden,
    ];

    /// <summary>
    /// Find admits chapters 1 to 5, one for each entry, so the pattern there and this list must
    /// change together.
    /// </summary>
    static readonly Action<Easel>[] SeasonPlaces =
        [Highlands.Lake, Countryside.Meadows, Gardens.WaterGarden, Countryside.CastleHill, Highlands.Valley];

    /// <summary>
    /// Indexed by chapter - 1; Find's limit of 6 must match the number of entries.
    /// </summary>
    static readonly Action<Easel, int>[] Makeovers =
    [
        OutdoorMakeovers.Cottage, OutdoorMakeovers.Fountain, RoomMakeovers.ReadingRoom,
        OutdoorMakeovers.Greenhouse, RoomMakeovers.Kitchen, OutdoorMakeovers.SeasideCottage,
    ];

    /// <summary>
    /// The key is the middle word of names such as theme_coast_3. It is matched by exact case and
    /// cannot contain an underscore, because Find splits there.
    /// </summary>
    static readonly Dictionary<string, Action<Easel>[]> Themes = new()
    {
        ["coast"] =
        [
            Coasts.Cliffs, Towns.Harbour, Coasts.Seaside, Coasts.Reef, Coasts.OpenSea, Towns.WhiteVillage,
            Coasts.Island, Heights.Fjord, Streets.Balcony,
        ],
        ["peaks"] =
        [
            Highlands.Peaks, Highlands.Lake, Highlands.Village, Highlands.Peaks, Highlands.Valley,
            Heights.CloudSea, Highlands.Peaks,
            Gardens.Terraces, Highlands.Waterfall,
        ],
        ["nights"] =
        [
            Towns.Canal, Drylands.Desert, Highlands.Forest, Coasts.Ice, Towns.Skyline, Streets.Fair, Streets.Palace,
            Highlands.Peaks, Gardens.River,
        ],
    };

    /// <summary>The poster for a file's name without its extension, or null when the name follows no known pattern.</summary>
    public static Poster? Find(string stem)
    {
        // A word that is no number, or too large for an int, counts as 0, which the patterns
        // asking for a positive number reject. Stories carry no range here; CastPosters.Story
        // checks theirs.
        var words = stem.Split('_');
        var numbers = words.Select(word => int.TryParse(word, out var number) ? number : 0).ToArray();
        var seed = SeedOf(stem);
        return (words, numbers) switch
        {
            (["card", _], [_, > 0 and var n]) => Postcard(n - 1, seed),
            // A level offers a picture and a video side by side, so the videos travel half a journey apart.
            (["live", _], [_, > 0 and var n]) => Postcard(n + 2, seed),
            (["makeover", _, _], [_, >= 1 and <= 6 and var chapter, >= 1 and <= 3 and var stage]) => Makeover(chapter, stage),
            (["seasons", _, _], [_, >= 1 and <= 5 and var chapter, >= 1 and <= 4 and var season]) => Seasons(chapter, season),
            (["theme", var theme, _], [_, _, > 0 and var n]) => Themed(theme, n, seed),
            (["story", var actor, _, _], [_, _, var chapter, var step]) => CastPosters.Story(actor, chapter, step, seed),
            (["actor", var actor], _) => CastPosters.Portrait(actor, seed),
            (["holiday", var holiday, var role, _], [.., > 0 and var n]) => CastPosters.Holiday(holiday, role, n, seed),
            (["head", var holiday, var role], _) => CastPosters.Head(holiday, role, seed),
            (["banner", var holiday], _) => CastPosters.Banner(holiday, seed),
            _ => null,
        };
    }

    /// <summary>
    /// Computed by hand because string.GetHashCode differs from one run to the next. The product
    /// may wrap, and the mask clears the sign bit, so the seed is never negative: "a" gives 17 * 31
    /// + 97 = 624.
    /// </summary>
    public static int SeedOf(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)) & int.MaxValue;

    static Poster Postcard(int index, int seed)
    {
        // One round is a full pass through the places. For card_38 the index is 37, so the place
        // is the lake again, in round 1, with its second season, Autumn.
        var (place, round) = (Places[index % Places.Length], index / Places.Length);
        var season = place.Seasons[round % place.Seasons.Length];
        var light = Suited(Lights[index % Lights.Length], place, season);
        // This tests the light after Suited has replaced it, so mist that became Golden brings no
        // rain. Card_85 is the island in round 2 under Mist and gets rain; card_46 is the skyline
        // in round 1 under Morning and gets a rainbow.
        var weather = season == Winter || round == 0 ? Weather.Fair
            : light == Daylight.Mist && round % 2 == 0 ? Weather.Rain
            : light == Daylight.Morning && round % 2 == 1 ? Weather.Rainbow : Weather.Fair;
        // The odd number of places flips the parity of a place's index each round, and round / 2
        // shifts it again every second round. The lake is therefore mirrored in round 0, plain in
        // 1 and 2, mirrored in 3, and so on in fours.
        var recipe = new Recipe(seed, light, season, round) { Weather = weather, Mirrored = (index + round / 2) % 2 == 0 };
        // The zoom runs 1, 1.04, 1.08 over three rounds and then starts again.
        return new Poster(recipe, place.Paint).Closer(1 + round % 3 * 0.04f, 540, 1150);
    }

    /// <summary>Winter nights get the aurora; sand and autumn leaves are spared the cool lights that turn them grey.</summary>
    static Daylight Suited(Daylight light, Place place, TimeOfYear season)
    {
        // Winter is tested first, so its mist turns into Aurora and never reaches the tests below.
        if (season == Winter && (light.HasMoon || light == Daylight.Mist))
            return Daylight.Aurora;
        if (season == Autumn && light == Daylight.Mist)
            return Daylight.Golden;
        // Autumn loses only Mist, above; BlueHour and Twilight are replaced on sand alone.
        var isCool = light == Daylight.BlueHour || light == Daylight.Twilight || light == Daylight.Mist;
        return place.IsSandy && isCool ? Daylight.Sunset : light;
    }

    static Poster Makeover(int chapter, int stage)
    {
        // Stage 3 alone depends on the chapter: Peach for even ones, Golden for odd. The seed
        // below leaves the stage out, so the three stages of a chapter share it.
        Daylight[] lights = [Daylight.Mist, Daylight.Morning, chapter % 2 == 0 ? Daylight.Peach : Daylight.Golden];
        return new Poster(new Recipe(chapter * 77, lights[stage - 1]), s => Makeovers[chapter - 1](s, stage));
    }

    static Poster Seasons(int chapter, int season)
    {
        Daylight[] lights = [Daylight.Rose, Daylight.Noon, Daylight.Golden, chapter % 2 == 0 ? Daylight.Dawn : Daylight.Dusk];
        // The cast relies on the numeric values 0 to 3 of TimeOfYear, in the order in which the
        // lights above are listed.
        return new Poster(new Recipe(chapter * 131, lights[season - 1], (TimeOfYear)(season - 1)), SeasonPlaces[chapter - 1]);
    }

    static Poster? Themed(string theme, int number, int seed)
    {
        if (!Themes.TryGetValue(theme, out var places))
            return null;
        // Numbers past the end start the list again. Each list has nine entries, an odd count, so
        // the second pass has the opposite mirroring: peaks 1 is plain, peaks 10 mirrored.
        var paint = places[(number - 1) % places.Length];
        // Delegates to the same static method compare equal, so the place itself can be tested.
        // The two snowy places come first and stay in Winter even at an even number of "peaks".
        var season = paint == Coasts.Ice || paint == Highlands.Village ? Winter
            : theme == "peaks" && number % 2 == 0 ? Autumn : Summer;
        Daylight[] nights = [Daylight.Aurora, Daylight.Dusk, Daylight.Night, Daylight.BlueHour];
        // Steps of 4 share no factor with the 15 lights, so 15 numbers in a row meet each entry
        // once: number 1 takes Amber, number 2 Twilight.
        var light = theme == "nights" ? nights[number % nights.Length] : Lights[number * 4 % Lights.Length];
        return new Poster(new Recipe(seed, light, season, number / 3) { Mirrored = number % 2 == 0 }, paint);
    }
}
