namespace Corvalen.Game;

public sealed partial class HomeScene
{
    private const float CountUpSeconds = 0.5f, CountDownSeconds = 1;

    private Tween? coinCount;

    private int CoinsOnShow
    {
        get;
        set => topTF.Need<Text>("Coins/Text").Value = $"{field = value}";
    }

    public void AddCoins(int add_coins)
    {
        Player.coins += add_coins;
        Log.Info($"AddCoins----{add_coins}");
        UpdateCoins();
    }

    /// <returns>False, with nothing changed, when the player has too few.</returns>
    public bool UseCoins(int cost_coins)
    {
        Log.Info($"UseCoins----{cost_coins}");
        if (Player.coins < cost_coins) return false;
        Player.coins -= cost_coins;
        UpdateCoins();
        return true;
    }

    /// <summary>Brings the counter to the real balance.</summary>
    /// <param name="done">Hears true once a gain has flown in, and false at once when there was none.</param>
    public void UpdateCoins(Action<bool>? done = null)
    {
        var (shown, coins) = (Player.before_add_coins, Player.coins);
        Player.UpdateDeforeAddCoins();
        if (coins <= shown)
        {
            if (coins < shown) CountCoins(coins, CountDownSeconds);
            done?.Invoke(false);
            return;
        }

        CoinBurst.Fly(rootTF, topTF.At("Coins/Image"))
            .AppendCallback(() =>
            {
                AudioManager.GetSound().Play("GetCoins_2.mp3");
                // A popup may have spent some of them while they flew.
                CountCoins(Math.Min(coins, Player.before_add_coins), CountUpSeconds);
            })
            .AppendInterval(CountUpSeconds)
            .OnComplete(HoldInput())
            .OnComplete(() => done?.Invoke(true));
    }

    public void UpdateCoinsTwo(Action<bool>? done = null) => UpdateCoins(done);

    /// <summary>Flies a gain to the home tab, for a page that hides the counter.</summary>
    public void UpdateCoinsBottom()
    {
        Player.UpdateDeforeAddCoins();
        CoinBurst.Fly(rootTF, home_button.Node.At("select")).OnComplete(HoldInput());
    }

    /// <summary>Writes the real balance into the counter at once.</summary>
    public void NextUpdateCoins()
    {
        coinCount?.Kill();
        CoinsOnShow = Player.coins;
    }

    private void CountCoins(int to, float seconds)
    {
        coinCount?.Kill();
        coinCount = Tweens.Value(this, () => CoinsOnShow, count => CoinsOnShow = count, to, seconds);
    }
}
