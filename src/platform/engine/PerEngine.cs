namespace Corvalen.Platform;

/// <summary>What would be a mutable static field, kept once for each running engine.</summary>
/// <param name="initial">Makes the value on first use; without it the value starts as its type's default.</param>
public sealed class PerEngine<T>(Func<T>? initial = null)
{
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Engine, Cell> cells = [];

    public ref T Value
    {
        get
        {
            var engine = Engine.Current;
            if (!cells.TryGetValue(engine, out var cell)) cell = cells.GetOrAdd(engine, new Cell(initial == null ? default! : initial()));
            return ref cell.Content;
        }
    }

    private sealed class Cell(T content)
    {
        public T Content = content;
    }
}
