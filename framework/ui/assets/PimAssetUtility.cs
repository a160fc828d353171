namespace Postcard.Framework;

/// <summary>The path under which each kind of asset is asked for.</summary>
public static class PimAssetUtility
{
    static string Root => $"Assets/GameMain/{PimGameEntryBase.PimConfig?.Resources}";

    public static string GetDictionaryAsset(string assetName, PimLoadType loadType)
    {
        var extension = loadType switch { PimLoadType.Json => "json", PimLoadType.Text => "xml", _ => "bytes" };
        return $"{Root}/Localization/{PimGameEntryBase.Localization.Language}/Dictionaries/{assetName}.{extension}";
    }

    public static string GetConfigAsset(string assetName, PimLoadType loadType) =>
        $"Assets/GameMain/Configs/{assetName}.{(loadType == PimLoadType.Text ? "txt" : "bytes")}";

    public static string GetDataTableAsset(string assetName, PimLoadType loadType) =>
        loadType == PimLoadType.Text ? $"{Root}/DataTables/Txt/{assetName}.txt" : $"{Root}/DataTables/Bytes/{assetName}.bytes";

    public static string GetFontAsset(string assetName) => $"{Root}/Fonts/{assetName}.ttf";

    public static string GetSceneAsset(string assetName) => $"{Root}/Scenes/{assetName}.scene";

    public static string GetSoundAsset(string assetName, string extension) => $"{Root}/Sounds/{assetName}.{extension}";

    public static string GetEntityAsset(string assetName, bool isCustom = false) =>
        isCustom ? $"{Root}/{assetName}.prefab" : $"{Root}/Entity/{assetName}.prefab";

    public static string GetUIFormAsset(string assetName, string? moduleName = "", string? rootName = "UI") =>
        string.IsNullOrEmpty(moduleName)
            ? $"{Root}/UI/{assetName}.prefab"
            : $"{Root}/{rootName}/{moduleName}/Prefabs/{assetName}.prefab";

    public static string GetUISpriteAsset(string assetName, string? moduleName, string rootName) =>
        string.IsNullOrEmpty(moduleName)
            ? GetUIAsset(assetName, rootName)
            : $"{Root}/{rootName}/{moduleName}/Sprites/{assetName}.png";

    public static string GetUIAsset(string assetName, string rootName) => $"{Root}/{rootName}/{assetName}.png";

    public static string GetUIFullPathAsset(string assetName, string rootName) => $"{Root}/{rootName}/{assetName}";

    public static string GetModuleFullPathAsset(string assetName, string rootName) => GetUIFullPathAsset(assetName, rootName);

    public static string GetMaterialAsset(string assetName, bool isOther = false) =>
        isOther ? $"{Root}/{assetName}.mat" : $"{Root}/Material/{assetName}.mat";

    public static string GetUIMaterialAsset(string assetName, string rootName) => $"{Root}/{rootName}/Material/{assetName}.mat";

    public static string GetTextureAsset(string assetName, string rootName) => GetUIAsset(assetName, rootName);

    public static string GetPrefabAsset(string assetName, string rootName) => $"{Root}/{rootName}/Prefabs/{assetName}.prefab";

    public static string GetEffectPrefabAsset(string assetName) => $"{Root}/Effects/Prefabs/{assetName}.prefab";

    public static string GetAtlasAsset(string atlasName, string rootName)
    {
        var separator = atlasName.IndexOf('_');
        var folder = separator > 0 ? atlasName[..separator] : atlasName;
        return $"{Root}/{rootName}/{folder}/Atlas/{atlasName}.spriteatlas";
    }

    public static string GetModelAsset(string assetName, string rootName) => $"{Root}/{rootName}/{assetName}.FBX";

    public static string GetAnimationAsset(string assetName, string rootName) => $"{Root}/{rootName}/{assetName}.anim";

    public static string GetAssetFile(string assetName) => $"{Root}/{assetName}.asset";

    public static string GetHotfixDLLAsset(string assetName) => $"{Root}/HotfixDLL/{assetName}.bytes";

    public static string GetCombinePath(params string[] parts) => Path.Combine(parts).Replace('\\', '/');
}
