namespace Corvalen.Game;

/// <summary>Shows what the farm's next building needs, and takes its price when the farm holds enough animals.</summary>
public sealed class BuidingTipScene : BaseScene
{
    /// <summary>The room for a building's picture, from its foot.</summary>
    private static readonly Vector2 Plot = new(310, 280);

    private BuildingLevel building = null!;
    private bool enoughAnimals;
    private Action? build;

    private Node Panel => Node.At("Canvas/Root/BackGround");

    /// <param name="action">Raises the building, once it is paid for.</param>
    public BuidingTipScene OnStart(Action? action)
    {
        start_anim();
        OnEscClick = Close;
        var farm = HomeData.Get().Current_Farm!;
        (building, build) = (GameConfig.NextBuilding(farm)!, action);
        var (animals, needed) = (farm.TotalAnimalCount(), building.AnimalCount);
        enoughAnimals = animals >= needed;

        Exhibit("site1", GameConfig.BuildingTemplate(farm, building, built: false));
        Exhibit("site2", GameConfig.BuildingTemplate(farm, building, built: true));
        Panel.Need<Text>("Show/Animal/Text").Value = $"{animals}/{needed}";
        Panel.Need<Slider>("Show/Animal/Slider").Value = (float)animals / needed;
        Panel.Need<Text>("Content").Value = enoughAnimals ? Texts.Get("BuyBuiding") : Texts.Get("AnimalNotEnough", needed - animals);
        Panel.At("Show/Coins").SetActive(enoughAnimals);
        Panel.Need<Text>("Show/Coins/Text").Value = $"{building.Coins}";
        Panel.Need<Text>("OKButton/Text").Value = Texts.Get(enoughAnimals ? "buy" : "Btn_Ok");
        return this;
    }

    /// <summary>The arrow pulses and the hammer swings for as long as the popup lives.</summary>
    public void start_anim()
    {
        var (arrow, hammer) = (Panel.At("Show/Animal/arrow"), Panel.At("Show/Animal/chuizi"));
        Tweens.Sequence(this).Append(arrow.TweenScale(1.2f, 1)).Append(arrow.TweenScale(1, 1)).Looped();
        Tweens.Sequence(this).Append(hammer.TweenRotationBy(-15, 0.5f)).Append(hammer.TweenRotationBy(15, 0.5f)).Looped();
    }

    public void Close() => MySceneManager.Get().Close(this);

    public void Confirm()
    {
        if (enoughAnimals && !HomeScene.scene!.UseCoins(building.Coins))
        {
            WatchVideoScene.ShowMessage("", "nocoins");
            return;
        }
        Close();
        if (enoughAnimals) build?.Invoke();
    }

    /// <summary>Stands a building, moving parts and all, on one of the two sites.</summary>
    private void Exhibit(string site, string template)
    {
        var plot = Panel.At($"Show/Animal/{site}/plot");
        var model = LoaderHelper.Spawn(template, plot);
        var foot = model.At("root/pos");
        foot.SetParent(plot);
        model.Destroy();

        // A windmill's sails reach beyond its tower.
        var art = foot.At("art").Rect;
        if (foot.Find("sails") is { } sails) art = art.Grown(sails.LocalY + sails.Size.Y / 2 - art.Max.Y);
        var zoom = MathF.Min(Plot.X / art.Width, Plot.Y / art.Max.Y);
        foot.SetScale(zoom);
        foot.LocalPosition = new(-art.Center.X * zoom, 0);
    }
}
