/*
 * Turns an XML template into one plain tree. Bake loads a file and passes it to Instance, which
 * settles the parameters and has Expand copy the tree with values filled in, conditions applied
 * and repeats unrolled. An include goes through Included back to Instance, one level deeper, and
 * Amend then lays the include's own changes over the result. Load must come first for each tree,
 * because Fault reads the place it notes on the elements.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Corvalen.Bake;

/// <summary>Flattens a template's includes, parameters and repeats (docs/templates.md) into plain nodes and components.</summary>
internal sealed partial class TemplateExpander(string assets)
{
    private const int DeepestInclude = 16;
    /// <summary>
    /// On an include, these attributes change the root node of the template; others are arguments,
    /// so an include cannot pass a parameter that has one of these names.
    /// </summary>
    private static readonly string[] OfNode = ["name", "active", "anchor", "pivot", "pos", "size", "margin", "scale", "rotation"];

    private readonly string[] files = Directory.GetFiles(assets, "*.xml", SearchOption.AllDirectories);

    /// <summary>Nothing for a file with a parameter that has no default: it only serves to be included.</summary>
    public IEnumerable<BakedFile> Bake(SourceFile source)
    {
        var root = Load(source.Path);
        if (root.Elements("Param").Any(param => param.Attribute("default") == null)) return [];
        return [new(source.Stem + ".prefab", Encoding.UTF8.GetBytes(Instance(root, [], root, 0).ToString(SaveOptions.DisableFormatting)))];
    }

    private XElement Instance(XElement root, Dictionary<string, string> arguments, XElement usedAt, int depth)
    {
        if (depth > DeepestInclude) throw Fault(usedAt, "a template includes itself");
        Dictionary<string, string> values = [];
        foreach (var param in root.Elements("Param"))
        {
            var name = param.Text("name") ?? throw Fault(param, "a parameter needs a name");
            // Taking out each argument as it is used leaves only unknown ones for the check below.
            // A default can refer only to parameters declared above it, as values holds no others
            // yet.
            values[name] = arguments.Remove(name, out var given) ? given
                : Filled(param.Text("default") ?? throw Fault(usedAt, $"the parameter '{name}' is required"), values, param);
        }
        if (arguments.Count > 0) throw Fault(usedAt, $"the included template has no parameter '{arguments.Keys.First()}'");
        root.Elements("Param").Remove();
        // The root must come out as exactly one element; Single throws if a condition drops it.
        return Expand(root, values, depth).Single();
    }

    private List<XElement> Expand(XElement source, Dictionary<string, string> values, int depth)
    {
        var element = new XElement(source.Name, source.Attributes().Select(a => new XAttribute(a.Name, Filled(a.Value, values, source))));
        // Tested after filling in, so a parameter can decide. An empty text or "false" counts as
        // no, anything else, even "0", as yes. The children of a dropped element are never
        // expanded.
        if (element.Text("if") is "" or "false" || element.Text("unless") is not (null or "" or "false")) return [];
        element.Attributes().Where(a => a.Name == "if" || a.Name == "unless").Remove();

        List<XElement> Content(Dictionary<string, string> with) => [.. source.Elements().SelectMany(child => Expand(child, with, depth))];
        if (element.Name == "Repeat")
        {
            // NumberStyles.None takes digits only, so "-1" and " 3" are faults, while 0 yields
            // nothing.
            if (!int.TryParse(element.Text("count"), NumberStyles.None, CultureInfo.InvariantCulture, out var count))
                throw Fault(element, $"'{element.Text("count")}' is not a count");
            // A count of 3 gives i = 0, 1, 2 and n = 1, 2, 3. Each round has its own copy of the
            // values, so an inner repeat hides the outer i and n only within itself.
            return [.. Enumerable.Range(0, count).SelectMany(i => Content(new(values) { ["i"] = $"{i}", ["n"] = $"{i + 1}" }))];
        }
        // The children of an include are expanded here with the values of the including file,
        // before they serve as changes.
        element.Add(Content(values));
        return [element.Name == "Include" ? Included(element, depth) : element];
    }

    private XElement Included(XElement include, int depth)
    {
        // The leading slash makes the whole file name count: "Button" finds ui/Button.xml but not
        // BigButton.xml, and "ui/Button" can settle a tie.
        var tail = $"/{include.Text("template")}.xml";
        var matches = files.Where(file => file.Replace('\\', '/').EndsWith(tail, StringComparison.OrdinalIgnoreCase)).ToList();
        if (matches.Count != 1) throw Fault(include, $"{matches.Count} templates are named '{include.Text("template")}'");
        var arguments = include.Attributes().Where(a => a.Name.LocalName is not ("template" or "at") && !OfNode.Contains(a.Name.LocalName));
        // The file is loaded anew for each include, because Instance removes the Param elements
        // from the tree it is given.
        var node = Instance(Load(matches[0]), arguments.ToDictionary(a => a.Name.LocalName, a => a.Value), include, depth + 1);
        Amend(node, include);
        return node;
    }

    private static void Amend(XElement node, XElement changes)
    {
        // The node's own size would be added to its parent's once it stretches.
        if (changes.Attribute("margin") != null || changes.Text("anchor") == "stretch")
            node.Attributes().Where(a => a.Name.LocalName is "anchor" or "pos" or "size" or "margin").Remove();
        // Has to follow the removal above, which would otherwise take away the values set here.
        foreach (var name in OfNode.Where(name => changes.Attribute(name) != null)) node.SetAttributeValue(name, changes.Text(name));
        foreach (var change in changes.Elements())
        {
            // A component merges into the first of its name, if there is one; a Node is always
            // added.
            if (change.Name == "Edit") Amend(Below(node, change), change);
            else if (change.Name == "Node" || node.Element(change.Name) is not { } component) node.Add(change);
            else
            {
                foreach (var attribute in change.Attributes()) component.SetAttributeValue(attribute.Name, attribute.Value);
                component.Add(change.Elements());
            }
        }
    }

    /// <summary>
    /// "panel/title" takes the child node panel, then its child title; deeper descendants are not
    /// searched.
    /// </summary>
    private static XElement Below(XElement node, XElement edit) => (edit.Text("path") ?? "").Split('/').Aggregate(node,
        (parent, name) => parent.Elements("Node").FirstOrDefault(child => child.Text("name") == name) ?? throw Fault(edit, $"there is no node '{name}' to edit"));

    private static string Filled(string text, Dictionary<string, string> values, XElement at) => Parameter().Replace(text,
        match => values.GetValueOrDefault(match.Groups["name"].Value) ?? throw Fault(at, $"there is no parameter '{match.Groups["name"].Value}'"));

    /// <summary>Notes on every element where it stands, for the faults that show only when the template is built.</summary>
    private XElement Load(string path)
    {
        try
        {
            var root = XElement.Load(path, LoadOptions.SetLineInfo);
            var file = Path.GetRelativePath(Path.GetDirectoryName(assets)!, path);
            // Kept as an attribute because the copies made by Expand carry no line information.
            foreach (var element in root.DescendantsAndSelf()) element.SetAttributeValue("at", $"{file}({((IXmlLineInfo)element).LineNumber})");
            return root;
        }
        catch (XmlException e)
        {
            throw new BakeException(path, e.LineNumber, e.Message);
        }
    }

    private static BakeException Fault(XElement at, string fault) => new(at.Text("at")!, fault);

    /// <summary>
    /// Braces mark where a name ends: "${i}px" uses i, but "$ipx" asks for ipx.
    /// </summary>
    [GeneratedRegex(@"\$(?:\{(?<name>\w+)\}|(?<name>[A-Za-z]\w*))")]
    private static partial Regex Parameter();
}
