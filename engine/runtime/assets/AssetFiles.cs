namespace Postcard.Engine;

/// <summary>Where the file behind an asset path lies, relative to the packaged folder.</summary>
public static class AssetFiles
{
    /// <summary>"Assets", the project's folder and the resource root come before the asset's own folders.</summary>
    const int PrefixFolders = 3;

    public static string FileOf(string assetName)
    {
        var parts = assetName.Split('/');
        var file = parts[^1];
        if (parts.Contains("DataTables")) return $"tables/{file}";
        if (parts.Contains("Sounds")) return $"sounds/{file}";
        if (parts is [.., "Localization", var language, "Dictionaries", _]) return $"texts/{language}/{file}";
        return Path.GetExtension(file) switch
        {
            ".spriteatlas" => $"art/{Path.GetFileNameWithoutExtension(file)}",
            ".png" or ".jpg" => string.Join('/', parts.Skip(PrefixFolders + 1).DefaultIfEmpty(file)),
            _ => string.Join('/', parts.Skip(PrefixFolders).DefaultIfEmpty(file)),
        };
    }
}
