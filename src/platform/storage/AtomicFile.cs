namespace Corvalen.Platform;

/// <summary>The points at which replacing a file can be cut short.</summary>
public enum WriteStep
{
    Create,
    Write,
    Sync,
    Rename,
    Done,
}

/// <summary>Replaces a file so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes the file, creating its folder. Throws when it cannot.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, backupPath: null, beforeStep: null);

    /// <summary>As above, keeping the file that is replaced under <paramref name="backupPath"/>.</summary>
    internal static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath, Action<WriteStep>? beforeStep)
    {
        string temporary = path + ".tmp";
        beforeStep?.Invoke(WriteStep.Create);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                beforeStep?.Invoke(WriteStep.Write);
                stream.Write(bytes);
                beforeStep?.Invoke(WriteStep.Sync);
                stream.Flush(flushToDisk: true);
            }

            beforeStep?.Invoke(WriteStep.Rename);
            if (backupPath != null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Discard(temporary);
            throw;
        }

        beforeStep?.Invoke(WriteStep.Done);
    }

    /// <summary>Whether the exception comes from the disk (full, read-only, gone) and not from a fault in the program.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // The next write overwrites it, and the first failure is the one worth reporting.
        }
    }
}
