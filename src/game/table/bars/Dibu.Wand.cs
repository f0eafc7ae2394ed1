namespace Corvalen.Game;

public sealed partial class Dibu
{
    private const float SlideSeconds = 0.5f, SlideDistance = 90, SpotlightDelay = 0.6f;
    private const int GuideWands = 3;

    /// <summary>An earned wand is on its way to the button.</summary>
    public bool InAni { get; private set; }

    /// <summary>The wand's guide waits for its tap.</summary>
    public bool is_guide { get; private set; }

    public Button WandButton => field ??= Node.Need<Button>("magic_root/Magic_button");

    private Button VideoButton => field ??= Node.Need<Button>("AD_button");

    /// <summary>Gives a new player their first wands and has them try one.</summary>
    public void MagicGuide()
    {
        is_guide = true;
        ShowADAni(true);
        Game.SetMagicCount(Game.magic_count + GuideWands);
        var label = GameConfig.CreatGuideLabel(WandButton, "magicwand");
        Tweens.After(this, SpotlightDelay, () =>
        {
            GameConfig.CreatGuide(WandButton, false, () =>
            {
                label.Destroy();
                is_guide = false;
                ShowADAni(Game.gameState == GameState.Gaming);
            });
            label.BringToFront();
        });
    }

    /// <summary>The wand slides in for play and out for the rest.</summary>
    private void ShowADAni(bool playing)
    {
        var wand = WandButton.Node;
        wand.SetActive(Game._HomeData.magic_store_guide);
        if (!wand.ActiveSelf) return;

        // Only a tap on the wand ends its guide, so it stays in whatever becomes of the game meanwhile.
        var x = playing || is_guide ? -SlideDistance : SlideDistance;
        var wasSliding = Tweens.IsRunning(WandButton);
        Tweens.Kill(WandButton);
        if (MathF.Round(wand.AnchoredPosition.X) == x)
        {
            WandButton.Interactable |= wasSliding;
            return;
        }
        WandButton.Interactable = false;
        wand.TweenAnchoredPosition(wand.AnchoredPosition with { X = x }, SlideSeconds).Tagged(WandButton).OnComplete(() => WandButton.Interactable = true);
    }

    private void ShowMagicCount(int count)
    {
        var badge = WandButton.Node.At("Image");
        badge.SetActive(count > 0);
        badge.Need<Text>("Text").Value = $"{count}";
    }

    private void ShowAdButton(int count) => VideoButton.Node.SetActive(count > 0);

    private void UseWand()
    {
        if (InAni) return;
        game_control.SpendWand(failed: () =>
        {
            WandButton.Interactable = false;
            game_control.ShowMessage(() => WandButton.Interactable = true);
        });
    }

    private void WatchVideo()
    {
        if (InAni || is_guide || Game.gameState != GameState.Gaming) return;
        if (GoogleAdHelper.Get().IsVideoAdReady()) ShowAD();
        else WatchVideoScene.ShowNoVideo();
    }

    private void ShowAD() => WandRewards.WatchVideo(VideoButton, earned: () =>
    {
        InAni = true;
        MagicFlyer.Fly(game_control.Node.At("Canvas"), WandButton.Node.Position, Ease.Linear, Ease.Linear, () =>
        {
            InAni = false;
            WandRewards.Announce();
        });
    });
}
