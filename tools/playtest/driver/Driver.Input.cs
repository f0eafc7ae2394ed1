/*
 * Finds nodes by path and plays the pointer, wheel and keyboard on them. A press by path goes
 * through FindAll to PointOn, which looks for a spot where the press would really arrive, and
 * Reach throws if there is none. Points stay in screen pixels until InWindow converts them for the
 * engine's input. Each action ends with a frame step, so the game has handled it, and any logged
 * problem has been thrown, before the caller goes on.
 */
namespace Corvalen.Playtest;

// Points are in screen pixels. A path is the end of an active node's path, "(Clone)" left out.
public sealed partial class Driver
{
    public IEnumerable<Node> ActiveNodes => Engine.Roots.SelectMany(root => root.Subtree(includeInactive: false));

    public static string PathOf(Node node) => node.Path.Replace("(Clone)", "");

    public IEnumerable<Node> FindAll(string path)
    {
        // The name test spares building the full path of nodes that cannot match. The added slash
        // makes names match whole: "Tools/New" fits "Root/Tools/New" but not "Root/MyTools/New".
        var name = path[(path.LastIndexOf('/') + 1)..];
        return ActiveNodes.Where(node => node.Name.Contains(name) && $"/{PathOf(node)}".EndsWith($"/{path}", StringComparison.Ordinal));
    }

    /// <summary>The last match, which is the one on the newest screen.</summary>
    public Node Find(string path) => FindAll(path).LastOrDefault() ?? throw new PlaytestException($"No active node is '{path}'.");

    public bool Shows(string path) => FindAll(path).Any();

    public string TextOf(string path) => Find(path).GetInChildren<Text>()?.Value ?? throw new PlaytestException($"'{path}' has no text.");

    public bool CanTap(string path) => FindAll(path).Any(node => PointOn(node) != null);

    /// <summary>A point at which a press reaches the node; null when it is covered or switched off.</summary>
    public Vector2? PointOn(Node node)
    {
        static Node? Listener(Node? at) => EventSystem.HandlerOf(at, PointerKind.Click) ?? EventSystem.HandlerOf(at, PointerKind.Down);
        var listener = Listener(node);
        if (listener?.Get<Control>() is { CanInteract: false }) return null;
        // The centre is tried first, then spots nearer the edges, so a partly covered node can
        // still be pressed.
        foreach (var fraction in (Vector2[])[new(0.5f), new(0.5f, 0.9f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.97f)])
        {
            var point = Screen.FromWorld(node.ToWorld(node.Rect.Min + node.Size * fraction));
            var hit = Engine.Events.HitTest(point);
            // With a listener, the hit must lead to that same listener, so a label inside a button
            // counts as the button. Without one, the hit must lie within the node.
            if (listener == null ? hit?.IsWithin(node) == true : Listener(hit) == listener) return point;
        }
        return null;
    }

    public void Tap(string path) => Tap(Reach(path));

    public void Tap(Node node) => Tap(Reach(node));

    /// <summary>
    /// Held for one frame, so the game sees press and release in separate steps.
    /// </summary>
    public void Tap(Vector2 point) => Hold(point, options.FrameSeconds);

    /// <summary>Waits until the node takes input, as a player would, and taps it.</summary>
    public void TapWhenReady(string path, float seconds = 30)
    {
        Until(() => CanTap(path), seconds, $"'{path}' to take input");
        Tap(path);
    }

    public void Hold(string path, float seconds) => Hold(Reach(path), seconds);

    public void Hold(Vector2 point, float seconds)
    {
        Engine.Input.PointerDown(InWindow(point));
        Wait(seconds);
        Engine.Input.PointerUp(InWindow(point));
        Step();
    }

    /// <summary>
    /// The grip is kept: held 40 pixels above its own position, the node is let go 40 pixels above
    /// the target's position. The target itself may be covered.
    /// </summary>
    public void Drag(Node from, Node to) => Drag(Reach(from), Reach(from) + Screen.FromWorld(to.Position) - Screen.FromWorld(from.Position));

    public void Drag(Vector2 from, Vector2 to, int frames = 16)
    {
        Engine.Input.PointerDown(InWindow(from));
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Engine.Input.PointerMove(InWindow(Vector2.Lerp(from, to, i / (float)frames)));
        }
        // Lets the game handle the last move, which lands exactly on the end point, before the
        // release.
        Step();
        Engine.Input.PointerUp(InWindow(to));
        Step();
    }

    /// <summary>Turns the mouse wheel over a node; negative notches scroll down.</summary>
    public void Wheel(string path, float notches)
    {
        Engine.Input.Wheel(InWindow(Screen.FromWorld(Find(path).WorldRect.Center)), notches);
        Step();
    }

    public void Back() => Press(Key.Back);

    public void Press(Key key)
    {
        Engine.Input.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        Engine.Input.TypeText(text);
        Step();
    }

    /// <summary>
    /// Prefers the newest match that can be pressed. If there is none, the last match goes on to
    /// fail with a message naming what covers it.
    /// </summary>
    private Vector2 Reach(string path) => Reach(FindAll(path).LastOrDefault(node => PointOn(node) != null) ?? Find(path));

    private Vector2 Reach(Node node) => PointOn(node) ?? throw new PlaytestException(
        $"{PathOf(node)} is covered or switched off; a press there reaches {Engine.Events.HitTest(Screen.FromWorld(node.WorldRect.Center))?.Path ?? "nothing"}.");

    private Vector2 InWindow(Vector2 point) => Engine.Viewport.ToWindow(point);
}
