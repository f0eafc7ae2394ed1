namespace Corvalen.Game;

/// <summary>Lets a prize of the gift box bob in place.</summary>
public sealed class Ymove : Component
{
    public void start_move() => Node.TweenLocalY(Node.LocalY + 30, 1).Eased(Ease.Linear).BackAndForth();
}
