/*
 * Exercises the theme picker for card faces, card backs and win celebrations, both as a hub tab
 * and as a popup over a running game. Most cases open it, use ShowSection to bring a list forward,
 * and tap cells by index. AssertCardsShow then compares the saved choice with the pictures on the
 * table's cards. Several cases restart the game, since a choice has to survive in the save as well
 * as on screen. Locked themes, prices, rewarded videos and the guide to a gifted theme are covered
 * too.
 */
namespace Corvalen.Tests;

public sealed class ThemePickerTests
{
    /// <summary>
    /// These paths end at the parents of the cells, and a cell is named by its index, so appending
    /// "/3" addresses the fourth one.
    /// </summary>
    private const string Faces = "Card_Front_Panel/Viewport/Desktop_Content", Backs = "Card_Bg_Panel/Viewport/Desktop_Content",
        Celebrations = "Card_Anim_Panel/Viewport/Desktop_Content";

    private static GameData Record => GameData.CurrentGameData;
    private static HomeData Player => HomeData.Get();

    /// <summary>
    /// The memory size must make no difference to the outcome, so both rows run the same steps with
    /// the same expectations.
    /// </summary>
    [Theory]
    [InlineData(8192)]
    [InlineData(1024)]
    public void AFaceAndABackChosenOnTheHubOrOverAGameAreOnTheCardsAlsoAfterARestart(int memory)
    {
        using var game = Driver.Game(new() { Prepare = LivedIn.Settled(), Ads = false, MemoryMegabytes = memory });
        game.LeaveTableForHub();
        game.OpenTab(SubScene.Card);
        Choose(game, "ChooseArea", face: 2, back: 5);
        // The back key first returns from the card tab to the home page. Opening the home tab from
        // there enters the game.
        game.Back();
        game.Wait(0.5f);
        game.OpenTab(SubScene.Home);
        game.UntilScreen<GameControl>();
        game.UntilTableIsFree();
        AssertCardsShow(game, face: 2, back: 5);

        // The layout is captured before the popup opens, so the last assertion shows that neither
        // the theme change nor the restart dealt new cards.
        var deal = game.TableText();
        game.TapWhenReady("Tools/Themes");
        game.UntilScreen<Cards_Pop>();
        Choose(game, "TopArea", face: 1, back: 7);
        AssertCardsShow(game, face: 1, back: 7);
        game.Tap("CloseButton");
        game.UntilScreen<GameControl>();

        game.Restart();
        game.UntilScreen<GameControl>();
        game.UntilTableIsFree();
        AssertCardsShow(game, face: 1, back: 7);
        Assert.Equal(deal, game.TableText());
    }

    [Fact]
    public void ALockedThemeOnlyExplainsItselfAndTheBackKeyClosesOneScreenAtATime()
    {
        using var game = OpenPopup(LivedIn.Guided());
        game.Tap($"{Faces}/3");
        game.UntilScreen<WatchVideoScene>();
        game.Back();
        game.UntilScreen<Cards_Pop>();

        ShowSection(game, "TopArea/Back");
        game.Tap($"{Backs}/8");
        game.TapWhenReady("WatchButton");
        game.UntilScreen<Cards_Pop>();
        game.Back();
        game.UntilScreen<GameControl>();
        // Both locked cells were tapped and their dialogs dismissed, one by the back key and one
        // by its button. The choice must still be face 0 and back 0.
        AssertCardsShow(game, face: 0, back: 0);
    }

    [Fact]
    public void ADialogOverListsThatAreStillFillingDoesNotCutThemShort()
    {
        using var game = OpenPopup(LivedIn.Guided(_ => SystemInfoHelper.system_available = false), frameSeconds: 0.1f);
        var backs = game.Find("Cards_Pop").Need<HomeCard>().Card_Bg_Content;
        game.Tap($"{Faces}/3");
        game.TapWhenReady("WatchButton");
        // The upper bound proves that the list was unfinished when the dialog was dismissed.
        // Without it the test could pass on a list that had filled beforehand.
        Assert.InRange(Made(), 1, HomeData.CardBackCount - 1);
        game.Wait(6);
        Assert.Equal(HomeData.CardBackCount, Made());

        // Inactive cells are counted as well, because the section with the backs is not brought
        // forward in this test.
        int Made() => backs.GetAllInChildren<Bg_Model>(includeInactive: true).Count();
    }

    [Fact]
    public void CelebrationsAreBoughtInOrderAndTheTickedOneIsPlayedAfterARestart()
    {
        using var game = Driver.Game(new() { Prepare = LivedIn.Settled(TableSetup.NearlyWon), Ads = false });
        game.UntilTableIsFree();
        game.TapWhenReady("Tools/Themes");
        ShowSection(game, "TopArea/CardAnim");
        var (coins, prices) = (Player.coins, CelebrateAnimControl.Get().all_price);
        // Number 2 is tapped while number 1 is still unbought, so nothing may be charged.
        game.Tap($"{Celebrations}/2");
        Assert.Equal(coins, Player.coins);

        // The first two taps buy 1 and 2, now in order. The taps on 0 and 1 leave both without a
        // tick, so 2 is the one left to play.
        foreach (var tapped in (string[])["1/Buy", "2", "0", "1"]) game.Tap($"{Celebrations}/{tapped}");
        Assert.Equal(["2"], game.FindAll("Box/Tick").Select(tick => tick.Parent!.Parent!.Name));
        Assert.Equal($"{prices[3]}", game.TextOf($"{Celebrations}/3/Buy"));

        game.Restart();
        game.UntilScreen<GameControl>();
        Assert.Equal(coins - prices[1] - prices[2], Player.coins);
        game.Win();
        game.Wait(2.5f);
        var flights = CelebrateAnimControl.Get();
        // For each animation, every flying card adds its distance to the nearest point of that
        // animation's paths. The smallest sum shows which one is playing, which is then checked
        // against the ticked index.
        var nearest = flights.poker_animations.Index().MinBy(flight =>
            flights.running_pokers.Sum(card => flight.Item.running_paths.Min(point => Vector2.Distance(point, card.Position))));
        Assert.Equal(2, nearest.Index);
    }

