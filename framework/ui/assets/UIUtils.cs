/*
 * Loads a sprite or an atlas for a widget and records the asset under an owner's name, so that
 * UnloadDependencyObjFromAsset can give back all that the owner used. The public overloads lead to
 * Replace, which shows an asset at once if the resource manager already has it, or else notes a
 * task in m_LoadTask and loads. Arrive checks that the widget still wants that path before it
 * records and shows the asset. PutSprite, the path splitting and the error logging also serve the
 * shared caches, which Init and CleanCache empty.
 */
namespace Postcard.Framework;

/// <summary>Puts packaged pictures into widgets on behalf of a screen or entity, which releases them all when it goes.</summary>
public static partial class UIUtils
{
    const string CommonRoot = "UI";
    const string ModulesRoot = "Modules";

    /// <summary>The latest unanswered request of each widget; an older load that arrives finds itself superseded.</summary>
    static readonly Dictionary<SpriteGraphic, LoadObjectTask> m_LoadTask = [];

    /// <summary>
    /// Runs once, on first use of the class, so the reset handler is registered a single time.
    /// </summary>
    static UIUtils() => Statics.OnReset(CleanCache);

    static ResourceManager Resource => PimGameEntryBase.Resource;

    /// <summary>With an empty atlas name, <paramref name="imageName"/> is a single picture with its extension.</summary>
    public static void ReplaceImageSpriteAsset(string formName, Image? image, string? atlasName, string imageName,
        bool setNativeSize = false, string rootName = ModulesRoot, Action<Sprite>? callback = null) =>
        Replace(formName, image, atlasName, imageName, setNativeSize, rootName, callback);

    public static void ReplaceImageSpriteAsset(Form form, Image? image, string? atlasName, string imageName,
        bool setNativeSize = false, string rootName = ModulesRoot, Action<Sprite>? callback = null) =>
        Replace(form.Name, image, atlasName, imageName, setNativeSize, rootName, callback);

    public static void ReplaceImageSpriteAsset(Form form, Image? image, string imagePath,
        bool setNativeSize = false, string rootName = ModulesRoot, Action<Sprite>? callback = null) =>
        Replace(form.Name, image, AtlasOf(imagePath), SpriteOf(imagePath), setNativeSize, rootName, callback);

    public static void ReplaceRendererSpriteAsset(string formName, BoardSprite? renderer, string? atlasName, string imageName,
        bool setNativeSize = false, string rootName = ModulesRoot, Action<Sprite>? callback = null) =>
        Replace(formName, renderer, atlasName, imageName, setNativeSize, rootName, callback);

    public static void ReplaceRendererSpriteAsset(Form form, BoardSprite? renderer, string? atlasName, string imageName,
        bool setNativeSize = false, string rootName = ModulesRoot, Action<Sprite>? callback = null) =>
        Replace(form.Name, renderer, atlasName, imageName, setNativeSize, rootName, callback);

    public static void ReplaceRendererSpriteAsset(Form form, BoardSprite? renderer, string imagePath,
        bool setNativeSize = false, string rootName = ModulesRoot, Action<Sprite>? callback = null) =>
        Replace(form.Name, renderer, AtlasOf(imagePath), SpriteOf(imagePath), setNativeSize, rootName, callback);

    /// <summary>The image's own size, scaled so that one pixel of the picture is one unit of the canvas.</summary>
    public static void SetNativeSize(Image image)
    {
        image.SetNativeSize();
        // The factor multiplies the size that the call above has set, so that call must come
        // first. With 200 pixels per unit and 100 canvas units per board unit, the size doubles.
        if (image.Sprite is { } sprite && sprite.PixelsPerUnit != Stage.UnitsPerBoardUnit)
            image.Node.SizeDelta *= sprite.PixelsPerUnit / Stage.UnitsPerBoardUnit;
    }

    /// <summary>A board sprite keeps the size that it is drawn at, unless the picture's own size is asked for.</summary>
    internal static void PutSprite(SpriteGraphic target, Sprite? sprite, bool nativeSize)
    {
        // Must run before the sprite is assigned: a board without a size takes the drawn size of
        // its old sprite, so that the new picture fills the same space. If there was no old sprite
        // either, the size stays null.
        if (target is BoardSprite board) board.Size = nativeSize ? DrawnSizeOf(sprite) : board.Size ?? DrawnSizeOf(board.Sprite);
        (target.Sprite, target.Enabled) = (sprite, true);
        if (nativeSize && target is Image image) SetNativeSize(image);
    }

    public static void UnloadDependencyObjFromAsset(Form form) => UnloadDependencyObjFromAsset(form.Name);

    /// <summary>
    /// The name must be the one that was passed as owner when the pictures were requested; Entity
    /// passes its Name when it hides.
    /// </summary>
    public static void UnloadDependencyObjFromAsset(string formName)
    {
        Resource.UnspawnAssetObject(formName);
        // Goes by age and not by owner, so recent requests of this form stay in m_LoadTask.
        ReleaseUnusedTasks();
    }

    public static void ReleaseUnusedTasks()
    {
        // Removing entries during the walk is allowed for a Dictionary in current .NET. A task
        // from time 100 with an interval of 60 is dropped after 160; if its asset still arrives,
        // Arrive unloads it.
        foreach (var (target, task) in m_LoadTask)
            if (task.UseTimeStamp + Resource.TaskReleaseInterval < Stage.UnscaledTime) m_LoadTask.Remove(target);
    }

