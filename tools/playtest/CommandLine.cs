/*
 * Sorts the arguments into plain words, which the program matches to choose a verb, and options,
 * which are kept as text until Run or Number reads them. A bad number or size therefore surfaces
 * only when a verb asks for it. Unknown options, missing values, unknown languages and malformed
 * sizes throw a FormatException, whose message the program prints.
 */
using System.Globalization;

namespace Corvalen.Playtest;

/// <summary>The words of the command line, and its "--name value" options.</summary>
internal sealed class CommandLine
{
    private static readonly string[] Known = ["--data", "--seed", "--size", "--language", "--memory", "--minutes"];

    private static readonly Dictionary<string, string> Locales = new(StringComparer.OrdinalIgnoreCase)
    {
        ["English"] = "en-US",
        ["Chinese"] = "zh-CN",
        ["ChineseTraditional"] = "zh-TW",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP",
        ["Russian"] = "ru-RU",
        ["Spanish"] = "es-ES",
        ["Turkish"] = "tr-TR",
    };

    private readonly Dictionary<string, string> options = [];

    public CommandLine(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            // A lone "-" counts as a word, which lets "run -" read its script from standard input.
            // An option takes the next argument whatever it looks like, and a repeated option
            // keeps its last value.
            if (!args[i].StartsWith("--", StringComparison.Ordinal)) Words.Add(args[i]);
            else if (Known.Contains(args[i]) && i + 1 < args.Length) options[args[i]] = args[++i];
            else throw new FormatException($"Unknown option, or one without its value: {args[i]}");
        }
    }

    public List<string> Words { get; } = [];

    /// <summary>
    /// Builds new options on each read. The size must split into exactly two parts at a lower-case
    /// x, so "540" and "540x960x2" both end in the exception below.
    /// </summary>
    public RunOptions Run => options.GetValueOrDefault("--size", "540x960").Split('x') is [var width, var height]
        ? new RunOptions
        {
            DataFolder = options.GetValueOrDefault("--data"),
            Seed = Number("--seed", 1),
            Width = int.Parse(width, CultureInfo.InvariantCulture),
            Height = int.Parse(height, CultureInfo.InvariantCulture),
            Locale = Locales.GetValueOrDefault(options.GetValueOrDefault("--language", "English"))
                ?? throw new FormatException($"The languages are {string.Join(", ", Locales.Keys)}."),
            MemoryMegabytes = Number("--memory", 8192),
        }
        : throw new FormatException("A size is written as 540x960.");

    public int Number(string option, int fallback) => options.TryGetValue(option, out var text) ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
