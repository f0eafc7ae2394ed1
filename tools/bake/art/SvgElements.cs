/*
 * Reads attributes as text, words or numbers. A missing attribute gives null, an empty array or
 * the fallback, so callers can test the result with a list pattern and need no null check.
 * ElementsById and References together serve to follow links between elements.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Corvalen.Bake;

/// <summary>Reading the attributes of SVG elements.</summary>
internal static partial class SvgElements
{
    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static string[] Words(this XElement element, string attribute) =>
        element.Text(attribute)?.Split([' ', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static float[] Numbers(this XElement element, string attribute) =>
        [.. element.Words(attribute).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>
    /// The fallback also applies when the attribute is empty or holds more than one number.
    /// </summary>
    public static float Number(this XElement element, string attribute, float fallback) =>
        element.Numbers(attribute) is [var number] ? number : fallback;

    /// <summary>The first element of each id, so that a drawing's own definitions win over imported ones.</summary>
    public static Dictionary<string, XElement> ElementsById(this XElement root)
    {
        Dictionary<string, XElement> byId = [];
        foreach (var element in root.DescendantsAndSelf())
        {
            if (element.Text("id") is { } id) byId.TryAdd(id, element);
        }
        return byId;
    }

    /// <summary>The ids that an element's own attributes point at.</summary>
    public static IEnumerable<string> References(XElement element) => element.Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : Url().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    /// <summary>
    /// Finds each url(#name) within a value, so a style attribute with two of them gives both ids.
    /// The # must follow the bracket directly, without a quote.
    /// </summary>
    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
