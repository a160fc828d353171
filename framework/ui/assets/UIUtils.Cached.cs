/*
 * Fills widgets from caches that are shared by the whole program instead of belonging to one
 * owner. A request looks in AtlasDict or SpriteDict first, and a hit is served before the call
 * returns. On a miss the widget is disabled and a task joins the list kept in OnLoadTask under
 * that key; just the first to join starts a load. LoadCached then stores the asset, takes the list
 * away and answers its tasks, which set the sprite, enable the widget and run the callback. Raw
 * textures take a separate route through OutputTexture.
 */
namespace Postcard.Framework;

// Pictures that belong to no screen: they stay cached until CleanCache.
public static partial class UIUtils
{
    const string TextureRoot = "Texture";

    /// <summary>
    /// The key is the atlas name as the caller gave it; the root folder only helps to build the
    /// path of a load.
    /// </summary>
    static readonly Dictionary<string, Atlas> AtlasDict = [];
    static readonly Dictionary<string, Sprite> SpriteDict = [];
    /// <summary>
    /// Filled by ReplaceRawImageInTextures when its load arrives. Init leaves it alone; CleanCache
    /// empties it.
    /// </summary>
    static readonly Dictionary<string, Texture> TextureDict = [];

    /// <summary>Who waits for each atlas or picture that is being loaded.</summary>
    static readonly Dictionary<string, List<OnImageLoadTask>> OnLoadTask = [];

    /// <summary>
    /// The path is cut at its last slash: "a/b/c" asks for sprite "c" of atlas "a/b".
    /// </summary>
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

    /// <summary>
    /// With a cached atlas the callback runs before this method returns, otherwise when the load
    /// arrives. If the load fails, the callback is not run.
    /// </summary>
    public static void ReplaceAtlasByRootName(string atlas, Action<Atlas> callback, string rootName)
    {
        if (AtlasDict.TryGetValue(atlas, out var cached)) callback(cached);
        else if (JoinWaiting(atlas, new(null, null, false, "", callback, null))) LoadAtlas(atlas, rootName);
    }

    public static void ReplaceUIImage(
        Image? image, string path, bool setNativeSize = false, int pathStyle = 1, Action<Sprite>? callback = null) =>
        ReplacePicture(nameof(ReplaceUIImage), image, path, setNativeSize, pathStyle, callback);

    /// <summary>
    /// Differs from ReplaceUIImage in the name it logs and in the default style: 4 is the style
    /// that makes LoadSprite look below ModulesRoot.
    /// </summary>
    public static void ReplaceModuleImage(
        Image? image, string path, bool setNativeSize = false, int pathStyle = 4, Action<Sprite>? callback = null) =>
        ReplacePicture(nameof(ReplaceModuleImage), image, path, setNativeSize, pathStyle, callback);

    public static void ReplaceSpriteRenderer(
        BoardSprite? renderer, string path, bool setNativeSize = false, int pathStyle = 1, Action<Sprite>? callback = null) =>
        ReplacePicture(nameof(ReplaceSpriteRenderer), renderer, path, setNativeSize, pathStyle, callback);

    /// <summary>
    /// The cache holds the bare texture, so each request wraps it in a new Sprite. Nothing joins
    /// OnLoadTask here: two requests made before the first load ends both start one, and the later
    /// arrival overwrites the entry.
    /// </summary>
    public static void ReplaceRawImageInTextures(Image obj, string imagePath)
    {
        if (TextureDict.TryGetValue(imagePath, out var cached)) obj.Sprite = new Sprite(cached);
        else OutputTexture(imagePath, texture => obj.Sprite = new Sprite(TextureDict[imagePath] = texture));
    }

    /// <summary>
    /// Called directly, with nobody waiting, this acts as a preload: the atlas is cached and no
    /// task is answered.
    /// </summary>
    public static void LoadAtlas(string atlas, string rootName) => LoadCached(
        AtlasDict, "Atlas", atlas, PimAssetUtility.GetAtlasAsset(atlas, rootName), static (task, loaded) => task.Answer(loaded));

    /// <summary>
    /// The style picks how the path is built, while the picture is cached under imagePath whatever
    /// the style. A style outside 1 to 4 uses imagePath itself as the asset path.
    /// </summary>
    public static void LoadSprite(string imagePath, int pathStyle) => LoadCached(SpriteDict, "Image", imagePath, pathStyle switch
    {
        1 => PimAssetUtility.GetUISpriteAsset(imagePath, "", CommonRoot),
        2 => PimAssetUtility.GetTextureAsset(imagePath, TextureRoot),
        3 => PimAssetUtility.GetUIFullPathAsset(imagePath, CommonRoot),
        4 => PimAssetUtility.GetModuleFullPathAsset(imagePath, ModulesRoot),
        _ => imagePath,
    }, static (task, loaded) => task.Answer(loaded));

