/*
 * Loads the deal lists once, through a staged game, when a test first touches the class. The lists
 * outlive that game and are shared by the tests, so nobody may change a deck in place.
 */
using Corvalen.State;

namespace Corvalen.Tests;

/// <summary>The deals as the game reads them from its bundle.</summary>
internal static class ShippedDeals
{
    static ShippedDeals()
    {
        using var game = Driver.Stage();
        var loaded = false;
        // The configuration loads as a coroutine, so frames must run until it ends. The flag is
        // set after the yield, and the getters below are called only then.
        new Node("Loading").Add<Velmora.DelayBehaviour>().StartRoutine(Load());
        game.Until(() => loaded);
        Opening = SolutionTenConfig.GetSolutionConfig().datas.ConvertAll(deal => deal.cards);
        Winnable = Decks(SolutionConfig.GetSolutionConfig());
        Daily = Decks(SolutionConfig.GetDailyConfig());

        System.Collections.IEnumerator Load()
        {
            yield return SolutionConfig.InitSolutionConfig();
            loaded = true;
        }

        // These libraries hold a deal as a line of text, which has to be parsed, while the opening
        // deals already carry their cards.
        static List<int[]> Decks(SolutionConfig library) => library.datas.ConvertAll(line => SolutionData.Parse(line)!.cards);
    }

    public static List<int[]> Opening { get; }
    public static List<int[]> Winnable { get; }
    public static List<int[]> Daily { get; }
}
