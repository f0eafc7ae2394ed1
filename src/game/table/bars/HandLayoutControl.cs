namespace Corvalen.Game;

// PENDING aids: a stand-in.
public class HandLayoutControl : Component
{
    public virtual void SetLeftRight() { }
}
