namespace Corvalen.Game;

// PENDING aids: a stand-in.
public static class BottomHelper
{
    public static void Init(Node _bottom_pannel, Node _bottom_mode_pannel) { }

    public static void UpdateBottomUI(bool visable) { }
}
