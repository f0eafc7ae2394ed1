/*
 * Answers the engine's requests through SDL and .NET, for the window it is given. Quit and
 * Relaunch only record an Ending; GameLoop checks it before each pass and returns it to Program,
 * which decides what follows. PickImage answers later, by posting to the engine.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Corvalen.Desktop;

internal enum Ending
{
    Quit,
    Relaunch,
    /// <summary>
    /// Returned by Program.Play after it catches an exception; the host does not set it.
    /// </summary>
    Crash,
}

/// <summary>What the engine asks of the machine, answered by a desktop.</summary>
internal sealed class DesktopHost(GameWindow window, string dataFolder) : IHost
{
    private bool picking;

    public string DataFolder => dataFolder;
    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock => TimeProvider.System;
    public int Seed { get; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    /// <summary>
    /// Read once when the host is made, so the window must already be open. A display scale of 1.5
    /// gives 144 dpi. The invariant culture has an empty name, hence the fallback.
    /// </summary>
    public DeviceFacts Device { get; } = new(
        Locale: CultureInfo.CurrentUICulture.Name is { Length: > 0 } locale ? locale : "en-US",
        MemoryMegabytes: SDL_GetSystemRAM(),
        RefreshRate: window.RefreshRate,
        Dpi: 96 * window.DisplayScale);

    /// <summary>How the game has asked for the run to end, if it has.</summary>
    public Ending? Ending { get; private set; }

    public void Quit() => Ending = Desktop.Ending.Quit;

    /// <summary>
    /// Leaves an ending that is already set, while Quit overwrites a pending relaunch: when both
    /// are asked for, in either order, the game quits.
    /// </summary>
    public void Relaunch() => Ending ??= Desktop.Ending.Relaunch;

    public unsafe void Minimise() => SDL_MinimizeWindow(window.Handle);

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public void PickImage(Action<string?> picked)
    {
        // The dialog does not block the window, so its button can be pressed again.
        var engine = Engine.Current;
        if (picking)
        {
            engine.Post(() => picked(null));
            return;
        }

        picking = true;
        PictureDialog.Show(window).ContinueWith(answer => engine.Post(() => picked(Finish(answer))), TaskScheduler.Default);
    }

    public unsafe void SetTextEntry(bool wanted) =>
        _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    public void SetCursor(Sprite? picture) => window.SetCursor(picture?.Texture.EncodePng());

    private unsafe string? Finish(Task<string?> answer)
    {
        picking = false;
        // A task wraps its failure in an AggregateException, so the cause is the inner one. A
        // cancelled dialog is no failure and gives null.
        if (answer.Exception?.InnerException is not { } failure)
            return answer.Result;

        Log.Warning($"Could not show the file dialog: {failure.Message}");
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
            AppInfo.Title,
            "This desktop has no file dialog. Install xdg-desktop-portal or zenity to choose a picture.",
            window.Handle);
        return null;
    }
}
