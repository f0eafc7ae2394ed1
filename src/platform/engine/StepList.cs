namespace Corvalen.Platform;

/// <summary>The components that take one kind of step, in the order they asked to.</summary>
internal sealed class StepList(Action<Component> step, bool once = false)
{
    private readonly List<Component> components = [];
    private readonly HashSet<Component> listed = [];

    public IReadOnlyList<Component> Components => components;

    public void Add(Component component)
    {
        if (listed.Add(component)) components.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        // Steps add components to the end while this runs.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && (once || component.HadFirstFrame)) Engine.Guard(component, step);
            if (component.IsRunning && !once) components[kept++] = component;
            else listed.Remove(component);
        }
        components.RemoveRange(kept, components.Count - kept);
    }
}
