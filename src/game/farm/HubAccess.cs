namespace Corvalen.Game;

/// <summary>What the farm view asks of the hub, which is not always there.</summary>
internal static class HubAccess
{
    public static void SetInput(bool on) { } // PENDING hub
}
