/*
 * Covers two kinds of packs: card themes, drawn at random under a pity rule, and dated packs,
 * which take turns on a timer. The card tests draw and compare coins, missing cards and the stored
 * counters. The dated tests take tiers and move the clock to see which pack follows and when it
 * ends. Heard returns only what has come since it was last asked, so repeated checks don't count
 * an event twice.
 */
namespace Postcard.Tests;

public sealed class PackServiceTests : ServiceRig
{
    static RuxMusePackService Cards => RuxMusePackService.Instance;

    static RuxDatePackService Dated => RuxDatePackService.Instance;

    [Fact]
    public void Repeats_pay_coins_and_never_run_longer_than_the_pity_rule_allows()
    {
        var (repeatsInARow, repeats) = (0, 0);
        while (Cards.ThemeNotGetCardCount(1) > 0)
        {
            var (coins, lacking) = (Coins, Cards.ThemeNotGetCardCount(1));
            var card = Cards.Draw(1, RuxMusePackDrawData.CoinDraw)!;
            var isNew = Cards.IsDrawNewCard;
            // A new card pays nothing and shortens the missing list by one; a repeat pays 50
            // coins, or 100 for a video, and leaves the list alone.
            Assert.Equal(isNew ? (0, 1) : (card.IsVideo ? 100 : 50, 0), (Coins - coins, lacking - Cards.ThemeNotGetCardCount(1)));
            (repeatsInARow, repeats) = isNew ? (0, repeats) : (repeatsInARow + 1, repeats + 1);
            // After two repeats the third draw has to be new. This also ends the loop, since a
            // longer run fails here.
            Assert.InRange(repeatsInARow, 0, 2);
        }
        // Makes sure that the run has met enough repeats for the checks above to mean something.
        Assert.True(repeats > 2);
        Assert.Equal(9, Heard("MusePack_GetReward").Length);
        Assert.Single(Host.Calls, call => call.StartsWith("OnTrack Pack_Full"));
    }

    [Fact]
    public void A_draw_without_a_candidate_gives_and_counts_nothing()
    {
        // With the whole theme owned, two draws can still give repeats, but the third must be new
        // by the pity rule and finds no card. It returns null, and the stored counters stay at 2.
        Photos.Grant(Cards.GetPackInfoTheme(1).Cards);
        Cards.Draw(1, RuxMusePackDrawData.AdDraw);
        Cards.Draw(1, RuxMusePackDrawData.AdDraw);
        var coins = Coins;
        Assert.Null(Cards.Draw(1, RuxMusePackDrawData.AdDraw));
        Assert.Equal(coins, Coins);
        Assert.EndsWith("""
            DrawCardNum":2,"LastAdDrawTime":0,"CurAdDrawNum":2,"ThemeDataList":[{"Id":1,"AccumulatedNotDrawNewCardNum":2}]}
            """, Stored("MusePackDataKey"));
    }

    [Fact]
    public void The_third_draw_for_an_advertisement_starts_a_pause_that_outlasts_a_restart()
    {
        // The first two draws leave no pause; the third starts one of four hours, in milliseconds.
        foreach (var expected in new[] { 0, 0, 4 * 3600_000 })
        {
            Cards.Draw(1, RuxMusePackDrawData.AdDraw);
            Assert.Equal(expected, Cards.FreeAdRemainingTime);
        }
        Restart(Start.AddHours(4) - Second);
        Assert.Equal((1000, 0), (Cards.FreeAdRemainingTime, Heard("MusePack_CountDownRefresh").Length));
        At(Start.AddHours(4));
        Assert.Equal((0, 1), (Cards.FreeAdRemainingTime, Heard("MusePack_CountDownRefresh").Length));
        At(Start.AddHours(4).AddSeconds(3));
        Assert.Empty(Heard("MusePack_CountDownRefresh"));
    }

    [Fact]
    public void The_card_list_needs_only_the_small_pictures_of_unlocked_themes()
    {
        ReachLevel(28);
        Cards.CheckAndOpenForm();
        var dialog = (RuxDownloadResourceFormData)Assert.Single(Opened(UIFormId.DownloadResourceForm))!;
        Assert.Equal(Cards.ThemeCardList(1).Select(card => card.SmallUrl),
            dialog.NeedHandDownLoadList.Select(file => file.ResPath));
        // The end of the download is called by hand, and only then may the list open.
        dialog.OnOpenAndDownFinish!();
        Assert.Single(Opened(UIFormId.MusePackListForm));
    }

    [Fact]
    public void Dated_packs_come_round_in_turn_skipping_complete_ones_and_keeping_their_tiers()
    {
        Dated.CheckOpen();
        Assert.True(Dated.HasFreeReward());
        // Takes one tier of pack 1, which uses up its free reward but leaves the pack incomplete,
        // so it can return later.
        Dated.UpdateDatePackGetState(1);
        TakeAllTiers(2);
        At(Start.AddDays(1) - Second);
        Assert.Equal((1, false), (Dated.CurPackId, Dated.HasFreeReward()));
        At(Start.AddDays(1));
        // Pack 2 is complete and is skipped; pack 3 runs three days from here, up to day 4.
        Assert.Equal((3, Millis(Start.AddDays(4))), (Dated.CurPackId, Dated.GetEndTime()));

        Restart(Start.AddDays(10));
        // Pack 3 ended long ago, yet just one step is taken: pack 1 returns with its one tier
        // taken and gets a full day from the restart, up to day 11.
        Assert.Equal((1, 1, Millis(Start.AddDays(11))),
            (Dated.CurPackId, Dated.GetCurDatePackItemData().GetState, Dated.GetEndTime()));
    }

    [Fact]
    public void After_the_last_dated_pack_nothing_is_saved_again()
    {
        Dated.CheckOpen();
        foreach (var pack in new[] { 1, 2, 3 })
        {
            Assert.Equal(pack, Dated.CurPackId);
            TakeAllTiers(pack);
        }
        Assert.Equal((true, 0), (Dated.IsAllGet(), Dated.GetEndTime()));
        // With the record removed, any later save would show as the key coming back.
        Settings.RemoveSetting("DatePackStorageKey");
        Run(1);
        Assert.Null(Stored("DatePackStorageKey"));
    }

    [Fact]
    public void A_dated_pack_can_run_for_longer_than_32_bits_of_milliseconds()
    {
        // 8640000 seconds are 100 days or 8,640,000,000 milliseconds, about twice what 32 bits can
        // hold.
        EditTable("DatePackInfoMain", "\t86400\t", "\t8640000\t");
        Dated.CheckOpen();
        Restart(Start.AddDays(1));
        Assert.Equal((1, Millis(Start.AddDays(100))), (Dated.CurPackId, Dated.GetEndTime()));
    }

    static void TakeAllTiers(int packId)
    {
        for (var tier = 0; tier < 3; tier++) Dated.UpdateDatePackGetState(packId);
        Settle();
    }
}
