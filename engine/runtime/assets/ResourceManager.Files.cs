namespace Postcard.Engine;

// What each kind of asset is made from.
public sealed partial class ResourceManager
{
    /// <summary>The one material that needs no file.</summary>
    public const string GrayMaterialName = "GrayImage";

    const string SoundFolder = "sounds";

    static readonly string[] SoundExtensions = [".ogg", ".wav", ".mp3"];

    /// <summary>Sounds being decoded on a worker, by their full path; a first playing takes its clip from here.</summary>
    readonly Dictionary<string, Lazy<AudioClip>> soundsAhead = [];

    /// <summary>
    /// Decodes every packaged sound on a worker, so that none costs a frame the first time it plays. A sound asked
    /// for while the worker is still on it waits for that one clip rather than decoding it twice.
    /// </summary>
    public void DecodeSoundsAhead()
    {
        var folder = Path.Combine(ReadOnlyPath, SoundFolder);
        if (!Directory.Exists(folder)) return;
        var ahead = new List<Lazy<AudioClip>>();
        foreach (var packaged in Directory.EnumerateFiles(folder).Where(path => SoundExtensions.Contains(Path.GetExtension(path))))
        {
            var path = Locate($"{SoundFolder}/{Path.GetFileName(packaged)}");
            if (soundsAhead.ContainsKey(path)) continue;
            var clip = new Lazy<AudioClip>(() => AudioClip.Decode(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path)));
            soundsAhead[path] = clip;
            ahead.Add(clip);
        }
        Task.Run(() => ahead.ForEach(Force));
    }

    // A file that fails here fails again, with its reason, when the sound is asked for.
    static void Force(Lazy<AudioClip> clip)
    {
        try
        {
            _ = clip.Value;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
        }
    }

    AudioClip OpenSound(string name, string file)
    {
        var path = Locate(file);
        return soundsAhead.Remove(path, out var ahead) ? ahead.Value : AudioClip.Decode(name, File.ReadAllBytes(path));
    }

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
            ".ogg" or ".wav" or ".mp3" => OpenSound(name, file),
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
