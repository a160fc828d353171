/*
 * Turns a UIFormId into its table row and hands that row to the base class, which does the
 * opening, finding and closing. Opens pass through Third, the gate of the one-at-a-time group;
 * closing a screen of that group releases its name there and opens the screen that comes next.
 * AwaitOpenUIForm wraps an open in a task, which the handlers added by InitEvent complete by
 * matching the serial id.
 */
using System.Collections;

namespace Postcard.Game;

/// <summary>How the game opens, finds and closes its screens: by id, through the UI-form table.</summary>
public static class UIExtension
{
    static readonly OneAtATime Third = new();
    /// <summary>
    /// Set and cleared together with s_UIFormTcs: the task belongs to this serial id alone.
    /// </summary>
    static int? s_UIFormSerialId;
    static TaskCompletionSource<VuiForm>? s_UIFormTcs;

    static UIExtension() => Statics.OnReset(Init);

    /// <summary>Whether a screen of the one-at-a-time group is open or loading.</summary>
    public static bool IsShowForm => Third.IsTaken;

    public static List<UIShowData> FormDictionary => Third.Waiting;

    public static void Init()
    {
        Third.Clear();
        (s_UIFormSerialId, s_UIFormTcs) = (null, null);
    }

    /// <summary>
    /// Null when the table is absent or has no such row, which callers have to test.
    /// </summary>
    public static PimUIFormInfo? GetUIFormInfo(UIFormId id) => GameEntry.DataTable.Find<PimUIFormInfo>()?.Find((int)id);

    /// <summary>Builds the screen ahead of its first open, once the stage is still.</summary>
    public static void PrepareUIForm(this FormManager ui, UIFormId id)
    {
        if (GetUIFormInfo(id) is { } info) PimUIExtensionBase.PrepareUIForm(ui, info);
    }

    /// <summary>The screen opens in a later frame. Null when it is refused, as when it is already open.</summary>
    public static int? OpenUIForm(this FormManager ui, UIFormId id, object? userData = null)
    {
        // The open is passed as a function, so that Third decides whether it runs.
        if (GetUIFormInfo(id) is { } info) return Third.Open(info, () => PimUIExtensionBase.OpenUIForm(ui, info, userData));
        PimDebug.LogWarning($"Can not load UI form '{id}' from data table.");
        return null;
    }

    /// <summary>Closes at once, without the close clip.</summary>
    public static void CloseUIForm(this FormManager ui, UIFormId id)
    {
        if (ui.GetUIForm(id) is { } screen) ui.CloseUIForm(screen);
        else Log.Warning($"Can not close UI form '{id}'");
    }

    public static void CloseUIForm(this FormManager ui, Form screen)
    {
        // A screen already closed stops here, so its name is not released a second time.
        if (!screen.IsOpen) return;
        ui.Close(screen);
        if (screen.UIGroup.Name == OneAtATime.GroupName) ui.ShowNextForm(screen.Name);
    }

    /// <summary>
    /// Goes through the screen's own Close, so a close clip can play, and passes over a missing
    /// screen without a warning.
    /// </summary>
    public static void CheckAndCloseUIForm(this FormManager ui, UIFormId id) => ui.GetUIForm(id)?.Close(true);

    public static void ShowNextForm(this FormManager ui, string name)
    {
        // The next screen goes back through OpenUIForm and so through the gate again. Null means
        // that none follows.
        if (Third.Release(name) is { } next) ui.OpenUIForm((UIFormId)next.Id, next.UserData);
    }

    public static bool HasUIForm(this FormManager ui, UIFormId id, string? groupName = null) =>
        GetUIFormInfo(id) is { } info && PimUIExtensionBase.HasUIForm(ui, info, groupName);

    /// <summary>
    /// Also null when the open screen is not a VuiForm.
    /// </summary>
    public static VuiForm? GetUIForm(this FormManager ui, UIFormId id, string? groupName = null) =>
        GetUIFormInfo(id) is { } info ? PimUIExtensionBase.GetUIForm(ui, info, groupName) as VuiForm : null;

    public static Form[]? GetUIForms(this FormManager ui, UIFormId id)
    {
        if (GetUIFormInfo(id) is { } info) return PimUIExtensionBase.GetUIForms(ui, info);
        Log.Warning($"Can not load UI form '{id}' from data table.");
        return null;
    }

    public static bool IsLoadingUIForm(this FormManager ui, UIFormId id) =>
        GetUIFormInfo(id) is { } info && PimUIExtensionBase.IsLoadingUIForm(ui, info);

    /// <summary>Needs <see cref="InitEvent"/>. A newer call takes the place of one that still waits.</summary>
    public static Task<VuiForm> AwaitOpenUIForm(this FormManager ui, UIFormId id, object? userData = null)
    {
        // A refused open comes back as a failed task, not as a thrown exception, and leaves an
        // earlier waiter in place.
        if (ui.OpenUIForm(id, userData) is not { } serialId)
            return Task.FromException<VuiForm>(new FrameworkException($"UI form '{id}' was not opened."));
        // The older waiter is cancelled before its task is replaced, as no event could reach it
        // afterwards. The Try form allows for a task that has already finished.
        s_UIFormTcs?.TrySetCanceled();
        (s_UIFormSerialId, s_UIFormTcs) = (serialId, new());
        return s_UIFormTcs.Task;
    }

    public static Task<VuiForm> AwaitOpenUIForm(this FormManager ui, int id, object? userData = null) =>
        ui.AwaitOpenUIForm((UIFormId)id, userData);

    /// <summary>
    /// Meant to run once per manager, as each call adds another pair of handlers.
    /// </summary>
    public static void InitEvent(this FormManager ui)
    {
        // The cast is evaluated only when Awaiting returns a task, so screens that nobody awaits
        // may be of another type.
        ui.Opened += form => Awaiting(form.SerialId)?.TrySetResult((VuiForm)form);
        ui.OpenFailed += (serialId, error) => Awaiting(serialId)?.TrySetException(new FrameworkException(error));
    }

    /// <summary>How many pop-up screens are open.</summary>
    public static int GetIUIGroup(this FormManager ui) => ui.GetIUICount("Second") + ui.GetIUICount(OneAtATime.GroupName);

    public static int GetIUIGroup(this FormManager ui, string? groupName) => ui.GetIUICount(groupName);

    /// <summary>
    /// An unknown group counts as empty.
    /// </summary>
    public static int GetIUICount(this FormManager ui, string? groupName) => ui.FindGroup(groupName)?.Forms.Count ?? 0;

    public static IEnumerator FadeToAlpha(this Group group, float alpha, float seconds) =>
        PimUIExtensionBase.FadeToAlpha(group, alpha, seconds);

    /// <summary>
    /// Starts from the X scale alone and writes one value to the whole scale, so an uneven scale
    /// turns even at the first step.
    /// </summary>
    public static IEnumerator SclaeTo(this Group group, float value, float seconds) =>
        PimUIExtensionBase.MoveLinearly(() => group.Node.Scale.X, scale => group.Node.Scale = new(scale), value, seconds);

    public static IEnumerator SmoothValue(this Slider slider, float value, float seconds) =>
        PimUIExtensionBase.MoveLinearly(() => slider.Value, step => slider.Value = step, value, seconds);

    /// <summary>
    /// Events of other screens, or of an open that a newer call replaced, match no id and get null.
    /// </summary>
    static TaskCompletionSource<VuiForm>? Awaiting(int serialId) => serialId == s_UIFormSerialId ? s_UIFormTcs : null;
}
