namespace Postcard.Framework;

// Pictures that belong to no screen: they stay cached until CleanCache.
public static partial class UIUtils
{
    const string TextureRoot = "Texture";

    static readonly Dictionary<string, Atlas> AtlasDict = [];
    static readonly Dictionary<string, Sprite> SpriteDict = [];
    static readonly Dictionary<string, Texture> TextureDict = [];

    /// <summary>Who waits for each atlas or picture that is being loaded.</summary>
    static readonly Dictionary<string, List<Action>> OnLoadTask = [];

    public static void ReplaceImageInAtlas(Image? image, string imagePath, bool setNativeSize = false) =>
        ReplaceImageInAtlas(image, AtlasOf(imagePath), SpriteOf(imagePath), setNativeSize);

    public static void ReplaceImageInAtlas(
        Image? image, string atlas, string sprite, bool setNativeSize = false, string rootName = CommonRoot) =>
        ReplaceInAtlas(nameof(ReplaceImageInAtlas), image, atlas, sprite, setNativeSize, rootName);

    public static void ReplaceImageInMAtlas(Image? image, string imagePath, bool setNativeSize = false) =>
        ReplaceImageInMAtlas(image, AtlasOf(imagePath), SpriteOf(imagePath), setNativeSize);

    public static void ReplaceImageInMAtlas(Image? image, string atlas, string sprite, bool setNativeSize = false) =>
        ReplaceImageInAtlas(image, atlas, sprite, setNativeSize, ModulesRoot);

    public static void ReplaceImageAtlasInModules(Image? image, string imagePath, bool setNativeSize = false) =>
        ReplaceImageInMAtlas(image, imagePath, setNativeSize);

    public static void ReplaceImageAtlasInModules(Image? image, string atlas, string sprite, bool setNativeSize = false) =>
        ReplaceImageInMAtlas(image, atlas, sprite, setNativeSize);

    public static void ReplaceSpriteRendererInAtlas(BoardSprite? renderer, string imagePath, bool setNativeSize = false) =>
        ReplaceSpriteRendererInAtlas(renderer, AtlasOf(imagePath), SpriteOf(imagePath), setNativeSize);

    public static void ReplaceSpriteRendererInAtlas(
        BoardSprite? renderer, string atlas, string sprite, bool setNativeSize = false, string rootName = CommonRoot) =>
        ReplaceInAtlas(nameof(ReplaceSpriteRendererInAtlas), renderer, atlas, sprite, setNativeSize, rootName);

    public static void ReplaceSpriteRendererInMAtlas(BoardSprite? renderer, string imagePath, bool setNativeSize = false) =>
        ReplaceSpriteRendererInMAtlas(renderer, AtlasOf(imagePath), SpriteOf(imagePath), setNativeSize);

    public static void ReplaceSpriteRendererInMAtlas(
        BoardSprite? renderer, string atlas, string sprite, bool setNativeSize = false) =>
        ReplaceSpriteRendererInAtlas(renderer, atlas, sprite, setNativeSize, ModulesRoot);

    public static void ReplaceSpriteAtlasInModules(BoardSprite? renderer, string imagePath, bool setNativeSize = false) =>
        ReplaceSpriteRendererInMAtlas(renderer, imagePath, setNativeSize);

    public static void ReplaceSpriteAtlasInModules(
        BoardSprite? renderer, string atlas, string sprite, bool setNativeSize = false) =>
        ReplaceSpriteRendererInMAtlas(renderer, atlas, sprite, setNativeSize);

    public static void ReplaceAtlas(string atlas, Action<Atlas> callback) => ReplaceAtlasByRootName(atlas, callback, CommonRoot);

    public static void ReplaceAtlas2(string atlas, Action<Atlas> callback) =>
        ReplaceAtlasByRootName(atlas, callback, ModulesRoot);

