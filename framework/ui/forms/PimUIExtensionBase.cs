/*
 * Addresses screens by a layout path, built from a record with the record's own root, or from a
 * row id with the common root. Opening by id also goes through the shared one-at-a-time rule,
 * which may refuse a screen of its group, while opening by record skips that rule. Closing a
 * screen of that group frees the slot and opens the first waiting request by its id, so that it
 * claims the slot in turn. Helpers for timed value changes and for loading a sprite into an image
 * stand apart from this flow.
 */
using System.Collections;

namespace Postcard.Framework;

/// <summary>Opens, finds and closes screens by their record or its id.</summary>
public static class PimUIExtensionBase
{
    const string CommonRoot = "UI";

    static readonly OneAtATime Third = new();

    static PimUIExtensionBase() => Statics.OnReset(Init);

    /// <summary>
    /// Hands out the live list, so whatever a caller adds or removes changes the queue itself.
    /// </summary>
    public static List<UIShowData> ShowFormList => Third.Waiting;

    public static bool IsShowForm => Third.IsTaken;

    /// <summary>
    /// Forgets the queue and the slot's holder, but closes no screen.
    /// </summary>
    public static void Init() => Third.Clear();

    /// <summary>The serial id, or null when the screen is already there and allows no second instance.</summary>
    public static int? OpenUIForm(FormManager ui, PimUIFormBaseInfo info, object? userData = null) =>
        Open(ui, info, PathOf(info), userData);

    /// <summary>Builds the screen ahead of its first open, once the stage is still.</summary>
    public static void PrepareUIForm(FormManager ui, PimUIFormBaseInfo info) => ui.Prepare(PathOf(info), info.UIGroupName);

    public static bool HasUIForm(FormManager ui, PimUIFormBaseInfo info, string? uiGroupName = null) =>
        Find(ui, PathOf(info), uiGroupName) is not null;

    public static bool IsLoadingUIForm(FormManager ui, PimUIFormBaseInfo info) => ui.IsLoading(PathOf(info));

    public static PimVuiFormBase? GetUIForm(FormManager ui, PimUIFormBaseInfo info, string? uiGroupName = null) =>
        Find(ui, PathOf(info), uiGroupName) as PimVuiFormBase;

    public static Form[] GetUIForms(FormManager ui, PimUIFormBaseInfo info) => ui.FindAll(PathOf(info));

    public static void CloseUIForm(FormManager ui, PimVuiFormBase form)
    {
        // Without this check a second close of the same screen would free the slot again, though
        // the next screen may hold it by then.
        if (!form.IsOpen) return;
        ui.Close(form);
        if (form.UIGroup.Name == OneAtATime.GroupName) ShowNextForm(ui, form.Name);
    }

    public static void ShowNextForm(FormManager ui, string assetName)
    {
        // Release cuts the instance suffix from the name, so an instance name is expected here.
        // With A and B waiting, closing A removes A and opens B; B stays in the list until it
        // closes too. List order decides, not Priority.
        if (Third.Release(assetName) is { } next) OpenUIForm(ui, next.Id, next.UserData);
    }

    public static PimUIFormBaseInfo? GetUIFormInfo(int uiFormId) =>
        PimGameEntryBase.DataTable.RowsOf<PimUIFormBaseInfo>().FirstOrDefault(row => row.Id == uiFormId);

    public static int? OpenUIForm(FormManager ui, int uiFormId, object? userData = null)
    {
        // Null can mean an unknown id, a taken slot or a refused second instance; only the unknown
        // id is logged here. A refused request is not put in the queue.
        if (GetUIFormInfo(uiFormId) is { } info) return Third.Open(info, () => Open(ui, info, ByIdPathOf(info), userData));
        PimDebug.LogWarning($"Can not load UI form '{uiFormId}' from data table.");
        return null;
    }

    public static PimVuiFormBase? GetUIFormBase(FormManager ui, int uiFormId, string? uiGroupName = null) =>
        GetUIFormInfo(uiFormId) is { } info ? Find(ui, ByIdPathOf(info), uiGroupName) as PimVuiFormBase : null;

    public static void CloseUIForm(FormManager ui, int uiFormId)
    {
        if (GetUIFormBase(ui, uiFormId) is { } form) CloseUIForm(ui, form);
        else Log.Warning($"Can not close UI form '{uiFormId}'");
    }

    /// <summary>
    /// Tries the path with the record's root and the one with the common root, since the screen may
    /// have been opened either way.
    /// </summary>
    public static bool HasUIForm(FormManager ui, int uiFormId, string? uiGroupName = null) =>
        GetUIFormInfo(uiFormId) is { } info
            && (HasUIForm(ui, info, uiGroupName) || GetUIFormBase(ui, uiFormId, uiGroupName) != null);

    public static IEnumerator FadeToAlpha(Group canvasGroup, float alpha, float duration) =>
        MoveLinearly(() => canvasGroup.Alpha, value => canvasGroup.Alpha = value, alpha, duration);

    /// <summary>A routine that takes a value from where it is to exactly the target, one step a frame.</summary>
    public static IEnumerator MoveLinearly(Func<float> get, Action<float> set, float target, float duration)
    {
        // Read when the routine takes its first step, not when it is created.
        var start = get();
        // With a duration of 0.5 and frames of 0.2 the fractions are 0.4, 0.8 and 1, the last one
        // capped. A duration of zero or less skips the loop and sets the target at once.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Stage.Delta;
            set(float.Lerp(start, target, Math.Min(1, elapsed / duration)));
            yield return null;
        }
        set(target);
    }

    public static void ImageLoadAsset(Image image, string filePath, Action? callback = null) =>
        PimGameEntryBase.Resource.LoadAsset<Sprite>(filePath, sprite => UIUtils.ApplySprite(sprite, () =>
        {
            // Set before the callback, which can therefore rely on the new sprite being in place.
            image.Sprite = sprite;
            callback?.Invoke();
        }));

    static string PathOf(PimUIFormBaseInfo info) =>
        PimAssetUtility.GetUIFormAsset(info.AssetName, info.ModuleName, info.RootName);

    /// <summary>
    /// Leaves out the record's RootName, so the two paths differ for a record whose root is not the
    /// common one.
    /// </summary>
    static string ByIdPathOf(PimUIFormBaseInfo info) =>
        PimAssetUtility.GetUIFormAsset(info.AssetName, info.ModuleName, CommonRoot);

    static Form? Find(FormManager ui, string path, string? groupName) =>
        string.IsNullOrEmpty(groupName) ? ui.Find(path) : ui.FindGroup(groupName)?.Find(path);

    static int? Open(FormManager ui, PimUIFormBaseInfo info, string path, object? userData)
    {
        // A screen that is still loading counts too, otherwise two quick calls would open it
        // twice.
        if (!info.AllowMultiInstance && (ui.IsLoading(path) || ui.Find(path) is not null)) return null;
        return ui.Open(path, info.UIGroupName, info.PauseCoveredUIForm, userData);
    }
}
