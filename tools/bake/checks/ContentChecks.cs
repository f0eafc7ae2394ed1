using Corvalen.Game;

namespace Corvalen.Bake;

/// <summary>The game skips what is missing in silence, so the bake loads its own result and looks.</summary>
internal static class ContentChecks
{
    public static void Run(string content, IReadOnlySet<string> textKeys, Action<string> report)
    {
        var scratch = Directory.CreateTempSubdirectory("corvalen-bake-");
        Launch.RegisterComponents();
        using (var engine = new Engine(new HeadlessHost(scratch.FullName, content)))
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(content, BundlePlan.BundleRoot))) engine.Assets.LoadBundle(file);
            var faults = new TemplateCheck(engine.Assets, textKeys).Faults().Concat(new CatalogueCheck(engine.Assets).Faults());
            foreach (var fault in faults) report(fault.Message);
        }
        scratch.Delete(recursive: true);
    }
}
