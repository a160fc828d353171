namespace Postcard.Engine;

/// <summary>Scenes beside the launch scene: layouts that are hung on the stage whole.</summary>
public sealed class SceneManager(ResourceManager resources) : Manager
{
    readonly List<Node> loaded = [];

    public void Load(string assetName, Action onLoaded, Action<string> onFailed) =>
        resources.LoadAsset<Template>(assetName, scene =>
    {
        resources.UnloadAsset(scene);
        loaded.Add(scene.Instantiate());
        loaded[^1].SetParent(Stage.Root);
        onLoaded();
    }, onFailed);

    public void UnloadAll()
    {
        loaded.ForEach(scene => scene.Destroy());
        loaded.Clear();
    }
}
