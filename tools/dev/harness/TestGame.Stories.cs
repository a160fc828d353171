namespace Postcard.Dev;

// Reading the stories.
public sealed partial class TestGame
{
    /// <summary>Opens the story screen without its rules: on a guide's chapters, or with 0 on the list of guides.</summary>
    public void OpenStories(int actorId = 0)
    {
        RuxJourneyService.Instance.SetFirstEnter(false);
        RuxJourneyService.Instance.SetSeletId(actorId);
        Open(UIFormId.JourneyForm);
    }

    /// <summary>Opens a chapter at its first line, with all its files at hand.</summary>
    public void OpenStory(int actorId, int chapter)
    {
        var stories = RuxJourneyService.Instance;
        stories.SetSeletId(actorId);
        Fetch([.. stories.GetJourneyStory201List(actorId, chapter).Select(step => step.StoryRes)]);
        Open(UIFormId.JourneyShowForm, new RuxJourneyShowFormData { Index = chapter });
    }

    /// <summary>Waits until the story's line has been told, and its choices or its end can be tapped.</summary>
    public void HearStoryLine()
    {
        Wait(1);
        WaitUntil(() => IsShown("JourneyShowForm/SelectTalkNode") || IsShown("JourneyShowForm/AgainNode/End"));
        Wait(0.5);
    }
}
