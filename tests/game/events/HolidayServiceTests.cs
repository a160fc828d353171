/*
 * Checks which holiday is shown and how the purchase of its roles leads on to the next one.
 * Without purchases the month decides; once a holiday's roles are all bought, the service moves to
 * another that still has some, and with none left CheckAndOpenForm opens the list in place of the
 * role screen.
 */
namespace Postcard.Tests;

public sealed class HolidayServiceTests : ServiceRig
{
    const int Winter = 1;
    const int Harvest = 2;
    const int Blossom = 3;

    static RuxHolidayService Holidays => RuxHolidayService.Instance;

    [Fact]
    public void The_holiday_follows_the_month_of_the_games_calendar()
    {
        Assert.Equal(Blossom, Holidays.CurrentHoliday.Id);
        var (september, december) = (new DateTime(2026, 9, 1), new DateTime(2026, 12, 1));
        foreach (var (time, holiday) in new[] { (september - Second, Blossom), (september, Harvest), (december, Winter) })
        {
            At(time);
            Assert.Equal(holiday, Holidays.CurrentHoliday.Id);
        }
        // Three events are expected, although only two of the three moves end in a different
        // holiday.
        Assert.Equal(3, Heard("Holiday_RefreshShowHoliday").Length);
    }

    [Fact]
    public void Buying_every_role_walks_through_the_holidays_and_ends_at_their_list()
    {
        Holidays.CheckAndOpenForm();
        Assert.Equal(Blossom, ((RuxHolidayRoleFormData)Assert.Single(Opened(UIFormId.HolidayRoleForm))!).HolidayId);
        Assert.True(Holidays.CheckRoleFirstResDownloaded(Holidays.GetCurrentShowHolidayUnlockRole()));
        List<int> shown = [];
        while (Holidays.GetCurrentShowHolidayUnlockRole() is { } role)
        {
            // Noted before the purchase, because buying the last role of a holiday already changes
            // CurrentHoliday.
            shown.Add(Holidays.CurrentHoliday.Id);
            Holidays.ToPay(role);
            Pay(role.PayId);
            Holidays.OnBuySuccess(role);
            Assert.Equal([role.Id], Heard("Holiday_BuyCallback"));
        }
        Assert.Equal([Blossom, Harvest, Harvest, Winter, Winter, Winter], shown);

        Restart();
        // The photos owned are as many as the rows of the gift table, so six purchases have
        // granted them all and the restart has lost none.
        Assert.Equal(DesignRows.All<PimHolidayGiftPhoto>().Length, Photos.GetAllHavePhotoList().Count);
        Holidays.CheckAndOpenForm();
        Assert.Single(Opened(UIFormId.HolidayListForm));
    }
}
