using System.Globalization;

namespace Corvalen.State;

/// <summary>Date-times as the save holds them, in a form that survives a change of the device's region.</summary>
public static class SavedTime
{
    private const string Sortable = "s";

    public static string Format(DateTime time) => time.ToString(Sortable, CultureInfo.InvariantCulture);

    /// <summary>Reads that form, or the device culture's that older saves hold. Any other text counts as unset.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Sortable, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time)
            ? time
            : null;
}
