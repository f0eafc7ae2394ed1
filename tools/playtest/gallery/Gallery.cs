namespace Corvalen.Playtest;

/// <summary>The pictures of one part of the game. Every class that implements this is in the gallery.</summary>
public interface IGalleryRoom
{
    void Visit(Gallery gallery);
}

/// <summary>The verb "gallery": a picture of every screen, and contact sheets of the art.</summary>
public sealed class Gallery(RunOptions options, string folder)
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> faults = new();

    /// <summary>The size, language and seed to start games with.</summary>
    public RunOptions Options { get; } = options with { DataFolder = null };

    /// <param name="only">The start of the rooms' class names; empty for all.</param>
    /// <returns>The rooms that failed and the labels that do not fit.</returns>
    public IReadOnlyList<string> Run(string only = "")
    {
        var rooms = typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryRoom)) && type.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        Parallel.ForEach(rooms, new ParallelOptions { MaxDegreeOfParallelism = 4 }, room =>
        {
            try
            {
                ((IGalleryRoom)Activator.CreateInstance(room)!).Visit(this);
            }
            catch (PlaytestException e)
            {
                faults.Enqueue($"{room.Name}: {e.Message}");
            }
        });
        return [.. faults.Distinct()];
    }

    public void Shot(Driver game, string name)
    {
        game.Shot(PathOf(name));
        foreach (var label in game.ClippedLabels()) faults.Enqueue($"{name}: clipped {label}");
    }

    public void ShotAfter(float seconds, Driver game, string name)
    {
        game.Wait(seconds);
        Shot(game, name);
    }

    public string PathOf(string name) => Path.Combine(folder, name + ".png");
}
