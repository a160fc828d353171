/*
 * Gathers small helpers for colour tags, URL escaping, comma lists and two-way callbacks, along
 * with a saved record that pairs a device model with a quality level. The helpers keep no state
 * and do not depend on one another.
 */
namespace Postcard.Framework;

public static class PimWrapColorUtility
{
    /// <param name="color">Hexadecimal digits without "#".</param>
    public static string WrapColor(string str, string color) => $"<color=#{color}>{str}</color>";
}

public static class PimWebUtility
{
    public static string EscapeString(string stringToEscape) => Uri.EscapeDataString(stringToEscape);

    public static string UnescapeString(string stringToUnescape) => Uri.UnescapeDataString(stringToUnescape);
}

public static class PimControlUtils
{
    /// <summary>
    /// Empty entries vanish but spaces stay: "a,, b" gives "a" and " b".
    /// </summary>
    public static List<string> GetStrList(string data) => [.. data.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Only the chosen callback is touched, so the other may be null.
    /// </summary>
    public static void BoolCallback(bool flag, Action trueCallback, Action falseCallback) =>
        (flag ? trueCallback : falseCallback)();
}

/// <summary>
/// Values run from 0 to 5 in this order; inserting one in the middle renumbers those after it.
/// </summary>
public enum PimQualityLevelType : byte { Fastest, Fast, Simple, Good, Beautiful, Fantastic }

/// <summary>The quality level that suits a model of device.</summary>
public class PimDeviceModel
{
    /// <summary>
    /// Nothing in this class assigns these fields after their defaults.
    /// </summary>
    [Saved] readonly string m_DeviceName = "";
    [Saved] readonly string m_ModelName = "";
    [Saved] readonly PimQualityLevelType m_QualityLevel = PimQualityLevelType.Fastest;

    public string DeviceName => m_DeviceName;

    public string ModelName => m_ModelName;

    public PimQualityLevelType QualityLevel => m_QualityLevel;
}
