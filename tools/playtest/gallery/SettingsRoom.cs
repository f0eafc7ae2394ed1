/*
 * Walks through the popups over the table and then the profile on the hub, in a single game. Each
 * step relies on the screen left by the one before, so the Back, Cancel and UntilScreen calls
 * between pictures must keep their places.
 */
namespace Corvalen.Playtest;

/// <summary>The settings and the statistics, the profile, the rating and the choice of a save.</summary>
public sealed class SettingsRoom : IGalleryRoom
{
    public void Visit(Gallery gallery)
    {
        using var game = Driver.Stage(gallery.Options with { Prepare = LivedIn.Settled(record => record._HomeData.user_avatar = 2) });
        // Only the Vegas figures are added here; the ordinary ones come from Settled.
        StatisticsData.Get()._VegasModeStats = new() { GameCount = 7, VictoryGameCount = 3, TotalMoneyWonBack = 905, VegasCumulativeHighestScore = 541 };
        game.OpenTable();

        game.TapWhenReady("Tools/Settings");
        Shot<SetCanvas>("settings");
        game.Tap("Statistics");
        Shot<StatisticsCanvas>("statistics");
        game.Tap("Vegas_Button");
        Shot<StatisticsCanvas>("statistics-vegas");
        game.Back();
        game.UntilScreen<SetCanvas>();
        game.Back();

        game.UntilScreen<GameControl>();
        RateScene.Show(null);
        Shot<RateScene>("rate");
        // Ends on two stars, so that is the rating in force when Rate is tapped, and the steps
        // after it expect the feedback screen.
        foreach (var stars in (int[])[5, 4, 3, 1, 2])
        {
            game.Tap($"Star{stars}");
            Shot<RateScene>($"rate-{stars}");
        }
        game.Tap("Rate");
        game.TapWhenReady("Reason1");
        Shot<FeedbackScene>("rate-feedback");
        game.Tap("Cancel");

        game.UntilScreen<GameControl>();
        // The other save exists only in memory, to fill the popup.
        MySceneManager.Get().Popup<SelectDataScene>("SelectDataScene").UpdateUI(new GameData { _HomeData = { level = 14, coins = 12840 } }, null);
        Shot<SelectDataScene>("save-choice");

        game.OpenHub();
        game.TapWhenReady("TopUI/avatar");
        Shot<UserInfo>("profile");
        game.Tap("InputField");
        game.Type("Wilhelmina Meadows");
        game.Wheel("root/Scroll View", -100);
        Shot<UserInfo>("profile-end");

        void Shot<T>(string name) where T : BaseScene
        {
            game.UntilScreen<T>();
            game.Wait(1);
            gallery.Shot(game, name);
        }
    }
}
