/*
 * Covers the holiday role browser, the holiday list that switches it, the offer that leads into it
 * and the falling weather behind it. The tests reach roles and photos through Cells, which
 * collects the visible cells of the browser in index order and returns their buttons. Weather
 * finds the particle nodes of a form, which load some time after the form itself has opened.
 */
namespace Postcard.Tests;

public sealed class HolidayScreenTests : EventScreenTest
{
    const int Penguin = 12;

    static RuxHolidayService Holidays => RuxHolidayService.Instance;

    [Fact]
    public void A_role_is_veiled_until_it_is_bought_and_then_can_be_browsed()
    {
        OpenFromHome(RuxFunctionType.Holiday, UIFormId.HolidayRoleForm);
        game.Tap(Cell<RuxHolidayRoleHeadItem>(1));
        // The third photo is still locked: the tap sets the buy node in motion and leaves the
        // first photo selected.
        game.Tap(Cell<RuxHolidayRolePhotoItem>(2));
        Assert.True(game.Find("HolidayRoleForm/BuyNode").Get<ClipAnimation>().IsPlaying);
        Assert.Equal([false, true, true, true], PhotosShowing("Lock"));
        Assert.Equal([true, false, false, false], PhotosShowing("Selected"));

        game.Tap("HolidayRoleForm/Buy");
        game.ConfirmPurchase();
        Assert.True(Holidays.CheckRoleUnlocked(Penguin));
        Assert.DoesNotContain(true, PhotosShowing("Lock"));
        game.Tap(Cell<RuxHolidayRolePhotoItem>(2));
        game.Settle();
        // Cell indexes start at 0 and the sprite numbers at 1, so cell 2 shows penguin_3.
        Assert.Contains("penguin_3", SpriteOf("HolidayRoleForm/PhotoVideoNode/Image"));
        game.Tap("HolidayRoleForm/Enjoy");
        game.WaitForScreen(UIFormId.PhotoShowForm);
    }

    [Fact]
    public void The_list_switches_the_open_browser_to_another_holiday_and_its_weather()
    {
        game.Open(UIFormId.HolidayRoleForm, new RuxHolidayRoleFormData { HolidayId = 1 });
        // The rows hold the place in the list, the expected title, the number of role heads and
        // the weather sprite.
        foreach (var (place, name, heads, weather) in
            new[] { (0, "Blossom", 0, "petal"), (1, "Harvest", 2, "leaf"), (2, "Snow Days", 3, "snowflake") })
        {
            game.Tap("HolidayRoleForm/Holiday");
            game.WaitForScreen(UIFormId.HolidayListForm);
            game.Tap(game.Screen(UIFormId.HolidayListForm)
                .Node.Below<RuxHolidayItem>(includeInactive: false)[place].Node.Find("Enjoy"));
            game.WaitUntil(() => !game.IsOpen(UIFormId.HolidayListForm));
            Assert.Equal((name, heads), (game.TextOf("HolidayRoleForm/Title"), Cells<RuxHolidayRoleHeadItem>().Count));
            // Exactly one weather may be present, so that of the previous holiday must be gone.
            Assert.Equal(weather, Assert.Single(Weather(game.Screen(UIFormId.HolidayRoleForm))).Sprite!.Name);
        }
    }

    [Fact]
    public void Buying_from_the_offer_opens_the_browser_on_that_role()
    {
        game.Open(UIFormId.HolidayPopForm, DesignRows.Find<PimHolidayGiftRole>(Penguin));
        game.Tap("HolidayPopForm/Buy");
        game.ConfirmPurchase();
        game.WaitForScreen(UIFormId.HolidayRoleForm);
        Assert.False(game.IsOpen(UIFormId.HolidayPopForm));
        // Enjoy shows that the role is owned, and the selected head that the browser opened on it
        // and not on the first one.
        Assert.True(game.IsShown("HolidayRoleForm/Enjoy") && Cell<RuxHolidayRoleHeadItem>(1).Find("Select").ActiveSelf);
    }

    [Fact]
    public void Weather_that_loads_after_its_screen_has_closed_is_dropped()
    {
        Form? screen = null;
        // Catches the form at the moment it opens, because after closing it can no longer be
        // looked up as an open screen.
        GameEntry.UI.Opened += opened => screen = opened;
        Popups.Open(UIFormId.HolidayRoleForm, new RuxHolidayRoleFormData { HolidayId = 1 });
        game.WaitUntil(() => screen is not null);
        // Proves that the weather was still loading when the form closed; otherwise the last check
        // would say nothing about a late arrival.
        Assert.Empty(Weather(screen!));
        GameEntry.UI.CloseUIForm(screen!);
        game.Settle();
        Assert.Empty(Weather(screen!));
    }

    /// <summary>
    /// Looks at the direct children of ContentNode; OfType drops those without particles.
    /// </summary>
    static IEnumerable<Particles> Weather(Form screen) =>
        screen.Node.Find("ContentNode").Children.Select(child => child.TryGet<Particles>()).OfType<Particles>();

    /// <summary>
    /// Sorts by Idx, so that an index in a test means the cell's place in the list and not its
    /// place in the node tree.
    /// </summary>
    List<Node> Cells<T>() where T : UICell =>
        [.. game.Screen(UIFormId.HolidayRoleForm).Node.Below<T>().Where(cell => cell.Node.ActiveInHierarchy)
            .OrderBy(cell => cell.Idx).Select(cell => cell.Node.Find("Btn"))];

    Node Cell<T>(int index) where T : UICell => Cells<T>()[index];

    List<bool> PhotosShowing(string part) => Cells<RuxHolidayRolePhotoItem>().ConvertAll(cell => cell.Find(part).ActiveSelf);
}
