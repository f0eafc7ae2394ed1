namespace Corvalen.State;

/// <summary>The buildings of every farm.</summary>
public sealed class BackgroundConfig
{
    public List<BackgroundConfiguration> configurations = [];

    public static BackgroundConfig Get() => Table<BackgroundConfig>.Get("Config/BackgroundConfig");

    public BackgroundConfiguration? GetConfiguration(int index) => configurations.Find(farm => farm.BackGroundIndex == index);
}

/// <summary>One farm's buildings, in the order they are raised.</summary>
public sealed class BackgroundConfiguration
{
    public int BackGroundIndex;
    public List<BuildingLevel> buildings = [];
}

public sealed class BuildingLevel
{
    /// <summary>Its step on the farm, from 1.</summary>
    public int Level;
    public int Coins;

    /// <summary>The animals that the farm must hold before it can be raised.</summary>
    public int AnimalCount;
    public Vector2 Position;

    // The names of its object before and after it is raised.
    public string before = "";
    public string after = "";
}
