/*
 * Goes through the asset names of each bundle, loads the shaders and builds the templates, and
 * reports what fails as BakeExceptions. Check handles one asset and passes Find to the template's
 * Build, so that references are resolved under stricter rules than a plain library lookup. A
 * template that builds is then read again as XML, to compare its localization keys with the known
 * texts.
 */
using System.Xml.Linq;

namespace Corvalen.Bake;

/// <summary>Builds every template and compiles every shader.</summary>
internal sealed class TemplateCheck(AssetLibrary assets, IReadOnlySet<string> textKeys)
{
    /// <summary>
    /// Taken when the check is constructed, so bundles have to be loaded before that.
    /// </summary>
    private readonly AssetBundle[] bundles = [assets.Builtin, .. assets.Bundles];

    public IEnumerable<BakeException> Faults() =>
        bundles.SelectMany(bundle => bundle.AssetNames.SelectMany(name => Check(bundle, name)));

    private IEnumerable<BakeException> Check(AssetBundle bundle, string name)
    {
        try
        {
            // The result is dropped; loading matters only for the exception that a bad shader
            // raises.
            if (name.EndsWith(".sksl", StringComparison.Ordinal)) bundle.Load<Shader>(name);
            if (!name.EndsWith(".prefab", StringComparison.Ordinal)) return [];
            bundle.Load<Template>(name)!.Build((asset, type) => Find(asset, type, bundle));
            return UnknownKeys(XElement.Load(new MemoryStream(bundle.ReadBytes(name)!)));
        }
        catch (TemplateException e)
        {
            return [new(e.Place, e.Fault)];
        }
        catch (FormatException e)
        {
            // This exception knows no place, so the asset's name stands in for it, and the message
            // is flattened to one line.
            return [new(name, e.Message.ReplaceLineEndings(" "))];
        }
    }

    /// <summary>A template may rely only on what is surely loaded with it, and must mean exactly one asset.</summary>
    private object? Find(string name, Type type, AssetBundle user)
    {
        // Sure to be loaded are the user's own bundle, the built-in one and the local one, but
        // built-in templates may not lean on the local bundle.
        var sure = bundles.Where(bundle => bundle == user || bundle == assets.Builtin || (bundle.Name == "local.assetbundle" && user != assets.Builtin));
        if (!sure.Any(bundle => bundle.PathsOf(name, type).Any())) return null;
        // Ambiguity is judged over all bundles, so a name found in a sure bundle still fails if
        // another bundle has it too.
        var paths = bundles.SelectMany(bundle => bundle.PathsOf(name, type)).ToList();
        return paths.Count == 1 ? assets.Find(name, type) : throw new FormatException($"'{name}' could be {string.Join(" or ", paths.Take(3))}");
    }

    private IEnumerable<BakeException> UnknownKeys(XElement template) =>
        from element in template.Descendants()
        from key in element.Attributes()
        where key.Name.LocalName.Equals("LocalizationKey", StringComparison.OrdinalIgnoreCase) && key.Value.Length > 0 && !textKeys.Contains(key.Value)
        select new BakeException(element.Text("at")!, $"there is no text '{key.Value}'");
}
