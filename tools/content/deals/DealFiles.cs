/*
 * Stores the generated deals as two tab-separated text files and joins them again by level id.
 * Regenerate has DealGenerator choose the deals, then writes the level table and the solutions
 * through Write. Read goes the other way: Rows splits both files into cells, and each table row
 * looks up its solution. The column order in Regenerate and the cell numbers in Read must
 * therefore change together.
 */
namespace Postcard.Content;

/// <summary>A level's cards in dealing order, with a winning list of moves for each draw mode.</summary>
public sealed record Deal(
    int Id, RuxGameType Type, int[] Cards, int Time, int Difficulty, List<Move> DrawOne, List<Move> DrawThree)
{
    public List<Move> Solution(bool drawThree) => drawThree ? DrawThree : DrawOne;
}

/// <summary>The level table and the solutions that lie beside it.</summary>
public static class DealFiles
{
    public const int ShippedSeed = 1;
    const string Table = "content/tables/LevelInfo.txt";
    const string Solutions = "content/deals/solutions.txt";

    /// <summary>
    /// A raw literal would keep \t as two characters, so the column line is added as an ordinary
    /// string.
    /// </summary>
    const string TableHeading = """
        # The deals, written by `./dev deals`. Value lists the card ids in dealing order: the seven columns one after
        # another, then the stock from its top. Type: 1 main, 2 makeover, 3 challenge, 4 showtime, 5 tutorial, 7 dated pack.
        # Time is a limit in seconds, 0 for none.
        """ + "\n#\tId\tValue\tType\tTime";

    const string SolutionsHeading = """
        # A win for every deal in each draw mode, written by `./dev deals`. They hold with auto-collect on or off.
        # Moves: D taps the stock, 7H goes to its foundation, 7H>8S onto a card, KH>3 onto the empty third column.
        # Difficulty is how many of 100 games in draw one a casual player loses, who takes useful moves at random.
        """ + "\n# Id\tDifficulty\tDraw one\tDraw three";

    public static int Regenerate(Workspace workspace, int seed, TextWriter output)
    {
        output.WriteLine($"Shuffling, rating and solving deals from seed {seed}...");
        // Generation finishes before either file is touched, so a seed that fails to fill a level
        // leaves both as they were.
        var deals = new DealGenerator(seed).Generate(DealGenerator.Shipped);
        // Rows start with a tab, which leaves cell 0 empty and puts the id in cell 1. In the
        // solutions the id is cell 0.
        Write(workspace, Table, TableHeading, deals.Select(deal =>
            $"\t{deal.Id}\t{string.Join(',', deal.Cards)}\t{(int)deal.Type}\t{deal.Time}"));
        Write(workspace, Solutions, SolutionsHeading, deals.Select(deal =>
            $"{deal.Id}\t{deal.Difficulty}\t{string.Join(' ', deal.DrawOne)}\t{string.Join(' ', deal.DrawThree)}"));
        output.WriteLine($"Wrote {deals.Count} deals to {Table} and their solutions to {Solutions}.");
        return 0;
    }

    public static List<Deal> Read(Workspace workspace)
    {
        // A repeated id throws here, and a table row without a solution throws at the lookup
        // below. A solution without a table row is ignored.
        var solutions = Rows(workspace, Solutions).ToDictionary(cells => cells[0]);
        return
        [
            .. from row in Rows(workspace, Table)
               let solved = solutions[row[1]]
               select new Deal(
                   int.Parse(row[1]), (RuxGameType)int.Parse(row[3]), [.. row[2].Split(',').Select(int.Parse)], int.Parse(row[4]),
                   int.Parse(solved[1]), ParseMoves(solved[2]), ParseMoves(solved[3])),
        ];
    }

    /// <summary>
    /// Needs at least one move: splitting an empty text gives one empty string, which Move.Parse
    /// rejects.
    /// </summary>
    static List<Move> ParseMoves(string text) => [.. text.Split(' ').Select(Move.Parse)];

    /// <summary>
    /// Skips empty lines as well as headings, because the pattern asks for a first character.
    /// </summary>
    static IEnumerable<string[]> Rows(Workspace workspace, string path) =>
        File.ReadLines(workspace.PathOf(path)).Where(line => line is [not '#', ..]).Select(line => line.Split('\t'));

    static void Write(Workspace workspace, string path, string heading, IEnumerable<string> rows)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(workspace.PathOf(path))!);
        AtomicFile.Replace(workspace.PathOf(path), System.Text.Encoding.UTF8.GetBytes($"{heading}\n{string.Join('\n', rows)}\n"));
    }
}
