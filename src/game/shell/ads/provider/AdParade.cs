namespace Corvalen.Game;

/// <summary>Walks its children, which are animals, round and round across the ad card while game time stands still.</summary>
public sealed class AdParade : Component
{
    private const float Pace = 130, SailDegreesPerSecond = -24;

    public Node sails = null!;

    protected override void OnCreate()
    {
        foreach (var animal in Node.GetAllInChildren<SkeletonGraphic>())
        {
            (animal.Unscaled, animal.Speed) = (true, Pace / animal.GroundSpeed("walk") / animal.Node.Scale.X);
            animal.Play("walk", loop: true);
        }
    }

    protected override void OnFrame()
    {
        var (start, length) = (Node.Rect.Min.X, Node.Size.X);
        sails.Rotation += SailDegreesPerSecond * Time.RealDelta;
        foreach (var animal in Node.Children) animal.LocalX = start + Maths.Repeat(animal.LocalX - start + Pace * Time.RealDelta, length);
    }
}
