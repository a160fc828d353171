/*
 * Runs the content builder in a temporary checkout: a test writes sources under content/, builds
 * with a single step, then looks at the number of jobs, the output files or the exception. The
 * first two tests use CopyStep to watch which jobs run again; the other two run TextsStep on small
 * dictionaries. xunit creates a new instance for each test case, so no case sees another's files,
 * and Dispose deletes the folder.
 */
using System.Text;

namespace Postcard.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    readonly ScratchCheckout checkout = new();

    /// <summary>
    /// Plans one copying job per file under content/. The exception for breaksOn sits inside the
    /// job's delegate, so planning succeeds and the build fails only when that job does its work.
    /// </summary>
    sealed class CopyStep(string? breaksOn = null) : IBuildStep
    {
        public string Name => "copy";

        public IEnumerable<Job> Plan(Workspace workspace) =>
            workspace.Files("content").Select(file => Job.ForFile(file, workspace.Stamp(file),
                () => file == breaksOn ? throw new ContentException("broken") : workspace.ReadBytes(file)));
    }

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void Only_what_changed_or_went_missing_is_built_again_and_outputs_go_with_their_sources()
    {
        foreach (var name in new[] { "same", "edited", "lost", "removed" })
            checkout.Write($"content/{name}", name);
        Assert.Equal(4, checkout.Build(new CopyStep()));
        Assert.Equal(0, checkout.Build(new CopyStep()));

        checkout.Write("content/edited", "anew");
        File.Delete(checkout.Workspace.OutputPathOf("content/lost"));
        File.Delete(checkout.Workspace.PathOf("content/removed"));

        // Two jobs: "edited" has new text, and "lost" is unchanged but has no output. "removed"
        // has no source left to plan a job for, yet its old output must go.
        Assert.Equal(2, checkout.Build(new CopyStep()));
        Assert.Equal("anew"u8.ToArray(), checkout.Built("content/edited"));
        Assert.True(checkout.Has("content/lost"));
        Assert.False(checkout.Has("content/removed"));
    }

    [Fact]
    public void A_build_that_was_cut_short_goes_on_where_it_stopped()
    {
        checkout.Write("content/a", "a");
        checkout.Write("content/b", "b");
        Assert.Throws<ContentException>(() => checkout.Build(new CopyStep(breaksOn: "content/b")));
        // Write resolves from the checkout's root, so the output folder is spelled out here, while
        // Has below goes through OutputPathOf.
        checkout.Write("artifacts/content/content/c.tmp", "half written");
        // The line names the right step, file and current stamp but stops after the last tab, with
        // no line end. The next build must still run b's job, and only that one, since a was
        // finished before the failure. The zero after it shows that b's new record can be read
        // although it follows a torn line.
        var tornLine = $"copy\tcontent/b\t{checkout.Workspace.Stamp("content/b")}\t";
        File.AppendAllText(checkout.Workspace.OutputPathOf("journal.txt"), tornLine);

        Assert.Equal(1, checkout.Build(new CopyStep()));
        Assert.True(checkout.Has("content/b"));
        Assert.False(checkout.Has("content/c.tmp"));
        Assert.Equal(0, checkout.Build(new CopyStep()));
    }

    [Fact]
    public void Texts_become_one_dictionary_for_each_language_and_a_built_in_one_for_all()
    {
        checkout.Write("content/texts/English.json", """{"Level":"Level {0}"}""");
        checkout.Write("content/texts/German.json", """{"Level":"Stufe {0}"}""");
        checkout.Write("content/texts/builtin/English.json", """{"Ok":"Fine"}""");
        checkout.Write("content/texts/builtin/German.json", """{"Ok":"Schön"}""");

        checkout.Build(new TextsStep());

        // The comparison is by exact text, so the order of keys, the spacing and the unescaped "ö"
        // all count.
        Assert.Equal("""[{"Language":"German","Level":"Stufe {0}"}]""", Text("packaged/texts/German/Default.json"));
        Assert.Equal("""[{"Language":"English","Ok":"Fine"},{"Language":"German","Ok":"Schön"}]""",
            Text("packaged/texts/Builtin.json"));
    }

    /// <summary>
    /// All cases run against an English "Level" with {0} and {1:N0}. The third satisfies the
    /// placeholder check with a plain {1}, so a format may differ between languages, and it fails
    /// only because the built-in texts use the same key. The last gives a number where a text
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("{}", "{}", "German.json: \"Level\" is missing")]
    [InlineData("""{"Level":"Stufe {0}"}""", "{}", "German.json: \"Level\" lacks the placeholder {1}")]
    [InlineData("""{"Level":"{0}/{1}"}""", """{"Level":"x"}""", "\"Level\" is also in content/texts/builtin/German.json")]
    [InlineData("""{"Level":7}""", "{}", "content/texts/German.json")]
    public void A_faulty_translation_stops_the_build(string german, string builtin, string complaint)
    {
        checkout.Write("content/texts/English.json", """{"Level":"Level {0} of {1:N0}"}""");
        checkout.Write("content/texts/German.json", german);
        checkout.Write("content/texts/builtin/German.json", builtin);

        Assert.Contains(complaint, Assert.Throws<ContentException>(() => checkout.Build(new TextsStep())).Message);
    }

    string Text(string path) => Encoding.UTF8.GetString(checkout.Built(path));
}
