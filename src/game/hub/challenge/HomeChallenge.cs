/*
 * Builds the calendar from the dates in ChallengeData and keeps one day selected. OnStart chooses
 * that day and passes its month to Show, which TurnMonth also uses to page. Show redraws the cells
 * and, if the selected day lies in the month, selects it again through Day_Click_Compeleted, just
 * as a press would. The cells are addressed by index throughout, so each index must equal the
 * cell's position in day_Button_List.
 */
namespace Corvalen.Game;

/// <summary>The hub's challenge page: a calendar in which each day has three crowns to win.</summary>
public sealed partial class HomeChallenge : CVHome
{
    public List<DailyChallenge_Day> day_Button_List = [];
    public Text visible_Month_Text = null!;

    /// <summary>The crowns of the month shown.</summary>
    public LocalizationText history_accumulated_solved_text = null!;
    public Button left_button = null!, right_button = null!;
    public GameDateTime current_date = new(), select_date = new();

    /// <summary>Whether the calendar has been built, which needs today's date.</summary>
    public bool Inited;

    private CalendarMonth month;

    /// <summary>The selected day's cell.</summary>
    private DailyChallenge_Day select_trans = null!;

    private static ChallengeData Challenge => ChallengeData.Get();
    private static GameData Record => GameData.CurrentGameData;

    public override void OnStart()
    {
        base.OnStart();
        if (Challenge.current_date.IsNull) return;
        Inited = true;
        current_date = Challenge.current_date;
        var (today, start_Game_Date) = (DayOf(current_date), DayOf(Challenge.first_install_time));
        var played = Record.gameType == GameType.Challenge_Game && !Challenge.play_date.IsNull ? DayOf(Challenge.play_date) : today;
        // A challenge on the table brings its own day back, unless that lies before the install.
        // With today the 12th and the install on the 3rd, a game of the 8th selects the 8th, but
        // one of the 1st selects the 12th.
        select_date = played < today && played >= start_Game_Date ? Challenge.play_date : current_date;

        foreach (var (index, cell) in day_Button_List.Index()) (cell.index, cell.Click_Compeleted) = (index, Day_Click_Compeleted);
        NameWeekdays();
        Show(CalendarMonth.Of(DayOf(select_date), today, start_Game_Date));
    }

    /// <summary>
    /// The comparison also catches a date that arrives after OnStart gave up, since current_date is
    /// copied only once there is one.
    /// </summary>
    public override bool OnSelect()
    {
        // The hub may have been open since yesterday.
        if (current_date != Challenge.current_date) OnStart();
        return base.OnSelect();
    }

    public void TurnMonth(int by) => Show(month with { move_month = month.move_month + by });

    /// <summary>Selects the day in a cell.</summary>
    public void Day_Click_Compeleted(int index)
    {
        if (!month.CanPlay(index)) return;
        // Resetting every playable cell clears the previous selection without having to look it
        // up.
        foreach (var cell in day_Button_List.Where(cell => month.CanPlay(cell.index)))
            cell.OnStart(cell.index == index ? DateState.Select : DateState.CanPlay, is_init: false);
        select_trans = day_Button_List[index];
        // Must be set before ShowSelectedDay, which finds the day's record through it.
        select_date = new(month.First.Year, month.First.Month, select_trans.day_number);
        ShowSelectedDay();
    }

    protected override void OnEnable()
    {
        Entrances.DropIn(Node.At("BK_Top_Image"));
        Entrances.RiseIn(Node.At("Back"));
    }

    protected override void OnFrame()
    {
        if (!is_show_pop && TakeBack(SubScene.Challenge)) home_scene.Home_Button_Click();
    }

    private static DateOnly DayOf(GameDateTime date) => new(date.year, date.month, date.day);

    private static void AllowPaging(Button arrow, bool allowed)
    {
        arrow.Interactable = allowed;
        arrow.Node.Need<Image>("Image").Alpha = allowed ? 1 : 0.6f;
    }

    private void NameWeekdays()
    {
        var names = LocalizationHelper.GetCultureInfo().DateTimeFormat.AbbreviatedDayNames;
        // AbbreviatedDayNames starts with Sunday in every culture, so the first label must be
        // Sunday's.
        foreach (var (label, name) in Node.At("Back/Week_Layout").GetAllInChildren<Text>(includeInactive: true).Zip(names)) label.Value = name;
    }

    private void Show(CalendarMonth shown)
    {
        // Stored first, because the selection at the end reads the field.
        month = shown;
        var culture = LocalizationHelper.GetCultureInfo();
        // Some cultures write months in lower case: French "mars" becomes "Mars".
        visible_Month_Text.Value = culture.TextInfo.ToTitleCase(month.First.ToString("MMMM", culture));
        AllowPaging(left_button, month.HasPrevious);
        AllowPaging(right_button, month.HasNext);

        foreach (var cell in day_Button_List)
        {
            // The cells before the first day keep their places in the grid.
            cell.Node.SetActive(cell.index <= month.visible_max_value);
            cell.Node.SetScale(cell.index < month.visible_min_value ? 0 : 1);
            cell.OnStart(month.CanPlay(cell.index) ? DateState.CanPlay : DateState.NotPlay, is_init: true);
            cell.SetDayNumber(month.DayOf(cell.index));
        }

        var crowned = Challenge.challengeDay_list.FindAll(day => day.crown_count > 0 && month.Holds(day.datetime));
        history_accumulated_solved_text.SetText(crowned.Sum(day => day.crown_count));
        // Has to follow the loop above, which would overwrite the crowns. The cast needs the
        // DateState values to match the crown counts.
        foreach (var day in crowned) day_Button_List[month.CellOf(DayOf(day.datetime))].OnStart((DateState)day.crown_count, is_init: true);
        // In any other month nothing is selected, and the date and start button stay on the day
        // chosen before.
        if (month.Holds(select_date)) Day_Click_Compeleted(month.CellOf(DayOf(select_date)));
    }
}
