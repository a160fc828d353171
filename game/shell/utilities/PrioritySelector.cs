namespace Postcard.Game;

/// <summary>Picks the most important items of a list, by lot among equals.</summary>
public static class PrioritySelector
{
    const int Never = -1;

    /// <summary>A lower number comes first; an item of priority -1 is never picked.</summary>
    public static List<T> SelectByPriorityWithRandom<T>(List<T>? items, int n, Func<T, int> prioritySelector)
    {
        List<T> picked = [];
        foreach (var equals in (items ?? []).GroupBy(prioritySelector).Where(group => group.Key != Never).OrderBy(group => group.Key))
        {
            if (picked.Count >= n) break;
            var candidates = equals.ToList();
            if (candidates.Count > n - picked.Count) Shuffle(candidates);
            picked.AddRange(candidates.Take(n - picked.Count));
        }
        return picked;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Surroundings.Current.Random.Next(last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }
}
