/*
 * Finds the command whose name equals the first argument, runs it with the arguments after that
 * name and returns its result as the exit code. When help is asked for, or no command matches,
 * nothing runs and the help texts are printed instead.
 */
namespace Postcard.Dev;

/// <summary>One of the <c>./dev</c> commands: it takes the arguments after its name and gives the exit code.</summary>
sealed record DevCommand(string Name, string Options, string Summary, Func<string[], int> Run)
{
    public string Help => $"./dev {Name} {Options}\n    {Summary}";
}

static class Program
{
    static readonly DevCommand[] Commands =
    [
        new("screens", "[--language NAME] [NAME...]",
            "Draws every screen, or those whose names hold a NAME, into artifacts/screens/<language>/.", ScreenGallery.Run),
        new("bench", "[SCENARIO...]", Bench.Summary, Bench.Run),
        new("soak", Soak.Options, Soak.Summary, Soak.Run),
    ];

    static int Main(string[] arguments)
    {
        var command = Commands.FirstOrDefault(command => command.Name == arguments.FirstOrDefault());
        var wantsHelp = arguments.Any(argument => argument is "--help" or "-h");
        if (command is not null && !wantsHelp) return command.Run(arguments[1..]);

        // Help that was asked for goes to standard output with code 0; a wrong or absent command
        // goes to standard error with 2, the code that Bench.Run gives for an unknown scenario.
        var output = wantsHelp ? Console.Out : Console.Error;
        if (!wantsHelp) output.WriteLine($"There is no command '{arguments.FirstOrDefault()}'.");
        foreach (var listed in command is null ? Commands : [command]) output.WriteLine(listed.Help);
        return wantsHelp ? 0 : 2;
    }
}
