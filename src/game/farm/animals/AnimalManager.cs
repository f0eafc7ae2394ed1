namespace Corvalen.Game;

/// <summary>A walk point, and the animal that stands on it or heads for it.</summary>
public sealed class AnimalPosition(Vector2 point)
{
    public readonly Vector2 point = point;
    public Node? animal;
}

/// <summary>Hands out a farm's walk points so that no two animals head for the same one.</summary>
public sealed class AnimalManager : Component
{
    /// <summary>Animals begin this near the middle, which every window shows.</summary>
    private const float StartingReach = 350;

    /// <summary>Degrees from the horizontal; the figures are drawn from the side.</summary>
    private const float SteepestWalk = 50;

    public List<AnimalPosition> animalPositions { get; private set; } = [];
    public bool inited { get; private set; }

    public void Init()
    {
        inited = true;
        animalPositions = [.. Node.At("paths").Children.Select(child => new AnimalPosition(child.LocalPosition))];
    }

    /// <summary>Claims an animal's first point. With none free near the middle it shares one, which it does not hold.</summary>
    public Vector2 RandomCreat(Node animal)
    {
        var central = animalPositions.FindAll(spot => MathF.Abs(spot.point.X) <= StartingReach);
        return Claim(central.FindAll(IsFree), animal) ?? Chance.Pick(central).point;
    }

    /// <summary>Gives up the animal's point and claims another that it can walk to; the zero vector when there is none.</summary>
    public Vector2 RandomPoint(Node animal)
    {
        var open = animalPositions.FindAll(spot => IsFree(spot) && IsWalkable(spot.point - animal.LocalPosition));
        RemovePoint(animal);
        return Claim(open, animal) ?? Vector2.Zero;
    }

    public void RemovePoint(Node animal) => animalPositions.Find(spot => spot.animal == animal)?.animal = null;

    private static bool IsFree(AnimalPosition spot) => !spot.animal.IsAlive();

    private static bool IsWalkable(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(MathF.Abs(way.Y), MathF.Abs(way.X))) <= SteepestWalk;

    private static Vector2? Claim(List<AnimalPosition> choices, Node animal)
    {
        if (choices.Count == 0) return null;
        var spot = Chance.Pick(choices);
        spot.animal = animal;
        return spot.point;
    }
}
