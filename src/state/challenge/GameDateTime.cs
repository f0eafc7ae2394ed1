namespace Corvalen.State;

/// <summary>A calendar day, compared by value. All zeros means unset.</summary>
public sealed record GameDateTime
{
    public int year;
    public int month;
    public int day;

    public GameDateTime()
    {
    }

    public GameDateTime(int year, int month, int day) => (this.year, this.month, this.day) = (year, month, day);

    public bool IsNull => (year, month, day) == (0, 0, 0);

    /// <summary>Whether the calendar has such a day.</summary>
    internal bool Exists =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
}
