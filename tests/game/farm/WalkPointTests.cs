/*
 * Tests how AnimalManager hands out the points of a farm, on a bare stage with seven hand-placed
 * points. RandomPoint picks the next goal of a walk and RandomCreat the place where an animal
 * begins, each by its own rule. Both mark the chosen spot with the animal, and RemovePoint clears
 * that mark.
 */
using System.Numerics;

namespace Corvalen.Tests;

public sealed class WalkPointTests : IDisposable
{
    // Seen from the middle: 0, 49.7, 50.4, 38.7, 90 and 38.7 degrees above or below the horizontal, and one beyond the
    // part of the farm where animals begin.
    private static readonly Vector2[] Points = [new(300, 0), new(100, 118), new(100, 121), new(-200, 160), new(0, 100), new(-100, -80), new(400, 10)];
    /// <summary>
    /// Leaves out the points at 50.4 and 90 degrees; 49.7 still counts, so the limit lies between
    /// 49.7 and 50.4.
    /// </summary>
    private static readonly Vector2[] Walkable = [Points[0], Points[1], Points[3], Points[5], Points[6]];

    private readonly Driver stage = Driver.Stage();
    private readonly AnimalManager manager;
    private readonly Node hen = new("hen");

    public WalkPointTests()
    {
        manager = new Node("farm").Add<AnimalManager>();
        var paths = new Node("paths", manager.Node);
        foreach (var (index, point) in Points.Index()) new Node($"{index}", paths).LocalPosition = point;
        // Init comes after the children of paths have been placed, since they are the points it
        // takes in.
        manager.Init();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_animal_walks_only_to_free_points_near_the_horizontal_and_holds_one_at_a_time()
    {
        HashSet<Vector2> reached = [];
        // The draws are random, so there are many of them to let each of the five walkable points
        // turn up.
        for (var draw = 0; draw < 200; draw++)
        {
            var point = manager.RandomPoint(hen);
            Assert.Equal(point, Assert.Single(manager.animalPositions, spot => spot.animal == hen).point);
            reached.Add(point);
        }
        Assert.Equal(Walkable.Order(ByPlace), reached.Order(ByPlace));

        // With every such point taken by others it waits, and holds nothing meanwhile.
        foreach (var spot in manager.animalPositions.Where(spot => Walkable.Contains(spot.point) && spot.animal != hen)) spot.animal = new Node("other");
        // Four walkable points belong to others and the hen stands on the fifth. The result is
        // still zero, so its own point is no choice, and it gives that up too.
        Assert.Equal(Vector2.Zero, manager.RandomPoint(hen));
        Assert.DoesNotContain(manager.animalPositions, spot => spot.animal == hen);
    }

    [Fact]
    public void Animals_begin_near_the_middle_and_a_sold_one_frees_its_point()
    {
        var first = manager.RandomCreat(hen);
        var others = Enumerable.Range(0, 5).Select(index => manager.RandomCreat(new Node($"{index}"))).ToList();
        // Only (400, 10) lies beyond 350, so six animals take the six other points, the steep ones
        // included.
        Assert.Equal(Points.Where(point => MathF.Abs(point.X) <= 350).Order(ByPlace), others.Append(first).Order(ByPlace));

        manager.RemovePoint(hen);
        // The freed point is the only one left to begin on, so the newcomer must get it.
        Assert.Equal(first, manager.RandomCreat(new Node("newcomer")));
    }

    /// <summary>
    /// Vector2 has no order of its own. Y decides between the two points that share X = 100.
    /// </summary>
    private static readonly Comparer<Vector2> ByPlace = Comparer<Vector2>.Create((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));
}
