/*
 * Shows the showtime chapters in a scrolling list, one cell for each entry of the service's
 * ShowtimeDataList. The form keeps no copy of the chapters: ItemRenderBg reads the entry anew
 * whenever a cell is drawn, so redrawing is enough to show a changed state.
 */
namespace Postcard.Game;

/// <summary>Lists the chapters of the four seasons.</summary>
public sealed class RuxShowtimeForm : VuiForm
{
    PimScrollList mScrollList = null!;

    /// <summary>The showtime gift is not sold from this screen, so its button is never looked up and stays hidden.</summary>
    Node? mBtn_Gift = null;

    static RuxShowtimeService Showtime => RuxShowtimeService.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mScrollList = Node.Get<PimScrollList>("ContentNode/Scroll View");
        Node.Bind("ContentNode/Close", OnClick_Close);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RuxAnalyticsService.Instance.SendShowOpen();
        // The drawing method is set before the count, so it is in place as soon as the list has
        // cells to draw.
        mScrollList.onCellForRowAtIndexPath = ItemRenderBg;
        mScrollList.ChildCount = Showtime.ShowtimeDataList.Count;
        Showtime.SilentDownLoadRes(1);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        if (e is not PimEventArgs { EventType: RuxConstant.Notification.Showtime_BuyGift }) return;
        mBtn_Gift?.SetActive(false);
        // Buying the gift can change the state of chapters on show, so the cells are drawn again.
        mScrollList.RefreshViewItem();
    }

    /// <summary>
    /// Has nothing to do, as this screen has no gift button to update.
    /// </summary>
    public void RefreshGift() { }

    public void OnClick_Gift() { }

    /// <summary>
    /// The index goes straight into the service's list, so ChildCount must not exceed its length.
    /// The form's name goes along to the cell.
    /// </summary>
    void ItemRenderBg(int index, Node child, UICell? cell) =>
        child.Get<RuxShowtimeItemCell>().SetData(Name, Showtime.ShowtimeDataList[index]);
}
