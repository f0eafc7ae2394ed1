/*
 * Holds the game driver and the shared steps for tests of the card table. Stage builds a game from
 * a prepared save, Open goes on to the table, and Reopen restarts the game already staged. A test
 * must therefore stage a game, or set the field itself, before other helpers or Dispose run.
 */
namespace Corvalen.Tests;

/// <summary>A card table on a stage, for a player who is past the guides.</summary>
public abstract class TableTest : IDisposable
{
    protected const int Column1 = Piles.FirstColumn, Column2 = Column1 + 1, Column3 = Column1 + 2;

    protected Driver game = null!;

    protected static GameData Record => GameData.CurrentGameData;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Stage(Action<GameData>? prepare = null, int seed = 1) =>
        game = Driver.Stage(new() { Seed = seed, Prepare = LivedIn.Guided(prepare) });

    protected void Open(Action<GameData>? prepare = null, int seed = 1)
    {
        Stage(prepare, seed);
        game.OpenTable();
        // The clock may run on during this wait: a game saved at 29.9 seconds is past 30 when a
        // test first looks.
        game.Wait(0.5f);
    }

    protected void Reopen()
    {
        game.Restart();
        game.OpenTable();
    }

    protected void Tap(string card) => game.TapCard(game.CardNamed(card));

    protected void Undo()
    {
        game.Tap(game.Table.ToolBar.revoke_Button.Node);
        game.UntilCardsRest();
        TableCheck.Verify(game.Table);
    }

    protected void Deal(GameType type, bool replay = false)
    {
        game.Table.NewGame(replay, type);
        game.UntilTableIsFree();
    }
}
