/*
 * Maps simple class names to component types, so that TemplateBuilder can turn an element's name
 * into a component through Create. The static constructor enters the public classes of Component's
 * own assembly; another assembly must be registered before a template names its components.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvalen.Platform;

/// <summary>The component classes that templates can name.</summary>
public static class ComponentTypes
{
    private static readonly ConcurrentDictionary<string, Type> ByName = new();

    static ComponentTypes() => Register(typeof(Component).Assembly);

    public static void Register(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetExportedTypes()).Where(type => type.IsSubclassOf(typeof(Component))))
        {
            // GetOrAdd returns the type already held, so registering an assembly twice is
            // harmless.
            if (!type.IsAbstract && ByName.GetOrAdd(type.Name, type) != type) throw new InvalidOperationException($"Two components are named {type.Name}.");
        }
    }

    internal static Component Create(string name) => ByName.TryGetValue(name, out var type)
        ? (Component)Activator.CreateInstance(type)!
        : throw new FormatException($"there is no component '{name}'");
}
