/*
 * Builds the tree in passes, because a value may name a node or component that stands later in the
 * XML. BuildNode creates nodes and components and queues the components, Fill then sets their
 * members through reflection, and images without a size take their native one at the end. The two
 * lists belong to a single build, so Template makes a new builder for each instance. Faults
 * surface as TemplateException with the place of the element.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Corvalen.Platform;

/// <summary>Makes one instance of a template: first all nodes and components, then the values, which may point at any of them.</summary>
internal sealed class TemplateBuilder(Func<string, Type, object?> findAsset)
{
    /// <summary>The bake notes on every element where it was written.</summary>
    private const string Source = "at";

    /// <summary>
    /// Shared by all builders. A name that matches no member is kept as null, so MemberOf throws
    /// for it again without another search.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), Member?> Members = new();

    private readonly List<(Component Component, XElement Element)> components = [];
    private readonly List<Node> unsized = [];

    public Node Build(XElement root)
    {
        var node = BuildNode(root, null);
        foreach (var (component, element) in components) Fill(component, element, new TemplateValues(component.Node, findAsset));
        // Must follow the filling, which is what gives an Image its sprite.
        foreach (var bare in unsized) bare.Get<Image>()?.SetNativeSize();
        return node;
    }

    private Node BuildNode(XElement element, Node? parent)
    {
        var node = new Node("Node", parent, active: false);
        Checked(element, () => NodeAttributes.Apply(element, node, Source));
        // The root stays inactive whatever its attribute says; Template.Instantiate applies that
        // once the tree is complete and has its parent.
        if (parent != null) node.SetActive(element.Attribute("active")?.Value != "false");
        // Anchors that differ stretch the node with its parent, so only one anchored to a point
        // can lack a size.
        if (element.Attribute("size") == null && node.AnchorMin == node.AnchorMax) unsized.Add(node);

        foreach (var child in element.Elements())
        {
            if (child.Name == "Node") BuildNode(child, node);
            else Checked(child, () => components.Add((node.Add(ComponentTypes.Create(child.Name.LocalName)), child)));
        }
        return node;
    }

    /// <summary>
    /// Sets attributes first, then lists made of child elements, calling itself for each record. It
    /// returns the target so that the filled record can go straight into its list.
    /// </summary>
    private static object Fill(object target, XElement element, TemplateValues values)
    {
        Checked(element, () =>
        {
            foreach (var attribute in element.Attributes().Where(attribute => attribute.Name != Source))
            {
                var member = MemberOf(target, attribute.Name);
                // A signal is bound in place on the object that the component already holds; other
                // members are overwritten.
                if (member.IsSignal) values.Bind((SignalBase)member.Get(target)!, attribute.Value);
                else member.Set!(target, values.Parse(attribute.Value, member.Type));
            }
            // Grouping by name gives one assignment per list: three children of the same name
            // become a list of three in document order, even with others between them.
            foreach (var records in element.Elements().GroupBy(record => record.Name))
            {
                var member = MemberOf(target, records.Key);
                var type = Member.ItemType(member.Type) ?? throw new FormatException($"{member.Name} is not a list");
                member.Set!(target, Member.Collection(member.Type, records.Select(record => Fill(Activator.CreateInstance(type)!, record, values))));
            }
        });
        return target;
    }

    /// <summary>Case is ignored, unless two members differ in nothing else.</summary>
    /// <remarks>Kept for each class and name: a screen names the same few thousands of times as it is built.</remarks>
    private static Member MemberOf(object target, XName name) =>
        Members.GetOrAdd((target.GetType(), name.LocalName), static key =>
            Member.Of(key.Type).Where(member => member.Name.Equals(key.Name, StringComparison.OrdinalIgnoreCase)).MaxBy(member => member.Name == key.Name))
        ?? throw new FormatException($"{target.GetType().Name} has no field '{name}'");

    /// <summary>
    /// TemplateException is not among the caught types, so a fault in a nested record passes the
    /// outer calls unchanged and keeps the innermost place.
    /// </summary>
    private static void Checked(XElement element, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidOperationException or OverflowException)
        {
            throw new TemplateException(element.Attribute(Source)?.Value ?? element.Name.LocalName, e.Message);
        }
    }
}
