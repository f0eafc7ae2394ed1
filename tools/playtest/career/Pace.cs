/*
 * Logs the win count at which each thing in a career was first seen. Look reads the player's saved
 * state and hands whatever holds at that moment to Reached, which lets each text through once,
 * prints it and keeps it as a milestone. Summarise measures the gaps between those milestones, so
 * it belongs after the last Look.
 */
namespace Corvalen.Playtest;

/// <summary>The win at which each thing in a career first came, printed as it comes.</summary>
internal sealed class Pace(TextWriter report)
{
    private readonly HashSet<string> seen = [];
    private readonly List<(int Wins, string What)> milestones = [];

    /// <summary>The win count of the latest thing new.</summary>
    public int LastNewAt { get; private set; }

    private static HomeData Player => HomeData.Get();

    /// <summary>Notes whatever has come since the last look.</summary>
    public void Look(int wins)
    {
        if (Player.level >= 2) Reached(wins, "level 2");
        if (Player.farms.Sum(farm => farm.animals.Count) > 0) Reached(wins, "first animal");
        if (Player.all_open_box_num > 0) Reached(wins, "first gift box");
        // Rows are numbered before the filter, so a farm keeps its place in the whole config
        // table.
        foreach (var (row, farm) in HomeFarmConfig.Get().FarmLockConfigs.Index().Where(entry => entry.Item.animalLockCount > 0)
            .Select(entry => (entry.Index, Player.farms.Find(saved => saved.index == entry.Item.backgroundIndexs[0]))))
        {
            if (farm == null) continue;
            if (farm.unlock) Reached(wins, $"farm {row} open");
            if (farm.full) Reached(wins, "first farm full");
            if (farm.full) Reached(wins, $"farm {row} full");
            // Counts up from 1 so that a jump between two looks loses nothing: from level 1 to 3,
            // both 2 and 3 are noted.
            for (var level = 1; level <= farm.building_level; level++) Reached(wins, $"farm {row} building {level}");
        }
        foreach (var row in AnimalConfig.Get().animalLevels.Where(row => row.level <= Player.level)) Reached(wins, $"{row.animal} unlocked (level {row.level})");
        Themes(wins, "card face", Player.card_face_list);
        Themes(wins, "card back", Player.card_back_list);
        Themes(wins, "celebration", Player.card_anim_list);
    }

    /// <summary>Prints the longest stretch without anything new, and the totals.</summary>
    public void Summarise(int wins, double seconds)
    {
        // Start and end count as marks: milestones at 3 and 10 in 25 wins give 0, 3, 10, 25, so
        // the longest stretch is 15. Of equal stretches the earliest is named.
        var marks = milestones.Select(entry => entry.Wins).Prepend(0).Append(wins).Order().ToList();
        var (from, to) = marks.Zip(marks.Skip(1)).MaxBy(gap => gap.Second - gap.First);
        report.WriteLine(FormattableString.Invariant(
            $"The career is over after {wins} wins and {seconds / 3600:0.0} hours of play, with {milestones.Count} things new; the longest stretch with nothing new was {to - from} wins, from win {from} to win {to}."));
    }

    private void Themes(int wins, string kind, List<bool> owned)
    {
        foreach (var (index, has) in owned.Index())
        {
            if (has) Reached(wins, $"{kind} {index}");
        }
    }

    private void Reached(int wins, string what)
    {
        // The text is the key, stored before the check for zero wins, so a thing owned at the
        // start is not announced later either. That check depends on the wording used in Look.
        if (!seen.Add(what)) return;
        // What a new player owns from the start is no milestone.
        if (wins == 0 && (what.StartsWith("card ", StringComparison.Ordinal) || what.StartsWith("celebration", StringComparison.Ordinal) || what.Contains("open", StringComparison.Ordinal) || what.Contains("(level 1)", StringComparison.Ordinal))) return;
        milestones.Add((wins, what));
        LastNewAt = wins;
        report.WriteLine(FormattableString.Invariant($"{wins,5}  {what}"));
    }
}
