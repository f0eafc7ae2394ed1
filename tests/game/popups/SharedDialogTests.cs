/*
 * Tests the dialog shared by messages, coin offers, sales, end-of-game offers and theme unlocks.
 * Open configures it for one use with two callbacks that write to heard, and Answer dismisses it
 * by button, back key or navigation. The test then compares what was heard and which screen is on
 * top. The test framework builds a new instance for each case, so neither the driver nor the list
 * carries over.
 */
namespace Corvalen.Tests;

public sealed class SharedDialogTests : IDisposable
{
    private readonly Driver game = Driver.Stage();
    private readonly List<string> heard = [];

    /// <summary>
    /// A plain screen is put in place first, so that the dialog has something beneath it to return
    /// to.
    /// </summary>
    public SharedDialogTests() => MySceneManager.Get().Navigation<InterimScene>("LoadingScene");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An empty action means that neither callback ran, and closes tells whether the dialog left
    /// the top. The unlock row's WatchButton does neither, as no video has been watched.
    /// </summary>
    [Theory]
    [InlineData("message", "WatchButton", "yes", false)]
    [InlineData("message", "back", "no", true)]
    [InlineData("coins", "watchCoinButton", "yes", false)]
    [InlineData("coins", "CancelButton", "no", true)]
    [InlineData("sale", "watchButton", "yes", true)]
    [InlineData("sale", "cancelButton", "no", true)]
    [InlineData("sale", "back", "no", true)]
    [InlineData("offer", "watchButton", "yes", true)]
    [InlineData("offer", "cancelButton", "no", true)]
    [InlineData("offer", "BtnClose", "", true)]
    [InlineData("offer", "back", "", true)]
    [InlineData("unlock", "WatchButton", "", false)]
    [InlineData("unlock", "CancelButton", "no", true)]
    [InlineData("unlock", "back", "no", true)]
    public void EachAnswerRunsItsOwnAction(string use, string answer, string action, bool closes)
    {
        var dialog = Open(use);
        Assert.Equal(use is "coins" or "unlock", game.Shows("CancelButton"));
        Answer(answer);
        // Concatenation also catches both callbacks running, which would read "yesno".
        Assert.Equal((action, closes), (string.Concat(heard), game.TopScreen != dialog));
    }

    [Theory]
    [InlineData("WatchButton")]
    [InlineData("back")]
    [InlineData("navigation")]
    public void ANoticeIsHeardOnceHoweverItIsDismissed(string way)
    {
        WatchVideoScene.ShowNoVideo(() => heard.Add("dismissed"));
        game.UntilScreen<WatchVideoScene>();
        Answer(way);
        // The extra second gives a late second callback the chance to show up before the list is
        // compared.
        game.Wait(1);
        Assert.Equal(["dismissed"], heard);
        Assert.False(game.Shows("WatchVideoAdScene"));
    }

    [Fact]
    public void AThemeIsUnlockedOnlyByAWholeVideo()
    {
        game.UntilVideoReady();
        var dialog = Open("unlock");
        game.Tap("WatchButton");
        game.CloseVideoEarly();
        // After an aborted video the same dialog must still be there, because the second attempt
        // below uses it again.
        Assert.Same(dialog, game.TopScreen);
        Assert.Empty(heard);

        game.Tap("WatchButton");
        game.WatchVideo();
        Assert.NotSame(dialog, game.TopScreen);
        Assert.Equal(["yes"], heard);
    }

    private WatchVideoScene Open(string use)
    {
        Action yes = () => heard.Add("yes"), no = () => heard.Add("no");
        var dialog = WatchVideoScene.Open();
        switch (use)
        {
            case "sale": dialog.OnStartSellMessage("sell_title", "sell_1", "sell_button", yes, 45, AnimalConfig.Get().animalLevels[0], no); break;
            case "offer": dialog.OnStartMagic("UI_hint", "end_tips", "end_usemagic", "ReplayGame", yes, no); break;
            case "unlock": dialog.OnStart(Bg_Type.Card_Bg, 4, null, yes, no); break;
            // Message and coins share this branch; the two flags that are true for coins account
            // for the different buttons.
            default: dialog.OnStartMessage("", "Wait_AD", "Btn_Ok", yes, use == "coins", use == "coins", no); break;
        }
        return game.UntilScreen<WatchVideoScene>();
    }

    private void Answer(string how)
    {
        if (how == "back") game.Back();
        else if (how == "navigation") MySceneManager.Get().Navigation<InterimScene>("LoadingScene");
        else game.Tap(how);
    }
}
