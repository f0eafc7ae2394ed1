/*
 * Asks for the face's picture once a second until big_sprite is set, which ends the inherited
 * polling, and reads ownership from HomeData's list at the cell's index.
 */
namespace Corvalen.Game;

/// <summary>The cell of a card face.</summary>
public sealed class Poker_Front_Model : ChoiceCell
{
    protected override float PollSeconds => 1;

    protected override bool IsOwned => HomeData.Get().card_face_list[index];

    public void OnStart(int index, Action<int> select, HomeCard? owner) => Begin(index, select, owner);

    public void OnSelected(bool selected) => Select_image.SetActive(selected);

    protected override void loop_action() => SolitaireConfig.Get().GetPokerThemeSprite(index, picture => CompeleteTexture(big_sprite = picture));
}
