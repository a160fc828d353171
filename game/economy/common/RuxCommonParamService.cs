/*
 * Sorts the rows of one parameter table into four dictionaries, one for each value type, and
 * answers lookups from them. InitData has to run first, since until then the dictionaries are
 * empty. A getter looks only in the dictionary of its own type, so a key listed as int is not
 * found by GetFloatValue.
 */
using System.Globalization;

namespace Postcard.Game;

/// <summary>The tuning values of all features, by key.</summary>
public sealed class RuxCommonParamService : GameService<RuxCommonParamService>
{
    readonly Dictionary<string, int> mInts = [];
    readonly Dictionary<string, string> mStrings = [];
    readonly Dictionary<string, float> mFloats = [];
    readonly Dictionary<string, double> mDoubles = [];

    RuxCommonParamService() { }

    public override void InitData()
    {
        foreach (var row in DesignRows.All<PimCommonParamInfo>()) ParseData(row.KeyType, row.Key, row.Value);
    }

    /// <summary>
    /// A missing key gives 0 with no error, the same answer as a stored 0.
    /// </summary>
    public int GetIntValue(string key) => mInts.GetValueOrDefault(key);

    public string? GetStringValue(string key) => mStrings.GetValueOrDefault(key);

    public float GetFloatValue(string key) => mFloats.GetValueOrDefault(key);

    public double GetDoubleValue(string key) => mDoubles.GetValueOrDefault(key);

    internal void ParseData(string keyType, string key, string value)
    {
        // Any other key type is passed over without a message.
        if (keyType == "string") mStrings[key] = value;
        else if (keyType == "int") mInts[key] = Parse<int>(key, value);
        else if (keyType == "float") mFloats[key] = Parse<float>(key, value);
        else if (keyType == "double") mDoubles[key] = Parse<double>(key, value);
    }

    static TNumber Parse<TNumber>(string key, string value) where TNumber : struct, INumber<TNumber>
    {
        // The invariant culture reads "0.5" alike on devices whose locale writes a decimal comma.
        if (TNumber.TryParse(value, CultureInfo.InvariantCulture, out var number)) return number;
        PimDebug.Error($"CommonInfo ParseData Error key:{key}");
        return TNumber.Zero;
    }
}
