/*
 * Lays fades over the shared scale animations for the profile popup. ScaleInEffect adds them to
 * the sequence from Bounce and UserOutEffect to the one from Shrink, so completion, and on leaving
 * the deactivation, are handled there. Groups and Pictures pass over nodes that are missing, so a
 * template without some of them still animates.
 */
namespace Velmora;

public static partial class SceneEffects
{
    private static readonly string[] AvatarLayers = ["1", "2", "3", "kuang"];
    private static readonly string[] ItemLayers = [.. AvatarLayers, "select", "lock"];

    /// <summary>The profile popup pops up while its pictures fade in.</summary>
    public static void ScaleInEffect(BaseScene scene, Action? completed)
    {
        var root = scene.canvas.Root;
        var sequence = Bounce(scene, completed);
        foreach (var panel in Groups(root, "bg"))
        {
            panel.Alpha = 0;
            // Placed at 0, beside the bounce, the fade fills the first 0.2 s of its 0.6 s.
            sequence.Insert(0, panel.TweenAlpha(1, FadeSeconds));
        }

        var items = root.Find("Scroll View/Viewport/content")?.Children ?? [];
        foreach (var picture in items.SelectMany(item => Pictures(item, ItemLayers)).Concat(AvatarPictures(root)))
        {
            // An image loses its tint and fades in as plain white; a skeleton keeps its colour and
            // only its alpha restarts at 0.
            picture.Color = (picture is Image ? Color.White : picture.Color).WithAlpha(0);
            sequence.Insert(0, picture.TweenAlpha(1, FadeSeconds));
        }
    }

    /// <summary>The profile popup shrinks away while its parts fade.</summary>
    public static void UserOutEffect(BaseScene scene, Action? completed)
    {
        Log.Info("UserOutEffect------");
        var root = scene.canvas.Root;
        var sequence = Shrink(scene, completed);
        foreach (var group in Groups(root, "Scroll View", "bg", "player_info_text")) sequence.Join(group.TweenAlpha(0, FadeSeconds));
        foreach (var picture in AvatarPictures(root)) sequence.Join(picture.TweenAlpha(0, FadeSeconds));
    }

    private static IEnumerable<CanvasGroup> Groups(Node root, params string[] paths)
    {
        foreach (var path in paths)
        {
            if (root.FindType(path, out Node? node)) yield return node.GetOrAdd<CanvasGroup>();
        }
    }

    /// <summary>
    /// All or nothing: a portrait that lacks the image of even one of the four layers is not faded,
    /// whereas a list item fades whichever layers it has.
    /// </summary>
    private static IEnumerable<Graphic> AvatarPictures(Node root) =>
        root.Find("touxiang") is { } avatar && AvatarLayers.All(layer => avatar.Find(layer)?.Get<Image>() != null) ? Pictures(avatar, AvatarLayers) : [];

    /// <summary>The images that a portrait has of these layers, and the animal that may stand in layer 3.</summary>
    private static IEnumerable<Graphic> Pictures(Node portrait, string[] layers) => layers
        .Select(Graphic? (layer) => portrait.Find(layer)?.Get<Image>())
        .Append(portrait.Find("3")?.Children is [var animal, ..] ? animal.Get<SkeletonGraphic>() : null)
        .OfType<Graphic>();
}
