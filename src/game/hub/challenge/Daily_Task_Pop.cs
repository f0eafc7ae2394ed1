namespace Corvalen.Game;

/// <summary>The three tasks of a challenge day: those won are ticked, and the others can be started.</summary>
public sealed class Daily_Task_Pop : BaseScene
{
    /// <summary>How many cards each task draws from the stock.</summary>
    private static readonly int[] CardsDrawn = [1, 1, 3];

    /// <param name="start">Runs when a task has been chosen, and closes the popup if it can deal.</param>
    /// <param name="closed">Runs when the player leaves without one.</param>
    public void OnStartFunc(ChallengeDayData day, Action? start, Action? closed)
    {
        OnEscClick = closed + (() => MySceneManager.Get().Close(this));
        Node.Need<Button>("Canvas/Layout/CloseButton").OnClick.Set(OnEscClick);
        foreach (var task in Enumerable.Range(1, ChallengeData.TasksPerDay))
        {
            SetTaskShow($"Canvas/Layout/TaskArea/Task_{task}", $"{task}", $"{CardsDrawn[task - 1]}", day.taskID.Contains(task), () =>
            {
                // Not before now: a look at another day must not take the crown of a challenge that is still on the table.
                (ChallengeData.Get().play_date, ChallengeData.Get().current_taskID) = (day.datetime, task);
                start?.Invoke();
            });
        }
    }

    public void SetTaskShow(string path, string number, string argument, bool won, Action action)
    {
        var row = Node.At(path);
        row.Need<LocalizationText>("Chanllenge").SetText(number);
        row.Need<LocalizationText>("Content").SetText(argument);
        row.At("Complete").SetActive(won);
        row.At("DoArea").SetActive(!won);
        if (!won) row.Need<Button>("DoArea/DoButton").OnClick.Set(action);
    }
}

/// <summary>A challenge popup with no behaviour of its own.</summary>
public sealed class Daily_Challenge_Pop : BaseScene;
