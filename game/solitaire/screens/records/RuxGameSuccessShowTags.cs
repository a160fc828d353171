namespace Postcard.Game;

/// <summary>Shows the one of its children "Today", "Week", "Month" and "All" whose record a result has beaten.</summary>
public sealed class RuxGameSuccessShowTags : Component
{
    public void SetTags(Period period)
    {
        foreach (var tag in Enum.GetValues<Period>().Where(tag => tag != Period.None))
            Node.Find(tag.ToString()).SetActive(tag == period);
    }
}