    public static void ReplaceAtlasByRootName(string atlas, Action<Atlas> callback, string rootName)
    {
        if (AtlasDict.TryGetValue(atlas, out var cached)) callback(cached);
        else if (JoinWaiting(atlas, () => callback(AtlasDict[atlas]))) LoadAtlas(atlas, rootName);
    }

    public static void ReplaceUIImage(
        Image? image, string path, bool setNativeSize = false, int pathStyle = 1, Action<Sprite>? callback = null) =>
        ReplacePicture(nameof(ReplaceUIImage), image, path, setNativeSize, pathStyle, callback);

    public static void ReplaceModuleImage(
        Image? image, string path, bool setNativeSize = false, int pathStyle = 4, Action<Sprite>? callback = null) =>
        ReplacePicture(nameof(ReplaceModuleImage), image, path, setNativeSize, pathStyle, callback);

    public static void ReplaceSpriteRenderer(
        BoardSprite? renderer, string path, bool setNativeSize = false, int pathStyle = 1, Action<Sprite>? callback = null) =>
        ReplacePicture(nameof(ReplaceSpriteRenderer), renderer, path, setNativeSize, pathStyle, callback);

    public static void ReplaceRawImageInTextures(Image obj, string imagePath)
    {
        if (TextureDict.TryGetValue(imagePath, out var cached)) obj.Sprite = new Sprite(cached);
        else OutputTexture(imagePath, texture => obj.Sprite = new Sprite(TextureDict[imagePath] = texture));
    }

    public static void LoadAtlas(string atlas, string rootName) =>
        LoadCached(AtlasDict, "Atlas", atlas, PimAssetUtility.GetAtlasAsset(atlas, rootName));

    public static void LoadSprite(string imagePath, int pathStyle) => LoadCached(SpriteDict, "Image", imagePath, pathStyle switch
    {
        1 => PimAssetUtility.GetUISpriteAsset(imagePath, "", CommonRoot),
        2 => PimAssetUtility.GetTextureAsset(imagePath, TextureRoot),
        3 => PimAssetUtility.GetUIFullPathAsset(imagePath, CommonRoot),
        4 => PimAssetUtility.GetModuleFullPathAsset(imagePath, ModulesRoot),
        _ => imagePath,
    });

    static void ReplaceInAtlas(string caller, SpriteGraphic? target, string atlas, string sprite, bool nativeSize, string root)
    {
        if (target is null)
        {
            PimDebug.Error($"{caller} obj is null,{atlas}-{sprite}");
            return;
        }
        if (!AtlasDict.ContainsKey(atlas)) target.Enabled = false;
        ReplaceAtlasByRootName(atlas, loaded => PutSprite(target, loaded.Get(sprite), nativeSize), root);
    }

    static void ReplacePicture(
        string caller, SpriteGraphic? target, string path, bool nativeSize, int style, Action<Sprite>? callback)
    {
        if (target is null) PimDebug.Error($"{caller} obj is null,{path}");
        else if (SpriteDict.ContainsKey(path)) PutCached();
        else
        {
            target.Enabled = false;
            if (JoinWaiting(path, () => ApplySprite(SpriteDict[path], PutCached))) LoadSprite(path, style);
        }

        void PutCached()
        {
            PutSprite(target, SpriteDict[path], nativeSize);
            callback?.Invoke(SpriteDict[path]);
        }
    }

    /// <summary>True when no load is under way, so that the caller must start one.</summary>
    static bool JoinWaiting(string key, Action onLoaded)
    {
        var isFirst = OnLoadTask.TryAdd(key, []);
        OnLoadTask[key].Add(onLoaded);
        return isFirst;
    }

    static void LoadCached<T>(Dictionary<string, T> cache, string kind, string key, string path) where T : class =>
        Resource.LoadAsset<T>(path, asset =>
        {
            cache[key] = asset;
            if (OnLoadTask.Remove(key, out var waiting)) waiting.ForEach(Log.Guard);
        }, error =>
        {
            OnLoadTask.Remove(key);
            LogLoadFailure(kind, key, path, error);
        });
}
