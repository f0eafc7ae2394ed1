/*
 * Plays random games against the real table and checks its soundness after every act and on the
 * frames that follow. A generated seed, draw, game type and list of steps fix a run. When the
 * steps are done, the journal is undone to its beginning and the table compared with its start. A
 * game that ends on the way stops the run early.
 */
using CsCheck;

namespace Corvalen.Tests;

public sealed class RandomPlayTests
{
    private enum Act { Draw, Tap, Drag, LegalMove, Undo, Wand, Hold, Resize, Restart }

    /// <summary>
    /// The weights favour draws and legal moves, 22 of 39, so games make progress; the rare acts
    /// have one share each. Pick is a raw number that each act reduces to its own range.
    /// </summary>
    private static readonly Gen<(Act Act, int Pick, int Frames)> Step = Gen.Select(
        Gen.Frequency((12, Act.Draw), (4, Act.Tap), (3, Act.Drag), (10, Act.LegalMove), (6, Act.Undo),
            (1, Act.Wand), (1, Act.Hold), (1, Act.Resize), (1, Act.Restart)),
        Gen.Int[0, 999], Gen.OneOf(0, 1, 3, 6, 8, 8));

    /// <summary>The player does not wait for the cards: each step may come in the middle of the one before.</summary>
    [Fact]
    public void TheTableStaysSoundSurvivesRestartsAndCanBeUndoneToItsStart() =>
        Gen.Select(Gen.Int[1, 9999], Gen.Enum<Draw_Card_Type>(), Gen.OneOf(GameType.Random_Game, GameType.Vegas_Game), Step.Array[100, 200])
            .Sample(Play, iter: 12, threads: 2);

    private static void Play(int seed, Draw_Card_Type draw, GameType type, (Act Act, int Pick, int Frames)[] steps)
    {
        using var game = Driver.Stage(new()
        {
            Seed = seed,
            FrameSeconds = 1 / 30f,
            Prepare = LivedIn.Guided(save => (save.WinCount, save.magic_count, save.gameType, save._SettingData._DrawCardType) = (9, 99, type, draw)),
        });
        game.OpenTable();
        var start = game.TableText();
        foreach (var (act, pick, frames) in steps)
        {
            // Another screen may have come up over the table, and acts aimed at the table would
            // miss it.
            if (game.TopScreen != game.Table) game.UntilTableIsFree();
            if (!game.Table.IsInPlay) return;
            // The count is taken before the act, because a lower count afterwards is the sign that
            // a wand was really used.
            var wands = GameData.CurrentGameData.magic_count;
            Do(game, act, pick);
            // A wand cannot be undone, so the journal starts again from there.
            if (GameData.CurrentGameData.magic_count < wands) start = game.TableText();
            // The bound is inclusive, so even 0 frames gives one check and one step; 8 gives nine,
            // or 0.3 seconds.
            for (var frame = 0; frame <= frames; frame++, game.Step()) TableCheck.Verify(game.Table);
        }

        game.Wait(1);
        while (game.Table.ToolBar.revoke_Button.Interactable)
        {
            // Undo is tapped only on a free table, as a glide may still be running from the
            // previous one.
            game.UntilTableIsFree();
            TapIfOffered(game, game.Table.ToolBar.revoke_Button.Node);
            TableCheck.Verify(game.Table);
        }
        if (!game.Table.JudgeCanAutoWin()) Assert.Equal(start, game.TableText());
    }

    private static void Do(Driver game, Act act, int pick)
    {
        var table = game.Table;
        var (card, pile) = (table.poker_List[pick % Card.DeckSize], Piles.Targets[pick % Piles.Targets.Count]);
        // Drags that the table itself would accept are listed afresh for this act, since the
        // previous act may have changed them.
        var legal = (from lifted in table.poker_List.Where(GameControl.JudgeIsCanDrag)
                     from target in Piles.Targets
                     where table.Fits(lifted, target)
                     select (lifted, target)).ToList();
        // The two acts are matched first and the count tested after, so without a legal move the
        // random card and pile stay. With 7 moves, a pick of 100 takes number 2.
        if (act is Act.LegalMove or Act.Hold && legal.Count > 0) (card, pile) = legal[pick % legal.Count];

        switch (act)
        {
            case Act.Draw: game.Tap(Driver.GripOf(table.poker_Stack_List[Piles.Stock])); break;
            case Act.Tap: game.Tap(Driver.GripOf(card)); break;
            // A plain drag keeps its random pair, so it often tests a refused move.
            case Act.Drag or Act.LegalMove: game.Drag(Driver.GripOf(card), Driver.GripOf(table.TopOf(pile)), frames: 3); break;
            case Act.Hold: game.HoldCardOver(card, pile); break;
            case Act.Undo: TapIfOffered(game, table.ToolBar.revoke_Button.Node); break;
            case Act.Wand: TapIfOffered(game, table.dibu_object.At("magic_root/Magic_button")); break;
            // Widths run from 400 to 799 at a fixed height.
            case Act.Resize: game.Engine.Resize(400 + pick % 400, 960); break;
            default: RestartOnTheSameTable(game); break;
        }
    }

    private static void TapIfOffered(Driver game, Node button)
    {
        // A covered or disabled button offers no point, and the act then does nothing.
        if (game.PointOn(button) is { } point) game.Tap(point);
    }

    private static void RestartOnTheSameTable(Driver game)
    {
        // The current data is looked up on each call, so the second text describes what was loaded
        // after the restart.
        string Game() => $"{game.TableText()} {GameData.CurrentGameData.gameStepNumber} {RecordJson.Write(GameData.CurrentGameData.recordStep)}";
        var before = Game();
        game.Restart();
        game.OpenTable();
        Assert.Equal(before, Game());
    }
}
