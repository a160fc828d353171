namespace Postcard.Game;

/// <summary>Shows the one of its children "Today", "Week", "Month" and "All" whose record a result has beaten.</summary>
public sealed class RuxGameSuccessShowTags : Component
{
    Node mGo_Today => field ??= Node.Find("Today");
    Node mGo_Week => field ??= Node.Find("Week");
    Node mGo_Month => field ??= Node.Find("Month");
    Node mGo_All => field ??= Node.Find("All");

    public void SetTags(Period period)
    {
        mGo_Today.SetActive(period == Period.Today);
        mGo_Week.SetActive(period == Period.Week);
        mGo_Month.SetActive(period == Period.Month);
        mGo_All.SetActive(period == Period.All);
    }
}
