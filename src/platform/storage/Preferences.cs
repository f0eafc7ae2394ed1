namespace Corvalen.Platform;

/// <summary>
/// Strings and whole numbers that outlive the process, in prefs.json. Changes stay in memory until <see cref="Flush"/>,
/// which keeps the previous good file as prefs.json.bak.
/// </summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly string backupPath;
    private readonly Action<string> logWarning;
    private readonly Dictionary<string, object> values;
    private bool changed;

    // A damaged file that could not be moved away must never take the place of the backup.
    private bool fileIsGood;

    public Preferences(string dataFolder, Action<string> logWarning)
    {
        this.logWarning = logWarning;
        path = Path.Combine(dataFolder, "prefs.json");
        backupPath = path + ".bak";

        var stored = ReadOrSetAside(path);
        fileIsGood = stored != null;
        values = stored ?? ReadOrSetAside(backupPath) ?? [];
        changed = !fileIsGood && values.Count > 0;
    }

    /// <summary>Called before each step of a write, so that a test can fail it there.</summary>
    public Action<WriteStep>? BeforeWriteStep { get; set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>What the key held before the last write: a second chance when its value turns out to be unusable.</summary>
    public string? GetBackupString(string key) => PreferencesFile.TryRead(backupPath, out _)?.GetValueOrDefault(key) as string;

    /// <summary>Writes the changes, if any. A failure is logged, and the next flush tries again.</summary>
    public void Flush()
    {
        if (!changed)
            return;

        try
        {
            AtomicFile.Write(path, PreferencesFile.Encode(values), fileIsGood ? backupPath : null, BeforeWriteStep);
            changed = false;
            fileIsGood = true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            logWarning($"Could not save {path}: {error.Message}");
        }
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        if (PreferencesFile.TryRead(file, out string? problem) is { } stored)
            return stored;

        string aside = file + ".damaged";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{file}.damaged{n}";

        try
        {
            File.Move(file, aside);
            logWarning($"{file} is damaged and was kept as {Path.GetFileName(aside)}: {problem}");
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            logWarning($"{file} is damaged ({problem}) and could not be kept aside: {error.Message}");
        }

        return null;
    }
}