    [Fact]
    public void ShortOfCoinsOnlyAWholeVideoPaysAndItBuysNothing()
    {
        using var game = OpenPopup(LivedIn.Guided(save => save._HomeData.coins = 10));
        ShowSection(game, "TopArea/CardAnim");
        // Leaving the video early keeps the 10 coins; watching it through adds 50. In both rounds
        // animation 1 stays unowned, because the video pays coins and does not complete the
        // purchase.
        foreach (var (leaveVideo, coins) in ((Action, int)[])[(game.CloseVideoEarly, 10), (game.WatchVideo, 60)])
        {
            game.UntilVideoReady();
            game.TapWhenReady($"{Celebrations}/1");
            game.TapWhenReady("watchCoinButton");
            leaveVideo();
            game.Wait(1);
            Assert.Equal((coins, false, coins > 10), (Player.coins, Player.card_anim_list[1], game.Shows("Canvas/coins")));
        }
        game.TapWhenReady("CloseButton");
        game.UntilScreen<GameControl>();
    }

    /// <param name="drawn">Boxes whose prizes were drawn; one more than <paramref name="collected"/> after a quit with a box open.</param>
    [Theory]
    [InlineData(0, 0, "Back", Faces + "/3", 3, 0)]
    [InlineData(1, 1, "Back", Backs + "/8", 0, 8)]
    [InlineData(1, 1, "CardAnim", Backs + "/8", 0, 8)]
    [InlineData(1, 0, "CardAnim", Faces + "/3", 3, 0)]
    public void TheGuideToAGiftedThemeWorksFromAnySection(int drawn, int collected, string leftOn, string cell, int face, int back)
    {
        // A box counts as drawn before its prize is collected. With one drawn and none collected,
        // the same prize, face 3, must be offered again; with both at one, face 3 is owned and the
        // next prize is back 8.
        using var game = Driver.Hub(LivedIn.Guided(save =>
        {
            var home = save._HomeData;
            (home.open_card_theme_num, home.all_open_box_num, home.first_star_full) = (drawn, collected, false);
            (home.card_face_list[3], home.star_num) = (collected > 0, 50);
        }));
        game.OpenTab(SubScene.Card);
        ShowSection(game, $"ChooseArea/{leftOn}");
        game.OpenTab(SubScene.Home);
        game.TapWhenReady("star_toot/Star");
        game.TapWhenReady("BtnCollect");

        // FollowOne returns the path it was led to, so these three lines fix the order: card tab,
        // gifted cell, home. The last step goes straight on to the table.
        Assert.EndsWith("back/cards", game.FollowOne());
        Assert.EndsWith(cell, game.FollowOne());
        Assert.EndsWith("back/home", game.FollowOne());
        game.UntilScreen<GameControl>();
        game.UntilTableIsFree();
        AssertCardsShow(game, face, back);
    }

    private static Driver OpenPopup(Action<Engine> save, float frameSeconds = 1 / 60f)
    {
        var game = Driver.Stage(new() { Prepare = save, FrameSeconds = frameSeconds });
        game.OpenTable();
        game.TapWhenReady("Tools/Themes");
        game.UntilScreen<Cards_Pop>();
        return game;
    }

    private static void ShowSection(Driver game, string tab)
    {
        // The wait lets the section come forward before the caller taps a cell in it.
        game.TapWhenReady(tab);
        game.Wait(1);
    }

    private static void Choose(Driver game, string tabs, int face, int back)
    {
        foreach (var (tab, list, index) in ((string, string, int)[])[("Face", Faces, face), ("Back", Backs, back)])
        {
            ShowSection(game, $"{tabs}/{tab}");
            game.Tap($"{list}/{index}");
            // Exactly one cell in the list may be marked. Cells without a Select child fail the
            // pattern and are passed over.
            Assert.Equal([$"{index}"], game.Find(list).Children.Where(cell => cell.Find("Select") is { IsActive: true }).Select(cell => cell.Name));
        }
    }

    private static void AssertCardsShow(Driver game, int face, int back)
    {
        Assert.Equal((face, back), (Record.card_front_index, Record.card_background_index));
        var cards = game.Table.poker_List.ToLookup(card => card.isFace);
        // Assert.Same compares instances, so it relies on the loader handing out the same sprite
        // when a path is asked for again.
        Assert.All(cards[true], card => Assert.Same(LoaderHelper.Need<Sprite>($"cardface_{face}/{card.pokerSuit}"), card.small_suit_image.Sprite));
        Assert.All(cards[false], card => Assert.Same(LoaderHelper.Need<Sprite>(FileCacheConfig.Get().GetCard(back)), card.background_image.Sprite));
    }
}
