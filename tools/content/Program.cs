/*
 * Turns the arguments into a content build or a regeneration of the deals, and a ContentException
 * from either into its message on standard error and exit code 1.
 */
namespace Postcard.Content;

/// <summary>The command line of the content tools.</summary>
static class Program
{
    const string Usage = "usage: content [--sheet] [--only STEP] | deals [--seed N]";

    static int Main(string[] args)
    {
        try
        {
            // A seed that is no integer, as in "deals --seed x", fits no deals pattern and ends in
            // the usage message.
            return args switch
            {
                ["content", .. var options] => BuildContent(options),
                ["deals"] => DealFiles.Regenerate(Workspace.Find(), DealFiles.ShippedSeed, Console.Out),
                ["deals", "--seed", var text] when int.TryParse(text, out var seed) =>
                    DealFiles.Regenerate(Workspace.Find(), seed, Console.Out),
                _ => throw new ContentException(Usage),
            };
        }
        catch (ContentException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static int BuildContent(string[] options)
    {
        // With --sheet dropped first, it may stand before or after "--only STEP".
        var only = options.Where(option => option != "--sheet").ToArray() switch
        {
            [] => null,
            ["--only", var step] => step,
            _ => throw new ContentException(Usage),
        };
        var workspace = Workspace.Find();
        new ContentBuilder(workspace, BuildSteps.All(), Console.Out).Build(only);
        // Reached only if the build did not throw.
        if (options.Contains("--sheet"))
            ContactSheets.Write(workspace, Console.Out);
        return 0;
    }
}
