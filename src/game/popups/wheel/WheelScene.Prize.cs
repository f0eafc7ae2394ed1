/*
 * Turns the slot a spin has landed on into a booked prize and its display. open_reward books the
 * winnings first, then has CompeleteTexture fill the display, which starts PlayAnim; when that
 * sequence completes, the scene closes and the hub is told. curr_reward and card_back_index carry
 * the result across these steps, so both are set before anything is shown.
 */
namespace Corvalen.Game;

public sealed partial class WheelScene
{
    private const float PrizeSeconds = 2;
    private static readonly Vector2 WandSize = new(112, 145), CoinSize = new(101, 105), CardSize = new(115.5f, 160.3f);

    private MiniGame_Reward curr_reward = null!;
    /// <summary>
    /// Set only when a card back is won; with coins or wands the hub receives the 0 it started
    /// with.
    /// </summary>
    private int card_back_index;

    private Node PrizeDisplay => canvas.Root.At("reward_root");

    /// <summary>Books a slot's prize, starts the cooldown and shows what was won.</summary>
    private void open_reward(int TargetElementIdx)
    {
        curr_reward = mRewards[TargetElementIdx];
        Player.whell_time_str = SavedTime.Format(ServerHelper.Get().Now);
        switch (curr_reward.wheel_type)
        {
            case MiniGame_Reward.Wands:
                GameData.CurrentGameData.magic_count += curr_reward.wheel_num;
                CompeleteTexture(GameConfig.LoadUITextures("Assets/Builds/local/textures/playscene/icon_magic.png"), WandSize);
                break;
            case MiniGame_Reward.Coins:
                Player.AddCoins(curr_reward.wheel_num);
                CompeleteTexture(GameConfig.LoadUITextures("Assets/Builds/local/textures/new_home/icon_coin.png"), CoinSize);
                break;
            default:
                card_back_index = Player.GetWhellCardBackReward().index;
                Player.card_back_list[card_back_index] = true;
                // The picture comes through a callback, so the display and the closing wait for
                // it, while the card back is already booked.
                SolitaireConfig.Get().GetBackground(small: true, card_back_index, back => CompeleteTexture(back, CardSize), Bg_Type.Card_Bg);
                break;
        }
    }

    private void CompeleteTexture(Sprite? sprite, Vector2 size)
    {
        var icon = PrizeDisplay.Need<Image>("img");
        (icon.Sprite, icon.Node.Size) = (sprite, size);
        PrizeDisplay.Need<Text>("amount/Text").Value = $"X{curr_reward.wheel_num}";
        PlayAnim();
    }

    private void PlayAnim()
    {
        AudioManager.GetSound().Play("Assets/Builds/local/Audio/wheel_win.wav");
        PrizeDisplay.SetActive(true);
        PrizeDisplay.Need<CanvasGroup>().TweenAlpha(1, 0.2f);
        var icon = PrizeDisplay.At("img");
        // From 0 the icon overshoots to 1.3, dips to 0.95 and settles at 1 after 0.9 seconds; with
        // the 2 seconds of rest, the scene closes after 2.9.
        icon.SetScale(0);
        Tweens.Sequence(this)
            .Append(icon.TweenScale(1.3f, 0.3f)).Append(icon.TweenScale(0.95f, 0.3f)).Append(icon.TweenScale(1, 0.3f))
            .AppendInterval(PrizeSeconds)
            .OnComplete(() =>
            {
                Close();
                HomeScene.scene?.Whellfresh(curr_reward, card_back_index);
            });
    }
}
