namespace Postcard.Engine;

// What each kind of asset is made from.
public sealed partial class ResourceManager
{
    /// <summary>The one material that needs no file.</summary>
    public const string GrayMaterialName = "GrayImage";

    void IAssetReader.ReadBytes(string assetName, int priority, Action<byte[]> loaded, Action<string> failed) =>
        LoadAsset<TextAsset>(assetName, text =>
        {
            UnloadAsset(text);
            loaded(text.Bytes);
        }, failed);

    object Open(string assetName)
    {
        var name = Path.GetFileNameWithoutExtension(assetName);
        var file = AssetFiles.FileOf(assetName);
        return Path.GetExtension(assetName) switch
        {
            ".prefab" or ".scene" or ".FBX" =>
                LayoutCatalog.Find(name) ?? throw new FileNotFoundException($"There is no layout '{name}'."),
            ".spriteatlas" => Atlas.Open(name) ?? throw new FileNotFoundException($"There is no atlas '{name}'."),
            ".png" or ".jpg" => OpenPicture(name, File.Exists(Locate(file)) ? file : $"art/{file}"),
            ".ogg" or ".wav" or ".mp3" => AudioClip.Decode(name, Read(file)),
            ".mat" when name == GrayMaterialName => new Material(name) { Gray = true },
            _ => new TextAsset(Read(file)),
        };
    }

    Sprite OpenPicture(string name, string file)
    {
        var texture = Texture.Open(Read(file)) ?? throw new InvalidDataException($"'{file}' is not a picture.");
        texture.Name = name;
        return new Sprite(texture);
    }

    byte[] Read(string file) => File.ReadAllBytes(Locate(file));
}
