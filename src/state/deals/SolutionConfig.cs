using System.Collections;
using System.Globalization;

namespace Corvalen.State;

/// <summary>A library of deals that are known to be winnable. They stay lines of text until one is drawn.</summary>
public sealed class SolutionConfig
{
    private static readonly PerEngine<SolutionConfig?> Winnable = new();
    private static readonly PerEngine<SolutionConfig?> Daily = new();

    public List<string> datas = [];

    /// <summary>The deals for winnable games; empty until <see cref="InitSolutionConfig"/> has run.</summary>
    public static SolutionConfig GetSolutionConfig() => Winnable.Value ??= new SolutionConfig();

    /// <summary>The deals for daily challenges; empty until then too.</summary>
    public static SolutionConfig GetDailyConfig() => Daily.Value ??= new SolutionConfig();

    /// <summary>Reads both libraries, spread over frames so that the loading screen keeps moving.</summary>
    public static IEnumerator InitSolutionConfig()
    {
        Winnable.Value = new SolutionConfig();
        yield return LoadDatas(GetSolutionConfig().datas, "Assets/Builds/local/Configs/SolutionConfig_{0}.csv");
        yield return null;
        Daily.Value = new SolutionConfig();
        yield return LoadDatas(GetDailyConfig().datas, "Assets/Builds/local/Configs/DailyChallengeConfig_{0}.csv");
        LogHelper.Log("InitSolutionConfig--end");
    }

    /// <summary>Appends the deals of the files numbered from 1, up to the first number that is missing.</summary>
    public static IEnumerator LoadDatas(List<string> solitaire_datas, string format_string)
    {
        for (var number = 1; ; number++)
        {
            var name = string.Format(CultureInfo.InvariantCulture, format_string, number);
            if (LoaderHelper.Get().FindAsset<TextAsset>(name) is not { } file)
                yield break;
            yield return null;
            AppendDeals(solitaire_datas, file.Text, name);
            // The lines are copied, so the file's text need not stay in memory with them.
            Engine.Current.Assets.Release(file);
            yield return null;
            if (!SystemInfoHelper.system_available)
                yield return null;
        }
    }

    /// <summary>A deal at random, or null from an empty library.</summary>
    public SolutionData? RandomSolution() => datas.Count > 0 ? SolutionData.Parse(datas.AtRandom()) : null;

    internal static void AppendDeals(List<string> deals, string text, string fileName)
    {
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (SolutionData.IsDeal(line))
                deals.Add(line);
            else if (line.Length > 0)
                Log.Warning($"{fileName}, line {index + 1}, is not a deal of 52 different cards and is skipped.");
        }
    }
}
