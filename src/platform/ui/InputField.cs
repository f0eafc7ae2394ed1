/*
 * Edits a string at its end, with the engine's single Typist slot deciding which field is being
 * edited. BeginEdit takes the slot after ending the previous field's edit, Type and Press then
 * change Value, and EndEdit frees it. Setting Value or switching the editing calls Show, which
 * brings the label and placeholder up to date.
 */
using System.Globalization;

namespace Corvalen.Platform;

/// <summary>Text that the player types, at its end. A press starts the editing; Enter, Esc or a press elsewhere ends it.</summary>
public sealed class InputField : Control
{
    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;
    public bool Multiline { get; set; }

    public string Value
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool IsEditing => Node.Engine.Input.Typist == this;

    public Signal OnBeginEdit { get; } = new();
    public Signal<string> OnChanged { get; } = new();
    public Signal<string> OnEndEdit { get; } = new();

    public override bool Handles(PointerKind kind) => kind is PointerKind.Click or PointerKind.Select;

    public void BeginEdit()
    {
        if (IsEditing) return;
        Node.Engine.Input.Typist?.EndEdit();
        SetEditing(true);
        OnBeginEdit.Invoke();
    }

    public void EndEdit()
    {
        if (!IsEditing) return;
        // The slot is freed first, so that a handler of OnEndEdit finds the field no longer
        // editing.
        SetEditing(false);
        OnEndEdit.Invoke(Value);
    }

    internal void Type(string typed)
    {
        var text = Value;
        foreach (var letter in typed.EnumerateRunes().Where(letter => !System.Text.Rune.IsControl(letter) || (Multiline && letter.Value == '\n')))
        {
            // Length counts UTF-16 units: at 199 of 200 an emoji of two units is skipped, yet a
            // letter after it still fits.
            if (text.Length + letter.Utf16SequenceLength <= MaxLength) text += letter;
        }
        OnChanged.Invoke(Value = text);
    }

    internal void Press(Key key)
    {
        // Backspace drops the last whole text element, so an e with a combining accent goes in one
        // press; the length check keeps [^1] off an empty array.
        if (key == Key.Enter && Multiline) Type("\n");
        else if (key != Key.Backspace) EndEdit();
        else if (Value.Length > 0) OnChanged.Invoke(Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]]);
    }

    protected override void Operate(PointerKind kind, PointerEvent press) => BeginEdit();

    protected override void OnEnable() => Show();

    protected override void OnDisable() => EndEdit();

    protected internal override void OnFrame() => Label.ShowsCaret = IsEditing && Time.RealElapsed % 1 < 0.6f;

    private void SetEditing(bool editing)
    {
        Node.Engine.Input.Typist = editing ? this : null;
        Node.Engine.Host.SetTextEntry(editing);
        Show();
    }

    private void Show()
    {
        Label?.Value = Value;
        Placeholder?.SetActive(Value.Length == 0 && !IsEditing);
    }
}
