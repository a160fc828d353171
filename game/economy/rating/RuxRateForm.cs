/*
 * Turns the pressed star into a rating, lights the row up to it, leads the player on and closes.
 * RuxRateService then remembers that the question has been answered.
 */
namespace Postcard.Game;

/// <summary>Asks for stars. Few lead to the feedback screen, many to the store.</summary>
public sealed class RuxRateForm : VuiForm
{
    public const int MostStars = 5;
    const int StarsForTheStore = 4;

    Node mStars = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mStars = Node.Find("ContentNode/Stars");
        foreach (var (index, star) in mStars.Children.Index()) star.Get<Button>().SetListener(() => OnClick_Star(index + 1));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Clears the stars lit at an earlier opening.
        Light(0);
    }

    void Light(int count)
    {
        foreach (var (index, star) in mStars.Children.Index()) star.Find("On").SetActive(index < count);
    }

    void OnClick_Star(int stars)
    {
        Light(stars);
        // With the bound at 4, three stars open the feedback screen and four go to the store with
        // their count.
        if (stars < StarsForTheStore) Popups.Open(UIFormId.FeedbackForm);
        else GameEntry.Platform.GotoReview(stars);
        Close(true);
        RuxRateService.Instance.SetAlreadyShowRate();
    }
}
