/*
 * Covers the player's holdings: saved counts, the displayed counter that trails them, the grant
 * log, reward columns read from tables, and buffs limited by uses or by time. Changes go through
 * the item service, and a restart or a moved clock then shows what was kept.
 */
namespace Postcard.Tests;

public sealed class ItemTests : ServiceRig
{
    const int TimedBuff = 1;
    const int CountedBuff = 3;

    [Fact]
    public void Items_are_saved_at_once_and_the_counter_lags_until_it_has_rolled()
    {
        Items.AddItem(ItemEnumType.Coin, 100, push: false);
        Items.AddItems([new(3001, 2), new(2001, 1)], push: true);
        // Coin is missing because it was added without a push. Item 2001 is neither announced here
        // nor stored below.
        Assert.Equal([ItemEnumType.Magic], Heard("RefreshItemData"));
        Assert.Equal(300, Items.GetNoUpdateItemCount(1001));
        Items.ClearNoUpdateItems(1001);
        Assert.Equal(400, Items.GetNoUpdateItemCount(1001));
        Restart();
        Assert.Equal((400, """{"m_keys":[1001,3001],"m_values":[400,2]}"""), (Coins, Stored("ItemStorageKey")));
    }

    [Fact]
    public void Each_change_to_what_the_player_holds_is_logged_with_its_frame()
    {
        List<(string, long, long)> lines = [];
        Log.Written += (message, _, _) =>
        {
            if (GrantLog.Read(message) is { } line) lines.Add(line);
        };
        Items.AddItem(ItemEnumType.Coin, -20, push: false);
        Player.SetGameLevel(RuxGameType.Main, 7);
        // A line carries the resulting total, 280 after -20, and not the change.
        Assert.Equal([("Coin", Coins, Stage.FrameCount), ("MainLevel", 7, Stage.FrameCount)], lines);
    }

    [Fact]
    public void Reward_columns_skip_blanks_and_fall_back_on_the_items_own_icon()
    {
        Assert.Empty(Items.ToRewardData([-1], [5], null));
        // Columns are matched by position: item 0 is dropped along with its count of 7, icon "-1"
        // falls back to "refresh", and 3001 has no fourth count, so it is logged and left out.
        var rewards = Items.ToRewardData([1001, 0, 3002, 3001], [100, 7, 2], ["coins_2", "", "-1"]);
        Assert.Equal([(1001, 100, "coins_2"), (3002, 2, "refresh")],
            rewards.Select(reward => (reward.ItemId, reward.Count, reward.Icon)));
        Assert.Equal(["Reward Count = 0"], TakeErrors());
    }

    [Fact]
    public void Every_use_of_a_counted_buff_is_saved()
    {
        Items.AddItemBuff(CountedBuff, 2);
        Items.UseItemBuff(CountedBuff);
        Restart();
        Assert.Equal("""{"m_keys":[3],"m_values":[{"ExpirationTime":0,"UseTimes":1}]}""", Stored("ItemBuffStorageKey"));
        Items.UseItemBuff(CountedBuff);
        Restart();
        Assert.Empty(Items.GetAllUsableBuffList());
    }

    [Fact]
    public void A_timed_buff_granted_twice_lasts_for_both_grants()
    {
        Items.AddItemBuff(TimedBuff, 60);
        At(Start.AddSeconds(30));
        Items.AddItemBuff(TimedBuff, 60);
        Items.UseItemBuff(TimedBuff);
        // Grants at 0 and 30 seconds add up to 120, and the last second still counts. Were the
        // second grant to start afresh, the buff would end at 90.
        At(Start.AddSeconds(120));
        Assert.Equal([TimedBuff], Items.GetAllUsableBuffList());
        At(Start.AddSeconds(121));
        Assert.Empty(Items.GetAllUsableBuffList());
    }
}
