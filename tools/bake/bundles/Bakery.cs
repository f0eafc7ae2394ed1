/*
 * Compares a stamp of the inputs with that of the last faultless bake and stops there when they
 * match. Otherwise it bakes the sources in parallel, sorts the results into bundles, writes these,
 * copies the web pages and, if nothing has failed, runs the content checks. Faults from all
 * threads gather in one concurrent queue, so a bad source does not hide the others. The stamp is
 * saved only without faults, so a failed bake runs again.
 */
using System.Collections.Concurrent;

namespace Corvalen.Bake;

/// <summary>Bakes assets/ into the bundles under artifacts/content, and checks the result.</summary>
internal sealed class Bakery(string repository, string fontFolder)
{
    private readonly string assets = Path.Combine(repository, "assets");
    private readonly string output = Path.Combine(repository, "artifacts", "content");
    private readonly string stampFile = Path.Combine(repository, "artifacts", "content.stamp");
    private readonly ConcurrentQueue<string> faults = new();

    /// <returns>The faults found; none when the content is sound.</returns>
    public IReadOnlyList<string> Run()
    {
        // Taken before any source is read, so a file edited during the bake no longer matches it
        // and is baked next time.
        var stamp = Stamp();
        if (Directory.Exists(output) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp) return [];
        // Removed before the work starts, so that an interrupted run cannot leave a stamp that
        // vouches for unfinished output.
        File.Delete(stampFile);

        var cache = new BakeCache(repository);
        var templates = new TemplateExpander(assets);
        var texts = new StringTables(Path.Combine(assets, "texts"), faults.Enqueue);
        var bundles = BundlePlan.All(assets).ToList();
        var startup = new StartupList(assets, faults.Enqueue);
        var builtin = bundles.Single(bundle => bundle.IsBuiltin);
        // Load balancing hands out sources as threads come free, and AsOrdered keeps the results
        // in plan order, which BundlePlan.Write needs to produce the same bytes each time. A
        // startup source goes into the builtin bundle but keeps the project path of its own
        // folder.
        var baked = Partitioner.Create([.. bundles.SelectMany(bundle => bundle.Sources.Select(source => (bundle, source)))], loadBalance: true)
            .AsParallel().AsOrdered()
            .SelectMany(job => Bake(job.source, cache, templates)
                .Select(file => (bundle: startup.Contains(job.source) ? builtin : job.bundle, file: job.bundle.Place(job.source, file))))
            .ToLookup(result => result.bundle, result => result.file);

        Parallel.ForEach(bundles, bundle => Reporting(() =>
            bundle.Write(output, bundle.IsBuiltin ? [.. baked[bundle], .. texts.Files(), .. Fonts()] : [.. baked[bundle]])));
        Reporting(CopyPages);
        if (faults.IsEmpty) ContentChecks.Run(output, texts.Keys, faults.Enqueue);
        if (faults.IsEmpty) File.WriteAllText(stampFile, stamp);
        return [.. faults.Distinct()];
    }

    private List<BakedFile> Bake(SourceFile source, BakeCache cache, TemplateExpander templates)
    {
        List<BakedFile> files = [];
        // Templates bypass the cache, the first converter that accepts a source goes through it,
        // and a source that none accepts is passed on unchanged.
        Reporting(() => files.AddRange(
            source.HasExtension(".xml") ? templates.Bake(source)
            : Converters.All.FirstOrDefault(converter => converter.Accepts(source)) is { } converter ? cache.Convert(source, converter)
            : [new(Path.GetFileName(source.Path), File.ReadAllBytes(source.Path))]), source.Path);
        return files;
    }

    /// <summary>A browser cannot look into a bundle, so web pages ship as loose files.</summary>
    private void CopyPages()
    {
        foreach (var page in Directory.EnumerateFiles(Path.Combine(assets, "pages")))
            AtomicFile.Write(Path.Combine(output, "pages", Path.GetFileName(page)), File.ReadAllBytes(page));
    }

    private void Reporting(Action work, string file = "assets")
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            faults.Enqueue((e as BakeException ?? new BakeException(file, 1, e.Message)).Message);
        }
    }

    /// <summary>
    /// Lazy, so the files are read while the builtin bundle is being put together, inside
    /// Reporting: a missing font becomes a fault and that bundle is not written.
    /// </summary>
    private IEnumerable<BakedFile> Fonts() => Enum.GetNames<FontWeight>().Select(weight => $"OpenSans-{weight}.ttf")
        .Select(name => new BakedFile($"fonts/{name}", File.ReadAllBytes(Path.Combine(fontFolder, name))));

    /// <summary>Changes with any source, and with the code that the sources are checked against.</summary>
    private string Stamp() => string.Join('\n',
        Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories).Concat(Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll"))
            .Order().Select(file => $"{file} {File.GetLastWriteTimeUtc(file).Ticks}"));
}
