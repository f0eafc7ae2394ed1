/*
 * Gives the farm tests their start, the path to a purchase and a check of the whole view. Start
 * opens the hub and sets Game, so it has to run before the other helpers.
 */
namespace Corvalen.Tests;

/// <summary>The hub over a farm, played by pointer.</summary>
public abstract class FarmTest : HubTest
{
    protected static IEnumerable<AnimalAni> Residents => GameConfig.farmEdge?.GetAllInChildren<AnimalAni>() ?? [];

    protected void Start(int animals = 0, int buildings = 0, Action<HomeData>? adjust = null, RunOptions? options = null) =>
        Game = Driver.Hub(LivedIn.Guided(save =>
        {
            // Stocking comes before adjust, so a test's own changes win.
            LivedIn.Stock(save._HomeData, HomeData.FirstFarm, animals, buildings);
            adjust?.Invoke(save._HomeData);
        }), options);

    /// <summary>
    /// Stops at the tap on buy, so the caller meets either the flight or a refusal.
    /// </summary>
    protected void TryToBuy(AnimalType type)
    {
        Game.OpenTab(SubScene.Animal);
        Game.TapWhenReady($"Content/{type}");
        Game.TapWhenReady("buy_button");
    }

    protected void AssertDialog(string key) => Assert.Equal(Texts.Get(key), Game.UntilScreen<WatchVideoScene>().DesLabel.Value);

    protected void AssertViewShows(int farm)
    {
        Game.Until(() => AnimalsScene.Get().IsBuilt);
        Game.Step();
        // Indexes below 5 share the background of farm 5 but have no path node: 2 gives bg5_pre
        // alone, 7 gives bg7_pre and Farm_7_Path.
        Assert.Equal($"bg{Math.Max(farm, 5)}_pre", Assert.Single(Game.Find("bg_root").Children).Name.Replace("(Clone)", ""));
        Assert.Equal(farm < 5 ? [] : [$"Farm_{farm}_Path(Clone)"], Game.ActiveNodes.Where(node => node.Get<AnimalManager>() != null).Select(node => node.Name));
        Assert.Equal(Player.Current_Farm?.animals.Order().ToList() ?? [], Residents.Select(animal => animal.current_animal.animal).Order());
    }
}
