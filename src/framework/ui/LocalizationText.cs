using System.Globalization;
using System.Text;

namespace Velmora;

/// <summary>Shows the text of a key on its node's <see cref="Text"/>, and looks it up again whenever it comes back into view.</summary>
public abstract class LocalizedLabel : Component
{
    /// <summary>Show the text without waiting for <see cref="SetText"/>.</summary>
    public bool onAwake = true;

    public string LocalizationKey = "";

    private object?[]? args;
    private int? number;
    private (string Text, CompositeFormat Format)? parsed;

    public void SetText(params object?[] args)
    {
        (this.args, number) = (args, null);
        if (LocalizationKey.Length > 0) Node.Need<Text>().Value = Translate(args);
    }

    /// <summary>The same with one number, written without garbage: for a score that changes while the game runs.</summary>
    public void SetNumber(int value)
    {
        (args, number) = (null, value);
        if (LocalizationKey.Length == 0) return;
        var text = Unformatted();
        if (parsed?.Text != text) parsed = (text, CompositeFormat.Parse(text));
        Span<char> shown = stackalloc char[text.Length + 16];
        if (shown.TryWrite(CultureInfo.InvariantCulture, parsed.Value.Format, out var length, value)) Node.Need<Text>().SetValue(shown[..length]);
        else Node.Need<Text>().Value = string.Format(CultureInfo.InvariantCulture, parsed.Value.Format, value);
    }

    /// <summary>Changes the key and shows its text.</summary>
    public void SetKey(string key, params object?[] args)
    {
        LocalizationKey = key;
        SetText(args);
    }

    public float GetTextWidth() => Node.Need<Text>().PreferredWidth;

    protected abstract string Translate(object?[] args);

    /// <summary>The key's text in the player's language, before any arguments go into it.</summary>
    protected abstract string Unformatted();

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
        else if (number is { } shown) SetNumber(shown);
    }
}

/// <summary>A label from the game's texts.</summary>
public sealed class LocalizationText : LocalizedLabel
{
    protected override string Translate(object?[] args) => Texts.Get(LocalizationKey, args);

    protected override string Unformatted() => Texts.Get(LocalizationKey);
}

/// <summary>A label from the framework's texts.</summary>
public sealed class LocalizationTextString : LocalizedLabel
{
    protected override string Translate(object?[] args) => Texts.Framework(LocalizationKey, args);

    protected override string Unformatted() => Texts.FrameworkText(LocalizationKey);
}

/// <summary>Carries a path and a key in a template.</summary>
public sealed class UILocalization : Component
{
    public string path = "";
    public string key = "";
}
