namespace Corvalen.State;

/// <summary>The experience that each level needs.</summary>
public sealed class GameLevelConfig
{
    public List<LevelConfig> levelConfigs = [];

    public static GameLevelConfig Get() => Table<GameLevelConfig>.Get("Config/GameLevelConfig");

    public int MaxLevel() => levelConfigs.Max(row => row.maxLevel);

    /// <summary>The need at a level; levels above the table need what its top level does.</summary>
    public int LevelExperience(int level)
    {
        level = Math.Min(level, MaxLevel());
        return levelConfigs.First(row => row.minLevel <= level && level <= row.maxLevel).experience;
    }

    /// <summary>The experience from the start of one level to the start of a higher one.</summary>
    public int GetTotalLevelByLevelRange(int min, int max) => Enumerable.Range(min, Math.Max(0, max - min)).Sum(LevelExperience);
}

/// <summary>The need of each level in a range, both ends included.</summary>
public sealed class LevelConfig
{
    public int minLevel;
    public int maxLevel;
    public int experience;
}
