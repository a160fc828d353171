namespace Postcard.Tests;

/// <summary>A game with its real screens, played by pointer.</summary>
public abstract class InGameTest : IDisposable
{
    protected TestGame Game { get; set; } = null!;

    protected static RuxItemService Items => RuxItemService.Instance;

    protected static int Coins => Items.GetItemCount(ItemEnumType.Coin);

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Hold(ItemEnumType item, int count) => Items.AddItem(item, count - Items.GetItemCount(item));

    /// <summary>Taps, and lets whatever opens or closes come to rest.</summary>
    protected void Press(params string[] paths)
    {
        foreach (var path in paths)
        {
            Game.Tap(path);
            Game.Settle();
            Game.Wait(0.45);
        }
    }

    /// <summary>A challenge of that many seconds whose clock runs.</summary>
    protected void PlayAgainstTheClock(int seconds)
    {
        Game = TestGame.AtLevel(13);
        Game.StartDeal(RuxGameType.Challenge, TestGame.AddLevel(Deals.InOrder, seconds), TestGame.MainPhoto(video: false));
        Game.ClearTheWay();
        Game.TapStock();
    }

    protected bool ClockRuns()
    {
        var before = Game.Table.Data.UseTime;
        Game.Wait(0.2);
        return Game.Table.Data.UseTime > before;
    }

    protected int Heard(string name, object? payload = null) =>
        Game.Events.Count(news => news.Name == name && (payload == null || payload.Equals(news.Payload)));
}
