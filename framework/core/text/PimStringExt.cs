/*
 * Tests, rewrites and splits a text. ToDictionary builds on ToArray, which converts parts with
 * PimString.Parse, so a part that does not fit throws, and so does a repeated key.
 */
using System.Diagnostics.CodeAnalysis;

namespace Postcard.Framework;

/// <summary>Small tests and rewrites of a text.</summary>
public static class PimStringExt
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? target) => string.IsNullOrEmpty(target);

    /// <summary>
    /// Looks for a backslash followed by n, two characters, and puts one line feed in their place.
    /// </summary>
    public static string ToWrap(this string target) => target.Replace(@"\n", "\n");

    public static string ToBlank(this string target) => target.Replace(@"\u3000", "\u3000");

    public static string RemoveWhitespace(this string target) => string.Concat(target.Where(c => !char.IsWhiteSpace(c)));

    public static List<int> AllIndexOf(this string target, char value) =>
        [.. Enumerable.Range(0, target.Length).Where(index => target[index] == value)];

    /// <summary>
    /// An empty text still has one empty part, so it throws for number types.
    /// </summary>
    public static T[] ToArray<T>(this string target, char separator) =>
        Array.ConvertAll(target.Split(separator), PimString.Parse<T>);

    /// <summary>Maps each part to its position, counted from 1.</summary>
    public static Dictionary<T, int> ToDictionary<T>(this string target, char separator) where T : notnull =>
        target.ToArray<T>(separator).Index().ToDictionary(part => part.Item, part => part.Index + 1);
}
