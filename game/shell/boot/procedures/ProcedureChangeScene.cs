/*
 * Empties the stage by stopping sounds, hiding entities and unloading scenes, puts the game speed
 * back, and then starts one load chosen by a row of the scene table.
 */
using Machine = Postcard.Engine.StateMachine<Postcard.Engine.ProcedureManager>;

namespace Postcard.Game;

/// <summary>Clears the stage and loads the scene whose id the previous step left as "NextSceneId".</summary>
public sealed class ProcedureChangeScene : ProcedureBase
{
    public override bool UseNativeDialog => false;

    protected override void OnEnter(Machine machine)
    {
        GameEntry.Sound.StopAllSounds();
        GameEntry.Entity.HideAllLoading();
        GameEntry.Entity.HideAllLoaded();
        GameEntry.Scene.UnloadAll();
        GameEntry.Base.ResetGameSpeed();

        // A missing entry, or one that is not an int, becomes 0 and is looked up like any other
        // id. Without a row the stage stays empty, as the unloading has already been asked for.
        var sceneId = machine.Data.GetValueOrDefault("NextSceneId") as int? ?? 0;
        if (GameEntry.DataTable.Find<PimSceneInfo>()?.Find(sceneId) is not { } scene)
        {
            Log.Warning($"Can not load scene '{sceneId}' from data table.");
            return;
        }
        var asset = PimAssetUtility.GetSceneAsset(scene.AssetName);
        GameEntry.Scene.Load(asset, () => PimDebug.Info($"Load scene '{asset}' OK."),
            error => Log.Error($"Load scene '{asset}' failure, error message '{error}'."));
    }
}
