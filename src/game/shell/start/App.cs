using System.Collections;

namespace Corvalen.Game;

/// <summary>The first scene's root object. It takes the game from a cold start to its first screen.</summary>
public sealed partial class App : Component
{
    private const float IntroSeconds = 2, ThemeDownloadDelay = 10, StepPause = 0.1f, LoadingArtLinger = 2;

    /// <summary>The loading sequence has got far enough for reminders to be scheduled.</summary>
    private bool has_init;

    /// <summary>Whether a bundle is on the device, downloaded or shipped.</summary>
    public static bool IsAtLocal(string fileName)
    {
        var path = $"{PlatformHelper.GetBundleRootPath()}/{fileName}";
        return File.Exists(Path.Combine(Engine.Current.DataFolder, path)) || StreamAssetHelper.Get().IsAtStreamAsset(path);
    }

    protected override void OnFirstFrame()
    {
        HelpInformation();
        var game = GameData.CurrentGameData;
        AudioManager.GetSound().SetVolume(game._SettingData.isSound ? 1 : 0);
        ResetThemes(game);
        Log.Info(Engine.Current.DataFolder);
        UpdateConfig.Get().DOUpdate(OpenLoadingScreen);
    }

    /// <summary>The device settings.</summary>
    private static void HelpInformation()
    {
        var engine = Engine.Current;
        // A 60 Hz display often reports a hair less.
        engine.TargetFrameRate = MathF.Round(engine.Host.Device.RefreshRate) < 60 ? 30 : 120;
        engine.KeepAwake = true;
        SystemInfoHelper.StartInitialized();
    }

    private static void ResetThemes(GameData game)
    {
        if (game.card_background_index == SolitaireConfig.OwnPhoto) game.card_background_index = 0;
        var home = game._HomeData;
        if (home.old_version_is_clear) return;
        home.ClearTheme();
        game.ClearTheme();
        home.old_version_is_clear = true;
    }

    private void OpenLoadingScreen()
    {
        var interim = MySceneManager.Get().Navigation<InterimScene>("LoadingScene");
        interim.start_anim();
        GoogleAdHelper.Get().Initialize();
        Tweens.After(this, IntroSeconds, () => interim.Init(LoadBundles, EnterTable, is_fa: false));
    }

    private void EnterTable()
    {
        GameControl.gameControl?.InitGame(true);
        // The loading screen's pictures are among the largest, and nothing shows them again; unfreed, they would stay for
        // a minute after it has closed.
        Tweens.After(this, LoadingArtLinger, Engine.Current.Assets.FreeUnused);
    }

    private void LoadBundles(InterimScene interim)
    {
        var loader = LoaderHelper.Get();
        loader.LoadBundles([Bundles.Local, Bundles.OfFarm(HomeData.Get().currentFarmIndex)], () =>
        {
            if (Bundles.Themes.Where(IsAtLocal).ToArray() is { Length: > 0 } present) loader.LoadBundles(present, () => StartRoutine(StartLoad(interim)));
            else StartRoutine(StartLoad(interim));
            Tweens.After(this, ThemeDownloadDelay, () => loader.LoadBundles([.. Bundles.Themes.Where(theme => !IsAtLocal(theme))], null));
        });
    }

    /// <summary>Readies the tables, the art and the farm view, a little at a time so that the bar keeps moving.</summary>
    private IEnumerator StartLoad(InterimScene interim)
    {
        var game = GameData.CurrentGameData;
        interim.UpdateProgress(0.9f);
        yield return Wait.Seconds(StepPause);

        has_init = true;
        NotificationManage.RegisterNotification();
        SolitaireConfig.Get().GetDefaultBackground(game.card_background_index, back => GameConfig.CardBackgroundSprite = back, Bg_Type.Card_Bg);
        interim.UpdateProgress(0.93f);
        yield return Wait.Seconds(StepPause);

        yield return SolutionConfig.InitSolutionConfig();
        yield return Wait.Seconds(StepPause);

        // Drawing a deal reads the table of opening deals.
        SolutionHelper.Get().GetSolution();
        interim.UpdateProgress(0.94f);
        yield return Wait.Seconds(StepPause);

        var unlocked = AnimalConfig.Get().animalLevels.Where(row => row.level <= game._HomeData.level);
        yield return ObjectPoolHelper.Get().PreLoadResource(unlocked.Select(row => row.animal.ToString()));
        yield return Wait.Seconds(StepPause);

        interim.UpdateProgress(0.96f);
        AnimalsScene.Get().SaveHome(game.gameType == GameType.Vegas_Game);
        Bundles.FreeUnused();
        yield return Wait.Seconds(SystemInfoHelper.system_available ? 0.5f : 2);

        interim.UpdateProgress(1, () => OpenFirstScreen(interim));
    }

    /// <summary>A Vegas game is never continued, so its player starts on the hub.</summary>
    private static void OpenFirstScreen(InterimScene interim)
    {
        HomeData.Get().JudgeGuide();
        interim.end_anim();
        var toHub = GameData.CurrentGameData.gameType == GameType.Vegas_Game;
        AnimalsScene.Get().SaveHome(toHub);
        var screens = MySceneManager.Get();
        if (toHub) screens.Navigation<HomeScene>("HomeScene", closeEffect: SceneEffects.ColorFadeOutEffect).OnStart(null, false);
        else screens.Navigation<GameControl>("PlayScene", closeEffect: SceneEffects.ColorFadeOutEffect);
    }
}
