/*
 * Clones a node tree in two passes that share one map from source objects to their copies.
 * CopyTree builds the nodes and bare components and fills the map; CopyMembers then carries
 * component members over, while CopyOf swaps references through the map. The second pass must wait
 * for the whole tree, because a component may refer to a node that the walk creates later.
 */
using System.Collections;

namespace Corvalen.Platform;

/// <summary>Deep copies of nodes.</summary>
internal sealed class Copier
{
    private readonly Dictionary<SceneObject, SceneObject> copies = [];

    public static Node Copy(Node source, Node? parent)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(source, null);
        foreach (var (from, to) in copier.copies)
        {
            // Nodes need no member pass, as CopyTree has already set their values.
            if (from is Component) copier.CopyMembers(from, to);
        }
        copy.Name += "(Clone)";
        copy.SetParent(parent);
        // Comes last, so that components turn active with their members filled and under their
        // final parent.
        copy.SetActive(source.ActiveSelf);
        return copy;
    }

    private Node CopyTree(Node source, Node? parent)
    {
        // The top stays inactive until every reference is in place.
        var copy = new Node(source.Name, parent, active: parent != null && source.ActiveSelf)
        {
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            AnchoredPosition = source.AnchoredPosition,
            SizeDelta = source.SizeDelta,
            Scale = source.Scale,
            Rotation = source.Rotation,
            Tilt = source.Tilt,
        };
        copies[source] = copy;
        foreach (var component in source.Components) copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (var child in source.Children) CopyTree(child, copy);
        return copy;
    }

    private object CopyMembers(object from, object to)
    {
        foreach (var member in Member.Of(from.GetType()))
        {
            // Signals go first because their Set may be null; Member.Of lets nothing else through
            // without a setter.
            if (member.IsSignal) CopyBindings(member.Get(from) as SignalBase, member.Get(to) as SignalBase);
            else if (IsCarried(member.Type)) member.Set!(to, CopyOf(member.Get(from)));
        }
        return to;
    }

    private void CopyBindings(SignalBase? from, SignalBase? to)
    {
        // Only bindings are read here, so listeners added by code are not carried.
        foreach (var binding in from?.Bindings ?? []) to?.Bind(binding with { Target = (Component)CopyOf(binding.Target)! });
    }

    /// <summary>What a template could have set. Anything else is the running state of the source alone.</summary>
    private static bool IsCarried(Type type) =>
        type.IsValueType || type == typeof(string) || type == typeof(Curve) || type == typeof(Material)
        || type.IsAssignableTo(typeof(SceneObject)) || AssetKinds.Has(type) || type.IsDefined(typeof(TemplateRecordAttribute), false)
        || (Member.ItemType(type) is { } item && IsCarried(item));

    /// <summary>
    /// A scene object outside the copied tree is not in the map and is kept as it is. Records are
    /// not entered in the map, so one held in two places becomes two copies.
    /// </summary>
    private object? CopyOf(object? value) => value switch
    {
        SceneObject inScene => copies.GetValueOrDefault(inScene, inScene),
        Material material => material.Copy(),
        IList list => Member.Collection(list.GetType(), list.Cast<object?>().Select(CopyOf)),
        not null when value.GetType().IsDefined(typeof(TemplateRecordAttribute), false) =>
            CopyMembers(value, Activator.CreateInstance(value.GetType())!),
        _ => value,
    };
}
