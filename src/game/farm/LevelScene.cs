/*
 * Declares a scene whose OnStart takes its arguments and does nothing.
 */
namespace Corvalen.Game;

public sealed class LevelScene : BaseScene
{
    public void OnStart(bool showUnlockAnimal, bool guide, Action? callback) { } // PENDING
}
