using System.Xml.Linq;

namespace Corvalen.Platform;

/// <summary>A tree of nodes and components written as XML (docs/templates.md).</summary>
public sealed class Template(string name, string xml)
{
    private readonly XElement root = XElement.Parse(xml);

    public string Name { get; } = name;

    /// <summary>A new instance as the last child of <paramref name="parent"/>, named with "(Clone)" appended.</summary>
    /// <exception cref="TemplateException">The template is faulty.</exception>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build(Engine.Current.Assets.Find);
        node.Name += "(Clone)";
        node.SetParent(parent);
        node.SetActive(root.Attribute("active")?.Value != "false");
        return node;
    }

    /// <summary>The nodes and components, left inactive so that none of their code runs. The bake checks templates this way.</summary>
    public Node Build(Func<string, Type, object?> findAsset) => new TemplateBuilder(findAsset).Build(root);
}

/// <param name="place">The source, as "file(line)".</param>
public sealed class TemplateException(string place, string fault) : Exception($"{place}: {fault}")
{
    public string Place { get; } = place;
    public string Fault { get; } = fault;
}
