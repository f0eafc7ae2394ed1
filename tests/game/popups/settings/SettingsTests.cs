/*
 * Exercises the settings screen as opened from a table, and checks each switch by its effect in
 * play rather than by its stored value. Open waits for a dealt, free table and brings up the
 * screen; StatisticsTests uses it as well. Playing adds a game of a given type, and HintsWithin
 * watches for the automatic hint. The draw switch gets tests of its own, because a game under way
 * may keep the mode it started with.
 */
namespace Corvalen.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The order must match the expected array in AssertEffects, which is compared position by
    /// position.
    /// </summary>
    private static readonly string[] Switches = ["DrawThree", "RightHand", "ScoreBar", "Sound", "AutoHint", "SkipCelebration", "Reminders"];

    private static GameData Record => GameData.CurrentGameData;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_switch_has_its_effect_at_once_and_after_a_restart(bool flipped)
    {
        using var game = Driver.Game(new()
        {
            FrameSeconds = 0.05f,
            Ads = false,
            Prepare = LivedIn.Guided(record => TableSetup.Lay(record, foundations: "KS KH KC 4D", stock: "8D 9D TD JD QD KD", columns: ["7d 6d 5D"])),
        });
        Open(game);
        if (flipped) Array.ForEach(Switches, game.Tap);
        AssertEffects();
        game.Restart();
        Open(game);
        AssertEffects();

        game.Win();
        game.Wait(2);
        // Flipping turns SkipCelebration on, so two seconds after the win the game must already
        // have left the Celebrate state.
        Assert.Equal(flipped, Record.gameState != GameState.Celebrate);

        void AssertEffects()
        {
            // DrawThree and SkipCelebration start off and the other five on, which is why only
            // these two equal flipped.
            Assert.Equal([flipped, !flipped, !flipped, !flipped, !flipped, flipped, !flipped], Switches.Select(name => game.Shows($"{name}/open")));
            game.Back();
            game.UntilScreen<GameControl>();
            // The count is taken before the tap because the same table is drawn from twice, and
            // only the difference tells one card from three.
            var stock = game.Table.CardsOf(Piles.Stock).Count();
            game.TapStock();
            Assert.Equal(flipped ? 3 : 1, stock - game.Table.CardsOf(Piles.Stock).Count());
            Assert.Equal(flipped, game.Table.TopOf(Piles.Stock).Node.Position.X < 0);
            Assert.Equal(!flipped, game.Shows("score_bar"));
            Assert.Equal(!flipped, AudioManager.GetSound().Play("button.mp3") != null);
            Assert.Equal(!flipped, HintsWithin(game, seconds: 40));
            // Reminders are looked for only after pausing and resuming, so the check covers what
            // that round trip leaves pending.
            game.Pause();
            game.Resume();
            Assert.Equal(!flipped, game.Engine.Notifications.Pending.Any());
        }
    }

    [Fact]
    public void A_vegas_game_under_way_asks_first_and_keeps_its_draw_mode()
    {
        using var game = Playing(GameType.Vegas_Game);
        // Closing the question leaves the switch off. Continue turns it on, yet the running game
        // still draws one card in both cases.
        foreach (var (answer, changes) in ((string, bool)[])[("VegasModeConfirmPopup/Canvas/Layout/CloseButton", false), ("Continue", true)])
        {
            game.Tap("DrawThree");
            game.TapWhenReady(answer);
            game.UntilScreen<SetCanvas>();
            Assert.Equal((changes, 1), (game.Shows("DrawThree/open"), GameControl.DrawCount));
        }

        game.Tap("DrawThree");
        // Switching back to the mode the running game already uses must not raise the question.
        Assert.IsType<SetCanvas>(game.TopScreen);
        Assert.Equal(Draw_Card_Type.One_Card, Record._SettingData._DrawCardType);

        game.Tap("DrawThree");
        game.TapWhenReady("NewGame");
        // A step count of zero alone does not show that the cards are out, so the new deal is
        // awaited as well.
        game.Until(() => Record.gameStepNumber == 0 && game.Table.IsDealt);
        Assert.Equal(3, GameControl.DrawCount);

        // Before the first move there is nothing to ask.
        game.TapWhenReady("DrawThree");
        Assert.Equal(1, GameControl.DrawCount);
    }

    [Fact]
    public void Draws_made_in_either_mode_can_be_undone_after_the_switch()
    {
        using var game = Driver.Stage(new() { Prepare = LivedIn.Guided() });
        game.OpenTable();
        var dealt = game.TableText();
        for (var round = 0; round < 2; round++)
        {
            game.TapStock();
            Open(game);
            game.Tap("DrawThree");
            game.Back();
            game.UntilScreen<GameControl>();
        }
        // The first draw takes one card and the second, after the switch, takes three: 1 + 3 = 4.
        // Two undos must bring back the dealt table, so each has to reverse its own draw whatever
        // the switch says now.
        Assert.Equal(4, game.Table.CardsOf(Piles.Waste).Count());

        for (var round = 0; round < 2; round++)
        {
            game.TapWhenReady("Tools/Undo");
            game.UntilCardsRest();
        }
        Assert.Equal(dealt, game.TableText());
    }

    [Fact]
    public void A_challenge_keeps_its_draw_mode()
    {
        using var game = Playing(GameType.Challenge_Game);
        game.Tap("DrawThree");
        // The setting changes for later games while the challenge keeps the one-card mode it was
        // dealt with.
        Assert.Equal((Draw_Card_Type.Three_Card, Draw_Card_Type.One_Card), (Record._SettingData._DrawCardType, Record.currentGameDrawCardType));
    }

    [Fact]
    public void The_buttons_lead_where_they_say()
    {
        using var game = Playing(GameType.Winning_Game);
        game.Tap("Privacy");
        // Without a configured page the button opens a local file, so its text can be read through
        // the address.
        Assert.Contains("<h1>Privacy", File.ReadAllText(new Uri(Assert.Single(game.Host.OpenedUrls)).LocalPath));
        game.Tap("Quit");
        Assert.Equal((true, false), (game.Host.WantsMinimise, game.Host.WantsQuit));

        game.Tap("More");
        game.UntilScreen<MoregamePanel>();
        game.Tap("CloseButton");
        game.TapWhenReady("Help");
        game.UntilScreen<Help_Part_Pop>();
        Assert.Equal(2, MySceneManager.Get().scenes.Count);

        // The settings file is read at start, hence the restart. The list of opened addresses must
        // then hold just the configured page.
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), """{ "privacyPage": "https://example.org/privacy" }""");
        game.Restart();
        game.OpenTable();
        Open(game);
        game.Tap("Privacy");
        Assert.Equal(["https://example.org/privacy"], game.Host.OpenedUrls);
    }

    internal static void Open(Driver game)
    {
        game.Until(() => GameControl.gameControl is { IsDealt: true });
        game.UntilTableIsFree();
        game.TapWhenReady("Tools/Settings");
        game.UntilScreen<SetCanvas>();
    }

    private static Driver Playing(GameType type)
    {
        var game = Driver.Stage(new() { Prepare = LivedIn.Guided(TableSetup.NearlyWon) });
        game.OpenTable();
        // The type is changed on the live record after the table has opened but before the
        // settings screen is, so that screen sees the new type.
        Record.gameType = type;
        Open(game);
        return game;
    }

    private static bool HintsWithin(Driver game, float seconds)
    {
        var end = Time.Elapsed + seconds;
        // The wait is allowed one second more than the limit, so the condition ends it first and a
        // missing hint gives false.
        game.Until(() => game.Table.isAutoHintEffectShowing || Time.Elapsed > end, seconds + 1);
        return game.Table.isAutoHintEffectShowing;
    }
}
