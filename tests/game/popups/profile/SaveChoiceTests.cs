/*
 * Plays through the choice between a local save and a server copy on the SelectDataScene. Offer
 * builds the copy from the running game and shows it, and each test then presses a button and
 * reads what was kept, after a restart where a choice was made. xUnit creates the class anew for
 * each test, so each has its own driver, which Dispose ends.
 */
namespace Corvalen.Tests;

public sealed class SaveChoiceTests : IDisposable
{
    private readonly Driver game = Driver.Stage(new() { Prepare = LivedIn.Guided(TableSetup.NearlyWon) });

    private static HomeData Player => HomeData.Get();

    [Fact]
    public void The_server_copy_replaces_the_whole_save_and_brings_its_own_farm()
    {
        game.OpenTable();
        Offer();
        Assert.Equal(["14", "1280", "1", "300"], ((string[])["server/level", "server/coin", "local/level", "local/coin"]).Select(fact => game.TextOf($"{fact}/num")));

        game.Tap("server_button");
        // The return sequence ends with the day's sign-in.
        game.UntilScreen<Sign_in_reward>();
        game.Back();
        game.UntilHubIdle();
        Assert.Single(MySceneManager.Get().scenes);
        // The copy was stocked with farm 7, so its background proves that the hub has switched to
        // the adopted farm.
        Assert.True(game.Shows("bg7_pre"));

        game.Restart();
        var adopted = GameData.CurrentGameData;
        Assert.Equal((1280, true), (Player.coins, Player.user_selected_data));
        // The copy was left inside a challenge; adopting it falls back to beforeChallengeType, in
        // the Send state.
        Assert.Equal((GameType.Random_Game, GameState.Send), (adopted.gameType, adopted.gameState));
        Assert.Empty(adopted.poker_index_list);
    }

    [Fact]
    public void The_local_copy_takes_only_the_user_id_and_closing_takes_nothing()
    {
        game.OpenTable();
        Offer();
        game.Tap("root/Button");
        game.UntilScreen<GameControl>();
        Assert.Equal(("", false), (Player.uid, Player.user_selected_data));

        Offer();
        // The local choice is made only once the server helper reports a connection.
        game.Until(() => ServerHelper.Get().IsConnect);
        game.Tap("local_button");
        game.UntilScreen<GameControl>();
        game.Restart();
        Assert.Equal(("user-7", true, 300), (Player.uid, Player.user_selected_data, Player.coins));
    }

    [Fact]
    public void Without_a_copy_there_is_nothing_to_choose()
    {
        game.OpenTable();
        var screen = MySceneManager.Get().Popup<SelectDataScene>("SelectDataScene");
        game.TapWhenReady("server_button");
        game.Tap("local_button");
        // UpdateUI was not called here, so neither button has a copy to act on and the screen must
        // stay.
        Assert.Same(screen, game.TopScreen);
        Assert.False(Player.user_selected_data);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Opens the screen with the copy of a player who left in the middle of a challenge.</summary>
    private void Offer()
    {
        // The JSON round trip gives a separate object, so the edits below leave the running game
        // at level 1 with 300 coins.
        var copy = RecordJson.Read<GameData>(RecordJson.Write(GameData.CurrentGameData))!;
        var home = copy._HomeData;
        (copy.gameType, copy.beforeChallengeType, copy.poker_index_list) = (GameType.Challenge_Game, GameType.Random_Game, []);
        (home.uid, home.level, home.coins) = ("user-7", 14, 1280);
        home.init_before_level();
        LivedIn.Stock(home, farm: 7, animals: 2, buildings: 1);

        var started = 0;
        MySceneManager.Get().Popup<SelectDataScene>("SelectDataScene").UpdateUI(copy, () => started++);
        game.UntilScreen<SelectDataScene>();
        // The callback must have run once by the time the screen is up, before a button is
        // pressed.
        Assert.Equal(1, started);
    }
}
