namespace Corvalen.State;

/// <summary>What the gift boxes cost.</summary>
public sealed class BoxRewardConfig
{
    /// <summary>The stars for the first box, the second and so on; the last price repeats.</summary>
    public List<int> srat_num = [];

    public static BoxRewardConfig Get() => Table<BoxRewardConfig>.Get("BoxRewardConfig.json");

    public int GetStarNum(int index) => srat_num.AtOrLast(index);
}
