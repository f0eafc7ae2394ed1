/*
 * Checks what happens when the player comes back to the hub: counters catch up, one prompt at a
 * time appears, and guides lead on. Tests first change the data under an open hub and then call
 * Return, which navigates to HomeScene, starts it and runs its guides. What follows is read from
 * the spotlight, the top screen or the current tab.
 */
namespace Corvalen.Tests;

public sealed class ReturnTests : HubTest
{
    [Fact]
    public void NothingCanBeTappedUntilStarsCoinsAndLevelHaveCaughtUp()
    {
        Open();
        (Player.star_num, Player.coins, Player.experience) = (3, 2460, 2);
        MySceneManager.Get().Navigation<HomeScene>("HomeScene", SceneEffects.HomeInEffect).OnStart(null, true).GuideFunc();
        // Lets the return get going, so that the wait below does not end on input that has not
        // been shut off yet.
        Game.Step();
        Game.Until(() => Game.TopScreenTakesInput);

        Assert.Equal(("3/5", "2460", 2), (Game.TextOf("bg/num"), CoinsShown, Player.before_experience));
        Assert.True(Hub.IsIdle);
    }

    [Fact]
    public void TheJarComesBeforeTheWheelAndTheWheelBeforeTheSignIn()
    {
        // The jar, the wheel and the sign-in are all due at once. Marking one as done and
        // returning again brings up the next in line.
        Open(save => (save._HomeData.first_star_full, save._HomeData.wheel_is_guide, save._HomeData.star_num, save._HomeData.last_sign_in_num) = (false, false, 5, 0));
        Assert.EndsWith("star_toot/Star", PromptOnReturn());
        Player.first_star_full = true;
        Assert.EndsWith("WheelRewards", PromptOnReturn());
        Player.wheel_is_guide = true;
        Assert.Equal(nameof(Sign_in_reward), PromptOnReturn());
    }

    [Theory]
    [InlineData(true, SubScene.Challenge, 1)]
    [InlineData(false, SubScene.Home, 0)]
    public void AWonChallengeOpensItsTabIfTheDateIsKnown(bool dateKnown, SubScene tab, int crownsShown)
    {
        Open();
        var challenge = ChallengeData.Get();
        // A crown won today but not yet shown: crown_count is 1 while anim_index starts at 0. The
        // index moves up only when the tab opens and shows it.
        var day = new ChallengeDayData(challenge.play_date = challenge.current_date) { crown_count = 1 };
        challenge.challengeDay_list = [day];
        (Record.gameType, Record.gameState) = (GameType.Challenge_Game, GameState.Celebrate_Finish);
        // Without a confirmed date the player gets a message instead and stays on the home tab,
        // and the crown remains to be shown.
        if (!dateKnown) LoseTheDate();
        Return();

        if (!dateKnown) AssertMessage("Wrong_Network");
        Game.UntilHubIdle();
        Assert.Equal((tab, crownsShown), (Hub.curr_scene, day.anim_index));
    }

    [Fact]
    public void ARefusedPurchaseEndsTheShopGuide()
    {
        Open(save => (save.HadGuide, save._HomeData.coins) = (false, 0));
        Return();
        FollowSpotlight("back/animal");
        Game.FollowOne();
        FollowSpotlight("buy_button");
        Game.TapWhenReady("CancelButton");

        Game.UntilHubIdle(3);
        // The guide must not leave the shop's list locked after the player has declined the
        // dialog.
        Assert.True(Hub.rootTF.Need<ScrollView>("Animal/Store").Vertical);
    }

    [Fact]
    public void TheThemeGuideFollowsWhatTheBoxGaveNotHowOftenOneWasOpened()
    {
        // Five stars fill the jar. Two themes have been opened before, yet the guide must still
        // come and lead to the third.
        Open(save => (save._HomeData.star_num, save._HomeData.open_card_theme_num) = (5, 2));
        Game.Tap("star_toot/Star");
        Game.TapWhenReady("BtnCollect");
        FollowSpotlight("back/cards");
        FollowSpotlight("/3");
        FollowSpotlight("back/home");
        Game.UntilTableIsFree();
        Assert.Equal(3, Record.card_front_index);
    }

    private static void Return() => MySceneManager.Get().Navigation<HomeScene>("HomeScene").OnStart(null, true).GuideFunc();

    private string PromptOnReturn()
    {
        Return();
        Game.Wait(3);
        // A spotlight is named by the path of its target. If there is none, the prompt is a popup,
        // named by the type of the top screen.
        return Game.Engine.Find<Guide>()?.Target?.Path ?? Game.TopScreen!.GetType().Name;
    }
}
