namespace Velmora;

public static class FileHelper
{
    public static bool SaveBytes(string path, string fileName, byte[] bytes) => SaveBytes(Path.Combine(path, fileName), bytes);

    /// <summary>Writes a file, and its folder when needed. False when it could not; the old file is then as it was.</summary>
    public static bool SaveBytes(string fileName, byte[] bytes) => Try(() => AtomicFile.Write(fileName, bytes));

    public static void CreateDirectory(string localPath) => Directory.CreateDirectory(localPath);

    /// <summary>The whole path, less the extension.</summary>
    public static string GetFileNameWithoutExtension(string path) => Path.ChangeExtension(path, null);

    public static bool Exists(string path, string fileName) => Exists(Path.Combine(path, fileName));

    public static bool Exists(string fileName) => File.Exists(fileName);

    /// <summary>Whether two paths are equal or one is a tail of the other, ignoring case.</summary>
    public static bool IsSameFile(string path1, string path2) =>
        path1.Equals(path2, StringComparison.OrdinalIgnoreCase)
        || path1.EndsWith($"/{path2}", StringComparison.OrdinalIgnoreCase)
        || path2.EndsWith($"/{path1}", StringComparison.OrdinalIgnoreCase);

    /// <summary>The full path of a file below a folder.</summary>
    /// <exception cref="ArgumentException">The relative path leads out of the folder.</exception>
    public static string Inside(string folder, string relativePath)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(relativePath, root);
        return path.StartsWith(root, StringComparison.Ordinal) && path.Length > root.Length
            ? path
            : throw new ArgumentException($"'{relativePath}' names no file inside its folder.", nameof(relativePath));
    }

    /// <summary>Runs a file operation; false, with a warning in the log, when the disk refuses it.</summary>
    internal static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Warning(failure.Message);
            return false;
        }
    }
}
