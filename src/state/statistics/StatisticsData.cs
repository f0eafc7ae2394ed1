namespace Corvalen.State;

/// <summary>The player's lifetime statistics, saved apart from the game. The card table does the booking.</summary>
public sealed class StatisticsData
{
    internal const string StorageKey = "_SOLITAIRE_STATS_DTAT_FILE_NAME_2";

    private static readonly PerEngine<StatisticsData?> Current = new();

    public NormalStats _OneCardStats = new();
    public NormalStats _ThreeCardStats = new();
    public VegasStats _VegasModeStats = new();

    public static StatisticsData Get() => Current.Value ??= StoredRecord.Load<StatisticsData>(StorageKey) ?? new StatisticsData();

    /// <summary>Stores the statistics and writes them to disk.</summary>
    public static void Save()
    {
        Store();
        VelmoraHelper.SaveData();
    }

    /// <summary>Stores the statistics, to reach the disk in one piece with whatever is saved next.</summary>
    public static void Store() => VelmoraHelper.SetData(StorageKey, Get());

    /// <summary>Starts again from zero; the stored statistics stay until the next save.</summary>
    public static void Clear() => Current.Value = new StatisticsData();
}
