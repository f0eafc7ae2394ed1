namespace Corvalen.State;

/// <summary>The day clock: starts a new day in the save when the server's date changes. It runs from its first use on.</summary>
public sealed class GameTimer : SingletonBehaviour<GameTimer>
{
    private DateTime current_time;

    public GameDateTime CurrentDate => new(current_time.Year, current_time.Month, current_time.Day);

    /// <summary>The time until midnight, in ticks.</summary>
    public long LeftTime => TimeSpan.TicksPerDay - current_time.TimeOfDay.Ticks;

    protected override void OnFrame()
    {
        var server = ServerHelper.Get();
        if (!server.IsConnect)
            return;
        current_time = server.Now;

        var game = GameData.CurrentGameData;
        var challenge = game._ChallengeData;
        if (!IsToday(game.today))
        {
            if (!game.today.IsNull)
                game.RefreshDay();
            game.today = CurrentDate;
        }

        // Checked apart from the day change, so that a repaired challenge record does not wait for tomorrow.
        if (!IsToday(challenge.current_date))
            challenge.current_date = CurrentDate;
        if (challenge.first_install_time.IsNull)
            challenge.first_install_time = CurrentDate with { day = 1 };
    }

    private bool IsToday(GameDateTime date) =>
        (date.year, date.month, date.day) == (current_time.Year, current_time.Month, current_time.Day);
}
