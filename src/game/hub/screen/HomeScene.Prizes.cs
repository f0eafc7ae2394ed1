namespace Corvalen.Game;

// How prizes arrive. Except for an animal, whoever gives a prize has booked it already.
public sealed partial class HomeScene
{
    private const int CoinPrize = 0, WandPrize = 1;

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
    // PENDING rewards: the first parameter is MiniGame_Reward one_reward
    public void Whellfresh(int wheel_type, int card_back_index)
    {
        var release = HoldInput();
        if (wheel_type == WandPrize) AddMagic(release);
        else if (wheel_type == CoinPrize) UpdateCoins(_ => ShowAdSoon());
        else FlyToCardTab("Hub/card_back", FileCacheConfig.Get().GetCard(card_back_index), release);

        void ShowAdSoon()
        {
            release();
            // PENDING shell: DelayDo(1.5f, () => GoogleAdHelper.Get().ShowInterstitialAd());
        }
    }

    /// <summary>Books the animal of a sign-in day for the current farm, and flies it in.</summary>
    public void SignAddAnimal(int sign_index)
    {
        if (BookSignInAnimal(sign_index)) home_sub.AddAnimal();
    }

    /// <summary>Books the animal of a sign-in day for another farm, goes there behind a curtain, and flies it in.</summary>
    public void SignAddAnimChangeTheme(int sign_index, int max_index)
    {
        // PENDING shell, farm: curtain, rebuild without the newest animal
        Player.SetBackGround(max_index);
        SignAddAnimal(sign_index);
    }

    private static bool BookSignInAnimal(int day)
    {
        var row = AnimalConfig.Get().animalLevels[day == HomeData.SignInDays ? 6 : 2];
        Player.need_creat_ani = Player.AddAnimal(row.animal);
        GameData.CurrentGameData.Save();
        return Player.need_creat_ani;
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
