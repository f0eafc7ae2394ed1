/*
 * Tests the popups that open over the table: the choice of a new game, the question about the
 * Vegas draw, and the help with its scoring panel. Each test prepares the save that decides what a
 * popup offers, answers it by button or back key, and then reads the table or the record to see
 * the effect. HelpFollowsADeal deals again and reports whether the help opened by itself, which
 * depends on what happened earlier in the same run.
 */
namespace Corvalen.Tests;

public sealed class TablePopupTests : TableTest
{
    [Theory]
    [InlineData("Random", GameType.Random_Game, false, 9)]
    [InlineData("Winning", GameType.Winning_Game, false, 10)]
    [InlineData("Vegas", GameType.Vegas_Game, false, 9)]
    [InlineData("Replay", GameType.Challenge_Game, true, 9)]
    public void EachChoiceDealsOnceThePopupHasGone(string choice, GameType type, bool sameCards, int openingDeals)
    {
        // With the count of opening deals at 9, only the winning deal raises it to 10; the other
        // choices leave it alone.
        Open(save => (save.gameType, save.WinCount, save._HomeData.top_ten_innings) = (GameType.Challenge_Game, 5, 9));
        var before = game.TableText();
        game.Back();
        game.TapWhenReady($"ContentLayout/{choice}");
        // The old cards must still lie there right after the tap. The new deal starts within a
        // second, once the popup is gone.
        Assert.True(game.Table.IsDealt);
        game.Until(() => !game.Table.IsDealt, seconds: 1);
        game.UntilTableIsFree();
        // A replay keeps the challenge as the game type and deals the same cards; the other three
        // change both.
        Assert.Equal((type, sameCards, openingDeals), (Record.gameType, game.TableText() == before, Record._HomeData.top_ten_innings));
    }

    [Fact]
    public void VegasHasNoReplayAndANewcomerNoFarm()
    {
        Open(save => (save.gameType, save._HomeData.first_win) = (GameType.Vegas_Game, false));
        game.Tap("Tools/New");
        game.UntilScreen<NewGameCanvas>();
        // That Random can be tapped shows the popup is ready, so the two missing buttons are
        // really missing and not just late.
        Assert.Equal((false, false, true), (game.CanTap("Replay"), game.Shows("ContentLayout/Home"), game.CanTap("ContentLayout/Random")));
    }

    [Theory]
    [InlineData(GameType.Random_Game, 30, 0)]
    [InlineData(GameType.Vegas_Game, 30, -52)]
    [InlineData(GameType.Vegas_Game, 0, -52)]
    public void AChallengeLeftForTheFarmIsNeitherResumedNorSettledAsAnotherGame(GameType before, int moves, int purse)
    {
        Open(save =>
        {
            // A layout unlike a fresh deal, so a challenge that was resumed by mistake would show
            // in the number of stock cards.
            TableSetup.LongestColumn(save);
            (save.gameType, save.beforeChallengeType, save.gameStepNumber) = (GameType.Challenge_Game, before, moves);
        });
        game.Back();
        game.TapWhenReady("ContentLayout/Home");
        game.Until(() => game.TopScreen is HomeScene { IsAtRest: true });

        Reopen();
        var statistics = StatisticsData.Get();
        // 24 cards in the stock mean a new deal. A purse of -52 means exactly one Vegas stake was
        // paid, and a second would make it -104.
        Assert.Equal((before, 24, purse), (Record.gameType, game.Table.CardsOf(Piles.Stock).Count(), Record.Vegas_Cumulative_Score));
        Assert.Equal((0, 0), (statistics._OneCardStats.GameCount, statistics._VegasModeStats.GameCount));
    }

    [Theory]
    [InlineData("NewGame", Draw_Card_Type.Three_Card, Draw_Card_Type.Three_Card)]
    [InlineData("Continue", Draw_Card_Type.Three_Card, Draw_Card_Type.One_Card)]
    [InlineData("CloseButton", Draw_Card_Type.One_Card, Draw_Card_Type.One_Card)]
    public void TheVegasQuestionChangesTheDrawNowLaterOrNotAtAll(string answer, Draw_Card_Type setting, Draw_Card_Type running)
    {
        Open(save => save.gameType = GameType.Vegas_Game);
        // The callback stands for the changed setting. It takes effect with NewGame and Continue
        // but not with CloseButton, and only NewGame deals again, so after Continue the running
        // game still draws one card.
        MySceneManager.Get().Popup<VegasModeConfirmPopup>("VegasModeConfirmPopup")
            .BaseStart(() => Record._SettingData._DrawCardType = Draw_Card_Type.Three_Card);
        Assert.Matches("draws 1.*draw 3", game.TextOf("Question"));
        game.UntilScreen<VegasModeConfirmPopup>();
        game.Back();
        // The back key must leave the question open, since it is not one of the three answers.
        Assert.IsType<VegasModeConfirmPopup>(game.TopScreen);
        game.TapWhenReady(answer);
        game.Wait(1);
        Assert.Equal((setting, running), (Record._SettingData._DrawCardType, Record.currentGameDrawCardType));
    }

    [Fact]
    public void TheHelpLeafsThroughItsPagesAndOpensByItselfInTwoRunsOnly()
    {
        Open(save => (save.is_tip_help_count, save._HomeData.first_win) = (2, false));
        game.UntilScreen<Help_Part_Pop>();
        Assert.False(game.CanTap("Back"));
        game.Tap("Next");
        // Goes forward and back once, so the loop starts on page 1 only if both buttons work.
        game.Tap("Back");
        for (var page = 1; page <= 6; page++)
        {
            Assert.Equal(Texts.Get($"Tip_Help_{page}"), game.TextOf("Layout/Content"));
            // Single fails on two active pictures as well as on none, so a page that was not
            // cleared is noticed too.
            Assert.Equal($"page_{page}", game.Find("Pictures").Children.Single(picture => picture.IsActive).Name);
            Assert.Equal($"point_{page}", game.FindAll("current").Single().Parent!.Name);
            game.Tap("Next");
        }
        game.UntilScreen<GameControl>();

        // The help has already opened in this run, so another deal must not bring it back. The
        // next run shows it once more, which uses up the count of 2.
        Assert.False(HelpFollowsADeal());
        Reopen();
        Assert.True(HelpFollowsADeal());
        Reopen();
        Assert.False(HelpFollowsADeal());
    }

    [Fact]
    public void TheScoringPanelStatesThePointsThatTheTableGivesAndGoesWithTheHelp()
    {
        Open(save => save.is_tip_help_count = 1);
        game.TapWhenReady("Scoring");
        // Listed in the order of the panel's rows. The time penalty is stored as a positive number
        // and is negated to read as a loss.
        int[] points =
        [
            Points.ForMove(Piles.Waste, 0), Points.ForMove(Column1, 0), Points.ForMove(Piles.Waste, Column1), Points.CardTurnedUp, Points.ColumnEmptied,
            Points.Recycle, -GameConfig.score_Base_Value, Points.BackFromFoundation, Points.Undo,
        ];
        // The format puts a sign on gains too, so 5 reads "+5" and -5 reads "-5".
        Assert.Equal(points.Select(value => $"{value:+0;-0}"), game.FindAll("Row/Points").Select(label => label.Need<Text>().Value));

        // The back key closes the help itself, whatever lies open on it.
        game.Back();
        game.UntilScreen<GameControl>();
    }

    private bool HelpFollowsADeal()
    {
        game.Table.NewGame(false, GameType.Random_Game);
        // Leaves time for the deal to finish and for the help to open after it.
        game.Wait(5);
        return game.TopScreen is Help_Part_Pop;
    }
}
