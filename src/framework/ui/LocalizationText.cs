namespace Velmora;

/// <summary>Shows the text of a key on its node's <see cref="Text"/>, and looks it up again whenever it comes back into view.</summary>
public abstract class LocalizedLabel : Component
{
    /// <summary>Show the text without waiting for <see cref="SetText"/>.</summary>
    public bool onAwake = true;

    public string LocalizationKey = "";

    private object?[]? args;

    public void SetText(params object?[] args)
    {
        this.args = args;
        if (LocalizationKey.Length > 0) Node.Need<Text>().Value = Translate(args);
    }

    /// <summary>Changes the key and shows its text.</summary>
    public void SetKey(string key, params object?[] args)
    {
        LocalizationKey = key;
        SetText(args);
    }

    public float GetTextWidth() => Node.Need<Text>().PreferredWidth;

    protected abstract string Translate(object?[] args);

    protected override void OnCreate()
    {
        // A label filled in while it was still hidden keeps its arguments.
        if (onAwake) args ??= [];
    }

    protected override void OnEnable() => Refresh();

    protected override void OnAppPause(bool paused)
    {
        if (!paused) Refresh();
    }

    private void Refresh()
    {
        if (args != null) SetText(args);
    }
}

/// <summary>A label from the game's texts.</summary>
public sealed class LocalizationText : LocalizedLabel
{
    protected override string Translate(object?[] args) => Texts.Get(LocalizationKey, args);
}

/// <summary>A label from the framework's texts.</summary>
public sealed class LocalizationTextString : LocalizedLabel
{
    protected override string Translate(object?[] args) => Texts.Framework(LocalizationKey, args);
}

/// <summary>Carries a path and a key in a template.</summary>
public sealed class UILocalization : Component
{
    public string path = "";
    public string key = "";
}