    static void ReplaceInAtlas(string caller, SpriteGraphic? target, string atlas, string sprite, bool nativeSize, string root)
    {
        if (target is null)
        {
            PimDebug.Error($"{caller} obj is null,{atlas}-{sprite}");
            return;
        }
        // A hit needs no task: the sprite is set at once, and PutSprite also enables the widget if
        // an earlier miss had disabled it.
        if (AtlasDict.TryGetValue(atlas, out var cached)) PutSprite(target, cached.Get(sprite), nativeSize);
        else
        {
            // Hides the old picture while the atlas loads; PutSprite enables the widget again when
            // the answer comes.
            target.Enabled = false;
            if (JoinWaiting(atlas, OnImageLoadTask.Showing(target, nativeSize, sprite))) LoadAtlas(atlas, root);
        }
    }

    static void ReplacePicture(
        string caller, SpriteGraphic? target, string path, bool nativeSize, int style, Action<Sprite>? callback)
    {
        if (target is null) PimDebug.Error($"{caller} obj is null,{path}");
        else
        {
            // Built before the cache is checked, so that a hit and a later arrival both end in
            // Put, with the same order of sprite first and callback second.
            var task = OnImageLoadTask.Showing(target, nativeSize, callback: callback);
            if (SpriteDict.TryGetValue(path, out var cached)) task.Put(cached);
            else
            {
                target.Enabled = false;
                // The task joins the list before the load starts, so it is found even if the
                // answer comes at once.
                if (JoinWaiting(path, task)) LoadSprite(path, style);
            }
        }
    }

    /// <summary>True when no load is under way, so that the caller must start one.</summary>
    static bool JoinWaiting(string key, OnImageLoadTask task)
    {
        // TryAdd leaves an existing list as it is and returns false. For three requests of one key
        // during a load, the results are true, false, false, and one load serves all three.
        var isFirst = OnLoadTask.TryAdd(key, []);
        OnLoadTask[key].Add(task);
        return isFirst;
    }

    static void LoadCached<T>(
        Dictionary<string, T> cache, string kind, string key, string path, Action<OnImageLoadTask, T> answer) where T : class =>
        Resource.LoadAsset<T>(path, asset =>
        {
            // Cached before anyone is answered, so a callback that asks for the same key again
            // gets a hit instead of a second load.
            cache[key] = asset;
            // Taking the list out first means that a callback cannot change it while it is being
            // walked. There is no list after a direct preload, or if CleanCache ran during the
            // load.
            if (!OnLoadTask.Remove(key, out var waiting)) return;
            foreach (var task in waiting) Log.Guard(() => answer(task, asset));
        }, error =>
        {
            // Waiters are dropped without an answer, and with the key gone the next request starts
            // a fresh load.
            OnLoadTask.Remove(key);
            LogLoadFailure(kind, key, path, error);
        });

    /// <summary>
    /// A widget or a caller waiting for an atlas or a picture: with a sprite name, the widget gets that sprite of the
    /// atlas; without one, the atlas goes to its callback, or the picture to the widget and then to its callback.
    /// </summary>
    readonly record struct OnImageLoadTask(
        Image? Img, BoardSprite? Renderer, bool SetNativeSize, string AtlasImageName,
        Action<Atlas>? AtlasCallback, Action<Sprite>? SpriteCallback)
    {
        /// <summary>
        /// Sorts the target into the field of its type; the other field stays null, and so does the
        /// atlas callback.
        /// </summary>
        public static OnImageLoadTask Showing(
            SpriteGraphic target, bool nativeSize, string atlasImageName = "", Action<Sprite>? callback = null) =>
            new(target as Image, target as BoardSprite, nativeSize, atlasImageName, null, callback);

        public void Answer(Atlas atlas)
        {
            // An empty name marks a request for the whole atlas, as made by
            // ReplaceAtlasByRootName.
            if (AtlasImageName != "") PutSprite(Target, atlas.Get(AtlasImageName), SetNativeSize);
            else AtlasCallback?.Invoke(atlas);
        }

        public void Answer(Sprite sprite)
        {
            // A lambda inside a struct cannot capture this, so it works on a copy.
            var task = this;
            // Atlas and picture requests wait in the same dictionary, so tasks meant for an atlas
            // are passed over here. ApplySprite logs an exception thrown by the widget or the
            // callback.
            if (AtlasImageName == "" && AtlasCallback == null) ApplySprite(sprite, () => task.Put(sprite));
        }

        public void Put(Sprite sprite)
        {
            PutSprite(Target, sprite, SetNativeSize);
            SpriteCallback?.Invoke(sprite);
        }

        /// <summary>
        /// Both fields are null for a task that waits for a whole atlas. Such a task carries an
        /// atlas callback and an empty sprite name, so neither Answer reaches this property for it.
        /// </summary>
        SpriteGraphic Target => (SpriteGraphic?)Img ?? Renderer!;
    }
}
