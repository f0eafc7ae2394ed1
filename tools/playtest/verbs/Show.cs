namespace Corvalen.Playtest;

/// <summary>The verb "show": templates drawn over one another, for whoever is laying them out.</summary>
internal static class Show
{
    public static void Run(RunOptions options, string[] templates, string file)
    {
        using var stage = Driver.Stage(options);
        var canvas = new Node("Stage").Add<Canvas>().Node;
        foreach (var name in templates)
            (stage.Engine.Assets.Find<Template>(name) ?? throw new PlaytestException($"There is no template '{name}'.")).Instantiate(canvas);
        stage.Wait(1);
        stage.Shot(file);
        foreach (var label in stage.ClippedLabels()) Console.WriteLine($"clipped: {label}");
    }
}
