namespace Corvalen.Game;

public sealed partial class HomeScene
{
    private const int GuideOrder = 11;

    private HomeAnimal shop = null!;
    private HomeCard cardPicker = null!;

    /// <summary>The face or back in the gift box opened last, when it is one of the two that a guide shows off.</summary>
    public BoxReward? GuidedTheme { get; internal set; }

    /// <summary>Lifts a spotlight above the hub, where it takes presses even while the hub does not.</summary>
    public void guide_layer(Node MaskObject)
    {
        MaskObject.GetOrAdd<Canvas>().SortingOrder = canvas.canvas.SortingOrder + GuideOrder;
        MaskObject.GetOrAdd<Raycaster>();
    }

    /// <summary>Points at the play button, after a moment.</summary>
    public void guide_home() => AfterPause(1.5f, () => Spotlight(home_button, down: false));

    /// <summary>Shows what a collected gift box changed.</summary>
    public void BoxRefresh()
    {
        var release = HoldInput();
        UpdateStar(_ => UpdateCoins(_ =>
        {
            release();
            if (GuidedTheme is { } theme) GuideToTheme(theme);
            else PromptSignIn();
        }));
    }

    private void GuideToShop() => Spotlight(animal_button, down: false, () =>
    {
        var list = shop.Node.Need<ScrollView>("Store");
        list.Vertical = false;
        AfterPause(1, () => Spotlight(shop.fisrt_button!, down: true, () =>
        {
            list.Vertical = true;
            AfterPause(0.5f, () => Spotlight(shop.buy_animal_button!, down: true, AfterFirstPurchase));
        }));
    });

    private void AfterFirstPurchase()
    {
        // The shop sets this unless it has refused the purchase.
        if (!Record.HadGuide)
        {
            is_guide_time = false;
            return;
        }
        AfterPause(4.5f, () =>
        {
            // If the animal filled the farm, the farm's own guide has taken over.
            if (rootTF.Parent!.GetInChildren<Guide>() == null) Spotlight(home_button, down: false);
        });
    }

    private void GuideToStarJar() => Spotlight(star_btn, down: true).SetParent(star_guid);

    private void GuideToWheel() => Spotlight(rootTF.Need<Button>("Home/WheelRewards"), down: false, () => is_guide_time = false);

    private void GuideToTheme(BoxReward theme)
    {
        is_guide_time = true;
        var catalogue = FileCacheConfig.Get();
        var (template, art) = theme.reward_type == BoxRewardType.card_back
            ? ("Hub/card_back", catalogue.GetCard(theme.index))
            : ("Hub/card_face", catalogue.GetCardFront(theme.index));
        FlyToCardTab(template, art, HoldInput() + (() =>
        {
            cardPicker.no_anim = true;
            Spotlight(TabButton(SubScene.Card), down: false, cardPicker.start_guide);
        }));
    }

    private Node Spotlight(Button target, bool down, Action? next = null)
    {
        var spotlight = GameConfig.CreatGuide(target, down, next);
        guide_layer(spotlight);
        return spotlight;
    }

    /// <summary>Waits with the input off.</summary>
    private void AfterPause(float seconds, Action next) => DelayDo(seconds, HoldInput() + next);
}
