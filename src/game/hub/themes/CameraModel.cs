namespace Corvalen.Game;

/// <summary>Lays a lock over an own-photo button while photos may not be used for its kind of theme.</summary>
public sealed class CameraModel : Component
{
    public Node LockObject = null!;
    public Bg_Type Bg_Type;

    protected override void OnFirstFrame() => LockObject.SetActive(!GameData.CurrentGameData.CanUse(Bg_Type, SolitaireConfig.OwnPhoto));
}
