namespace Velmora;

/// <summary>Knows which files ship in the content folder.</summary>
public sealed class StreamAssetHelper : SingletonClass<StreamAssetHelper>
{
    private readonly string[] builds_files_both = Lines(nameof(builds_files_both));
    private readonly string[] builds_local = Lines(nameof(builds_local));

    /// <summary>The file ships with the game and is on no server.</summary>
    public bool IsAtLocal(string fileName) => Lists(builds_local, fileName);

    /// <summary>The file ships with the game, and the download server has it too.</summary>
    public bool IsAtBoth(string fileName) => Lists([$"{PlatformHelper.GetBundleRootPath()}.assetbundle", .. builds_files_both], fileName);

    public bool IsAtStreamAsset(string fileName) => IsAtBoth(fileName) || IsAtLocal(fileName);

    private static bool Lists(string[] entries, string fileName) => entries.Any(entry => FileHelper.IsSameFile(entry, fileName));

    private static string[] Lines(string name) =>
        Engine.Current.Assets.Builtin.Load<TextAsset>(name)!.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

/// <summary>Answers questions about the content folder from a list of its paths.</summary>
public sealed class StreamingAssetsPathHelper : SingletonBehaviour<StreamingAssetsPathHelper>
{
    private string[] paths = [];

    /// <summary>A path without an extension is taken for a folder.</summary>
    public bool Exists(string? path) => path?.Trim() is { Length: > 0 } wanted
        && paths.Any(entry => entry.Trim() == wanted || (!Path.HasExtension(wanted) && entry.StartsWith(wanted, StringComparison.Ordinal)));

    public string[] GetFiles(string path) => PathHelper.GetFiles(path, paths);

    public string[] GetDirectories(string path) => PathHelper.GetDirectories(path, paths);

    protected override void OnCreate() => paths = LoaderHelper.Need<TextAsset>("Assets/Velmora/Resources/StreamingAssets.txt").Text.Split('\n');
}

/// <summary>Folder queries over a list of paths.</summary>
public static class PathHelper
{
    /// <summary>The names of the files directly in a folder.</summary>
    public static string[] GetFiles(string path, string[] files) => [.. Below(path, files).Where(rest => !rest.Contains('/')).Distinct()];

    /// <summary>The names of the folders directly in a folder.</summary>
    public static string[] GetDirectories(string path, string[] files) =>
        [.. Below(path, files).Where(rest => rest.Contains('/')).Select(rest => rest.Split('/')[0]).Distinct()];

    /// <summary>What follows the folder in each path below it. The list's backslashes become slashes in place, so it is scanned cleanly next time.</summary>
    private static IEnumerable<string> Below(string path, string[] files)
    {
        var folder = path.Replace('\\', '/');
        if (!folder.EndsWith('/')) folder += '/';
        for (var i = 0; i < files.Length; i++) files[i] = files[i].Replace('\\', '/');
        return files.Where(file => file.StartsWith(folder, StringComparison.Ordinal)).Select(file => file[folder.Length..]);
    }
}
