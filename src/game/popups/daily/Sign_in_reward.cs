/*
 * Opening extends the streak through SignInRules, then fills in each day's prize and state. Days
 * run from 1 to 7 while the lists here and the player's claim list start at 0, hence day - 1. A
 * tap on a claimable day marks it, closes the popup, then passes the prize to the hub.
 */
namespace Corvalen.Game;

/// <summary>The seven-day sign-in. Opening it signs the player in; claiming a day closes it.</summary>
public sealed class Sign_in_reward : BaseScene
{
    // One entry for each day: its amount, its title, its button, the veil and the tick of a claimed day, its leaf, and its hand.
    public List<Text> text_list = [], day_list = [];
    public List<Button> btn_list = [];
    public List<Node> receive_list = [], Received_list = [];
    public List<Image> today_list = [];
    public List<Node> shouzi_adim = [];

    private static HomeData Player => HomeData.Get();

    /// <summary>Claims a day, from 1 to 7, if the streak has reached it and it is still to be had.</summary>
    public void btn_click_reward(int day)
    {
        if (!CanClaim(day) || HomeScene.scene is not { } hub) return;
        // Marked before anything is paid, so another tap on the same day fails CanClaim.
        Player.is_receive_award_list[day - 1] = true;
        Close();

        // Worked out afresh at the claim: on day 3 with the newest farm full, this gives day 5's
        // coins instead of an animal.
        var (prize, amount) = SignInRules.PrizeOf(Player, day);
        var farm = SignInRules.NewestFarm(Player).index;
        if (prize == SignInPrize.Coins) hub.AddCoins(amount);
        else if (prize == SignInPrize.Wands) GiveWands(hub, amount);
        else if (farm == Player.currentFarmIndex) hub.SignAddAnimal(day);
        else hub.SignAddAnimChangeTheme(day, farm);
        hub.home_sub.refresh_sign();
    }

    public void reset_ui() => receive_list.ForEach(veil => veil.SetActive(false));

    protected override void BaseStart()
    {
        // Must run before the loop, since it can raise last_sign_in_num and replace the claim
        // list, both of which CanClaim reads.
        SignInRules.SignIn(Player, ServerHelper.Get().Now);
        OnEscClick = Close;
        canvas.Root.Need<Button>("CloseButton").OnClick.Set(Close);
        reset_ui();
        for (var day = 1; day <= HomeData.SignInDays; day++)
        {
            ShowPrize(day);
            ShowState(day);
        }
    }

    /// <summary>
    /// Missed claims stay open within a streak: at 4, days 1 to 4 pass if unclaimed, and day 5 does
    /// not.
    /// </summary>
    private static bool CanClaim(int day) => day <= Player.last_sign_in_num && !Player.is_receive_award_list[day - 1];

    private static void GiveWands(HomeScene hub, int amount)
    {
        GameData.CurrentGameData.magic_count += amount;
        hub.AddMagic();
    }

    private void ShowPrize(int day)
    {
        var (prize, amount) = SignInRules.PrizeOf(Player, day);
        var (label, isAnimal) = (text_list[day - 1], prize == SignInPrize.Animal);
        var leaf = label.Node.Parent!;
        day_list[day - 1].Value = Texts.Get("DayString", day);
        label.Value = $"{amount}";
        label.Node.SetActive(!isAnimal);
        leaf.At("coin").SetActive(!isAnimal);
        leaf.At("animal").SetActive(isAnimal);
        if (isAnimal) leaf.Need<Image>("animal").Sprite = AnimalFigure.StillOf(SignInRules.AnimalOf(day));
    }

    private void ShowState(int day)
    {
        var i = day - 1;
        btn_list[i].OnClick.Set(() => btn_click_reward(day));
        receive_list[i].SetActive(Player.is_receive_award_list[i]);
        Received_list[i].SetActive(Player.is_receive_award_list[i]);
        if (!CanClaim(day)) return;

        today_list[i].Sprite = GameConfig.LoadUITextures($"Assets/Builds/local/textures/new_sign/bg_qd_{(day < HomeData.SignInDays ? 3 : 4)}.png");
        // Several days may be claimable, but the hand points only at the newest: at a streak of 4
        // with day 2 unclaimed, day 2 gets the picture alone.
        if (day != Player.last_sign_in_num) return;
        shouzi_adim[i].SetActive(true);
        shouzi_adim[i].TweenScale(0.8f, 0.5f).BackAndForth();
    }

    private void Close() => MySceneManager.Get().Close(this);
}
