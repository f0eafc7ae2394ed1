using System.Text;

namespace Corvalen.Bake;

/// <summary>Each path of a ".flights.svg" drawing to the list of points that the win celebration follows, named by its id.</summary>
internal sealed class FlightPathConverter : IConverter
{
    private const int Points = 104;

    public bool Accepts(SourceFile source) => source.HasExtension(".flights.svg");

    public IEnumerable<BakedFile> Convert(SourceFile source)
    {
        var drawing = new Drawing(source);
        foreach (var path in drawing.Root.Descendants(Drawing.Svg + "path"))
        {
            if (path.Text("id") is not { } name || path.Text("d")?.EndsWith('Z') != true || Repeats.Stations(path, Points) is not { } points)
                throw drawing.Fault(path, "a flight needs an id and a closed outline");

            // The game measures from the canvas's bottom left corner, y up, and does not close the path by itself.
            var lines = points.Append(points[0]).Select(point =>
                FormattableString.Invariant($"{point.X - drawing.Box.Left:0.#} {drawing.Box.Bottom - point.Y:0.#}\n"));
            yield return new(name + ".txt", Encoding.UTF8.GetBytes(string.Concat(lines)));
        }
    }
}
