/*
 * Draws the experience gathered between two animal unlocks as a bar with one marker per level.
 * OnStart gets the level range from AnimalConfig, sets the bar, texts and the nodes that depend on
 * the mode, then calls PlaceMarkers and ShowAnimal. Bar and markers both go through Share with the
 * same total, so the fill reaches a marker just when its experience is reached. The back key ends
 * in Dismiss, which closes the popup and runs the stored callback.
 */
namespace Corvalen.Game;

/// <summary>The way from one animal's unlock to the next: how far the player has come, or the animal that has just been reached.</summary>
public sealed class LevelScene : BaseScene
{
    private const float ModelDelay = 0.05f, HideModelDelay = 0.1f;

    private static readonly Color Locked = new(0.5f, 0.5f, 0.5f);

    /// <summary>Whether the first-run guide points at the OK button; the back key then does nothing.</summary>
    private bool guiding;
    private Node? animalTF;
    private Action? next;

    private Node Panel => Node.At("Canvas/Root/BackGround");

    /// <param name="showUnlockAnimal">Presents the animal of the player's level instead of the next one to come.</param>
    /// <param name="callback">Runs once, when the popup is dismissed.</param>
    public void OnStart(bool showUnlockAnimal, bool guide, Action? callback)
    {
        (guiding, next) = (guide, callback);
        var (home, levels) = (HomeData.Get(), GameLevelConfig.Get());
        var animal = AnimalConfig.Get().GetAnimalLevelRange(home.level, showUnlockAnimal, out var minLevel, out var maxLevel)!;
        var total = levels.GetTotalLevelByLevelRange(minLevel, maxLevel);
        // In unlock mode current equals total, so the bar is full and 0 is left. Otherwise, with a
        // total of 400, a range sum of 150 and experience of 50, current is 200: half a bar, and
        // 200 to go.
        var current = showUnlockAnimal ? total : levels.GetTotalLevelByLevelRange(minLevel, home.level) + home.experience;

        Panel.Need<Slider>("Slider").Value = Share(current, total);
        Panel.Need<Text>("Content").Value = Texts.Get("unlock_animal", total - current);
        foreach (var path in (string[])["Content", "show_root/Show/Lock"]) Panel.At(path).SetActive(!showUnlockAnimal);
        foreach (var path in (string[])["UnLockButton", "show_root/Shine", "show_root/Sparkles"]) Panel.At(path).SetActive(showUnlockAnimal);
        PlaceMarkers(minLevel, maxLevel, total);
        ShowAnimal(animal, showUnlockAnimal ? Color.White : Locked);

        OnEscClick = () =>
        {
            if (!guiding) Dismiss();
        };
        if (guide) When(SceneState.Opened, () => GameConfig.CreatGuide(Panel.Need<Button>("UnLockButton"), down: true, null));
    }

    public void Dismiss()
    {
        // Ignores a second call while the popup closes, so that next runs once. The comparison
        // relies on the order of the SceneState values.
        if (currentState >= SceneState.Closing) return;
        MySceneManager.Get().Close(this);
        next?.Invoke();
    }

    /// <summary>
    /// An empty range counts as complete, where 0 / 0 would give NaN. The cast keeps the fraction:
    /// 150 of 400 is 0.375, not 0.
    /// </summary>
    private static float Share(int experience, int total) => total == 0 ? 1 : (float)experience / total;

    private void PlaceMarkers(int minLevel, int maxLevel, int total)
    {
        var area = Panel.At("Level_Area");
        var first = area.At("LevelMarker");
        for (var level = minLevel; level <= maxLevel; level++)
        {
            // The layout's own marker serves minLevel and is the template for the rest, so
            // position, state and labels are set anew on each copy.
            var marker = level == minLevel ? first : first.Copy(area);
            var along = Share(GameLevelConfig.Get().GetTotalLevelByLevelRange(minLevel, level), total);
            marker.AnchoredPosition = marker.AnchoredPosition with { X = along * area.Size.X };
            var reached = HomeData.Get().level >= level;
            marker.At("Get").SetActive(reached);
            marker.At("NotGet").SetActive(!reached);
            foreach (var label in marker.GetAllInChildren<Text>(includeInactive: true)) label.Value = $"{level}";
        }
    }

    private void ShowAnimal(AnimalLevel animal, Color tint)
    {
        DelayDo(ModelDelay, () =>
        {
            animalTF = AnimalFigure.Large(Panel.At("show_root/Show/Animal"), animal);
            animalTF.Need<SkeletonGraphic>().Color = tint;
        });
        // animalTF is null until the delayed step above has run, hence the null check.
        When(SceneState.Closing, () => Tweens.After(this, HideModelDelay, () => animalTF?.SetActive(false)));
    }
}
