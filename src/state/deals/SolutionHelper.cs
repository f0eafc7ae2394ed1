namespace Corvalen.State;

/// <summary>Chooses the deal for a new game.</summary>
public sealed class SolutionHelper : SingletonClass<SolutionHelper>
{
    /// <summary>A winnable deal: the next opening deal, and after those one from the library, or null when it is empty.</summary>
    public int[]? GetSolution() =>
        HomeData.Get().top_ten_innings < HomeData.OpeningDeals
            ? [.. SolutionTenConfig.GetSolutionConfig().GetTenSolution().cards]
            : SolutionConfig.GetSolutionConfig().RandomSolution()?.cards;

    public bool HasSolution() => SolutionConfig.GetSolutionConfig().datas.Count > 0;

    /// <summary>Passes a daily-challenge deal to the callback. It is drawn at random, whatever the date.</summary>
    public void AppendDailyChallenge(GameDateTime date, Action<int[]>? callback)
    {
        var library = SolutionConfig.GetDailyConfig();
        Log.Info($"每日挑战总数据：{library.datas.Count}");
        if (callback != null && library.RandomSolution() is { } deal)
            callback(deal.cards);
    }
}
