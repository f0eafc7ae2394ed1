using System.Diagnostics.CodeAnalysis;

namespace Corvalen.Platform;

/// <summary>A node or a component: something that can be destroyed.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame; until then it goes on as before.</summary>
    public void Destroy() => Engine.Current.DestroyLater(this);

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };
}
