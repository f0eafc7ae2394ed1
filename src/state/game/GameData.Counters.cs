/*
 * Changes the daily allowances and the wand count through setters that store the value in the
 * record first and then raise its event, so a listener that reads the record finds the new value.
 * The setters do not save, so the caller must call Save.
 */
namespace Corvalen.State;

public sealed partial class GameData
{
    private readonly CountEvent changeMagicCount = new();
    private readonly CountEvent changeAdCount = new();
    private readonly BoolEvent changeToday = new();

    /// <summary>Starts a new day's boosters and daily task.</summary>
    public void RefreshDay()
    {
        // Replaces the remaining videos instead of adding to them, and leaves the wands owned
        // alone.
        SetADCount(DailyAdCount);
        SetToday(true);
        _HomeData.RefreshDay();
    }

    public void SetADCount(int count)
    {
        AdCount = count;
        changeAdCount.Invoke(count);
    }

    public void SetToday(bool available)
    {
        todayReward = available;
        changeToday.Invoke(available);
    }

    /// <summary>Sets the wand count and tells the listeners; -1 only tells them the count as it is.</summary>
    public void SetMagicCount(int count)
    {
        if (count != -1)
            magic_count = count;
        // Sends the field, not the argument: with 3 wands, a call with -1 sends 3.
        changeMagicCount.Invoke(magic_count);
    }

    public void AddTodayListenner(Action<bool> listener) => changeToday.Add(listener);

    public void RemoveTodayListenner(Action<bool> listener) => changeToday.Remove(listener);

    public void AddChangeAdListenner(Action<int> listener) => changeAdCount.Add(listener);

    public void RemoveChangeAdListenner(Action<int> listener) => changeAdCount.Remove(listener);

    public void AddChangeMagicListenner(Action<int> listener) => changeMagicCount.Add(listener);

    public void RemoveChangeMagicListenner(Action<int> listener) => changeMagicCount.Remove(listener);
}
