namespace Corvalen.State;

/// <summary>The farms, in the farm tab's order. Row 0 holds the plain backgrounds.</summary>
public sealed class HomeFarmConfig
{
    public List<FarmLock> FarmLockConfigs = [];

    public static HomeFarmConfig Get() => Table<HomeFarmConfig>.Get("Config/HomeFarmConfig");

    /// <summary>The row that lists a table background.</summary>
    public FarmLock? RowOf(int backgroundIndex) => FarmLockConfigs.Find(row => row.backgroundIndexs.Contains(backgroundIndex));
}

public sealed class FarmLock
{
    /// <summary>The file name of its picture in the farm tab.</summary>
    public string ShowSpriteName = "";

    /// <summary>Whether it is locked for a new player.</summary>
    public bool Lock;

    /// <summary>The animals that fill it; with 0 it takes none.</summary>
    public int animalLockCount;

    /// <summary>Its table backgrounds; the first is the farm's own index.</summary>
    public List<int> backgroundIndexs = [];
}
