/*
 * Runs each listed screen effect on a screen built to contain the nodes in Parts, and checks its
 * duration, its single ending callback and the state it leaves behind. Look takes a snapshot of
 * position, scale and opacity, which is compared before, during and after the effect.
 */
namespace Corvalen.Tests;

public class SceneEffectTests
{
    private static readonly string[] Parts =
    [
        "Root/BottomUI", "Root/safe_area/TopUI", "Root/Home/star_toot/Star", "Root/Home/Sign_in", "Root/Home/WheelRewards", "Root/Home/AD_coins",
        "Root/Home/Task", "parent/Dibu_background_image/background", "Root/bg", "Root/player_info_text", "Root/Scroll View/Viewport/content/item/3",
        "Root/touxiang/1", "Root/touxiang/2", "Root/touxiang/3", "Root/touxiang/kuang",
    ];

    [Theory]
    [InlineData(nameof(SceneEffects.ScaleFadeInEffect), 0.6f, true)]
    [InlineData(nameof(SceneEffects.ScaleInEffect), 0.6f, true)]
    [InlineData(nameof(SceneEffects.DownFadeInEffect), 0.3f, true)]
    [InlineData(nameof(SceneEffects.HomeInEffect), 0.7f, true)]
    [InlineData(nameof(SceneEffects.PlaySceneInEffect), 0.5f, true)]
    [InlineData(nameof(SceneEffects.ColorFadeOutEffect), 0.6f, false)]
    [InlineData(nameof(SceneEffects.ScaleFadeOutEffect), 0.4f, false)]
    [InlineData(nameof(SceneEffects.UserOutEffect), 0.4f, false)]
    [InlineData(nameof(SceneEffects.DownFadeOutEffect), 0.3f, false)]
    [InlineData(nameof(SceneEffects.HomeOutEffect), 0.7f, false)]
    public void AnEffectEndsOnceOnTimeWithTheScreenAsDrawnOrGone(string name, float seconds, bool arrives)
    {
        using var game = Driver.Empty();
        var scene = ScreenWithEveryPart();
        var atRest = Look(scene);
        List<float> endings = [];

        // Looked up by name because an attribute cannot hold a delegate; a method whose signature
        // does not fit SceneEffect fails here.
        typeof(SceneEffects).GetMethod(name)!.CreateDelegate<SceneEffect>()(scene, () => endings.Add(Time.Elapsed));
        // A tenth of a second falls inside even the shortest effect, 0.3 seconds, so the screen
        // must already look different.
        game.Wait(0.1f);
        Assert.NotEqual(atRest, Look(scene));
        game.Engine.Resize(720, 960);
        // Runs well past the longest effect, so a second ending would be caught. The endings hold
        // absolute game time, which works because the effect starts as the game does.
        game.Wait(2);

        Assert.Equal(seconds, Assert.Single(endings), 0.02f);
        Assert.Equal(arrives, scene.Node.IsActive);
        if (arrives) Assert.Equal(atRest, Look(scene));
    }

    private static List<(Vector2, Vector2, float)> Look(BaseScene scene) =>
        [.. scene.Node.Subtree().Select(node => (node.AnchoredPosition, node.Scale, (node.Get<CanvasGroup>()?.Alpha ?? 1) * (node.Get<Image>()?.Alpha ?? 1)))];

    private static BaseScene ScreenWithEveryPart()
    {
        var canvas = new Node("Canvas", new Node("Screen"));
        foreach (var path in Parts)
        {
            // Walks down the path and creates just the nodes not yet there, so paths with a common
            // beginning share their parents.
            var part = path.Split('/').Aggregate(canvas, (parent, name) => parent.Find(name) ?? new Node(name, parent));
            // Away from zero, so an effect that ends at the origin instead of the drawn place is
            // noticed.
            part.AnchoredPosition = new(30, 70);
            part.Add<Image>();
        }
        canvas.Add<UICanvas>();
        return canvas.Parent!.Add<BaseScene>();
    }
}
