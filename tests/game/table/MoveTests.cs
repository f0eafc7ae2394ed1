/*
 * Plays single moves by tap and drag on laid-out tables and compares the piles, score and journal
 * afterwards. Piles 0 to 3 are the foundations and 6 to 12 the columns. Lower-case cards lie face
 * down, and a foundation is named by its top card, so 2S stands for ace and two. Moves made while
 * other cards still glide, or cut off by a pause, must leave the table as consistent as those made
 * at rest.
 */
namespace Corvalen.Tests;

public sealed class MoveTests : TableTest
{
    private const int StartingScore = 100;

    [Theory]
    [InlineData("3S", 0, 15)]
    [InlineData("3S", 11, 10)]
    [InlineData("4H", 1, 15)]
    [InlineData("3H", 10, -15)]
    [InlineData("8D", 8, 5)]
    [InlineData("KC", 12, 0)]
    [InlineData("AC", 3, 15)]
    public void ALegalDragScoresAndIsTakenBack(string card, int pile, int points)
    {
        OpenPosition();
        var before = game.TableText();

        game.DragCard(game.CardNamed(card), pile);
        // A laid-out table starts at step 1, so the move makes it 2 and the undo 3.
        Assert.Equal((pile, StartingScore + points, 2), (game.CardNamed(card).current_Stack_index_i, Record.score, Record.gameStepNumber));
        TableCheck.Verify(game.Table);

        Undo();
        // Undo restores the cards but not the score: it keeps the points and costs 15. The king's
        // move goes from 100 to 100 to 85.
        Assert.Equal((before, StartingScore + points - 15, 3), (game.TableText(), Record.score, Record.gameStepNumber));
        Assert.False(game.Table.ToolBar.revoke_Button.Interactable);
    }

    [Theory]
    [InlineData("8D", 12, "only a king fills an empty column")]
    [InlineData("3S", 10, "colours must alternate")]
    [InlineData("3S", 2, "a foundation begins with an ace")]
    [InlineData("4H", 0, "a foundation keeps to its suit")]
    public void AnIllegalDragGlidesBack(string card, int pile, string because)
    {
        OpenPosition();
        var before = game.TableText();
        game.DragCard(game.CardNamed(card), pile);
        Assert.True(before == game.TableText() && Record.gameStepNumber == 1, because);
        TableCheck.Verify(game.Table);
    }

    [Fact]
    public void ATapPrefersAFoundationButNeverSendsARunOrABuriedCardThere()
    {
        Open(save => TableSetup.Lay(save, "2S 3H", waste: "AD 9D", columns: ["kd 4H 3S", "5C", "4D"]));
        var before = game.TableText();
        // The nine covers most of the ace, so the tap is aimed 50 to the left of its centre, where
        // the ace shows. The ace could start a foundation but is buried.
        game.Tap(Screen.FromWorld(game.CardNamed("AD").Node.ToWorld(new(-50, 0))));
        Tap("9D");
        Assert.Equal(before, game.TableText());

        // The foundation stands at 3H and would take the four, but the three of spades lies on it,
        // so the pair goes to the five of clubs instead.
        Tap("4H");
        Assert.Equal(("KD", "5C 4H 3S"), (game.PileText(Column1), game.PileText(Column2)));
        // The four of diamonds would also take this three; the foundation wins.
        Tap("3S");
        Assert.Equal("AS 2S 3S", game.PileText(0));
    }

    [Theory]
    [InlineData(60, Column1)]
    [InlineData(90, Column2)]
    public void ADropBetweenTwoColumnsGoesToTheNearer(float rightOfFirst, int column)
    {
        Open(save => TableSetup.Lay(save, columns: ["9S", "9C", "kd 8H"]));
        var card = game.CardNamed("8H");
        var way = Screen.FromWorld(game.CardNamed("9S").Node.ToWorld(new(rightOfFirst, -70))) - Screen.FromWorld(card.Node.Position);
        // Grip and target move by the same offset, so the card itself lands on the chosen point
        // wherever it is gripped.
        game.Drag(Driver.GripOf(card), Driver.GripOf(card) + way);
        Assert.Equal(column, card.current_Stack_index_i);
    }

