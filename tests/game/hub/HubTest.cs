namespace Corvalen.Tests;

/// <summary>A test that plays on the hub.</summary>
public abstract class HubTest : IDisposable
{
    protected Driver Game { get; set; } = null!;

    protected static HomeScene Hub => HomeScene.scene!;
    protected static HomeData Player => HomeData.Get();
    protected static GameData Record => GameData.CurrentGameData;

    protected string CoinsShown => Game.TextOf("TopUI/Coins/Text");

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the hub for a settled player who has signed in today, so that no popup is due.</summary>
    protected void Open(Action<GameData>? adjust = null) => Game = Driver.Hub(LivedIn.Settled(save =>
    {
        (save._HomeData.last_sign_in_num, save._HomeData.last_sign_in_time) = (1, SavedTime.Format(Time.Now));
        adjust?.Invoke(save);
    }));

    /// <summary>As when the window has lost the focus, after which the date counts as unconfirmed.</summary>
    protected void LoseTheDate() => Game.Engine.SetFocused(false);

    protected void AssertMessage(string key)
    {
        Assert.Equal(Texts.Get(key), Game.UntilScreen<WatchVideoScene>().DesLabel.Value);
        Game.Tap("WatchButton");
        Game.UntilHubIdle();
    }

    /// <summary>Waits for a spotlight to settle, checks what it points at, and taps that.</summary>
    protected void FollowSpotlight(string path) => Assert.EndsWith(path, Game.FollowOne());
}
