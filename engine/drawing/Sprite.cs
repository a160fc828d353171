namespace Postcard.Engine;

/// <summary>A texture as it is placed: with a name, a pivot and a natural size.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture => texture;

    public string Name { get; init; } = texture.Name;

    public Vector2 Pivot { get; init; } = Anchor.Center;

    public float PixelsPerUnit { get; init; } = Stage.UnitsPerBoardUnit;

    /// <summary>In pixels, which are canvas units in the interface.</summary>
    public Vector2 Size => texture.Size;
}

/// <summary>A named set of packaged sprites. Each is read when it is first asked for and decoded when it is first drawn.</summary>
public sealed class Atlas
{
    static readonly Dictionary<string, Atlas> Opened = [];

    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<string, string> files;

    Atlas(string folder)
    {
        Name = Path.GetFileName(folder);
        files = Directory.EnumerateFiles(folder).Where(file => Path.GetExtension(file) is ".png" or ".jpg")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file));
    }

    static Atlas() => Statics.OnReset(() => Requested = null);

    /// <summary>Asked, with a name and a callback, for the atlases of <see cref="Request"/>.</summary>
    public static event Action<string, Action<Atlas>>? Requested;

    public string Name { get; }

    public IEnumerable<string> SpriteNames => files.Keys;

    /// <summary>Null when there is no such atlas.</summary>
    public static Atlas? Open(string name)
    {
        var folder = Path.Combine(Surroundings.Current.PackagedFolder, "art", name);
        if (!Opened.TryGetValue(folder, out var atlas) && Directory.Exists(folder)) Opened[folder] = atlas = new(folder);
        return atlas;
    }

    /// <summary>Gets an atlas later, through whoever loads the application's assets.</summary>
    public static void Request(string name, Action<Atlas> onLoaded) => Requested?.Invoke(name, onLoaded);

    /// <summary>The sprite that a layout names as "Atlas/sprite". A missing one is logged as an error.</summary>
    public static Sprite? Find(string path)
    {
        var slash = path.LastIndexOf('/');
        var sprite = slash < 0 ? null : Open(path[..slash])?.Get(path[(slash + 1)..]);
        if (sprite == null) Log.Error($"There is no sprite '{path}'.");
        return sprite;
    }

    public Sprite? Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite)) return sprite;
        if (!files.TryGetValue(name, out var file)) return null;
        file = Managers.Find<ResourceManager>()?.Locate($"art/{Name}/{Path.GetFileName(file)}") ?? file;
        if (Texture.Open(File.ReadAllBytes(file)) is not { } texture) return null;
        texture.Name = name;
        return sprites[name] = new(texture);
    }

    /// <summary>Frees the decoded pixels; sprites that are still shown decode again.</summary>
    public void Unload()
    {
        foreach (var sprite in sprites.Values) sprite.Texture.Unload();
    }
}
