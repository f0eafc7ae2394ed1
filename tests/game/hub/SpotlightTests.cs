/*
 * Tests the spotlight that darkens the screen around one button and leaves only that button
 * usable. The constructor builds a small scene with two buttons that write their names to heard,
 * and the tests create a spotlight through GameConfig.CreatGuide. The order of entries in heard
 * shows which taps got through and when the follow-up action ran.
 */
using SkiaSharp;

namespace Corvalen.Tests;

public sealed class SpotlightTests : IDisposable
{
    private readonly Driver game = Driver.Stage();
    private readonly List<string> heard = [];
    private readonly Button target;

    /// <summary>A white screen with two buttons; the target lies on a small, scaled canvas of its own, off the middle.</summary>
    public SpotlightTests()
    {
        var screen = new Node("Screen", MySceneManager.Get().Node);
        var canvas = new Node("Canvas", screen);
        canvas.Add<UICanvas>();
        canvas.Add<Image>();
        screen.Add<BaseScene>();
        // Anchored to the top right corner and scaled by 1.5, so the spotlight has to find the
        // target's real place on screen; its own position and size would mislead.
        var bar = new Node("Bar", canvas) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-301, -503), Scale = new(1.5f) };
        bar.Add(new Canvas { SortingOrder = 1 });
        bar.Add<Raycaster>();
        target = NewButton("Target", bar);
        NewButton("Other", canvas);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheTargetAnswersAndOnlyOnceTheOpeningHasSettled()
    {
        GameConfig.CreatGuide(target, down: true, () => heard.Add("next"));
        // This tap lands on the target, but too early; the next one is late enough but lands
        // beside it. Neither may be heard.
        game.Tap(Screen.FromWorld(target.Node.Position));
        game.Until(() => game.Spotlight!.IsSettled, 2);
        game.Tap(Screen.Size / 2);
        Assert.Empty(heard);

        game.Tap("Target");
        Assert.Null(game.Spotlight);
        game.Tap("Target");
        game.Tap("Other");
        // The button's own click runs before the follow-up. After that the spotlight is gone and
        // both buttons answer as usual.
        Assert.Equal(["Target", "next", "Target", "Other"], heard);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(431, 957)]
    [InlineData(720, 960)]
    public void TheOpeningFollowsTheTargetThroughAResizeAndTheCoverHasNoSeam(int width, int height)
    {
        // The hand is hidden because its picture would lie over the pixels compared below.
        GameConfig.CreatGuide(target, down: true).At("Hand/Image").SetActive(false);
        game.Wait(2);
        game.Engine.Resize(width, height);
        game.Step();

        using var picture = game.Render();
        var (centre, scale) = (game.Engine.Viewport.ToWindow(Screen.FromWorld(target.Node.Position)), game.Engine.Viewport.Scale);
        var cover = picture.GetPixel(10, height - 10);
        // The sampled cover has to be dark, or the comparison with the white opening would prove
        // nothing.
        Assert.True(cover.Red < 128);
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                // Dividing by the scale turns window pixels into design units, so the same radii
                // hold at each size. Up to 100 the screen is untouched and beyond 185 the cover is
                // even; the soft edge between them is not checked.
                var distance = Vector2.Distance(new(x, y), centre) / scale;
                if (distance < 100) Assert.Equal(SKColors.White, picture.GetPixel(x, y));
                if (distance > 185) Assert.InRange(picture.GetPixel(x, y).Red, cover.Red - 2, cover.Red + 2);
            }
        }
    }

    /// <summary>
    /// Either node is destroyed after a single frame, while the opening has not settled. The other
    /// button must answer within 2 seconds, and the target must not have been clicked.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InputComesBackWhenTheSpotlightOrItsTargetGoesEarly(bool spotlightGoes)
    {
        var spotlight = GameConfig.CreatGuide(target, down: false);
        game.Step();
        Assert.Null(MySceneManager.Get().Get<CanvasGroup>());
        (spotlightGoes ? spotlight : target.Node).Destroy();
        game.TapWhenReady("Other", 2);
        Assert.Equal(["Other"], heard);
    }

    private Button NewButton(string name, Node parent)
    {
        var button = new Node(name, parent) { Size = new(100) }.Add<Button>();
        button.OnClick.Add(() => heard.Add(name));
        return button;
    }
}
