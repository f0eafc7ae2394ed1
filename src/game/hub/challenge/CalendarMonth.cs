namespace Corvalen.Game;

/// <summary>A month laid out on a grid whose columns run from Sunday to Saturday. The bounds are cell indices.</summary>
/// <param name="Earliest">The first day that may be played.</param>
public readonly record struct CalendarMonth(DateOnly Today, DateOnly Earliest, int move_month)
{
    public DateOnly First => new DateOnly(Today.Year, Today.Month, 1).AddMonths(move_month);

    public int visible_min_value => (int)First.DayOfWeek;
    public int visible_max_value => CellOf(First.AddMonths(1).AddDays(-1));
    public int valid_min_value => Math.Max(visible_min_value, CellOf(Earliest));
    public int valid_max_value => Math.Min(visible_max_value, CellOf(Today));

    public bool HasPrevious => First > Earliest;
    public bool HasNext => move_month < 0;

    /// <summary>The month of a day. A clock that was set back can leave the other two dates after today; they then count as today.</summary>
    public static CalendarMonth Of(DateOnly day, DateOnly today, DateOnly earliest) =>
        new(today, earliest < today ? earliest : today, Math.Min(0, 12 * (day.Year - today.Year) + day.Month - today.Month));

    public bool Holds(GameDateTime date) => (date.year, date.month) == (First.Year, First.Month);

    public bool CanPlay(int cell) => cell >= valid_min_value && cell <= valid_max_value;

    public int CellOf(DateOnly day) => visible_min_value + day.DayNumber - First.DayNumber;

    public int DayOf(int cell) => cell + 1 - visible_min_value;
}
