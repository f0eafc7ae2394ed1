namespace Corvalen.Game;

// How prizes arrive. Except for an animal, whoever gives a prize has booked it already.
public sealed partial class HomeScene
{
    /// <summary>Flies a magic wand to the bottom bar.</summary>
    public void AddMagic(Action? done = null)
    {
        var wand = LoaderHelper.Spawn("Hub/Magic", rootTF);
        Tweens.Sequence(this)
            .Append(wand.Need<CanvasGroup>().TweenAlpha(1, 1))
            .Append(wand.TweenTo(rootTF.At("Bottom_pos"), 0.3f))
            .AppendCallback(wand.Destroy)
            .OnComplete(HoldInput())
            .OnComplete(done);
    }

    /// <summary>The arrival of the wheel's prize.</summary>
    public void Whellfresh(MiniGame_Reward one_reward, int card_back_index)
    {
        var release = HoldInput();
        if (one_reward.wheel_type == MiniGame_Reward.Wands) AddMagic(release);
        else if (one_reward.wheel_type == MiniGame_Reward.Coins) UpdateCoins(_ => ShowAdSoon());
        else FlyToCardTab("Hub/card_back", FileCacheConfig.Get().GetCard(card_back_index), release);

        void ShowAdSoon()
        {
            release();
            DelayDo(1.5f, () => GoogleAdHelper.Get().ShowInterstitialAd());
        }
    }

    /// <summary>Books the animal of a sign-in day for the current farm, and flies it in.</summary>
    public void SignAddAnimal(int sign_index) => WelcomeAnimal(BookSignInAnimal(sign_index, Player.currentFarmIndex));

    /// <summary>Books the animal of a sign-in day for another farm, goes there behind a curtain, and flies it in.</summary>
    public void SignAddAnimChangeTheme(int sign_index, int max_index)
    {
        var placed = BookSignInAnimal(sign_index, max_index);
        var (view, release) = (AnimalsScene.Get(), HoldInput());
        ThemeLoading.Sweep(rootTF, ChangeFarm, () => DelayDo(Wait.Until(() => view.IsBuilt), release + (() => WelcomeAnimal(placed))));

        void ChangeFarm()
        {
            Player.SetBackGround(max_index);
            view.SetImage(newestFliesIn: placed);
            home_sub.SetImage();
        }
    }

    /// <returns>Whether the animal found room.</returns>
    private static bool BookSignInAnimal(int day, int farm)
    {
        // Animals are only ever added to the current farm.
        var current = Player.currentFarmIndex;
        Player.UpdatecurrentFarmIndex(farm);
        var placed = Player.AddAnimal(SignInRules.AnimalOf(day));
        Player.UpdatecurrentFarmIndex(current);
        Record.Save();
        return placed;
    }

    private void WelcomeAnimal(bool placed)
    {
        Player.need_creat_ani = placed;
        home_sub.AddAnimal();
    }

    private void FlyToCardTab(string template, string art, Action done)
    {
        var card = LoaderHelper.Spawn(template, rootTF);
        if (LoaderHelper.Get().FindAsset<Sprite>(art) is { } picture) card.Need<Image>().Sprite = picture;
        var group = card.Need<CanvasGroup>();
        Tweens.Sequence(this)
            .Append(group.TweenAlpha(1, 0.5f))
            .Append(card.TweenTo(TabButton(SubScene.Card).Node, 0.5f))
            .Join(group.TweenAlpha(0, 0.1f).Delayed(0.4f))
            .AppendCallback(card.Destroy)
            .OnComplete(done);
    }
}
