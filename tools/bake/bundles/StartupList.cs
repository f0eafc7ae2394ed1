namespace Corvalen.Bake;

/// <summary>The sources named in assets/startup.txt, which go into the built-in resources instead of their own folder's bundle.</summary>
internal sealed class StartupList
{
    private readonly HashSet<string> paths = [];

    public StartupList(string assets, Action<string> report)
    {
        var list = Path.Combine(assets, "startup.txt");
        foreach (var (index, line) in File.Exists(list) ? File.ReadLines(list).Index() : [])
        {
            if (line.Split('#')[0].Trim() is not { Length: > 0 } name) continue;
            var path = Path.GetFullPath(Path.Combine(assets, name));
            if (File.Exists(path)) paths.Add(path);
            else report(new BakeException(list, index + 1, $"there is no source '{name}'").Message);
        }
    }

    public bool Contains(SourceFile source) => paths.Contains(Path.GetFullPath(source.Path));
}
