namespace Corvalen.Playtest;

public sealed partial class Driver
{
    public IEnumerable<AnimalAni> FarmAnimals => AnimalsScene.Get().Node.GetAllInChildren<AnimalAni>();

    /// <summary>The hub at rest over its farm, with no start-up and no return sequence. The save is <see cref="LivedIn.Settled"/> unless one is given.</summary>
    public static Driver Hub(Action<Engine>? prepare = null, RunOptions? options = null)
    {
        var game = Stage((options ?? new()) with { Prepare = prepare ?? options?.Prepare ?? LivedIn.Settled() });
        game.OpenHub();
        return game;
    }

    /// <summary>Opens the hub on a stage, as is needed again after a restart.</summary>
    public HomeScene OpenHub()
    {
        GameTimer.Get();
        ReadDealLibrary();
        var ads = GoogleAdHelper.Get();
        ads.Initialize();
        Until(() => ads.rewardedUnit != null);
        Wait(1);
        // The app-open ad belongs to the start-up that is skipped here.
        ads.openAppUnit?.DestoryAd();
        AnimalsScene.Get().SaveHome(true);
        MySceneManager.Get().Navigation<HomeScene>("HomeScene").OnStart(null, is_end: false);
        Until(() => AnimalsScene.Get().IsBuilt);
        return UntilScreen<HomeScene>();
    }

    /// <summary>Waits until the hub is on top and the player is free to act.</summary>
    public HomeScene UntilHubIdle(float seconds = 30)
    {
        Until(() => TopScreen is HomeScene { IsIdle: true } && TopScreenTakesInput, seconds, "the hub to be idle");
        return HomeScene.scene!;
    }

    /// <summary>Taps a tab's button and waits for its page.</summary>
    public void OpenTab(SubScene tab)
    {
        TapWhenReady(PathOf(HomeScene.scene!.all_bottom_btn[(int)tab]));
        Wait(0.3f);
    }

    /// <summary>Presses an animal of the farm for so long.</summary>
    public void HoldAnimal(float seconds)
    {
        Vector2? point = null;
        Until(() => (point = FarmAnimals.Select(animal => PointOn(animal.Node.At("Handler"))).FirstOrDefault(at => at != null)) != null, what: "an animal in reach");
        Hold(point!.Value, seconds);
    }
}
