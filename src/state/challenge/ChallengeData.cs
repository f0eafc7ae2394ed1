namespace Corvalen.State;

/// <summary>The daily challenge's part of the save.</summary>
public sealed class ChallengeData
{
    public const int TasksPerDay = 3;

    /// <summary>The first day of the earliest month that the calendar offers.</summary>
    public GameDateTime first_install_time = new();

    /// <summary>The day whose challenge is being played.</summary>
    public GameDateTime play_date = new();
    public GameDateTime current_date = new();
    public List<ChallengeDayData> challengeDay_list = [];

    /// <summary>The task being played, 1 to 3.</summary>
    public int current_taskID;

    public static ChallengeData Get() => GameData.CurrentGameData._ChallengeData;

    /// <summary>The record of a day, which is added if there is none.</summary>
    public ChallengeDayData RecordOf(GameDateTime date) => challengeDay_list.FindOrAdd(day => day.datetime == date, () => new(date));

    /// <summary>Flushes the preferences; the record itself is stored by <see cref="GameData.Save"/>.</summary>
    public void Save() => VelmoraHelper.SaveData();

    internal void RepairIndices()
    {
        first_install_time = OrUnset(first_install_time);
        play_date = OrUnset(play_date);
        current_date = OrUnset(current_date);
        current_taskID = current_taskID.Within(0, TasksPerDay, otherwise: 0);
        foreach (var day in challengeDay_list)
        {
            day.crown_count = Math.Clamp(day.crown_count, 0, TasksPerDay);
            day.anim_index = Math.Clamp(day.anim_index, 0, TasksPerDay);
        }

        static GameDateTime OrUnset(GameDateTime date) => date.Exists ? date : new GameDateTime();
    }
}
