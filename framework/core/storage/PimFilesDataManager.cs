/*
 * Appends to, reads and deletes text files, each named by a folder and a file name; the short
 * CreateFile supplies the data folder.
 */
namespace Postcard.Framework;

/// <summary>Text files of lines.</summary>
public class PimFilesDataManager : PimInstance<PimFilesDataManager>
{
    PimFilesDataManager() { }

    public static string PathURL => $"jar:file://{Surroundings.Current.PackagedFolder}!/assets/";

    public string filepath => PathURL + "/my.xml";

    public void CreateFile(string name, string info) => CreateFile(Surroundings.Current.DataFolder, name, info);

    /// <summary>Appends one line, making the file when there is none.</summary>
    public void CreateFile(string path, string name, string info)
    {
        PimDebug.Log(path, "FFCC00");
        // A missing folder is not created and throws.
        File.AppendAllLines(Path.Join(path, name), [info]);
    }

    /// <summary>Null when the file cannot be read.</summary>
    public List<string>? LoadFile(string path, string name)
    {
        try
        {
            // The lines are read lazily, so the list must be filled inside the try for a failure
            // halfway to give null.
            return [.. File.ReadLines(Path.Join(path, name))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public void DeleteFile(string path, string name) => File.Delete(Path.Join(path, name));
}
