/*
 * Lets the player pick a card back or table background. A tap on an owned cell reaches Choose,
 * which reports the index through selectAction or, while CanUse refuses, opens a video scene whose
 * Unlocked callback finishes the choice.
 */
namespace Corvalen.Game;

/// <summary>The cell of a card back or a table background.</summary>
public sealed class Bg_Model : ChoiceCell
{
    private const float ChosenHeight = 39, RiseSeconds = 0.5f;

    public Bg_Type Type;

    /// <summary>
    /// The own-photo index counts as owned without being looked up in the list.
    /// </summary>
    protected override bool IsOwned => index == SolitaireConfig.OwnPhoto || HomeData.Get().card_back_list[index];

    public void OnStart(Bg_Type kind, int index, Action<int> select, HomeCard? owner)
    {
        Type = kind;
        Begin(index, select, owner);
    }

    /// <param name="is_home">On the hub's page the chosen back also rises.</param>
    public void OnSelected(bool selected, bool is_home)
    {
        Select_image.SetActive(selected);
        if (!is_home) return;
        var preview = Bg_image.Node.Parent!;
        // A move still running would fight the new one over the same height.
        Tweens.Kill(preview);
        preview.TweenLocalY(selected ? ChosenHeight : 0, RiseSeconds).Tagged(preview);
    }

    /// <summary>
    /// The small picture is requested only once the large one has arrived, so big_sprite is set
    /// first.
    /// </summary>
    protected override void loop_action() => SolitaireConfig.Get().GetBackground(small: false, index, picture =>
    {
        big_sprite = picture;
        SolitaireConfig.Get().GetBackground(small: true, index, CompeleteTexture, Type);
    }, Type);

    protected override void Choose()
    {
        if (!GameData.CurrentGameData.CanUse(Type, index))
        {
            Noted(WatchVideoScene.Open()).OnStart(Type, index, Bg_image.Sprite, Unlocked, null);
            return;
        }
        if (Type == Bg_Type.Desktop_Bg) HomeScene.scene?.backSprite = big_sprite;
        base.Choose();
    }

    private void Unlocked()
    {
        LockImage.SetActive(false);
        base.Choose();
    }
}
