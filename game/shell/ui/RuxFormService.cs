using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Opens the transition and reward screens for callers who want to hear when those have opened or gone.</summary>
public sealed class RuxFormService : PimInstance<RuxFormService>
{
    readonly Queue<(List<RuxRewardDataItem> Items, Action? OnClose)> rewards = [];
    Action? mOnOpenTransitionFormEnd;
    Action? mOnCloseTransitionFormEnd;
    int? rewardSerialId;

    static FormManager UI => GameEntry.UI;

    /// <summary>Once the screen is fully open, all others are closed behind it and <paramref name="onOpenEnd"/> runs.</summary>
    public void OpenTransition(int photoId, AdsType adsType, Action? onOpenEnd, int time = 1)
    {
        var photo = RuxPhotoService.Instance.GetPhotoDataTable(photoId);
        var url = photo is null ? "" : photo.IsVideo ? photo.SmallUrl : photo.BigUrl;
        PimNotification.AddNotification(EventId, HandleOpenTransitionFormEnd);
        mOnOpenTransitionFormEnd = CloseOtherScreens + onOpenEnd;
        UI.OpenUIForm(UIFormId.TransitionForm, new RuxTransitionFormData { Time = time, Photo = url });
    }

    /// <summary>Without an open transition screen nothing happens, and <paramref name="onCloseEnd"/> never runs.</summary>
    public void CloseTransition(AdsType adsType, Action? onCloseEnd)
    {
        if (UI.GetUIForm(UIFormId.TransitionForm) is not { } transition) return;
        PimNotification.AddNotification(EventId, HandleCloseTransitionFormEnd);
        mOnCloseTransitionFormEnd = onCloseEnd;
        transition.Close(true);
    }

    /// <summary>Rewards that are asked for together are shown one after another.</summary>
    public void ShowReward(List<RuxRewardDataItem> propData, Action? onClose = null)
    {
        rewards.Enqueue((propData, onClose));
        if (rewards.Count == 1) ShowFirstReward();
    }

    public void HandleOpenTransitionFormEnd(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: UIFormOpen, UserData: RuxTransitionForm })
            RunOnce(HandleOpenTransitionFormEnd, ref mOnOpenTransitionFormEnd);
    }

    public void HandleCloseTransitionFormEnd(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: UIFormClose, UserData: RuxTransitionForm })
            RunOnce(HandleCloseTransitionFormEnd, ref mOnCloseTransitionFormEnd);
    }

    public void HandleCloseRewardFormEnd(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: UIFormClose, UserData: VuiForm closed } && closed.SerialId == rewardSerialId)
            FinishReward();
    }

    static Action CloseOtherScreens => () =>
    {
        foreach (var screen in UI.Loaded.Where(screen => screen is not RuxTransitionForm)) UI.Close(screen);
    };

    static void RunOnce(GameEventHandler handler, ref Action? pending)
    {
        PimNotification.RemoveNotification(EventId, handler);
        var action = pending;
        pending = null;
        action?.Invoke();
    }

    void ShowFirstReward()
    {
        PimNotification.AddNotification(EventId, HandleCloseRewardFormEnd);
        UI.OpenFailed += OnOpenFailed;
        rewardSerialId = UI.OpenUIForm(UIFormId.RewardForm, rewards.Peek().Items);
        if (rewardSerialId is null) FinishReward();
    }

    void OnOpenFailed(int serialId, string error)
    {
        if (serialId == rewardSerialId) FinishReward();
    }

    void FinishReward()
    {
        PimNotification.RemoveNotification(EventId, HandleCloseRewardFormEnd);
        UI.OpenFailed -= OnOpenFailed;
        rewardSerialId = null;
        // Still in the queue while its callback runs, so that a reward asked for there only joins the line.
        Log.Guard(rewards.Peek().OnClose);
        rewards.Dequeue();
        if (rewards.Count > 0) ShowFirstReward();
    }
}
