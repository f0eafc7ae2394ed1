/*
 * Carries the animal through its balloon flight: TakeOff stores the landing point and drops the
 * shadow, and Land moves the node there and restores it.
 */
namespace Corvalen.Game;

public sealed partial class AnimalAni
{
    /// <summary>Where the animal will stand, while it hangs from its balloons.</summary>
    public Vector2? Landing { get; private set; }

    internal void TakeOff(Vector2 landing)
    {
        (Landing, skeleton.CastsShadow) = (landing, false);
        Node.Need<balloon>("balloon").Show();
    }

    /// <summary>
    /// Needs a TakeOff before it, since a null Landing throws; the point is read before the same
    /// assignment clears it.
    /// </summary>
    internal AnimalAni Land()
    {
        (Node.LocalPosition, Landing, skeleton.CastsShadow) = (Landing!.Value, null, true);
        AudioManager.GetSound().Play("animal_fall.mp3");
        Node.Need<balloon>("balloon").LetGo();
        return this;
    }
}
