/*
 * Runs a one-time clean-up: DOUpdate asks NeedUpdate, which checks the running version and a
 * marker in the preferences, passes each name to Delete, then sets the marker that stops later
 * runs.
 */
namespace Corvalen.State;

/// <summary>The cached files to delete, once, after an update to one version.</summary>
public sealed class UpdateConfig
{
    public string version = "";

    /// <summary>File names relative to the data folder.</summary>
    public List<string> updateAsset = [];

    private string DoneKey => "UpdateConfig_Key_" + version;

    public static UpdateConfig Get() => Table<UpdateConfig>.Get("Config/UpdateConfig");

    /// <summary>Cleans up if that is still to do, then calls back.</summary>
    public void DOUpdate(Action? callback)
    {
        if (NeedUpdate())
        {
            updateAsset.ForEach(Delete);
            // Comes after the deletions, so a run cut short among them starts over.
            SetUpdateKey();
        }
        callback?.Invoke();
    }

    public bool NeedUpdate() => !Engine.Current.Preferences.HasKey(DoneKey) && Engine.Version == version;

    public void SetUpdateKey()
    {
        if (!Engine.Current.Preferences.HasKey(DoneKey))
            Engine.Current.Preferences.SetInt(DoneKey, 1);
    }

    private static void Delete(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Engine.Current.DataFolder));
        var path = Path.GetFullPath(name, folder);
        // Tests the resolved path, as the name may hold .. or be rooted. The separator keeps out
        // siblings: from /a/data, ../data2/x gives /a/data2/x, which starts with /a/data.
        if (!path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Warning($"The update's clean-up skips {name}, which lies outside the data folder.");
            return;
        }
        if (!File.Exists(path))
            return;

        try
        {
            File.Delete(path);
            Log.Info("删除:" + path);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            // Not rethrown, so the remaining names get their turn and the version still counts as
            // done.
            Log.Warning($"Could not delete {path}: {error.Message}");
        }
    }
}
