namespace Corvalen.Platform;

/// <summary>The machine under the engine: a desktop window, or the headless host of the tests.</summary>
public interface IHost
{
    /// <summary>Where saves, downloads and the log are kept.</summary>
    string DataFolder { get; }

    /// <summary>Where the baked content that ships with the game lies.</summary>
    string ContentFolder { get; }

    TimeProvider Clock { get; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    int Seed { get; }

    DeviceFacts Device { get; }

    void Minimise();

    /// <summary>Asks for the run to end once this frame is over; the host then disposes the engine.</summary>
    void Quit();

    /// <summary>As <see cref="Quit"/>, and then starts the game again.</summary>
    void Relaunch();

    void OpenUrl(string url);

    /// <summary>Lets the player choose an image file. Answers on the engine's thread, with null when cancelled.</summary>
    void PickImage(Action<string?> picked);

    void SetTextEntry(bool wanted);

    /// <summary>Replaces the mouse cursor, hot spot at the top left; null brings back the system's.</summary>
    void SetCursor(Sprite? picture);
}

/// <param name="Locale">The player's language as a tag such as "de-DE" or "zh-TW".</param>
public sealed record DeviceFacts(
    string Locale, int MemoryMegabytes, int GraphicsMegabytes = 0, float RefreshRate = 60, float Dpi = 96, string Model = "Desktop");
