/*
 * Shows one limited offer and passes the purchase to the service that a subclass names in Offer.
 * OnInit binds the nodes, each opening starts the offer's clock and fills the cells, and OnUpdate
 * rewrites the time left. The form grants nothing itself: it closes when the service pushes
 * BoughtEvent.
 */
namespace Postcard.Game;

/// <summary>The screen of a limited offer: its set of photos, its clock and its price.</summary>
public abstract class LimitedOfferForm(string listPath) : VuiForm
{
    Label mText_Time = null!;
    Node mBtn_Buy = null!;

    protected abstract ILimitedOffer Offer { get; }

    protected Node ListNode => Node.Find(listPath);

    protected abstract void ReportOpening();

    protected abstract void ShowPhoto(Node cell, int photoId);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Btn_Close", OnClick_Close);
        mText_Time = Node.Get<Label>("ContentNode/TimeNode/Time");
        mBtn_Buy = Node.Bind("ContentNode/Buy", () => Offer.ToPay()).Node;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ReportOpening();
        // The clock must start before its text is read, because GetLimitArtisticTime returns an
        // empty text until the set has been seen.
        Offer.StartLimitArtisticTime();
        mText_Time.Text = Offer.GetLimitArtisticTime();
        RuxPayButton.ShowPrice(mBtn_Buy, Offer.GetPayId());
        foreach (var (index, cell) in ListNode.Children.Index())
        {
            // Cells beyond the set are hidden: with 6 cells and 4 photos, indexes 4 and 5 are
            // switched off.
            cell.SetActive(index < Offer.PhotoIds.Count);
            if (cell.ActiveSelf) ShowPhoto(cell, Offer.PhotoIds[index]);
        }
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        mText_Time.Text = Offer.GetLimitArtisticTime();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs news && news.EventType == Offer.BoughtEvent) Close(true);
    }
}
