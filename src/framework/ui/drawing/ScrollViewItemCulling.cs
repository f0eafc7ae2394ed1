namespace Velmora;

/// <summary>Switches off a list item's graphics while it lies above or below the screen.</summary>
public sealed class ScrollViewItemCulling : Component
{
    private const float _minRefY = 0;

    private float _height;
    private bool _shown = true;
    private Graphic[] _graphics = [];

    /// <summary>Read afresh, because the window can grow.</summary>
    private static float _maxRefY => Screen.Height;

    protected override void OnFirstFrame() => (_height, _graphics) = (Node.Size.Y, [.. Node.GetAllInChildren<Graphic>()]);

    protected override void OnFrame()
    {
        var y = Screen.FromWorld(Node.Position).Y;
        var inside = y + _height / 2 >= _minRefY && y - _height / 2 <= _maxRefY;
        if (inside == _shown) return;
        _shown = inside;
        foreach (var graphic in _graphics) graphic.Enabled = inside;
    }
}
