using SkiaSharp;

namespace Corvalen.Tests;

/// <summary>A headless engine with one canvas. Points are canvas units from the middle of the screen.</summary>
public abstract class SceneTest : IDisposable
{
    protected const string Red = "#FF0000", Green = "#00FF00", Blue = "#0000FF", White = "#FFFFFF", Black = "#000000";

    protected SceneTest()
    {
        Root = new Node("Root").Add<Canvas>().Node;
        Root.Add<Raycaster>();
    }

    protected Driver Game { get; } = Driver.Stage();
    protected Node Root { get; }

    /// <summary>What the listeners of a test have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>The nodes of a template, on a black ground that fills the screen.</summary>
    protected Node Build(string nodes) =>
        new Template("test", $"""<Node name="test" anchor="stretch"><Image color="{Black}"/>{nodes}</Node>""").Instantiate(Root);

    protected void AssertHeard(string words)
    {
        Assert.Equal(words, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected void AssertPixels(params (float X, float Y, string Colour)[] expected)
    {
        using var picture = Game.Render();
        foreach (var (x, y, colour) in expected)
        {
            var point = Game.Engine.Viewport.ToWindow(At(x, y));
            var found = picture.GetPixel((int)point.X, (int)point.Y);
            Assert.True(IsLike(found, colour), $"Expected {colour} at ({x}, {y}), found {found}.");
        }
    }

    /// <summary>The box around all pixels of a colour; empty when there are none.</summary>
    protected Rect InkOf(string colour)
    {
        using var picture = Game.Render();
        var (width, wanted) = (picture.Width, SKColor.Parse(colour));
        var points = picture.Pixels.Index().Where(pixel => pixel.Item == wanted)
            .Select(pixel => Game.Engine.Viewport.FromWindow(new(pixel.Index % width + 0.5f, pixel.Index / width + 0.5f)) - At(0, 0)).ToList();
        return points.Count == 0 ? default : new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static bool IsLike(SKColor found, string colour)
    {
        var wanted = SKColor.Parse(colour);
        return Math.Abs(found.Red - wanted.Red) + Math.Abs(found.Green - wanted.Green) + Math.Abs(found.Blue - wanted.Blue) <= 9;
    }
}
