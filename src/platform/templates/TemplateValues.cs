/*
 * Converts attribute text to the type of the member that receives it, for TemplateBuilder and,
 * through the static number readers, for NodeAttributes. Parse picks the conversion by type and
 * calls itself for list items, shaders and signal arguments. Names of nodes and classes are
 * resolved from the component's node outwards through Scopes, so the whole tree must exist and be
 * named before Parse or Bind runs. Bad text mostly ends in a FormatException, which the builder
 * turns into a TemplateException.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Corvalen.Platform;

/// <summary>Reads the attribute values of a component on <paramref name="node"/>.</summary>
internal sealed class TemplateValues(Node node, Func<string, Type, object?> findAsset)
{
    private static readonly ConcurrentDictionary<(Type Type, string Name, int Arguments), MethodInfo?> Methods = new();

    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>
    /// The invariant culture keeps "0.5" readable on systems that write a decimal comma.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => [.. text.Split(' ', Tidy).Select(Number)];

    public static Vector2 Vector(string text) => Vector(Numbers(text));

    /// <summary>
    /// A single number serves both axes, as numbers[^1] is then the first one too: "2" gives (2,
    /// 2).
    /// </summary>
    public static Vector2 Vector(float[] numbers) =>
        numbers.Length is 1 or 2 ? new(numbers[0], numbers[^1]) : throw new FormatException("expected one or two numbers");

    /// <summary>
    /// "8 4" means 8 at left and right and 4 at top and bottom.
    /// </summary>
    public static Edges Sides(string text) => Numbers(text) switch
    {
        [var all] => new(all, all, all, all),
        [var x, var y] => new(x, y, x, y),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException("expected one, two or four numbers"),
    };

    /// <summary>
    /// The order of the tests matters: empty text is an empty string or an empty list, and only for
    /// the reference types after those does it mean null.
    /// </summary>
    public object? Parse(string text, Type type)
    {
        // A line break typed into an XML attribute is read as a space, hence the written-out form.
        if (type == typeof(string)) return text.Replace("\\n", "\n");
        if (type == typeof(Vector2)) return Vector(text);
        if (type == typeof(Vector3)) return new Vector3(Numbers(text));
        if (type == typeof(Edges)) return Sides(text);
        if (type == typeof(Color)) return Color.Parse(text);
        if (type == typeof(Curve)) return new Curve(Numbers(text));
        // Hyphens are dropped, so "top-left" matches a member TopLeft.
        if (type.IsEnum) return Enum.Parse(type, text.Replace("-", ""), ignoreCase: true);
        if (type.IsPrimitive) return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (Member.ItemType(type) is { } item) return Member.Collection(type, text.Split(',', Tidy).SelectMany(entry => ParseItems(entry, item)));
        if (text.Length == 0) return null;
        if (type.IsAssignableTo(typeof(SceneObject))) return As(type, Find(text));
        // Each use gets a material of its own, even where the shader is the same.
        if (type == typeof(Material)) return new Material((Shader)Parse(text, typeof(Shader))!);
        if (AssetKinds.Has(type)) return findAsset(text, type) ?? throw new FormatException($"there is no {type.Name} '{text}'");
        throw new FormatException($"a template cannot set a {type.Name}");
    }

    /// <summary>Binds "Class.Method" or "Class.Method(argument)" of the nearest component of that class.</summary>
    public void Bind(SignalBase signal, string text)
    {
        // Commas separate calls, so an argument cannot contain one.
        foreach (var call in text.Split(',', Tidy))
        {
            // The limit of three keeps dots inside an argument whole: "Shop.Buy(1.5)" splits into
            // "Shop", "Buy" and "1.5)", whose bracket is trimmed further down.
            if (call.Split(['.', '(', ')'], 3, Tidy) is not [var className, var methodName, .. var rest])
                throw new FormatException($"'{call}' is not Class.Method");
            // Inactive components count, because the tree is still inactive while it is being
            // built. The class name must match exactly; a base class is not found.
            var target = Scopes().SelectMany(scope => scope.GetAllInChildren<Component>(includeInactive: true))
                .FirstOrDefault(component => component.GetType().Name == className) ?? throw new FormatException($"there is no {className} to call");
            var method = MethodOf(target.GetType(), methodName, rest.Length);
            // A signal of any type but plain Signal adds one value of its own to the written
            // argument. "Shop.Buy(3)" can thus call a method with two parameters from such a
            // signal, but not from a plain one.
            var offered = rest.Length + (signal.GetType() == typeof(Signal) ? 0 : 1);
            if (method == null || method.GetParameters().Length > offered) throw new FormatException($"{className} has no public method that fits '{call}'");
            // MethodOf asked for at least as many parameters as were written, so the first one
            // exists whenever there is an argument.
            signal.Bind(new(target, method, rest is [var argument] ? Parse(argument.TrimEnd(')'), method.GetParameters()[0].ParameterType) : null));
        }
    }

    /// <summary>The public method of that name with the fewest parameters, at least <paramref name="arguments"/>; kept, as buttons of one class bind the same.</summary>
    private static MethodInfo? MethodOf(Type type, string name, int arguments) => Methods.GetOrAdd((type, name, arguments), static key =>
        key.Type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(candidate => candidate.Name == key.Name && candidate.GetParameters().Length >= key.Arguments)
            .MinBy(candidate => candidate.GetParameters().Length));

    private IEnumerable<object?> ParseItems(string entry, Type type) =>
        entry.EndsWith("/*", StringComparison.Ordinal) ? Find(entry[..^2]).Children.Select(object? (child) => As(type, child)) : [Parse(entry, type)];

    /// <summary>The node whose path ends so, the shallowest below this node or else below its nearest ancestor that has one.</summary>
    private Node Find(string path) => path switch
    {
        "." => node,
        ".." => node.Parent,
        _ => Scopes().Select(scope => Shallowest([scope], path)).FirstOrDefault(found => found != null),
    } ?? throw new FormatException($"there is no node '{path}'");

    /// <summary>
    /// Tries a whole level before going deeper, so a near match wins over a deep one that comes
    /// earlier in the tree. An empty level ends the search.
    /// </summary>
    private static Node? Shallowest(List<Node> level, string path) => level.Count == 0
        ? null
        : level.Select(each => each.Find(path)).FirstOrDefault(found => found != null) ?? Shallowest([.. level.SelectMany(each => each.Children)], path);

    /// <summary>
    /// Yields this node, then its ancestors up to the root, and only as far as the caller needs.
    /// </summary>
    private IEnumerable<Node> Scopes()
    {
        for (var scope = node; scope != null; scope = scope.Parent) yield return scope;
    }

    /// <summary>
    /// Takes the first component that fits the type, derived classes included.
    /// </summary>
    private static object As(Type type, Node found) => type == typeof(Node)
        ? found
        : found.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw new FormatException($"'{found.Name}' has no {type.Name}");
}