    [Fact]
    public void ACardGrabbedWhileAnotherGlidesComesAlong()
    {
        OpenPosition();
        game.Tap(Driver.GripOf(game.CardNamed("AC")));
        // The ace is still gliding when this drag begins, and the seven lying on the eight must
        // follow it.
        game.Drag(Driver.GripOf(game.CardNamed("8D")), Driver.GripOf(game.CardNamed("9S")), frames: 20);
        // The last eight characters are the three cards; the hidden ten before them is left out.
        Assert.Equal("9S 8D 7C", game.PileText(Column3)[^8..]);
    }

    [Fact]
    public void AFoundationCardGrabbedJustBeforeItIsCoveredStays()
    {
        OpenPosition();
        game.Tap(Driver.GripOf(game.CardNamed("4H")));
        // This drag is legal by itself, but the four is already on its way to cover the three.
        game.Drag(Driver.GripOf(game.CardNamed("3H")), Driver.GripOf(game.CardNamed("4C")), frames: 20);
        Assert.Equal("AH 2H 3H 4H", game.PileText(1));
    }

    [Fact]
    public void ADragThatIsCutOffPutsTheCardBack()
    {
        OpenPosition();
        var before = game.TableText();
        // With nothing in hand, a pause has nothing to put back.
        game.Pause();
        game.Resume();
        game.HoldCardOver(game.CardNamed("8D"), Column3);
        Assert.NotNull(game.Table.drag_object);

        game.Pause();
        game.Resume();
        Assert.Equal((before, null), (game.TableText(), game.Table.drag_object));
        TableCheck.Verify(game.Table);
    }

    [Theory]
    [InlineData(GameType.Random_Game, Draw_Card_Type.One_Card, 4)]
    [InlineData(GameType.Vegas_Game, Draw_Card_Type.One_Card, 0)]
    [InlineData(GameType.Vegas_Game, Draw_Card_Type.Three_Card, 2)]
    public void VegasLimitsTheRecyclesAndUndoGivesThemBack(GameType type, Draw_Card_Type draw, int allowed)
    {
        Open(save =>
        {
            TableSetup.Lay(save, "KS KH KC 8D", waste: "9D JD QD", columns: ["td KD"]);
            (save.gameType, save.currentGameDrawCardType) = (type, draw);
        });
        var before = game.TableText();
        for (var taps = 0; taps < 12; taps++) game.TapStock();

        // A recycle is journalled as a step without a card, so counting those steps counts the
        // recycles.
        Assert.Equal(allowed, Record.recordStep.Count(step => step.poker_index == Card.None));
        Assert.Same(LoaderHelper.Need<Sprite>(allowed == 4 ? "image_shuaxin.png" : "image_x.png"), game.Table.reFlop_Button.Get<Image>()!.Sprite);
        while (Record.recordStep.Count > 0) Undo();
        // Undoing back to an empty journal must also restore the recycle counter to its starting
        // 2.
        Assert.Equal((before, 2), (game.TableText(), Record.ThreePokerClickFlopCount));
    }

    [Fact]
    public void ALongColumnIsSqueezedOnlyOnATableThatLiesOnItsSide()
    {
        Open(TableSetup.LongestColumn);
        var ace = game.CardNamed("AS").Node;
        Assert.Equal(-73, ace.LocalY);

        game.Table.isVertical = false;
        // The layout is run by hand for the last column after the flag changes; the ace then moves
        // from -73 to about half that offset.
        game.Table.AutoShenSuoPoker(Piles.Count - 1);
        Assert.Equal(-37.083f, ace.LocalY, 0.001f);
    }

    private void OpenPosition() => Open(save =>
    {
        // Six columns are laid, which leaves the seventh empty for the cases that aim at pile 12.
        TableSetup.Lay(save, "2S 3H", waste: "JD 3S", columns: ["8D 7C", "KC QH", "th 9S", "js AC", "4C", "qd 4H"]);
        save.score = StartingScore;
    });
}
