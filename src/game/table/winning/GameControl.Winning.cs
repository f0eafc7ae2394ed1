using System.Collections;

namespace Corvalen.Game;

public sealed partial class GameControl
{
    /// <summary>The orientation manager's busy key from the end of a game to the next deal.</summary>
    private const string GameOverKey = "gameover";
    private const int WinsWithoutAds = 3;

    /// <summary>Whether no card is left outside the foundations.</summary>
    public bool JudgeGameWin() => poker_Stack_List.Skip(Piles.Waste).All(slot => slot.child_index == Card.None);

    /// <summary>Crowns, books and celebrates the game if its last card has just gone up.</summary>
    public void EndGameIfWon()
    {
        if (!JudgeGameWin()) return;
        RecordChallengeStats();
        GameWin(true);
    }

    /// <param name="celebrate">False only books the win, for a game that was left while its cards were being collected.</param>
    public void GameWin(bool celebrate)
    {
        ScreenOrientationManager.Get().AppendBusy(GameOverKey);
        GameConfig.SetGameState(GameState.Celebrate);
        BottomHelper.UpdateBottomUI(false);
        Auto_Win_Button.Node.SetActive(false);
        AddPoints(Points.TimeBonus(Game.gameTime));
        Book(won: true);
        if (celebrate) nextStage = StartRoutine(Celebrate());
    }

    /// <summary>Counts the win toward the player's progress, and leaves the table for the win popup.</summary>
    public void CelebrateAnimationComplete()
    {
        var home = HomeData.Get();
        GameConfig.SetGameState(GameState.Celebrate_Finish);
        home.AddExperience();
        home.AddDailyGame(1);
        Game.WinCount++;
        if (!Game.HadGuide && home.currentFarmIndex != HomeData.FirstFarm)
        {
            // The first-run guide, which follows, takes place on the first farm.
            home.UpdatecurrentFarmIndex(HomeData.FirstFarm);
            PaintBackground();
        }

        var background = Background_Image.Sprite;
        var toHub = () => ReturnToHub(background);
        canvas.SetRaycaster(false);
        MySceneManager.Get().Navigation<GameWinPop>("GameWinPopup.prefab", SceneEffects.NoneEffect).OnStart(toHub, toHub);
        if (home.top_ten_innings > WinsWithoutAds) GoogleAdHelper.Get().ShowInterstitialAd();
    }

    private static void ReturnToHub(Sprite? background)
    {
        Engine.Current.Assets.FreeUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        AnimalsScene.Get().SaveHome(true);
        MySceneManager.Get().Navigation<HomeScene>("HomeScene.prefab", SceneEffects.HomeInEffect, SceneEffects.ColorFadeOutEffect)
            .OnStart(background, true).GuideFunc();
    }

    private IEnumerator Celebrate()
    {
        yield return Wait.Seconds(GameConfig.game_poker_move_speed);
        while (move_Count > 0) yield return null;
        if (Game._SettingData.SkipCelebrateAnimation) CelebrateAnimationComplete();
        else yield return CelebrateAnimControl.Get().PlayAnim(CelebrateAnimationComplete, solitaire_board, reFlop_Button.Node);
    }
}
