using System.Text;

namespace Postcard.Desktop;

/// <summary>
/// A local file of dated entries. When full it becomes the one older file, so the two never pass twice the cap.
/// </summary>
public sealed class HostJournal(string fileName)
{
    public const int CapBytes = 512 * 1024;
    const int LongestEntry = 16 * 1024;

    public string FilePath => Path.Combine(Surroundings.Current.DataFolder, "host", fileName);

    public void Append(string entry) => HostFiles.Try(() =>
    {
        var line = $"{Surroundings.Current.Clock.UtcNow:s}Z\t{entry[..Math.Min(entry.Length, LongestEntry)]}\n";
        var bytes = Encoding.UTF8.GetBytes(line);
        var file = new FileInfo(FilePath);
        if (!file.Exists) file.Directory!.Create();
        else if (file.Length + bytes.Length > CapBytes) File.Move(FilePath, FilePath + ".old", overwrite: true);
        File.AppendAllBytes(FilePath, bytes);
    });
}