    /// <summary>
    /// Forgets the shared atlases, sprites and the grey material but keeps requests under way;
    /// CleanCache drops those too.
    /// </summary>
    public static void Init()
    {
        SpriteDict.Clear();
        AtlasDict.Clear();
        GrayMaterial = null;
    }

    public static void CleanCache()
    {
        Init();
        OnLoadTask.Clear();
        m_LoadTask.Clear();
        TextureDict.Clear();
        AwaitingGray.Clear();
    }

    internal static void ApplySprite(Sprite sprite, Action apply) =>
        Apply(apply, error => $"asset:{sprite.Name}\nasset as Sprite:{sprite.Name}\n UpdataImageError = {error}");

    static void Apply(Action apply, Func<Exception, string> describe)
    {
        try
        {
            apply();
        }
        catch (Exception error)
        {
            Log.Error(describe(error));
        }
    }

    static void Replace(
        string owner, SpriteGraphic? target, string? atlasName, string imageName,
        bool nativeSize, string root, Action<Sprite>? callback)
    {
        if (target is null)
        {
            PimDebug.Error($"ReplaceImageSpriteAsset obj is null,{atlasName}-{imageName}");
            return;
        }
        var inAtlas = !string.IsNullOrEmpty(atlasName);
        // An atlas is loaded whole and the sprite picked from it in Show; without an atlas name,
        // imageName itself leads to the file.
        var path =
            inAtlas ? PimAssetUtility.GetAtlasAsset(atlasName!, root) : PimAssetUtility.GetUIFullPathAsset(imageName, root);
        var task = new LoadObjectTask(owner, path, imageName, nativeSize, callback, Stage.UnscaledTime);
        if (Resource.SpawnAssetObjectTarget(owner, target, path) is { } loaded)
        {
            // The asset is already there, so a pending request for another path or another sprite
            // is outdated and must not overwrite this picture later. One for the same path and
            // sprite may stay.
            if (TaskFor(target, path)?.AtlasImageName != imageName) m_LoadTask.Remove(target);
            Show(target, task, loaded);
            return;
        }
        // Replaces the widget's earlier request. When that older load arrives, TaskFor finds a
        // different path and the asset is unloaded.
        m_LoadTask[target] = task;
        Resource.LoadAsset<object>(path, asset => Arrive(target, path, asset), error =>
        {
            // Only a request for the same path is withdrawn, so the failure of an outdated load
            // leaves the newer request in place.
            if (TaskFor(target, path) is not null) m_LoadTask.Remove(target);
            LogLoadFailure(inAtlas ? "Atlas" : "sprite", inAtlas ? atlasName! : imageName, path, error);
        });
    }

    /// <summary>
    /// Matches on the path alone. If sprites "a" and then "b" of one atlas are requested, the first
    /// arrival already answers with "b".
    /// </summary>
    static LoadObjectTask? TaskFor(SpriteGraphic target, string path) =>
        m_LoadTask.GetValueOrDefault(target) is { } task && task.ImageName == path ? task : null;

    static void Arrive(SpriteGraphic target, string path, object asset)
    {
        if (TaskFor(target, path) is not { } task)
        {
            // Nobody wants this arrival any more, so it is given back without being recorded for
            // an owner.
            Resource.UnloadAsset(asset);
            return;
        }
        m_LoadTask.Remove(target);
        // Ties the asset to the owner, which is what a later UnspawnAssetObject by that name
        // relies on.
        Resource.AddAssetDependencyResource(task.Owner, target, path);
        Show(target, task, asset);
    }

    static void Show(SpriteGraphic target, LoadObjectTask task, object asset)
    {
        // The asset is either a sprite or an atlas to look in. If neither yields a sprite, the
        // widget keeps its old picture and the callback is not run.
        if ((asset as Sprite ?? (asset as Atlas)?.Get(task.AtlasImageName)) is not { } sprite)
        {
            LogLoadFailure("sprite", task.AtlasImageName, task.ImageName, "There is no such sprite.");
            return;
        }
        PutSprite(target, sprite, task.SetNativeSize);
        task.ActionCallback?.Invoke(sprite);
    }

    /// <summary>
    /// Pixels divided by pixels per unit: 200 by 100 pixels at 100 per unit gives 2 by 1. A null
    /// sprite gives null.
    /// </summary>
    static Vector2? DrawnSizeOf(Sprite? sprite) => sprite?.Size / sprite?.PixelsPerUnit;

    static void LogLoadFailure(string kind, string name, string path, string error) =>
        Log.Error($"Can not load {kind} '{name}' from '{path}' with error message '{error}'.");

    /// <summary>
    /// Without a slash LastIndexOf is -1, which Max turns into 0: "c" has an empty atlas name, and
    /// Replace then treats it as a single picture.
    /// </summary>
    static string AtlasOf(string imagePath) => imagePath[..Math.Max(0, imagePath.LastIndexOf('/'))];

    /// <summary>
    /// Without a slash the start is -1 + 1 = 0, so the whole path is the name.
    /// </summary>
    static string SpriteOf(string imagePath) => imagePath[(imagePath.LastIndexOf('/') + 1)..];

    sealed record LoadObjectTask(
        string Owner, string ImageName, string AtlasImageName, bool SetNativeSize,
        Action<Sprite>? ActionCallback, double UseTimeStamp);
}
