namespace Corvalen.Platform;

/// <summary>An object of the scene: a named rectangle in a tree, with components.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];

    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent;
        ActiveSelf = active;
        IsActive = active && (parent?.IsActive ?? true);
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>Back to front. Copy the list before reparenting or reordering in a loop over it.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; }

    /// <summary>Active itself, and so are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal Engine Engine { get; } = Engine.Current;

    private List<Node> Siblings => Parent?.children ?? Engine.RootNodes;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        UpdateActive();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>.</summary>
    /// <param name="keepWorld">Stay in place on the screen, instead of keeping the local values.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot hang under {parent.Path}.");
        var world = WorldMatrix;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorld) PlaceAt(world);
        UpdateActive();
    }

    /// <summary>The node at a slash-separated path of names, active or not, taking the first of each name.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var part in path.AsSpan().Split('/'))
        {
            if (node?.Child(path.AsSpan(part)) is not { } child) return null;
            node = child;
        }
        return node;
    }

    /// <summary>As <see cref="Find"/>, for a node that the template must have.</summary>
    public Node At(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no node '{path}'.");

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        Stack<Node> open = new([this]);
        while (open.TryPop(out var node))
        {
            if (!includeInactive && !node.IsActive) continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) open.Push(node.children[i]);
        }
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>A deep copy whose references point at its own nodes. Listeners added by code stay behind.</summary>
    public Node Copy(Node? parent = null) => Copier.Copy(this, parent);

    public override string ToString() => Path;

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        foreach (var component in components.ToArray()) component.DestroyNow();
        foreach (var child in children.ToArray()) child.DestroyNow();
        IsDestroyed = true;
        Siblings.Remove(this);
    }

    private Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }
        return null;
    }

    private void UpdateActive()
    {
        if (IsActive == ShouldBeActive) return;
        // All the flags change before any component hears, so that a callback finds the tree consistent.
        List<Component> affected = [];
        MarkActive(affected);
        foreach (var component in affected) component.UpdateRunning();
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);

    private void MarkActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        foreach (var child in children) child.MarkActive(affected);
        affected.AddRange(components);
        if (!IsActive) components.ForEach(component => component.StopAllRoutines());
    }
}
