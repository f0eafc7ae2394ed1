namespace Corvalen.State;

/// <summary>The ten opening deals that every player gets first.</summary>
public sealed class SolutionTenConfig
{
    private static readonly PerEngine<SolutionTenConfig?> Cached = new();

    public List<SolutionTenData> datas = [];

    public static SolutionTenConfig GetSolutionConfig() => Cached.Value ??= Read();

    /// <summary>The opening deal that the player has reached.</summary>
    public SolutionTenData GetTenSolution() => datas[HomeData.Get().top_ten_innings];

    private static SolutionTenConfig Read()
    {
        var deals = Table<SolutionTenConfig>.Get("Assets/Builds/local/Configs/SolutionConfigTen.json");
        Log.Info($"本地活局数目：{deals.datas.Count}");
        return deals;
    }
}

public sealed class SolutionTenData
{
    public int[] cards = [];
}
