/*
 * Switches images to and from one shared grey material, and loads materials and textures to hand
 * to graphics, materials or callbacks. Greying goes through ReplaceImageMaterial, which loads
 * until GrayMaterial is set and then reuses it; AwaitingGray lets a later request to remove the
 * grey win over a load still under way. The other methods go through OutputTexture or
 * OutputMaterial to Load, which logs a failed load as well as an exception thrown while the result
 * is applied.
 */
namespace Postcard.Framework;

// Greying, and swapping materials and their textures.
public static partial class UIUtils
{
    const string MainTexture = Material.MainTextureProperty;
    const string EmissionTexture = "_EmissionMap";

    /// <summary>Graphics whose last request was for grey, while the material is still loading.</summary>
    static readonly HashSet<Graphic> AwaitingGray = [];

    public static Material? GrayMaterial { get; private set; }

    public static void SetGray(Node root, bool gray, string rootName = ModulesRoot) =>
        root.Below<Image>().ForEach(image => SetGray(image, gray, rootName));

    public static void SetGray(Image image, bool gray, string rootName = ModulesRoot)
    {
        if (!gray)
        {
            // Without this, a grey material that arrives later would still be put on an image that
            // has since been set back.
            AwaitingGray.Remove(image);
            // Clears whatever material the image has, not just the grey one.
            image.Material = null;
        }
        else if (image.Material?.Name != ResourceManager.GrayMaterialName)
            ReplaceImageMaterial(image, ResourceManager.GrayMaterialName, rootName);
    }

    public static void ReplaceImageMaterial(Image image, string materialPath, string rootName)
    {
        // Once the grey material is known it is applied at once, and neither materialPath nor
        // rootName is read.
        if (GrayMaterial is not null)
        {
            image.Material = GrayMaterial;
            return;
        }
        AwaitingGray.Add(image);
        Load<Material>("material", materialPath, PimAssetUtility.GetUIMaterialAsset(materialPath, rootName), material =>
        {
            // Several loads may be under way, one for each request made before the first arrival.
            // The first result is kept, so the images share one instance.
            GrayMaterial ??= material;
            // Remove is true once per waiting image: if an image was greyed twice during loading,
            // the second arrival leaves it alone.
            if (AwaitingGray.Remove(image)) image.Material = GrayMaterial;
        });
    }

    /// <summary>
    /// The index is checked when the texture arrives, so a value other than 0 ends as a logged
    /// error and not as an exception at the caller. A graphic without a material is left unchanged.
    /// </summary>
    public static void ReplaceMaterialTexture(Graphic matRenderer, int idx, string materialPath) =>
        OutputTexture(materialPath, texture => OnlySlot(matRenderer, idx).Material?.Set(MainTexture, texture));

    public static void ReplaceMaterialTexture(Material material, string materialPath) =>
        OutputTexture(materialPath, texture => material.Set(MainTexture, texture));

    public static void ReplaceMaterialEmissionTexture(Material material, string emissionFile) =>
        OutputTexture(emissionFile, texture => material.Set(EmissionTexture, texture));

    public static void ReplaceMaterialEmissionTexture(Material material, Texture mainTex, Texture? emission)
    {
        material.Set(MainTexture, mainTex);
        // Without an emission texture, the one already in the material stays.
        if (emission is not null) material.Set(EmissionTexture, emission);
    }

    public static void ReplaceMaterial(Graphic matRenderer, int idx, string materialPath) =>
        OutputMaterial(materialPath, material => OnlySlot(matRenderer, idx).Material = material);

    public static void ReplaceMaterial(string materialPath, Action<Material> onSucceed) =>
        OutputMaterial(materialPath, onSucceed);

    /// <summary>
    /// The asset is loaded as a Sprite and its texture is passed on. After a failed load the
    /// callback is not run.
    /// </summary>
    public static void OutputTexture(string texPath, Action<Texture> callBack) =>
        Load<Sprite>("texture2D", texPath, PimAssetUtility.GetTextureAsset(texPath, TextureRoot),
            sprite => callBack(sprite.Texture));

    public static void OutputMaterial(string materialPath, Action<Material> callBack, bool isOther = false) =>
        Load("material", materialPath, PimAssetUtility.GetMaterialAsset(materialPath, isOther), callBack);

    /// <summary>A graphic has one material.</summary>
    static Graphic OnlySlot(Graphic graphic, int index) =>
        index == 0 ? graphic : throw new ArgumentOutOfRangeException(nameof(index));

    static void Load<T>(string kind, string name, string path, Action<T> apply) where T : class => Resource.LoadAsset<T>(
        path, asset => Apply(() => apply(asset), _ => $"error = {path}"), error => LogLoadFailure(kind, name, path, error));
}
