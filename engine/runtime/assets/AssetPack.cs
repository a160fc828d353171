/*
 * Serves texts by path from a ZIP archive that stays open over the given bytes until Dispose.
 */
using System.IO.Compression;

namespace Postcard.Engine;

/// <summary>Assets packed into one ZIP file, held in memory.</summary>
public sealed class AssetPack(byte[] bytes) : IDisposable
{
    readonly ZipArchive archive = new(new MemoryStream(bytes));

    public bool Contains(string path) => archive.GetEntry(path) != null;

    public TextAsset? LoadText(string path)
    {
        using var packed = archive.GetEntry(path)?.Open();
        if (packed == null) return null;
        // Unpacked completely before the entry closes, so the asset gets its own array.
        using var content = new MemoryStream();
        packed.CopyTo(content);
        return new(content.ToArray());
    }

    public void Dispose() => archive.Dispose();
}
