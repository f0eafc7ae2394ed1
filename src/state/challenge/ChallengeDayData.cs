namespace Corvalen.State;

/// <summary>A day on which the player started a challenge.</summary>
public sealed class ChallengeDayData
{
    public GameDateTime datetime = new();
    public int crown_count;

    /// <summary>The crowns that the hub has already animated.</summary>
    public int anim_index;

    /// <summary>The tasks won.</summary>
    public List<int> taskID = [];

    public ChallengeDayData()
    {
    }

    public ChallengeDayData(GameDateTime date) => datetime = date;

    /// <summary>Books a win of the task being played.</summary>
    public void AddCrown()
    {
        crown_count = Math.Clamp(crown_count + 1, 0, ChallengeData.TasksPerDay);
        var task = ChallengeData.Get().current_taskID;
        if (!taskID.Contains(task))
            taskID.Add(task);
    }
}
