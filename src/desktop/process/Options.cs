/*
 * Parse takes options from the left, recurses on the rest and sets its own value on the result, so
 * the first of two folders wins: "--data a --data b" gives a. A folder may not be empty or start
 * with a dash, and words after --help are not checked.
 */
namespace Corvalen.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options(string? DataFolder = null, bool CpuDrawing = false, bool Help = false)
{
    public const string Usage = """
        Usage: solitaire [--data DIR] [--cpu]

          --data DIR  keep the saved game, the settings and the log in DIR
          --cpu       draw without OpenGL
          --help      show this text
        """;

    /// <exception cref="StartException">An option is unknown or incomplete.</exception>
    public static Options Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new Options(),
        ["--data", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--data", ..] => throw new StartException("--data needs a folder."),
        ["--cpu", .. var rest] => Parse(rest) with { CpuDrawing = true },
        ["--help" or "-h", ..] => new Options(Help: true),
        [var word, ..] => throw new StartException($"Unknown option '{word}'; try --help."),
    };
}
