namespace Corvalen.Playtest;

/// <summary>The verb "monkey": random play that fails on any error, broken record or dead end. The seed repeats a run.</summary>
public sealed partial class Monkey
{
    private const int StepsRemembered = 40;

    private readonly Driver game;
    private readonly Random dice;
    private readonly Queue<string> lastSteps = new();
    private readonly (int Weight, Action Act)[] habits;

    private Monkey(Driver game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        habits =
        [
            (420, TapControl), (60, TapTwoControls), (60, TapAnywhere), (50, DragAnywhere), (30, HoldControl), (60, PressBack),
            (15, TurnWheel), (10, TypeLetters), (90, Idle), (60, PlayGoodMoves), (25, WinGame), (10, Resize), (10, Draw),
            (8, Minimise), (8, LookAway), (8, JumpClock), (6, Restart),
        ];
    }

    private int steps, wins;

    /// <summary>Plays, and says how much was played.</summary>
    /// <exception cref="PlaytestException">With the seed and the last steps.</exception>
    public static void Run(RunOptions options, double minutes, TextWriter report)
    {
        using var game = Driver.Game(Cast(options));
        var monkey = new Monkey(game, options.Seed);
        try
        {
            while (game.PlayedSeconds < minutes * 60) monkey.Act();
            report.WriteLine(FormattableString.Invariant(
                $"seed {options.Seed}: {game.PlayedSeconds / 60:0} minutes played in {monkey.steps} steps, {monkey.wins} games won"));
        }
        catch (PlaytestException e)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"monkey-{options.Seed}.png");
            game.Shot(picture);
            throw new PlaytestException($"seed {options.Seed}, after\n{string.Join('\n', monkey.lastSteps)}\n{e.Message}\nThe screen: {picture}");
        }
    }

    /// <summary>The seed also picks the player and the machine.</summary>
    private static RunOptions Cast(RunOptions options) => options with
    {
        Prepare = (options.Seed % 4) switch { 0 => null, 1 => LivedIn.Guided(), 2 => LivedIn.Settled(), _ => LivedIn.Veteran() },
        MemoryMegabytes = options.Seed % 7 == 0 ? 2048 : options.MemoryMegabytes,
        FrameSeconds = options.Seed % 3 == 0 ? 1 / 60f : 1 / 30f,
    };

    private void Act()
    {
        var roll = dice.Next(habits.Sum(habit => habit.Weight));
        habits.First(habit => (roll -= habit.Weight) < 0).Act();
        // Mostly at a player's pace, but often while the last step is still playing out.
        Pass(dice.Next(3) == 0 ? dice.NextSingle() * 0.15f : dice.NextSingle());
        if (game.Host.WantsQuit) Restart();
        else if (game.Host.WantsMinimise) Minimise();
        CheckNoDeadEnd();
    }

    private void Pass(float seconds)
    {
        for (var until = game.PlayedSeconds + seconds; game.PlayedSeconds < until && !game.Host.WantsQuit; game.Step()) CheckRecords();
    }

    private void Note(string step)
    {
        steps++;
        lastSteps.Enqueue(FormattableString.Invariant($"{game.PlayedSeconds,9:0.00} s  {game.TopScreen?.GetType().Name}: {step}"));
        if (lastSteps.Count > StepsRemembered) lastSteps.Dequeue();
    }
}
