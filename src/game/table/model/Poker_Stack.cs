namespace Corvalen.Game;

/// <summary>One of the thirteen slots that the piles lie on.</summary>
public sealed class Poker_Stack : Card
{
    /// <summary>Numbers the slot, and gives a foundation or a column its picture.</summary>
    public void SetIndex(int pile)
    {
        index_at_list = current_Stack_index_i = pile;
        if (pile is not (Piles.Waste or Piles.Stock))
            Node.Need<Image>().Sprite = GameConfig.TablePicture(Piles.IsFoundation(pile) ? "image_paidi" : "dk_kong");
    }
}
