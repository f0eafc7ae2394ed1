/*
 * Plays whole games from the deal to the win and checks score, money, moves and statistics against
 * a second reckoning. The driver reports each move through a callback, Tally applies it to its own
 * copy of the deal, and the totals are compared at once, so a mismatch shows at the move that
 * caused it. Moves must reach Tally in order, since its piles, face-down counts and time penalties
 * build on one another.
 */
using Corvalen.Deals;

namespace Corvalen.Tests;

public sealed class WholeGameTests : TableTest
{
    [Theory]
    [InlineData(GameType.Winning_Game, Draw_Card_Type.One_Card, false)]
    [InlineData(GameType.Winning_Game, Draw_Card_Type.One_Card, true)]
    [InlineData(GameType.Random_Game, Draw_Card_Type.Three_Card, false)]
    [InlineData(GameType.Random_Game, Draw_Card_Type.Three_Card, true)]
    [InlineData(GameType.Vegas_Game, Draw_Card_Type.One_Card, true)]
    [InlineData(GameType.Vegas_Game, Draw_Card_Type.Three_Card, false)]
    public void AGameIsWonScoredAndBooked(GameType type, Draw_Card_Type draw, bool byDrag)
    {
        Open(save => save._SettingData._DrawCardType = draw);
        Deal(type);
        var tally = new Tally(game.TableText());
        var isVegas = type == GameType.Vegas_Game;

        game.Win(byDrag, autoComplete: false, played: move =>
        {
            TableCheck.Verify(game.Table);
            tally.Count(move, Record.gameTime);
            Assert.Equal(tally.Moves, Record.gameStepNumber);
            // A Vegas game starts 52 down, so three cards home make 15 - 52 = -37. Elsewhere the
            // score is compared only during play, because the win adds the time bonus.
            if (isVegas) Assert.Equal(tally.Dollars - 52, Record.Vegas_Cumulative_Score);
            else if (Record.gameState == GameState.Gaming) Assert.Equal(tally.Points, Record.score);
        });

        var stats = StatisticsData.Get();
        if (isVegas)
        {
            // All 52 cards home pay 52 * 5 = 260, which leaves 208 after the opening 52.
            Assert.Equivalent(
                new VegasStats { GameCount = 1, VictoryGameCount = 1, TotalMoneyWonBack = 260, VegasCumulativeHighestScore = 208 },
                stats._VegasModeStats);
            Assert.Equal(0, Record.score);
            return;
        }
        var (seconds, score) = (Record.gameTime, tally.Points + (int)(600000 / Record.gameTime));
        Assert.Equivalent(
            new NormalStats { GameCount = 1, VictoryGameCount = 1, BestScore = score, LeastStepCount = tally.Moves, BestGameTime = seconds, TotalTime = seconds },
            draw == Draw_Card_Type.One_Card ? stats._OneCardStats : stats._ThreeCardStats);
    }

    [Fact]
    public void AGameWonByItsFirstMoveCountsAsHavingTakenOneSecond()
    {
        // Time runs only once the game is under way, so the clock still stands at nought.
        Open(save =>
        {
            TableSetup.NearlyWon(save);
            (save.gameState, save.gameTime) = (GameState.Ready, 0);
        });
        game.TapCard(game.CardNamed("KD"));
        // Ten points for the king's move, and the bonus as if one second had passed, since the
        // clock of 0 cannot be a divisor.
        const int Score = 10 + 600000;
        Assert.Equal((0, Score, Score), (Record.gameTime, Record.score, StatisticsData.Get()._OneCardStats.BestScore));
    }

    /// <summary>The scoring rules, applied to the moves without a look at the game's own code.</summary>
    private sealed class Tally(string deal)
    {
        private readonly List<int>[] piles = [.. deal.Split('|')
            .Select(pile => pile.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(TableSetup.Identity).ToList())];
        /// <summary>
        /// Indexed by pile: 0 to 3 are foundations, 4 the waste, 5 the stock, and 6 to 12 the
        /// columns with 0 to 6 cards face down.
        /// </summary>
        private readonly int[] faceDown = [0, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 5, 6];
        private int halfMinutes;

        /// <summary>
        /// The floor applies at every change, so a loss of 5 from 3 points gives 0 and the missing
        /// 2 are not owed later.
        /// </summary>
        public int Points { get; private set => field = Math.Max(value, 0); }
        public int Dollars { get; private set; }
        public int Moves { get; private set; }

        public void Count(Move move, float seconds)
        {
            Moves += move.Kind == MoveKind.Recycle ? 2 : 1;
            if (move.Kind == MoveKind.Recycle) Points -= 5;
            if (move.Kind == MoveKind.Card) CountCard(move.Card, move.From, move.To);
            // Catches up on every half minute since the last move, after the move's own points;
            // with the floor at 0 the order changes the result.
            for (; halfMinutes < (int)seconds / 30; halfMinutes++) Points -= 5;
        }

        private void CountCard(int card, int from, int to)
        {
            // Draws are not replayed on these piles, so a card from the waste is taken from the
            // move itself.
            var row = from == 4 ? 0 : piles[from].IndexOf(card);
            piles[to].AddRange(from == 4 ? [card] : piles[from][row..]);
            piles[from].RemoveRange(row, piles[from].Count - row);

            if (from >= 6 && row == 0 && card % 13 != 12) Points += 5;
            // The row equals the number of cards left behind. If that is just the face-down ones,
            // the last of them is turned up.
            if (row > 0 && row == faceDown[from]) (Points, faceDown[from]) = (Points + 5, row - 1);
            Points += (from, to) switch { (4, < 4) => 15, ( >= 6, < 4) or (4, >= 6) => 10, ( < 4, >= 6) => -15, _ => 0 };
            Dollars += (from, to) switch { ( >= 4, < 4) => 5, ( < 4, >= 6) => -5, _ => 0 };
        }
    }
}
