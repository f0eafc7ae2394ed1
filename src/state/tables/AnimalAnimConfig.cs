namespace Corvalen.State;

/// <summary>The animals' clip names, in <see cref="AnimalType"/> order.</summary>
public sealed class AnimalAnimConfig
{
    public List<OneAnimConfig> anim = [];

    public static AnimalAnimConfig GetConfig() => Table<AnimalAnimConfig>.Get("AnimalAnimConfig.json");
}

public sealed class OneAnimConfig
{
    /// <summary>The animal type's number.</summary>
    public int id;

    /// <summary>The extra clips, played now and then.</summary>
    public List<string> info = [];
    public string idle = "";
    public string click = "";
    public string move = "";
}
