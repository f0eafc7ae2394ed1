namespace Corvalen.Game;

// PENDING aids: a stand-in.
public sealed partial class GameControl
{
    public int auto_count;

    public bool JudgeCanAutoWin() => Piles.Columns.SelectMany(CardsOf).All(card => card.isFace);

    public void Btn_Auto_Win_Click() { }
}
