namespace Corvalen.Game;

/// <summary>What a day's cell shows. From 0 to 3 the value is its number of crowns.</summary>
public enum DateState { NotPlay = -1, CanPlay, Copper, Silver, Gold, Select }

/// <summary>A cell of the challenge calendar.</summary>
public sealed class DailyChallenge_Day : Component
{
    /// <summary>Its place in the grid.</summary>
    public int index;
    public int day_number = 1;

    /// <summary>Hears the index when the cell is clicked.</summary>
    public Action<int>? Click_Compeleted;
    public DateState current_state = DateState.NotPlay;

    public int crown_int => IsCrowned ? (int)current_state : 1;
    public Node crown => Node.At($"crown_{crown_int}");

    /// <summary>The selection mark of a crowned day.</summary>
    public Node CrownMark => Node.At("current_crown");

    private bool IsCrowned => current_state is >= DateState.Copper and <= DateState.Gold;

    /// <param name="is_init">Without it a crowned day keeps its crown, and only gains or loses the selection mark.</param>
    public void OnStart(DateState state, bool is_init)
    {
        Node.Need<Button>().Interactable = state != DateState.NotPlay;
        if (IsCrowned && !is_init) CrownMark.SetActive(state == DateState.Select);
        else ShowOnly(current_state = state);
    }

    public void SetDayNumber(int n)
    {
        day_number = n;
        foreach (var label in Node.GetAllInChildren<Text>(includeInactive: true)) label.Value = $"{n}";
    }

    public void Click_Btn() => Click_Compeleted?.Invoke(index);

    /// <summary>Looks as the day did before its latest crown, until that has flown in.</summary>
    public void ShowPreviousStage() => ShowOnly(crown_int == 1 ? DateState.Select : current_state - 1);

    /// <summary>Undoes <see cref="ShowPreviousStage"/>.</summary>
    public void ShowCurrentStage()
    {
        ShowOnly(current_state);
        CrownMark.SetActive(IsCrowned);
    }

    private void ShowOnly(DateState state)
    {
        var look = state switch
        {
            DateState.NotPlay => "Text",
            DateState.CanPlay => "open",
            DateState.Select => "current",
            _ => $"crown_{(int)state}",
        };
        foreach (var child in Node.Children) child.SetActive(child.Name == look);
    }
}
