namespace Postcard.Game;

/// <summary>Hears of every file that arrives while it is switched on.</summary>
public abstract class DownloadListener : Component
{
    protected abstract void OnDownloaded(RuxDownloadResModel file);

    protected override void OnEnable() => PimNotification.AddNotification(RuxConstant.Notification.EventId, OnDevEventHandle);

    protected override void OnDisable() => PimNotification.RemoveNotification(RuxConstant.Notification.EventId, OnDevEventHandle);

    void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs { EventType: RuxConstant.Notification.DownLoadResSuccess, UserData: RuxDownloadResModel file })
            OnDownloaded(file);
    }
}
