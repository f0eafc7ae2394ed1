namespace Corvalen.State;

/// <summary>What selling an animal pays.</summary>
public sealed class AnimalSellConfig
{
    public List<OneSellConfig> sell_price = [];

    public static AnimalSellConfig GetConfig() => Table<AnimalSellConfig>.Get("AnimalSellConfig.json");

    /// <summary>The price for animal type number <paramref name="id"/> once <paramref name="animal_num"/> of them are sold.</summary>
    public int GetPrice(int id, int animal_num) => sell_price.First(row => row.id == id).info.AtOrLast(animal_num);
}

public sealed class OneSellConfig
{
    /// <summary>The animal type's number.</summary>
    public int id;

    /// <summary>The price of the first sale, the second and so on; the last repeats.</summary>
    public List<int> info = [];
}
