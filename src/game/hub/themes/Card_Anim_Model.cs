namespace Corvalen.Game;

/// <summary>The cell of a win celebration. They are bought in order, and any number of the owned ones may be ticked.</summary>
public sealed class Card_Anim_Model : ThemeCell
{
    /// <summary>What a video pays when the coins are short.</summary>
    public const int AD_Coins = 50;

    /// <summary>The tick's box.</summary>
    public Node Select_di = null!;
    public Node Buy = null!;

    private static HomeData Player => HomeData.Get();

    /// <summary>The highest celebration that is owned.</summary>
    private static int last_lock => Math.Max(Player.card_anim_list.LastIndexOf(true), 0);

    private int Price => CelebrateAnimControl.Get().all_price[index];

    public void OnStart(int index, HomeCard? owner)
    {
        Begin(index, owner);
        Buy.Need<Text>("Text").Value = $"{Price}";
        update_ui();
    }

    public void update_ui()
    {
        var owned = index <= last_lock;
        Select_di.SetActive(owned);
        Select_image.SetActive(owned && Player.card_anim_select_list[index]);
        Buy.SetActive(index == last_lock + 1);
        LockImage.SetActive(index > last_lock + 1);
    }

    protected override void loop_action() =>
        SolitaireConfig.Get().GetBackgroundAnim(small: false, index, picture => CompeleteTexture(big_sprite = picture), Bg_Type.Card_Bg);

    protected override void OnTap()
    {
        if (index <= last_lock) ToggleTick();
        else if (index > last_lock + 1) return;
        else if (Player.coins >= Price) Purchase();
        else Noted(WatchVideoScene.OfferCoins(PayForVideo));
    }

    private void ToggleTick()
    {
        Player.update_card_anim_select(index);
        update_ui();
    }

    private void Purchase()
    {
        Player.buy_card_anim(index, Price);
        ToggleTick();
        home_card?.refresh_all_card_anim();
        HomeScene.scene?.NextUpdateCoins();
    }

    private void PayForVideo()
    {
        Player.AddCoins(AD_Coins);
        HomeScene.scene?.NextUpdateCoins();
        HomeScene.scene?.UpdateCoinsBottom();
        if (home_card.IsAlive()) home_card.PlayCoinAnim();
    }
}
