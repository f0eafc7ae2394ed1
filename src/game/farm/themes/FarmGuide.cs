namespace Corvalen.Game;

/// <summary>Leads the player from the first full farm to the one that it has unlocked.</summary>
internal static class FarmGuide
{
    public static void Start() { } // PENDING hub
}
