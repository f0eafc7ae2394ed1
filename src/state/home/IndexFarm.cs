namespace Corvalen.State;

/// <summary>One farm's saved state.</summary>
public sealed class IndexFarm
{
    /// <summary>The farm's table background.</summary>
    public int index;
    public bool unlock;

    /// <summary>The buildings raised so far.</summary>
    public int building_level;

    /// <summary>In the order they came.</summary>
    public List<AnimalType> animals = [];

    /// <summary>Whether the farm has ever reached its limit.</summary>
    public bool full;

    public int TotalAnimalCount() => animals.Count;

    internal static IndexFarm For(FarmLock row) => new() { index = row.backgroundIndexs[0], unlock = !row.Lock };
}
