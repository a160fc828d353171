/*
 * The entries that take a model name go through LoadModel, which loads the template, makes an
 * instance and hands it to a lambda. The overload that takes a Node does the grafting: it copies
 * shape and bone indices from the named part and binds the graphic to the figure's own bones.
 * CreateSkeleton first clones the part under a parent, while UpdateSkeleton changes a graphic that
 * exists already. Results are ready only when the callback runs. PimShaderHelper works apart from
 * this, on plain meshes.
 */
namespace Postcard.Framework;

/// <summary>Grafts one skinned part of a model onto a figure, matching its bones to the figure's by name.</summary>
public static class PimMeshRendererUtils
{
    public static void UpdateSkeleton(
        Node[] allBones, SkinnedGraphic meshRenderer, string modelName, string targetPartName, Texture texture, Action? callback) =>
        LoadModel(modelName, LogError, model =>
        {
            // The graphic keeps its own material here; Cover then copies that and swaps only the
            // main texture.
            UpdateSkeleton(model, allBones, changeMaterial: false, meshRenderer, targetPartName);
            Cover(meshRenderer, texture);
            meshRenderer.Node.SetActive(true);
            callback?.Invoke();
        });

    public static void UpdateSkeleton(
        Node[] allBones, bool changeMaterial, SkinnedGraphic meshRenderer, string modelName, string targetPartName,
        Action? callback) =>
        LoadModel(modelName, null, model =>
        {
            UpdateSkeleton(model, allBones, changeMaterial, meshRenderer, targetPartName);
            callback?.Invoke();
        });

    public static void UpdateSkeleton(
        Node obj, Node[] allBones, bool changeMaterial, SkinnedGraphic meshRenderer, string targetPartName)
    {
        var part = obj.Get<SkinnedGraphic>(targetPartName);
        (meshRenderer.Shape, meshRenderer.BoneIndices) = (part.Shape, part.BoneIndices);
        // The part's bone order is kept because its indices were taken over unchanged. Each bone
        // name needs exactly one namesake in allBones, or the list's length and places shift.
        meshRenderer.Bones = [.. part.Bones.SelectMany(bone => allBones.Where(own => own.Name == bone.Name))];
        if (changeMaterial) meshRenderer.Material = part.Material;
    }

    public static void CreateSkeleton(
        Node[] allBones, Node parent, string modelName, string targetPartName, Texture texture, Action<Node>? callback) =>
        LoadModel(modelName, null, model =>
        {
            var part = model.Find(targetPartName).Clone(parent);
            (part.Position, part.Rotation) = (Vector2.Zero, -parent.WorldRotation);
            // The part's material has to be set before Cover, which copies whatever material the
            // graphic holds at that moment.
            UpdateSkeleton(model, allBones, changeMaterial: true, part.Get<SkinnedGraphic>(), targetPartName);
            Cover(part.Get<SkinnedGraphic>(), texture);
            callback?.Invoke(part);
        });

    /// <summary>On a copy of the material, since other figures share it.</summary>
    static void Cover(Graphic graphic, Texture texture)
    {
        graphic.Material = graphic.Material?.Copy() ?? new(texture.Name);
        graphic.Material.MainTexture = texture;
    }

    static void LogError(string detail) => Log.Error($"error = {detail}");

    static void LoadModel(string modelName, Action<string>? failed, Action<Node> use)
    {
        var asset = PimAssetUtility.GetModelAsset(modelName, "Model");
        PimGameEntryBase.Resource.LoadAsset<Template>(asset, model =>
        {
            // The caller's callback runs inside this try as well, so an exception it throws is
            // logged under the asset's name. Since nothing is rethrown, the template is unloaded
            // either way.
            try
            {
                use(model.Instantiate());
            }
            catch (Exception)
            {
                LogError(asset);
            }
            PimGameEntryBase.Resource.UnloadAsset(model);
        }, failed);
    }
}

/// <summary>Puts meshes on one shared material.</summary>
public class PimShaderHelper : Component
{
    public Material SpriteDefaultMat = new("Sprite");

    /// <summary>The shared material ends up with the texture of the last one.</summary>
    public void ConvertGradientMat(List<Node> objects)
    {
        foreach (var node in objects)
        {
            if (node.TryGet<MeshGraphic>() is not { } mesh)
            {
                Log.Error(PimString.Format("{0}身上没有挂在MeshRenderer组件", node.Name));
                continue;
            }
            // The texture must be read before the next statement replaces the material it hangs
            // on.
            SpriteDefaultMat.MainTexture = mesh.Material?.MainTexture;
            mesh.Material = SpriteDefaultMat;
        }
    }
}
