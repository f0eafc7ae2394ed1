namespace Corvalen.State;

public sealed partial class HomeData
{
    /// <summary>The farm behind the table, or null with the player's own photo.</summary>
    public IndexFarm? Current_Farm => FindFarm(currentFarmIndex);

    /// <summary>Makes a background current, giving it an unlocked farm when it has none.</summary>
    public void SetBackGround(int index) =>
        currentFarmIndex = farms.FindOrAdd(farm => farm.index == index, () => new IndexFarm { index = index, unlock = true }).index;

    public void UpdatecurrentFarmIndex(int index) => currentFarmIndex = index;

    public void ClearTheme() => currentFarmIndex = FirstFarm;

    /// <summary>Whether the background may be chosen.</summary>
    public bool UnLockFarm(int index) => FindFarm(index)?.unlock ?? true;

    /// <summary>Whether the background is a plain one or the player's own photo, neither of which takes animals.</summary>
    public bool IsOneColor() =>
        currentFarmIndex == SolitaireConfig.OwnPhoto
        || HomeFarmConfig.Get().FarmLockConfigs[0].backgroundIndexs.Contains(currentFarmIndex);

    /// <summary>Whether there is no room for another animal, as there never is on a plain background or a photo.</summary>
    public bool FarmFull() => Current_Farm is not { } farm || farm.TotalAnimalCount() >= Capacity(farm);

    /// <summary>Counts an acquired animal and answers whether it found room on the current farm.</summary>
    public bool AddAnimal(AnimalType type)
    {
        InitAnimalForm();
        AddForm(type, 1);
        AddBuyAnimal(type);
        if (Current_Farm is not { } farm || FarmFull())
            return false;

        farm.animals.Add(type);
        if (FarmFull())
        {
            farm.full = true;
            FindFarm(farm.index + 1)?.unlock = true;
        }
        return true;
    }

    /// <summary>Marks as done, at start-up, the guides that the player is already past.</summary>
    public void JudgeGuide()
    {
        if (HomeFarmConfig.Get().FarmLockConfigs.Find(row => row.Lock) is { } firstLocked)
            had_show_farm_guide = UnLockFarm(firstLocked.backgroundIndexs[0]);
        magic_store_guide |= GameData.CurrentGameData.HadGuide;
    }

    /// <summary>Whether the win just celebrated reached a level that unlocks an animal.</summary>
    public bool NeedShowAnimalUnLock() =>
        experience == 0
        && AnimalConfig.Get().animalLevels.Exists(row => row.level == level)
        && GameData.CurrentGameData.gameState == GameState.Celebrate_Finish;

    private IndexFarm? FindFarm(int index) => farms.Find(farm => farm.index == index);

    private static int Capacity(IndexFarm farm) => HomeFarmConfig.Get().RowOf(farm.index)?.animalLockCount ?? 0;
}
