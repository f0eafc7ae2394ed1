using System.Collections.Concurrent;
using System.Reflection;

namespace Corvalen.Platform;

/// <summary>Marks a public property that is worked out from other state: templates cannot set it and copies skip it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DerivedAttribute : Attribute;

/// <summary>Marks a plain class whose objects a template writes inside a component, and which a copy copies too.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TemplateRecordAttribute : Attribute;

/// <summary>A public field or property that templates set and copies carry.</summary>
/// <param name="Set">Null for a signal, which is bound instead.</param>
internal sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    private static readonly ConcurrentDictionary<Type, Member[]> ByType = new();

    public bool IsSignal => Type.IsAssignableTo(typeof(SignalBase));

    public static Member[] Of(Type type) => ByType.GetOrAdd(type, static type =>
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        var fields = type.GetFields(Public).Select(f => new Member(f.Name, f.FieldType, f.GetValue, f.IsInitOnly ? null : f.SetValue));
        var properties = type.GetProperties(Public)
            .Where(p => p.GetIndexParameters().Length == 0 && !p.IsDefined(typeof(DerivedAttribute)))
            .Select(p => new Member(p.Name, p.PropertyType, p.GetValue, p.GetSetMethod() == null ? null : p.SetValue));
        return [.. fields.Concat(properties).Where(member => member.Set != null || member.IsSignal)];
    });

    /// <summary>The item type of an array or a list, else null.</summary>
    public static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    public static object Collection(Type type, IEnumerable<object?> items)
    {
        object?[] all = [.. items];
        var array = Array.CreateInstance(ItemType(type)!, all.Length);
        Array.Copy(all, array, all.Length);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }
}
