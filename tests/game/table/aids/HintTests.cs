/*
 * Tests the hints at two levels: the search for useful moves on bare piles, and their display on a
 * real table. The display tests share one layout, where a run can move to another column or a card
 * can be drawn. They follow the ghost card that acts out each hint, and check that it leaves the
 * cards, the input and the next display undisturbed.
 */
namespace Corvalen.Tests;

public sealed class HintTests : TableTest
{
    private const string HintButton = "Tools/Hint", Glow = "Hint_Guang";

    /// <summary>Piles are "foundations / waste / stock / columns…"; a hint is a card and the number of its pile to be.</summary>
    [Theory]
    [InlineData("/ / / KS", "")]
    [InlineData("/ / / 2d KS / 5H / 5D / 5S / 5C", "KS>11 KS>12")]
    [InlineData("/ KS / / 5H", "KS>7")]
    [InlineData("/ 4C / / 5H / 5D / 5S", "4C>6 4C>7")]
    [InlineData("AH / / / 2H / AS / AC", "2H>0 AS>1 AC>1 AS>6 AC>6")]
    [InlineData("/ / / TC 9H / TS", "")]
    [InlineData("9C / / / TC 9H / TS", "9H>7")]
    [InlineData("5H / / / 6S / kd 4C", "5H>6")]
    [InlineData("5H / / / 6S / kd 4D", "")]
    [InlineData("3C / 4C / AD / 5H", "4C>0 4C>6 Last_5__Hint")]
    [InlineData("/ / 9C 4C 9D / 5H", "Last_5__Hint")]
    [InlineData("/ 4C 9D / / 5H", "Stack_5_Hint")]
    public void TheSearchListsTheUsefulMovesBestFirst(string position, string expected)
    {
        // Dispose needs a driver even though this test never opens a table.
        game = Driver.Empty();
        var parts = position.Split('/').Select(part => part.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Named).ToList()).ToList();
        // All foundation cards go on pile 0, and the list is filled up to 13 piles. A hint to 6
        // thus means the first column, which is the fourth part of the text.
        List<Poker>[] piles = [parts[0], [], [], [], .. parts[1..], .. Enumerable.Repeat<List<Poker>>([], 10 - parts.Count)];

        // A normal hint is written as card and target, such as 9H>7. In that row 9C is already
        // home, so moving 9H frees TC to follow it; without 9C the same move is of no use and is
        // not listed.
        var hints = new HintSearch(piles).Run().Select(hint => hint.hint_type == Hint_Type.Normal_Hint
            ? $"{TableSetup.NameOf(new Poker { index = hint.poker_index, isFace = true })}>{hint.poker_stack_index}"
            : $"{hint.hint_type}");
        Assert.Equal(expected, string.Join(' ', hints));

        // A small suit letter means face down, so "kd 4C" is a hidden king under an open four.
        static Poker Named(string name) => new() { index = TableSetup.Identity(name), index_at_list = TableSetup.Identity(name), isFace = char.IsUpper(name[1]) };
    }

    [Fact]
    public void TheButtonShowsEveryHintOnceAndLeavesTheTableAlone()
    {
        Open(TwoMoves);
        var before = game.TableText();
        game.Tap(HintButton);
        List<Vector2> ends = [];
        while (game.Table.hint_obj is { } ghost)
        {
            game.Wait(0.83f);
            ends.Add(ghost.Position);
            // Waits for this ghost to go, or the loop would record its position twice.
            game.Until(() => game.Table.hint_obj != ghost);
        }

        // The run ends 73 units below the centre of 9H, where it would lie if played; the hint to
        // draw ends on the waste.
        Vector2[] targets = [game.CardNamed("9H").Node.ToWorld(new(0, -73)), game.Table.poker_Stack_List[Piles.Waste].Node.Position];
        Assert.Equal(targets, ends, (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.Equal((before, false, false), (game.TableText(), game.Table.isHintEffectShow, game.Shows(Glow)));
    }

    [Fact]
    public void ADisplayStoppedInItsPauseDoesNotCutTheNextOneShort()
    {
        Open(TwoMoves);
        game.Tap(HintButton);
        // The first hint is over and the second has not begun, which is the pause named by the
        // test.
        game.Until(() => game.Table.current_hint_index == 1);
        game.Tap(HintButton);
        var ghost = game.Table.hint_obj;
        game.Wait(0.7f);
        // A pause left running from the first display would have replaced this ghost by now.
        Assert.Same(ghost, game.Table.hint_obj);
        Assert.Single(game.FindAll(Glow));
    }

    [Fact]
    public void AClickWithinOneFrameStillShowsTheHint()
    {
        Open(TwoMoves);
        game.Hold(HintButton, 0);
        game.Wait(0.2f);
        Assert.True(game.Shows(Glow));
    }

    [Fact]
    public void AnIdlePlayerIsShownARunAndCanTapItThroughItsGhost()
    {
        Open(TwoMoves);
        game.Until(() => game.Shows(Glow), seconds: 2);
        // Even the cards that the ghost carries let a press through.
        Assert.Equal(game.CardNamed("7D").Node, game.Engine.Events.HitTest(Driver.GripOf(game.CardNamed("7D")))!.GetInParents<Poker>()!.Node);
        Tap("8S");
        // The tap moves 8S together with the 7D on it, and playing also ends the display.
        Assert.Equal(("9H 8S 7D", false), (game.PileText(Column2), game.Shows(Glow)));
    }

    [Fact]
    public void TheChallengeWithoutHintsGivesNone()
    {
        Open(save =>
        {
            TwoMoves(save);
            (save.gameType, save._ChallengeData.current_taskID) = (GameType.Challenge_Game, 2);
        });
        game.Wait(16);
        // The refused hint starts the countdown again rather than being asked for on every frame.
        Assert.Equal((false, false, true), (game.Shows(Glow), game.CanTap(HintButton), game.Table.Auto_Hint_Time > 0));
    }

    /// <summary>
    /// The face-down 2c makes the run worth moving, because that turns a card up.
    /// </summary>
    private static void TwoMoves(GameData save) => TableSetup.Lay(save, columns: ["2c 8S 7D", "9H"]);
}
