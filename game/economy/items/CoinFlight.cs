namespace Postcard.Game;

/// <summary>Coins that fly to a counter one after another, after which the counter is told to catch up.</summary>
public sealed class CoinFlight
{
    const int CoinSound = 4;
    const float Gap = 0.1f, AnnounceDelay = 0.5f;

    readonly Sequence sequence;

    /// <summary>Both callbacks run for each coin: when it arrives, and when it has gone.</summary>
    public CoinFlight(Node coin, Node counter, int count, Action? onArrival = null, Action? onGone = null)
    {
        GameEntry.Sound.PlaySoundById(CoinSound);
        sequence = Tween.Sequence(counter);
        for (var i = 0; i < count; i++) sequence.Call(() => Utils.CreateFlyAni(coin, counter, onGone, onArrival)).Wait(Gap);
        sequence.Wait(AnnounceDelay).Call(() =>
        {
            HasAnnounced = true;
            Announce(this);
        });
    }

    public bool HasAnnounced { get; private set; }

    public static void Announce(object sender) =>
        PimNotification.Push(sender, RuxConstant.Notification.EventId, RuxConstant.Notification.RefreshItemData,
            ItemEnumType.Coin);

    /// <summary>Launches no more coins.</summary>
    public void Stop() => sequence.Kill();
}
