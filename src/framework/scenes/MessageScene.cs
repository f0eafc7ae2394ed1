/*
 * Fills a message box's texts and turns its two buttons into one true-or-false answer; the shorter
 * StartMessage overloads pass empty strings to the five-argument one, which reaches buttons and
 * labels by their paths under Canvas/root.
 */
namespace Velmora;

/// <summary>A plain message box. It reports true for the confirm button and false for the close button; its opener closes it.</summary>
public sealed class MessageScene : BaseScene
{
    public void StartMessage(string message, string sureText, Action<bool>? action) => StartMessage("", message, sureText, "", action);

    public void StartMessage(string title, string message, string sureText, Action<bool>? action) => StartMessage(title, message, sureText, "", action);

    public void StartMessage(string title, string message, string sureText, string closeText, Action<bool>? action)
    {
        Bind("sure_button", sureText, () => action?.Invoke(true));
        Bind("close_button", closeText, () => action?.Invoke(false));
        Write("message_label", message);
        Write("title_label", title);
    }

    private void Bind(string button, string caption, Action clicked)
    {
        this.FindType<Button>($"Canvas/root/{button}", found => found.OnClick.Add(clicked));
        // The caption is a child of its button, so "sure_button" leads to
        // Canvas/root/sure_button/label.
        Write($"{button}/label", caption);
    }

    private void Write(string label, string text) => this.FindType<Text>($"Canvas/root/{label}", found => found.Value = text);
}
