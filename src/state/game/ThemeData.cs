namespace Corvalen.State;

/// <summary>The opened themes of one kind.</summary>
public sealed class ThemeData
{
    public Bg_Type Type;
    public List<int> themes = [];

    public void Append(int index)
    {
        if (!themes.Contains(index))
            themes.Add(index);
    }
}
