using System.Reflection;

namespace Corvalen.Platform;

/// <summary>A listener list. A template can bind a component's method to one that is a public member.</summary>
public abstract class SignalBase
{
    private readonly List<Binding> bindings = [];

    internal IReadOnlyList<Binding> Bindings => bindings;

    internal void Bind(Binding binding) => bindings.Add(binding);

    private protected void InvokeBindings(params object?[] values)
    {
        foreach (var (target, method, argument) in bindings)
        {
            object?[] arguments = argument != null ? [argument] : values[..method.GetParameters().Length];
            if (target.IsAlive()) method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    internal sealed record Binding(Component Target, MethodInfo Method, object? Argument);
}

public abstract class SignalBase<TListener> : SignalBase where TListener : Delegate
{
    // Replaced on every change, so that listeners may come and go while it is raised.
    private protected TListener[] Listeners { get; private set; } = [];

    public bool HasListeners => Listeners.Length + Bindings.Count > 0;

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener) => Listeners = [.. Listeners.Where(other => !other.Equals(listener))];

    /// <summary>Removes the listeners that code added. The template's stay.</summary>
    public void Clear() => Listeners = [];

    /// <summary>Makes this the only listener added by code.</summary>
    public void Set(TListener listener) => Listeners = [listener];
}

public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        var listeners = Listeners;
        if (Bindings.Count > 0) InvokeBindings();
        foreach (var listener in listeners) listener();
    }
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        var listeners = Listeners;
        if (Bindings.Count > 0) InvokeBindings(value);
        foreach (var listener in listeners) listener(value);
    }
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Listeners) listener(first, second);
    }
}
