namespace Postcard.Game;

/// <summary>What every service of the game leans on: the store, the host, the clock and the event channel.</summary>
public abstract class GameService<T> : PimInstance<T> where T : GameService<T>
{
    protected static SettingStore Settings => PimGameEntryBase.Setting;

    protected static PlatformComponent Platform => GameEntry.Platform;

    /// <summary>The game clock, in Unix milliseconds.</summary>
    protected static long Now => PimTimeUtils.CurrentTimeMillis();

    protected static int MainLevel => RuxPlayerService.Instance.GetLevel();

    protected static int IntParam(string key) => RuxCommonParamService.Instance.GetIntValue(key);

    protected static TItem PickRandom<TItem>(IReadOnlyList<TItem> items) => items[Surroundings.Current.Random.Next(items.Count)];

    protected void Push(string eventName, object? payload = null) =>
        PimNotification.Push(this, RuxConstant.Notification.EventId, eventName, payload);
}
