/*
 * Plays the win popup's entrance and pays the win's coins. anim places the steps on one timeline
 * by their second: title, letters, coins, banners, then buttons, while the black cover fades. Two
 * steps do more than decorate: ThrowRibbonsAndPay books the coins through UpdateCoins, and the
 * callback at 2.15 sets rotate_start, which lets the multiplier's pointer move. The letters run
 * beside the timeline in a routine that ends by starting their wave.
 */
using System.Collections;

namespace Corvalen.Game;

public sealed partial class GameWinPop
{
    private const float SheafTurn = 75, NewGameRise = 50;

    private IEnumerable<zi_anim> Letters => Layout.At("title/top/all").GetAllInChildren<zi_anim>();

    /// <summary>The entrance, which also pays the win's coins. The template is its first frame.</summary>
    public void anim()
    {
        AudioManager.GetSound().Play("Assets/Builds/local/Audio/WIN.mp3");
        var intro = Tweens.Sequence(this)
            .Insert(0, TitleEntrance())
            .InsertCallback(0.55f, () => StartRoutine(delay_zi_anim()))
            .InsertCallback(1.05f, ThrowRibbonsAndPay)
            .Insert(1.05f, Pop(Layout.At("Coins")))
            .Insert(1.35f, Pop(Layout.At("Coins/star")))
            .Insert(1.55f, FadeIn(Layout.At("bg"), 0.1f))
            .Insert(1.55f, BannerEntrance("banner_time"))
            .Insert(1.75f, BannerEntrance("banner_move"))
            .Insert(1.95f, BannerEntrance("banner_score"))
            .InsertCallback(2.15f, () => rotate_start = true)
            .Insert(2.15f, FadeIn(Layout.At("AD_button"), 0.4f))
            .Insert(2.35f, NewGameEntrance())
            .Insert(1.55f, black.Need<Image>().TweenAlpha(0, 1.1f));
        // The cover's fade and the new-game button's entrance both end at 2.65 seconds, the end of
        // the timeline, so the cover is fully clear when it is switched off.
        intro.OnComplete(() => black.SetActive(false));
    }

    /// <summary>Pays <paramref name="coins"/> at once, and rolls the label up to them.</summary>
    public void UpdateCoins(int current_coins, int coins)
    {
        HomeData.Get().AddCoins(coins);
        var label = Layout.Need<Text>("Coins/Text");
        // The label serves as the tag of its own roll, so a roll still running is stopped before a
        // second one writes to the same text.
        Tweens.Kill(label);
        Tweens.Value(this, () => current_coins, shown => label.Value = $"+{shown}", coins, 0.5f).Tagged(label);
    }

    /// <summary>The letters hop in one after another.</summary>
    public IEnumerator delay_zi_anim()
    {
        foreach (var letter in Letters)
        {
            letter.Node.Need<Image>().TweenAlpha(1, 0.1f);
            letter.first_anim();
            // Shorter than the 0.2 seconds of a first hop, so neighbouring letters overlap.
            yield return Wait.Seconds(0.07f);
        }
        start_zi_anim();
    }

    /// <summary>A wave runs through the letters for as long as the popup lives.</summary>
    public void start_zi_anim()
    {
        var wave = Tweens.Sequence(this);
        // The callback doesn't wait for the hop: a hop takes 0.6 seconds and the next letter
        // starts after 0.2, so about three letters move at once.
        foreach (var letter in Letters) wave.AppendCallback(letter.anim).AppendInterval(0.2f);
        wave.Looped();
    }

    private void ThrowRibbonsAndPay()
    {
        caidai.At("Ribbons").SetActive(SystemInfoHelper.system_available);
        UpdateCoins(0, one_game_coins);
        AudioManager.GetSound().Play("Assets/Builds/local/Audio/number_roll.mp3");
    }

    private Sequence TitleEntrance()
    {
        var title = Layout.At("title");
        var gem = title.At("bg/gem");
        // The appended steps follow one another, while the two sheaves, inserted at 0, turn in
        // opposite directions alongside them.
        return Tweens.Sequence(this)
            .Append(title.TweenScale(0.9f, 0.3f)).Append(title.TweenScale(0.8f, 0.1f))
            .Append(gem.Need<Image>().TweenAlpha(1, 0.1f)).Append(gem.TweenScale(1.5f, 0.1f)).Append(gem.TweenScale(1, 0.3f))
            .AppendCallback(() => gem.At("star").SetActive(true))
            .Insert(0, title.At("left").TweenRotationBy(SheafTurn, 1))
            .Insert(0, title.At("right").TweenRotationBy(-SheafTurn, 1));
    }

    private Sequence BannerEntrance(string name)
    {
        var banner = Layout.At($"Pannel/{name}");
        return Tweens.Sequence(this).Append(FadeIn(banner, 0.4f))
            .Join(banner.Children[0].TweenScale(1.2f, 0.3f))
            .Join(banner.Children[1].TweenScale(1, 0.1f));
    }

    private Sequence NewGameEntrance()
    {
        var button = Layout.At("NewGame_Btn");
        // Read before the button is lowered, because the tween has to end at the layout's own
        // place. The lowering happens as the timeline is built, not when the button's turn comes.
        var rest = button.AnchoredPosition;
        button.AnchoredPosition = rest - Vector2.UnitY * NewGameRise;
        return Tweens.Sequence(this).Append(FadeIn(button, 0.3f)).Join(button.TweenAnchoredPosition(rest, 0.3f));
    }

    private Sequence Pop(Node node) => Tweens.Sequence(this).Append(node.TweenScale(1.5f, 0.3f)).Append(node.TweenScale(1, 0.2f));

    /// <summary>
    /// The node is switched on only when its turn comes, just before its fade starts.
    /// </summary>
    private Sequence FadeIn(Node node, float seconds) =>
        Tweens.Sequence(this).AppendCallback(() => node.SetActive(true)).Append(node.Need<CanvasGroup>().TweenAlpha(1, seconds));
}
