namespace Velmora;

/// <summary>An image that a click switches between two sprites.</summary>
public sealed class ToggleButton : Component
{
    public readonly Signal onChanged = new();

    public Sprite? SpriteOn, SpriteOff;

    /// <summary>The node that takes the clicks, when that is not the toggle's own.</summary>
    public Node? _selectTransform;

    public Image Image => Node.Need<Image>();

    /// <summary>Writing it leaves the sprite as it is.</summary>
    public bool IsOn { get; set; }

    /// <summary>Sets the state and its sprite without raising <see cref="onChanged"/>.</summary>
    public void SetState(bool state)
    {
        IsOn = state;
        Image.Sprite = state ? SpriteOn : SpriteOff;
    }

    protected override void OnCreate() => (_selectTransform ??= Node).GetOrAdd<EventTrigger>().OnClick.Add(_ =>
    {
        SetState(!IsOn);
        onChanged.Invoke();
    });
}
