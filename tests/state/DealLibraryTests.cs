/*
 * Covers the path of a deal from a line of text to the cards that are dealt. SolutionConfig turns
 * lines into libraries, and SolutionHelper picks from the ten opening deals first and from the
 * library after them. The libraries start empty here, so a test adds Line itself or runs the
 * loading routine when it needs deals.
 */
using Corvalen.State;

namespace Corvalen.Tests;

public sealed class DealLibraryTests : IDisposable
{
    /// <summary>
    /// Runs from 51 down to 0, so Line begins with "51," and dropping its first three characters
    /// removes exactly one card.
    /// </summary>
    private static readonly int[] Deck = [.. Enumerable.Range(0, 52).Reverse()];
    private static readonly string Line = string.Join(',', Deck);

    private readonly Driver game = Driver.Stage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LinesThatAreNotWholeDecksAreSkippedAndLogged()
    {
        // In order: 51 cards, 53 cards, a card that occurs twice, a number above 51, and a word
        // that is no number.
        string[] bad = [Line[3..], Line + ",7", Line.Replace("51", "50"), Line.Replace("51", "52"), Line.Replace("51", "x")];
        var deals = new List<string>();

        // Good lines stand before and after the bad ones, with a carriage return and a blank line
        // between. The blank line is skipped without being logged.
        SolutionConfig.AppendDeals(deals, $"{Line}\r\n \n{string.Join('\n', bad)}\n{Line}\n", "deals.csv");

        Assert.Equal([Line, Line], deals);
        Assert.Equal(bad.Length, game.LogLines.Count(line => line.Contains("deals.csv")));
    }

    [Fact]
    public void TheOpeningDealsComeInOrderAndThenTheLibrary()
    {
        var (helper, dealt) = (SolutionHelper.Get(), new List<int[]?>());
        // Each win moves on to the next opening deal. Twelve rounds give the ten deals and then
        // null twice, as the library is still empty, and the count of opening games stops at 10.
        for (var win = 0; win < 12; win++)
        {
            dealt.Add(helper.GetSolution());
            HomeData.Get().win();
        }
        Assert.Equal([.. SolutionTenConfig.GetSolutionConfig().datas.Select(deal => deal.cards), null, null], dealt);
        Assert.Equal((10, false), (HomeData.Get().top_ten_innings, helper.HasSolution()));

        SolutionConfig.GetSolutionConfig().datas.Add(Line);
        Assert.Equal(Deck, helper.GetSolution());
    }

    [Fact]
    public void AChallengeIsDealtOnlyFromALibraryThatHasDeals()
    {
        var dealt = new List<int[]>();

        // With an empty library the callback is not called at all, so the list ends up with the
        // second request's deal alone.
        SolutionHelper.Get().AppendDailyChallenge(new GameDateTime(), dealt.Add);
        SolutionConfig.GetDailyConfig().datas.Add(Line);
        SolutionHelper.Get().AppendDailyChallenge(new GameDateTime(), dealt.Add);

        Assert.Equal(Deck, Assert.Single(dealt));
    }

    [Fact]
    public void TheLibrariesKeepTheLinesAndLetTheFilesGo()
    {
        const string FirstFile = "Assets/Builds/local/Configs/SolutionConfig_1.csv";
        var file = LoaderHelper.Get().FindAsset<TextAsset>(FirstFile)!;
        var loaded = false;

        // The loading is a routine that needs a running component to drive it, and Until steps the
        // game until its last line has run.
        new Node("Loading").Add<Velmora.DelayBehaviour>().StartRoutine(Load());
        game.Until(() => loaded);

        Assert.Equal(file.Text.Split('\n')[0], SolutionConfig.GetSolutionConfig().datas[0]);
        // A different object on the second lookup shows that the loader no longer holds the first
        // one.
        Assert.NotSame(file, LoaderHelper.Get().FindAsset<TextAsset>(FirstFile));

        System.Collections.IEnumerator Load()
        {
            yield return SolutionConfig.InitSolutionConfig();
            loaded = true;
        }
    }
}
