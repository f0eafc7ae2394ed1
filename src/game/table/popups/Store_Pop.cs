/*
 * Hands out wands for the daily gift and for videos. Both ways end in DoMagicAni, which counts the
 * wands in flight, and Leave does nothing until that count is back at zero. The buttons follow the
 * game record through two listeners, added in BaseStart and removed in OnDestroy.
 */
namespace Corvalen.Game;

/// <summary>The booster shop: one free wand a day, and one for each video.</summary>
public sealed class Store_Pop : BaseScene
{
    private const string Offers = "Canvas/Layout/ContentLayout/";

    /// <summary>
    /// A count and not a flag, because the free wand can be taken while a video's wand still flies:
    /// with two up, the first landing leaves 1 and the shop stays open.
    /// </summary>
    private int flights;

    /// <summary>The message that no video is ready is open.</summary>
    private bool clicked;

    /// <summary>A wand is in flight; the shop stays open until it has landed.</summary>
    public bool DoAni => flights > 0;

    private static GameData Game => GameData.CurrentGameData;
    private Button FreeButton => Node.Need<Button>(Offers + "day_Reward/buy_button");
    private Button VideoButton => Node.Need<Button>(Offers + "day_AD/buy_button");

    public void DoMagicAni(Action? callback)
    {
        flights++;
        MagicFlyer.Fly(Node.At("Canvas"), Engine.Current.Find<Dibu>()!.WandButton.Node.Position, Ease.OutSine, Ease.OutQuad, () =>
        {
            // Lowered before the callback, so that after the last landing the callback already
            // finds DoAni false.
            flights--;
            callback?.Invoke();
        });
    }

    protected override void BaseStart()
    {
        OnEscClick = Leave;
        Node.Need<Button>("Canvas/Layout/CloseButton").OnClick.Set(Leave);
        FreeButton.OnClick.Set(TakeFreeWand);
        VideoButton.OnClick.Set(WatchVideo);
        Game.AddTodayListenner(today_action);
        Game.AddChangeAdListenner(ad_count_action);
        // These direct calls give the buttons their first state, without waiting for a change.
        today_action(Game.todayReward);
        ad_count_action(Game.AdCount);
    }

    protected override void OnDestroy()
    {
        // The game record does not belong to this popup, so a listener left behind could still be
        // called after its nodes are gone.
        Game.RemoveTodayListenner(today_action);
        Game.RemoveChangeAdListenner(ad_count_action);
    }

    private void today_action(bool available) => FreeButton.Interactable = available;

    private void ad_count_action(int count)
    {
        VideoButton.Interactable = count > 0;
        Node.Need<Text>(Offers + "day_AD/Text").Value = $"{count}/{GameData.DailyAdCount}";
    }

    private void Leave()
    {
        if (!DoAni) MySceneManager.Get().Close(this);
    }

    private void TakeFreeWand()
    {
        // The wand is added at the tap, not on landing; the flight only shows it.
        Game.magic_count++;
        Game.SetToday(false);
        DoMagicAni(WandRewards.Announce);
    }

    private void WatchVideo()
    {
        if (DoAni) return;
        if (GoogleAdHelper.Get().IsVideoAdReady())
        {
            WandRewards.WatchVideo(VideoButton, earned: () => DoMagicAni(WandRewards.Announce));
        }
        else if (!clicked)
        {
            // Set before the message opens and cleared when it is dismissed, so repeated taps open
            // it once.
            clicked = true;
            WatchVideoScene.ShowNoVideo(dismissed: () => clicked = false);
        }
    }
}
