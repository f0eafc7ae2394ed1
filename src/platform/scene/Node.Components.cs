namespace Corvalen.Platform;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    // Drawing asks every node for these in every frame.
    internal Button? Button { get; private set; }
    internal Canvas? Canvas { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Graphic? Graphic { get; private set; }
    internal Mask? Mask { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component is Graphic && Graphic != null) throw new InvalidOperationException($"{Path} already has a graphic.");
        component.Node = this;
        components.Add(component);
        NoteComponents();
        component.UpdateRunning();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted) return wanted;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>A component that the template must have, on this node or on the one at a path below it.</summary>
    public T Need<T>(string? path = null) where T : class
    {
        var node = path == null ? this : At(path);
        return node.Get<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");
    }

    /// <summary>On this node or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this node or the first below it that has one.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    internal void Forget(Component component)
    {
        components.Remove(component);
        NoteComponents();
    }

    private void NoteComponents()
    {
        (Button, Canvas, Group, Graphic, Mask) = (Get<Button>(), Get<Canvas>(), Get<CanvasGroup>(), Get<Graphic>(), Get<Mask>());
        Invalidate();
    }
}
