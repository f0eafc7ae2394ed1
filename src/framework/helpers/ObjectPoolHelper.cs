using System.Collections;

namespace Velmora;

/// <summary>Keeps the animal templates, makes animals from them, and disposes of those that are handed back.</summary>
public sealed class ObjectPoolHelper : SingletonBehaviour<ObjectPoolHelper>
{
    private readonly Dictionary<string, Template?> animal_prefab = [];

    /// <summary>What has been handed back and is waiting out its delay.</summary>
    private readonly List<Node> cache = [];

    /// <summary>A routine that loads one animal's template a frame.</summary>
    /// <param name="animals">The type names of the animals that the player has unlocked.</param>
    public IEnumerator PreLoadResource(IEnumerable<string> animals)
    {
        foreach (var animal in animals)
        {
            Load($"Assets/Builds/local/Animals/{animal}");
            yield return null;
        }
    }

    /// <summary>Always a new instance, named after its path.</summary>
    public Node CreateObject(string assetPath, Node? parent = null)
    {
        var node = (Load(assetPath) ?? throw new FileNotFoundException($"There is no template '{assetPath}'.")).Instantiate(parent);
        node.Name = assetPath;
        return node;
    }

    /// <summary>Takes an instance back: it is destroyed after <paramref name="delay"/> seconds, or at the end of this frame.</summary>
    public void CollectObject(Node? go, float delay = 0)
    {
        if (!go.IsAlive()) return;
        if (delay <= 0) go.Destroy();
        else
        {
            cache.Add(go);
            DelayDo(delay, () => Discard(node => node == go));
        }
    }

    /// <summary>Destroys the handed-back instances of this name without waiting any longer.</summary>
    public void Clear(string key) => Discard(node => node.Name == key);

    public void ClearAll() => Discard(_ => true);

    private void Discard(Predicate<Node> chosen)
    {
        cache.FindAll(chosen).ForEach(node => node.Destroy());
        cache.RemoveAll(chosen);
    }

    private Template? Load(string path) =>
        animal_prefab.TryGetValue(path, out var template) ? template : animal_prefab[path] = LoaderHelper.Get().GetAsset<Template>(path);
}
