/*
 * Replaces an element by a group of copies, each in its own g that rotates or moves it; the
 * element's own transform still applies inside that. Stations supplies the positions for
 * data-along by measuring the path's length.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Corvalen.Bake;

/// <summary>Rewrites data-around and data-along (docs/assets.md) as plain copies.</summary>
internal static class Repeats
{
    public static void Expand(XElement root, Func<XElement, string, BakeException> fault)
    {
        // Reverse document order reaches inner elements before those around them, so an outer
        // repeat copies inner ones already expanded.
        foreach (var element in root.Descendants().Reverse().ToList())
        {
            // The copies turn about the origin: 8 turns give 0, 45, 90 and so on up to 315
            // degrees.
            if (element.Numbers("data-around") is [var turns])
                Repeat(element, Enumerable.Range(0, (int)turns).Select(i => (FormattableString)$"rotate({i * 360 / turns})"));
            else if (element.Words("data-along") is [var id, var count] && int.TryParse(count, out var copies))
            {
                var path = root.ElementsById().GetValueOrDefault(id) ?? throw fault(element, $"nothing has the id '{id}'");
                var stations = Stations(path, copies) ?? throw fault(element, $"'{id}' is not a path");
                Repeat(element, stations.Select(at => (FormattableString)$"translate({at.X} {at.Y})"));
            }
        }
    }

    /// <summary>Evenly spaced points from the start of a path element, or null when it holds no path.</summary>
    public static SKPoint[]? Stations(XElement path, int count)
    {
        using var outline = SKPath.ParseSvgPathData(path.Text("d") ?? "");
        if (outline is not { IsEmpty: false }) return null;
        using var measure = new SKPathMeasure(outline);
        // An open path gets a copy at both ends, while a closed one must not double its start: 5
        // copies on a length of 100 stand 25 apart when open and 20 when closed.
        var step = measure.Length / (measure.IsClosed ? count : Math.Max(1, count - 1));
        return [.. Enumerable.Range(0, count).Select(i => measure.GetPosition(i * step))];
    }

    private static void Repeat(XElement element, IEnumerable<FormattableString> places)
    {
        // The id moves to the outer group, so that the copies do not repeat it and a reference to
        // it reaches them all.
        var id = element.Attribute("id");
        id?.Remove();
        element.ReplaceWith(new XElement(Drawing.Svg + "g", id, places.Select(place =>
            new XElement(Drawing.Svg + "g", new XAttribute("transform", FormattableString.Invariant(place)), new XElement(element)))));
    }
}
