namespace Corvalen.State;

/// <summary>The animals on offer, in the shop's order.</summary>
public sealed class AnimalConfig
{
    /// <summary>How much dearer an animal gets with each one of its type acquired.</summary>
    public int coin_rate;
    public List<AnimalLevel> animalLevels = [];

    public static AnimalConfig Get() => Table<AnimalConfig>.Get("Config/AnimalConfig");

    public AnimalLevel? GetAnimalConfig(AnimalType type) => animalLevels.Find(row => row.animal == type);

    /// <summary>
    /// The animal that the level popup presents, with the levels of the unlock before it and of its own: the one that
    /// the level unlocks when <paramref name="win"/> is set, else the next to come. Null past the last unlock.
    /// </summary>
    public AnimalLevel? GetAnimalLevelRange(int currentLevel, bool win, out int minLevel, out int maxLevel)
    {
        var from = win ? currentLevel : currentLevel + 1;
        var animal = animalLevels.Where(row => row.level >= from).MinBy(row => row.level);
        minLevel = animalLevels.Select(row => row.level).Where(level => level < from).DefaultIfEmpty(1).Max();
        maxLevel = animal?.level ?? minLevel;
        return animal;
    }
}
