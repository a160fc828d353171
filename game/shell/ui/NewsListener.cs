namespace Postcard.Game;

/// <summary>A widget that hears the game's events for as long as it is switched on.</summary>
public abstract class NewsListener : Component
{
    protected abstract void OnNews(PimEventArgs news);

    protected override void OnEnable() => PimNotification.AddNotification(RuxConstant.Notification.EventId, Hear);

    protected override void OnDisable() => PimNotification.RemoveNotification(RuxConstant.Notification.EventId, Hear);

    void Hear(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs news) OnNews(news);
    }
}
