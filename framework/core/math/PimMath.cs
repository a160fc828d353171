/*
 * Supplies random picks, culture-independent number parsing and simple geometry. Randomness comes
 * from the current Surroundings, so replacing its generator affects every draw here. Weighted
 * choices draw a point below the total weight, and IndexAt walks the list to find the weight that
 * covers it; the generic overloads first collect the weights through Pick.
 */
using System.Globalization;

namespace Postcard.Framework;

public delegate int PredicateInt<in T>(T item);

/// <summary>Random ranges, weighted choice, number parsing, distances and angles.</summary>
public static class PimMath
{
    static Random Random => Surroundings.Current.Random;

    /// <summary>The upper bound is excluded.</summary>
    public static int RandomRange(int iMin, int iMax) => iMin <= iMax ? Random.Next(iMin, iMax) : Random.Next(iMax, iMin) + 1;

    public static int RandomRange(int iMax) => RandomRange(0, iMax);

    /// <summary>
    /// Rounding to float can yield iMax itself.
    /// </summary>
    public static float RandomFloatRange(float iMin, float iMax) => (float)double.Lerp(iMin, iMax, Random.NextDouble());

    public static float RandomFloatRange(float iMax) => RandomFloatRange(0, iMax);

    /// <summary>An index, chosen in proportion to its weight; -1 when there is no weight at all.</summary>
    public static int WeightRandom(List<int> weights) => IndexAt(weights, RandomRange(weights.Sum()));

    /// <summary>
    /// Summed as doubles, because IndexAt subtracts doubles and a total rounded to float could
    /// differ from theirs.
    /// </summary>
    public static int WeightRandom(List<float> weights) =>
        IndexAt(weights, Random.NextDouble() * weights.Sum(weight => (double)weight));

    public static int WeightRandom<T>(List<T> list, Func<T, int> func) => Pick(list, func, WeightRandom);

    public static int WeightRandom<T>(List<T> list, Func<T, float> func) => Pick(list, func, WeightRandom);

    public static int WeightRandomPI<T>(List<T> list, PredicateInt<T> func) => WeightRandom(list, item => func(item));

    /// <summary>
    /// Commas are accepted as group separators wherever they stand before the decimal point, so
    /// "1,5" reads as 15. Text that is no number throws.
    /// </summary>
    public static double DoubleNumber(string number) => double.Parse(number, NumberStyles.Any, CultureInfo.InvariantCulture);

    public static float FloatNumber(string number) => float.Parse(number, NumberStyles.Any, CultureInfo.InvariantCulture);

    public static bool TryFloatNumber(string? number, out float result) =>
        float.TryParse(number, NumberStyles.Any, CultureInfo.InvariantCulture, out result);

    /// <summary>Refuses a plain integer.</summary>
    public static bool TryDoubleNumber(string? number, out double result)
    {
        result = 0;
        return number.AsSpan().ContainsAny(".eE")
            && double.TryParse(number, NumberStyles.Any, CultureInfo.InvariantCulture, out result);
    }

    public static float Distance(Vector3 p1, Vector3 p2) => Vector3.Distance(p1, p2);

    /// <summary>
    /// The length of the path through the points in order; fewer than two points give 0.
    /// </summary>
    public static float Distance(Vector3[] points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The direction from p1 to p2, in degrees.</summary>
    public static float Atan2(Vector3 p1, Vector3 p2) => float.RadiansToDegrees(MathF.Atan2(p2.Y - p1.Y, p2.X - p1.X));

    public static Vector2 GetWorldPos(Vector2 screenPos) => Stage.ScreenToWorld(screenPos);

    static int Pick<T, TWeight>(List<T> list, Func<T, TWeight> weigh, Func<List<TWeight>, int> choose)
    {
        var weights = PimListPool<TWeight>.Spawn();
        // Indices match those of the list only because the pooled list starts out empty.
        weights.AddRange(list.Select(weigh));
        var index = choose(weights);
        PimListPool<TWeight>.Despawn(weights);
        return index;
    }

    /// <summary>
    /// Weights 2, 0, 3 and point 2 leave 0, 0, then -3, so index 2 is chosen. The strict comparison
    /// keeps a zero weight from being picked.
    /// </summary>
    static int IndexAt<T>(List<T> weights, double point) where T : INumber<T> =>
        weights.FindIndex(weight => (point -= double.CreateChecked(weight)) < 0);
}

/// <summary>
/// Has no logic of its own; a change to the choice belongs in PimMath.
/// </summary>
public static class PimWeightRandomUtility
{
    public static int WeightRandom(List<int> weights) => PimMath.WeightRandom(weights);

    public static int WeightRandom(List<float> weights) => PimMath.WeightRandom(weights);

    public static int WeightRandom<T>(List<T> list, Func<T, int> func) => PimMath.WeightRandom(list, func);

    public static int WeightRandom<T>(List<T> list, Func<T, float> func) => PimMath.WeightRandom(list, func);

    public static int WeightRandomPI<T>(List<T> list, PredicateInt<T> func) => PimMath.WeightRandomPI(list, func);
}
