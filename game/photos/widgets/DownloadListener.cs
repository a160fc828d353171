namespace Postcard.Game;

/// <summary>Hears of every file that arrives while it is switched on.</summary>
public abstract class DownloadListener : NewsListener
{
    protected abstract void OnDownloaded(RuxDownloadResModel file);

    protected override void OnNews(PimEventArgs news)
    {
        if (news is { EventType: RuxConstant.Notification.DownLoadResSuccess, UserData: RuxDownloadResModel file })
            OnDownloaded(file);
    }
}
