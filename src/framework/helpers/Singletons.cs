namespace Velmora;

/// <summary>A service that lives on a node: the one in the scene, else one made on first use.</summary>
public abstract class SingletonBehaviour<T> : DelayBehaviour where T : SingletonBehaviour<T>, new()
{
    private static readonly PerEngine<T?> Instance = new();

    public static T Get()
    {
        ref var instance = ref Instance.Value;
        if (!instance.IsAlive()) instance = Engine.Current.Find<T>() ?? new Node(typeof(T).Name).Add<T>();
        return instance;
    }
}

/// <summary>A plain object of which the running game has one. Any thread may ask for it.</summary>
public abstract class SingletonClass<T> where T : class, new()
{
    private static readonly PerEngine<T?> Instance = new();

    public static T Get()
    {
        if (Instance.Value is { } made) return made;
        lock (Engine.Current) return Instance.Value ??= new T();
    }
}
