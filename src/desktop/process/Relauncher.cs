using System.ComponentModel;
using System.Diagnostics;

namespace Corvalen.Desktop;

internal static class Relauncher
{
    /// <summary>Starts this program again with the same arguments. False when the system refuses.</summary>
    public static bool TryStart()
    {
        if (Environment.ProcessPath is not { } executable)
            return false;

        // Under "dotnet solitaire.dll" the executable is the runtime, which needs the first argument too.
        var arguments = Environment.GetCommandLineArgs().Skip(Path.GetFileNameWithoutExtension(executable) == "dotnet" ? 0 : 1);
        try
        {
            Process.Start(executable, arguments).Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
