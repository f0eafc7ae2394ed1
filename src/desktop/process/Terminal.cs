/*
 * Prints the usage text to standard output and problems to standard error, the latter also in a
 * message box on Windows.
 */
namespace Corvalen.Desktop;

#pragma warning disable RS0030 // These lines are for whoever started the game, when there is no log to write to.

internal static class Terminal
{
    public static void Say(string text) => Console.WriteLine(text);

    /// <summary>
    /// The box gets no parent, as a problem can arise before any window opens.
    /// </summary>
    public static unsafe void Complain(string line)
    {
        Console.Error.WriteLine($"solitaire: {line}");

        // A windowed program has no terminal there.
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, AppInfo.Title, line, null);
    }
}
