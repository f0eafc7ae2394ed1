/*
 * Picks a verb by matching the words of the command line, hands it the run options and turns the
 * outcome into an exit code. That is 0 for success, 1 for gallery faults or an expected exception,
 * and 2 for words that match no verb.
 */
using Corvalen.Playtest;

try
{
    var command = new CommandLine(args);
    switch (command.Words)
    {
        case ["run", var file]:
            var script = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
            // The using statement disposes of the game before the verb returns, even when the
            // script throws.
            using (var game = Driver.Game(command.Run)) Script.Run(game, script.ReplaceLineEndings("\n").Split('\n'), Console.Out);
            return 0;
        case ["show", var templates, var picture]:
            Show.Run(command.Run, templates.Split(','), picture);
            return 0;
        case ["gallery", var folder, .. var only]:
            var faults = new Gallery(command.Run, folder).Run(string.Concat(only));
            foreach (var fault in faults) Console.Error.WriteLine(fault);
            return faults.Count == 0 ? 0 : 1;
        // An unknown part fails the guard and falls through to the default case, so it ends with
        // 2.
        case ["bench", .. var part] when part is [] or ["frames"] or ["openings"] or ["startup"]:
            Bench.Run(command.Run, Console.Out, part is [var which] ? which : null);
            return 0;
        case ["monkey"]:
            Monkey.Run(command.Run, command.Number("--minutes", 10), Console.Out);
            return 0;
        case ["career"]:
            Career.Run(command.Run, Console.Out);
            return 0;
        default:
            Console.Error.WriteLine("The verbs are described in docs/testing.md.");
            return 2;
    }
}
catch (Exception e) when (e is PlaytestException or FormatException or IOException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
