namespace Corvalen.Game;

public sealed partial class GiftBoxRewardScene
{
    private const float Beat = 0.3f, Leap = 150, MouthHeight = 260, FlightSeconds = 0.2f;
    private const float ShakeSwell = 0.2f, ShakeDegrees = 15, ShakeRandomness = 90;
    private const int Shakes = 4, ShakeVibrato = 4, CardFaceSlot = 3, CardBackSlot = 4;
    private static readonly Vector2 Squashed = new(1.2f, 0.8f), Stretched = new(0.8f, 1.2f);

    public Node _closeBox = null!, _openBox = null!;

    /// <summary>Holds the prizes' slots: three for coins, one for a card face and one for a card back.</summary>
    public Node booster = null!;

    /// <summary>The box shakes, bursts open, and leaps once for every prize that it throws out.</summary>
    private void PlayOpening()
    {
        var ground = _closeBox.LocalY;
        var opening = Tweens.Sequence(this).AppendInterval(0.5f).AppendCallback(() => Play("boxshake"));
        for (var i = 0; i < Shakes; i++)
        {
            opening.Append(_closeBox.TweenShakeScale(Beat, ShakeSwell, ShakeVibrato, ShakeRandomness))
                .Join(_closeBox.TweenShakeRotation(Beat, ShakeDegrees, ShakeVibrato, ShakeRandomness));
        }

        foreach (var (place, reward) in all_reward_data.Index())
        {
            var first = place == 0;
            var (item, box) = (Fill(place, reward), first ? _closeBox : _openBox);
            // The first prize bobs as soon as it lands; the later ones only once the box has settled after throwing them.
            Action bob = item.Need<Ymove>().start_move;
            opening.Append(box.TweenScale(Squashed, Beat))
                .Append(box.TweenScale(Stretched, Beat)).Join(box.TweenLocalY(ground + Leap, Beat))
                .AppendCallback(() => ThrowOut(item).OnComplete(first ? bob : null))
                .Append(_openBox.TweenScale(1, Beat)).Join(_openBox.TweenLocalY(ground, Beat))
                .AppendCallback(first ? null : bob);
        }
    }

    private Node Fill(int place, BoxReward reward)
    {
        if (reward.reward_type == BoxRewardType.gold)
        {
            booster.Children[place].Need<Text>("Badge/Text").Value = $"X{reward.count}";
            return booster.Children[place];
        }
        var catalogue = FileCacheConfig.Get();
        var (slot, art) = reward.reward_type == BoxRewardType.card_face
            ? (CardFaceSlot, catalogue.GetCardFront(reward.index))
            : (CardBackSlot, catalogue.GetCard(reward.index));
        if (LoaderHelper.Get().FindAsset<Sprite>(art) is { } picture) booster.Children[slot].Need<Image>("Icon").Sprite = picture;
        return booster.Children[slot];
    }

    /// <returns>The flight, which ends when the item has landed.</returns>
    private Tween ThrowOut(Node item)
    {
        Play("openbox");
        if (_closeBox.ActiveSelf) BurstOpen();
        var place = item.LocalPosition;
        item.LocalPosition = new(0, _openBox.LocalY + MouthHeight);
        item.SetActive(true);
        item.TweenScale(1, FlightSeconds);
        return item.TweenLocalPosition(place, FlightSeconds);
    }

    private void BurstOpen()
    {
        _closeBox.SetActive(false);
        (_openBox.LocalPosition, _openBox.Scale) = (_closeBox.LocalPosition, Stretched);
        _openBox.SetActive(true);
        _openBox.Need<Particles>("Stars").Play();
    }

    private static void Play(string sound) => AudioManager.GetSound().Play($"Assets/Builds/local/Audio/{sound}.mp3");
}
