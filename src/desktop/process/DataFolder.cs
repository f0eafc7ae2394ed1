namespace Corvalen.Desktop;

/// <summary>The folder that holds the player's progress, claimed so that two games never overwrite each other's.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system drops the lock when the process ends, however it ends, so a crash leaves nothing to clean up.
    private readonly FileStream claim;

    /// <exception cref="StartException">The folder cannot be written, or another game is using it.</exception>
    public DataFolder(string? chosen)
    {
        FullPath = Path.GetFullPath(chosen ?? UsersOwn());
        if (File.Exists(FullPath))
            throw new StartException($"Cannot use the data folder {FullPath}: it is a file.");

        try
        {
            Directory.CreateDirectory(FullPath);

            // Better to say so now than to lose an evening's play at the first save.
            File.Create(Path.Combine(FullPath, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            claim = File.Open(Path.Combine(FullPath, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == AlreadyLocked)
        {
            throw new StartException($"The game is already running with the data folder {FullPath}.");
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            throw new StartException($"Cannot use the data folder {FullPath}: {error.Message}");
        }
    }

    public string FullPath { get; }

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    private static int AlreadyLocked =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => claim.Dispose();

    private static string UsersOwn()
    {
        var parent = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return parent.Length > 0
            ? Path.Combine(parent, "corvalen-solitaire")
            : throw new StartException("There is no home folder to save the game in; name a folder with --data.");
    }
}
