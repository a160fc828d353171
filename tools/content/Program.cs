namespace Postcard.Content;

/// <summary>The command line of the content tools.</summary>
static class Program
{
    const string Usage = "usage: content [--sheet] [--only STEP] | deals";

    static int Main(string[] args)
    {
        try
        {
            return args switch
            {
                ["content", .. var options] => BuildContent(options),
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
        var only = options.Where(option => option != "--sheet").ToArray() switch
        {
            [] => null,
            ["--only", var step] => step,
            _ => throw new ContentException(Usage),
        };
        var workspace = Workspace.Find();
        new ContentBuilder(workspace, BuildSteps.All(), Console.Out).Build(only);
        return 0;
    }
}
