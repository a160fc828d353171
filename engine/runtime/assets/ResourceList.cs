using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Postcard.Engine;

/// <summary>One file of a resource version. On the server it lies gzipped under its name plus ".gz".</summary>
public sealed record ResourceFile(string Name, string Group, int Length, int ZipLength, string Hash)
{
    public bool Matches(byte[] bytes) => bytes.Length == Length && HashOf(bytes) == Hash;

    public static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>A list comes from outside, so its names must not be able to leave the folder they are put in.</summary>
    internal bool IsSound => Group is not null && Hash is not null && Length >= 0 && Name is not null
        && Name.Split('/').All(part => part.Trim(' ', '.') != "" && !part.Any(c => c is '\\' or ':' || char.IsControl(c)));
}

/// <summary>Size and hash of a version list, plain and compressed, as the version record announces them.</summary>
public readonly record struct VersionListStamp(int Length, int HashCode, int ZipLength, int ZipHashCode)
{
    public static VersionListStamp Of(byte[] plain, byte[] zipped) => new(plain.Length, Hash(plain), zipped.Length, Hash(zipped));

    static int Hash(byte[] bytes) => BitConverter.ToInt32(SHA256.HashData(bytes));
}

/// <summary>The version list: the files by which a resource version replaces or extends the packaged ones.</summary>
public sealed record ResourceList(int InternalResourceVersion, ResourceFile[] Files)
{
    public const string FileName = "version_list.json";
    public const string ZipExtension = ".gz";

    /// <exception cref="InvalidDataException">The bytes are no version list, or name a file outside their folder.</exception>
    public static ResourceList Parse(byte[] bytes)
    {
        try
        {
            var list = JsonSerializer.Deserialize<ResourceList>(bytes);
            if (list?.Files is not null && list.Files.All(file => file is { IsSound: true })) return list;
            throw new InvalidDataException("The version list holds an invalid file entry.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message);
        }
    }

    /// <summary>Everything that a server must hold for a resource version, by name, and the stamp of its list.</summary>
    public static (Dictionary<string, byte[]> Files, VersionListStamp Stamp) Publish(
        int version, string group, IReadOnlyDictionary<string, byte[]> files)
    {
        var zipped = files.ToDictionary(file => file.Key + ZipExtension, file => Zip(file.Value));
        var entries = files.Select(file => new ResourceFile(
            file.Key, group, file.Value.Length, zipped[file.Key + ZipExtension].Length, ResourceFile.HashOf(file.Value)));
        var list = JsonSerializer.SerializeToUtf8Bytes(new ResourceList(version, [.. entries]));
        var zippedList = zipped[FileName + ZipExtension] = Zip(list);
        return (zipped, VersionListStamp.Of(list, zippedList));
    }

    static byte[] Zip(byte[] bytes)
    {
        var zipped = new MemoryStream();
        using (var zip = new GZipStream(zipped, CompressionLevel.Optimal)) zip.Write(bytes);
        return zipped.ToArray();
    }

    /// <summary>Stops just past the announced length, so a hostile file cannot fill the memory.</summary>
    internal static byte[] Unzip(byte[] zipped, int announcedLength)
    {
        using var zip = new GZipStream(new MemoryStream(zipped), CompressionMode.Decompress);
        var plain = new MemoryStream();
        var buffer = new byte[1 << 16];
        while (plain.Length <= announcedLength && zip.Read(buffer) is > 0 and var count) plain.Write(buffer, 0, count);
        return plain.ToArray();
    }
}
