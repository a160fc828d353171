/*
 * Follows the two limited offers, artistic sets and themes, through their life: open, seen, timed,
 * sold or expired, cooling down, next set. CheckOpen(true) moves an offer on to its next set,
 * StartLimitArtisticTime starts the countdown, and ToPay followed by the store's answer makes the
 * sale. The level is raised to 30 before each test.
 */
namespace Postcard.Tests;

public sealed class LimitedOfferTests : ServiceRig
{
    static readonly TimeSpan ShowTime = TimeSpan.FromMinutes(30);
    static readonly TimeSpan CoolDown = TimeSpan.FromDays(2);

    public LimitedOfferTests() => ReachLevel(30);

    static RuxLimitArtisticService Offer => RuxLimitArtisticService.Instance;

    static RuxLimitThemeService Theme => RuxLimitThemeService.Instance;

    [Fact]
    public void A_set_waits_until_it_is_seen_then_runs_out_and_is_followed_by_the_other_kind()
    {
        Assert.True(Offer.CheckOpen(true));
        // No time is shown until the set has been seen, so the nine days that follow don't use it
        // up.
        Assert.Equal((802, ""), (Offer.GetPayId(), Offer.GetLimitArtisticTime()));
        var seen = Start.AddDays(9);
        At(seen);
        Assert.True(Offer.HasUnseenSet());
        Offer.StartLimitArtisticTime();

        Restart(seen + ShowTime - Second);
        // A second start must not extend the countdown: one second is left, not thirty minutes.
        Offer.StartLimitArtisticTime();
        Assert.Equal((true, "00:01"), (Offer.CheckOpen(true), Offer.GetLimitArtisticTime()));
        At(seen + ShowTime);
        Assert.False(Offer.CheckOpen(true));
        At(seen + ShowTime + CoolDown - Second);
        Assert.Equal((false, "00:00"), (Offer.CheckOpen(true), Offer.GetLimitArtisticTime()));
        At(seen + ShowTime + CoolDown);
        // Passing false only asks. The cool-down is over, but the next set, 801 after 802, opens
        // with the call that passes true.
        Assert.False(Offer.CheckOpen(false));
        Assert.Equal((true, 801), (Offer.CheckOpen(true), Offer.GetPayId()));
    }

    [Fact]
    public void Set_by_set_every_photo_is_sold_once_and_then_the_offer_closes_for_good()
    {
        List<int> sold = [];
        // A sale closes the offer at once, so each round jumps ahead by one cool-down; the loop
        // ends when no set is left to open.
        for (var now = Start; Offer.CheckOpen(true); At(now += CoolDown))
        {
            Offer.StartLimitArtisticTime();
            Offer.ToPay();
            Pay(Offer.GetPayId());
            sold.AddRange((int[])Assert.Single(Opened(UIFormId.RewardMutiplePhotoForm))!);
            Assert.False(Offer.CheckOpen(true));
        }
        // Comparing with the ordered list catches a photo sold twice as well as one left out.
        Assert.Equal(DesignRows.All<PimLimitArtisticLimit320B>().Select(row => row.Id), sold.Order());
        Assert.All(sold, id => Assert.True(Photos.IsPhotoCollect(id)));
    }

    [Fact]
    public void A_theme_is_four_pictures_and_a_cancelled_purchase_changes_nothing()
    {
        Assert.True(Theme.CheckOpen(true));
        var before = Stored("LimitThemeKey");
        Theme.ToPay();
        StoreAnswers(Assert.Single(PurchasesAsked()), CallBackStatus.CALL_FALIED);
        Assert.Equal(before, Stored("LimitThemeKey"));

        Theme.ToPay();
        Pay(Theme.GetPayId());
        Assert.Single(Heard("LimitTheme_BuySuccess"));
        Assert.Equal([1, 1, 1, 1], Photos.GetAllHavePhotoList().Select(photo => Photos.GetPhotoDataTable(photo.Id)!.ResType));
    }

    [Fact]
    public void A_short_set_is_never_open_or_sold()
    {
        // Takes out rows 320006 to 320019, and below 330004 to 330019, so that too few photos
        // remain for a set.
        EditTable("LimitArtisticLimit320B", @"^\t3200(0[6-9]|1\d)\t.*\n", "");
        EditTable("LimitThemeLimitTheme330B", @"^\t3300(0[4-9]|1\d)\t.*\n", "");
        // Each moment is tried twice, so a first failed check can't leave behind something that
        // opens on the second.
        foreach (var time in new[] { Start, Start, Start.AddDays(9), Start.AddDays(9) })
        {
            At(time);
            Assert.Equal((false, false), (Offer.CheckOpen(true), Theme.CheckOpen(true)));
        }
        Offer.ToPay();
        Theme.ToPay();
        Assert.Empty(PurchasesAsked());
    }
}
