namespace Corvalen.Game;

/// <summary>Orders a farm's buildings and animals so that whatever stands lower on the screen is drawn in front.</summary>
public static class DepthSort
{
    /// <summary>An insertion sort in place: the order hardly changes between frames, and level neighbours never swap.</summary>
    public static void Arrange(Node yard)
    {
        var children = yard.Children;
        for (var i = 1; i < children.Count; i++)
        {
            var (child, place) = (children[i], i);
            var footing = Footing(child);
            while (place > 0 && Footing(children[place - 1]) < footing) place--;
            if (place != i) child.SiblingIndex = place;
        }
    }

    /// <summary>The world height of the spot that it stands on, or is about to land on.</summary>
    private static float Footing(Node thing) =>
        thing.Get<AnimalAni>() is { } animal ? thing.Parent!.ToWorld(animal.Landing ?? thing.LocalPosition).Y : thing.At("root/pos").Position.Y;
}
