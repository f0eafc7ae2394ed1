/*
 * Supplies the actions that Act draws by weight during random play, from a single tap to a whole
 * won game. Targets, points and durations come from the one seeded dice, so an added or reordered
 * draw changes what a seed plays from there on. An action notes itself before it acts, which
 * leaves the failing step last in the report; Draw alone leaves no note. Waiting goes through
 * Pass, which checks the records frame by frame.
 */
namespace Corvalen.Playtest;

public sealed partial class Monkey
{
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (432, 960), (720, 960), (1100, 600), (300, 900), (360, 640)];
    private static readonly int[] MinutesAway = [0, 1, 6, 11, 31, 600, 1440, 3000, 45_000];

    /// <summary>
    /// Each read rolls a new point, so a caller that needs the same one twice must store it.
    /// </summary>
    private Vector2 Anywhere => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Buttons come first most of the time; the fifty-two cards would otherwise get nearly every tap.</summary>
    private (Node Node, Vector2 Point)? AnyControl()
    {
        var buttonsOnly = dice.Next(4) > 0;
        var nodes = game.ActiveNodes.Where(node => buttonsOnly ? node.Get<Button>() != null : node.Get<IPointerHandler>() != null).ToArray();
        dice.Shuffle(nodes);
        foreach (var node in nodes)
        {
            // After the shuffle, the first node within reach is a random one. Null means none was
            // in reach, even when buttonsOnly has left out cards that could be tapped.
            if (game.PointOn(node) is { } point) return (node, point);
        }
        return null;
    }

    private void TapControl()
    {
        if (AnyControl() is not var (node, point)) return;
        Note($"tap {Driver.PathOf(node)}");
        game.Tap(point);
    }

    /// <summary>Two controls that were both in reach, or one of them twice, before the first tap has had its effect.</summary>
    private void TapTwoControls()
    {
        if (AnyControl() is not { } first) return;
        // Half the time the first control again, otherwise a fresh search that falls back on the
        // first. Its point is settled before any tap, so the second tap lands there whatever the
        // first one changes.
        var second = dice.Next(2) == 0 ? first : AnyControl() ?? first;
        Note($"tap {Driver.PathOf(first.Node)}, and at once {Driver.PathOf(second.Node)}");
        game.Tap(first.Point);
        game.Step(dice.Next(4));
        game.Tap(second.Point);
    }

    private void TapAnywhere()
    {
        var point = Anywhere;
        Note($"tap {point}");
        game.Tap(point);
    }

    private void DragAnywhere()
    {
        var (from, to) = (AnyControl()?.Point ?? Anywhere, Anywhere);
        Note($"drag {from} to {to}");
        game.Drag(from, to, dice.Next(1, 12));
    }

    /// <summary>Sometimes the back key or the end of the game comes while the button is down.</summary>
    private void HoldControl()
    {
        if (AnyControl() is not var (node, point)) return;
        Note($"hold {Driver.PathOf(node)}");
        var input = game.Engine.Input;
        input.PointerDown(game.Engine.Viewport.ToWindow(point));
        // The assignment inside the call carries point along, so the release below comes where the
        // pointer last was.
        if (dice.Next(2) == 0) input.PointerMove(game.Engine.Viewport.ToWindow(point = Anywhere));
        Pass(dice.NextSingle() * 2);
        ((Action[])[PressBack, Minimise, Restart, Resize]).ElementAtOrDefault(dice.Next(16))?.Invoke();
        input.PointerUp(game.Engine.Viewport.ToWindow(point));
    }

    private void PressBack()
    {
        Note("back");
        game.Back();
    }

    private void TurnWheel()
    {
        Note("wheel");
        game.Engine.Input.Wheel(game.Engine.Viewport.ToWindow(Anywhere), dice.Next(-12, 9));
    }

    private void TypeLetters()
    {
        Note("type");
        // At least one string is drawn, because Aggregate without a seed throws on an empty
        // sequence.
        game.Type(dice.GetItems(["a", "Ж", " ", "{0}", "\"", "猫", "\\"], dice.Next(1, 9)).Aggregate(string.Concat));
        game.Press((Key)dice.Next(3));
    }

    private void Idle()
    {
        Note("wait");
        Pass(dice.NextSingle() * 6);
    }

    private void PlayGoodMoves()
    {
        foreach (var move in (FreeTableSolution() ?? []).Take(dice.Next(1, 4)))
        {
            // The solution was worked out once, before the first move, and a move may bring up
            // something that blocks the next.
            if (!TableIsFree) return;
            Note($"play {move}");
            game.Play(move, byDrag: dice.Next(2) == 0);
        }
    }

    private void WinGame()
    {
        // Random play can reach a position with no solution found; Win would throw there and fail
        // the run.
        if (FreeTableSolution() == null) return;
        Note("win");
        wins++;
        game.Win(byDrag: dice.Next(2) == 0, autoComplete: dice.Next(3) > 0);
        // Act makes no dead-end check while Win plays, so that time must not count as time without
        // input.
        lastInputAt = game.PlayedSeconds;
    }

    /// <summary>A popup that is still closing may yet deal, so the table is free only once it takes input again.</summary>
    private bool TableIsFree =>
        game.TopScreen is GameControl { IsDealt: true, ToolBar.is_guide: false } table && table.Can_Click_Poker() && game.AdOnScreen == null
        && game.TopScreenTakesInput;

    private IReadOnlyList<Deals.Move>? FreeTableSolution() => TableIsFree ? game.TrySolve() : null;

    private void Resize()
    {
        var (width, height) = Windows[dice.Next(Windows.Length)];
        Note($"resize {width}x{height}");
        game.Engine.Resize(width, height);
    }

    private void Draw() => game.Render().Dispose();

    private void Minimise()
    {
        var minutes = MinutesAway[dice.Next(MinutesAway.Length)];
        Note($"minimise for {minutes} minutes");
        // Act minimises whenever it finds this flag set, so it is cleared here.
        game.Host.WantsMinimise = false;
        game.Pause();
        game.MoveClock(TimeSpan.FromMinutes(minutes));
        game.Resume();
    }

    private void LookAway()
    {
        Note("lose the focus");
        game.Engine.SetFocused(false);
        Pass(dice.NextSingle() * 3);
        game.Engine.SetFocused(true);
    }

    private void JumpClock()
    {
        // One jump in six goes backwards: 1440 becomes -1440, a day back. Unlike in Minimise, the
        // game is not paused meanwhile.
        var minutes = MinutesAway[dice.Next(MinutesAway.Length)] * (dice.Next(6) == 0 ? -1 : 1);
        Note($"clock {minutes}");
        game.MoveClock(TimeSpan.FromMinutes(minutes));
    }

    private void Restart()
    {
        Note("restart");
        var before = "";
        // The records are taken while the game is closed, so what closing changes belongs to the
        // saved side of the comparison.
        game.Restart(whileClosed: () => before = Records());
        CheckSameRecords(before, Records());
        lastInputAt = game.PlayedSeconds;
    }
}
