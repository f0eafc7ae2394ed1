namespace Corvalen.Playtest;

/// <summary>
/// The verb "career": a thrifty player from an empty data folder to the last farm full, every building raised and every
/// animal unlocked, by pointer events alone. It fails on any error, a dead end, or a career that stops moving.
/// </summary>
public sealed partial class Career
{
    private const float LongestWithoutInput = 20;
    private const int StepsRemembered = 40, WinsPerDay = 5, MostWinsWithNothingNew = 40;
    private const double MostSecondsWithoutWin = 15 * 60;

    /// <summary>A coarse frame: a career is long, and everything in the game goes by time, not by frames.</summary>
    private const float FrameSeconds = 1 / 20f;

    private readonly Driver game;
    private readonly Pace pace;
    private readonly Queue<string> lastSteps = new();
    private readonly SortedDictionary<string, int> tallies = [];
    private double lastInputAt, lastWinAt;
    private int wins, winsOnTheDay;

    private Career(Driver game, TextWriter report) => (this.game, pace) = (game, new Pace(report));

    private static HomeData Player => HomeData.Get();

    /// <summary>Plays the career out and prints its pace.</summary>
    /// <exception cref="PlaytestException">With the last steps and a picture of the screen.</exception>
    public static void Run(RunOptions options, TextWriter report)
    {
        using var game = Driver.Game(options with { FrameSeconds = FrameSeconds });
        var career = new Career(game, report);
        try
        {
            while (!career.IsOver) career.Act();
            career.pace.Look(career.wins);
            career.pace.Summarise(career.wins, game.PlayedSeconds);
            report.WriteLine(string.Join(", ", career.tallies.Select(tally => $"{tally.Key} {tally.Value} times")));
            // The last building's dust settles first.
            game.Wait(3);
            var picture = Path.Combine(Path.GetTempPath(), $"career-{options.Seed}-end.png");
            game.Shot(picture);
            report.WriteLine($"The last farm: {picture}");
        }
        catch (PlaytestException e)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"career-{options.Seed}.png");
            game.Shot(picture);
            throw new PlaytestException($"after {career.wins} wins,\n{string.Join('\n', career.lastSteps)}\n{e.Message}\nThe screen: {picture}");
        }
    }

    /// <summary>Every real farm full and built up, and the last animal's level reached.</summary>
    private bool IsOver => Farms.All(farm => Player.farms.Find(saved => saved.index == farm.Index) is { full: true } saved
            && saved.building_level >= farm.Buildings)
        && Player.level >= AnimalConfig.Get().animalLevels.Max(row => row.level);

    /// <summary>The farms that take animals, with the number of their buildings.</summary>
    private static IEnumerable<(int Row, int Index, int Buildings)> Farms => HomeFarmConfig.Get().FarmLockConfigs.Index()
        .Where(entry => entry.Item.animalLockCount > 0)
        .Select(entry => (entry.Index, entry.Item.backgroundIndexs[0], BackgroundConfig.Get().GetConfiguration(entry.Item.backgroundIndexs[0])?.buildings.Count ?? 0));

    private void Act()
    {
        pace.Look(wins);
        if (game.AdOnScreen != null) WaitOutAd();
        else if (game.Spotlight is { } spotlight)
        {
            // A spotlight is the game's own next step; nothing else is tapped while one is on its way.
            if (spotlight.IsSettled) Note($"follow {game.FollowOne()}");
            else game.Step();
        }
        else if (game.TopScreen is GameControl { IsDealt: true }) PlayTable();
        else if (game.TopScreen is HomeScene { IsIdle: true } && game.TopScreenTakesInput) DoErrands();
        else if (game.TopScreen is { IsAtRest: true } && game.TopScreenTakesInput && game.TopScreen is not HomeScene and not GameControl) SeeOff(game.TopScreen);
        else game.Step();
        CheckNoDeadEnd();
        CheckProgress();
    }

    /// <summary>An interstitial goes by itself; a thrifty player watches no videos, so none should come up.</summary>
    private void WaitOutAd()
    {
        if (game.AdOnScreen == AdKind.Rewarded) throw new PlaytestException("A video came up that nobody asked for.");
        Note($"wait out the {game.AdOnScreen} ad");
        game.Until(() => game.AdOnScreen == null, 5, "the ad to end");
    }

    private void PlayTable()
    {
        if (winsOnTheDay >= WinsPerDay) NextDay();
        Note("win");
        game.Win();
        (wins, winsOnTheDay, lastWinAt) = (wins + 1, winsOnTheDay + 1, game.PlayedSeconds);
        game.UntilScreen<GameWinPop>(60);
    }

    /// <summary>Lets a day pass while the player is at the table, so that the daily features come round.</summary>
    private void NextDay()
    {
        Note("a day passes");
        game.MoveClock(TimeSpan.FromDays(1));
        winsOnTheDay = 0;
    }

    /// <summary>Only the top screen counts: an animal that answers a tap behind a frozen hub is no way on.</summary>
    private void CheckNoDeadEnd()
    {
        if (game.AdOnScreen != null || game.TopScreenTakesInput || game.Spotlight != null) lastInputAt = game.PlayedSeconds;
        if (game.PlayedSeconds - lastInputAt > LongestWithoutInput)
            throw new PlaytestException($"No control has taken input for {LongestWithoutInput} s; on top: {game.TopScreen?.GetType().Name}.");
    }

    private void CheckProgress()
    {
        if (game.PlayedSeconds - lastWinAt > MostSecondsWithoutWin)
            throw new PlaytestException($"No game has been won for {MostSecondsWithoutWin / 60} minutes.");
        if (wins - pace.LastNewAt > MostWinsWithNothingNew)
            throw new PlaytestException($"Nothing new has come for {MostWinsWithNothingNew} wins.");
    }

    /// <summary>Counts an errand, for the summary.</summary>
    private void Tally(string what) => tallies[what] = tallies.GetValueOrDefault(what) + 1;

    private void Note(string step)
    {
        lastSteps.Enqueue(FormattableString.Invariant($"{game.PlayedSeconds,9:0.00} s  {wins,4} wins  {game.TopScreen?.GetType().Name}: {step}"));
        if (lastSteps.Count > StepsRemembered) lastSteps.Dequeue();
    }
}
