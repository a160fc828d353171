namespace Postcard.Content;

/// <summary>Packages each design table in both of its forms; the game's configuration picks the one that it reads.</summary>
public sealed class TablesStep : IBuildStep
{
    public string Name => "tables";

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = workspace.Stamp("tools/content/tables", "game/tables");
        return from table in PimDataTableNameList.DataTableNames
               let file = ContentTables.FileOf(table)
               select new Job(table, code + workspace.Stamp(file), () => Package(workspace, table));
    }

    static BuiltFile[] Package(Workspace workspace, string table) =>
    [
        new($"packaged/tables/{table}.bytes", BinaryTable.Write(ContentTables.Read(workspace).Rows(table))),
        new($"packaged/tables/{table}.txt", workspace.ReadBytes(ContentTables.FileOf(table))),
    ];
}
