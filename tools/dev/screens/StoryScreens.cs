/*
 * Stages the stories: the list of guides, their chapters, the telling with its choices, and the
 * unlock forms. Progress is written to the journey service before the list or chapters open, while
 * the telling is reached by opening a story and hearing its lines one after another.
 */
namespace Postcard.Dev;

static class StoryScreens
{
    const int Fox = 1, Otter = 2, Owl = 3;

    [Screen("RuxJourneyRuleForm")]
    static void Rules(TestGame game)
    {
        game.Open(UIFormId.JourneyForm);
        game.Wait(3);
    }

    [Screen("RuxJourneyForm-guides")]
    static void Guides(TestGame game)
    {
        Read(chapter: 0, steps: 7);
        Read(chapter: 1, steps: 3);
        game.OpenStories();
    }

    /// <summary>
    /// Taps the list entry named 2 without unlocking anything first, so the guide answers as a
    /// locked one.
    /// </summary>
    [Screen("RuxJourneyForm-guide-locked")]
    static void LockedGuide(TestGame game)
    {
        game.OpenStories();
        game.Tap("JourneyListNode/Content/2");
    }

    [Screen("RuxJourneyForm-chapters")]
    static void Chapters(TestGame game)
    {
        Read(chapter: 0, steps: 3);
        game.OpenStories(Fox);
    }

    /// <summary>
    /// Unlocks the guide but reads none of its chapters, then moves the scroll view to Progress 0
    /// and gives it a moment to follow.
    /// </summary>
    [Screen("RuxJourneyForm-chapters-locked")]
    static void LockedChapters(TestGame game)
    {
        RuxJourneyService.Instance.SetUnlock(Otter, unlimit: false);
        game.OpenStories(Otter);
        game.Find("JourneyInfoNode/Scroll View").Get<ScrollView>().Progress = 0;
        game.Wait(0.1);
    }

    [Screen("RuxJourneyShowForm-telling")]
    static void Telling(TestGame game)
    {
        game.OpenStory(Otter, chapter: 0);
        game.Wait(1.5);
    }

    [Screen("RuxJourneyShowForm-choices")]
    static void Choices(TestGame game)
    {
        game.OpenStory(Fox, chapter: 0);
        game.HearStoryLine();
    }

    /// <summary>
    /// Hears a line and takes the first answer twice, then hears a third line. The last
    /// HearStoryLine has no tap after it, so the story stays at its end.
    /// </summary>
    [Screen("RuxJourneyShowForm-end")]
    static void End(TestGame game)
    {
        game.OpenStory(Owl, chapter: 3);
        for (var choice = 0; choice < 2; choice++)
        {
            game.HearStoryLine();
            game.Tap("JourneyShowForm/Talk1");
        }
        game.HearStoryLine();
    }

    /// <summary>
    /// Starts from the Choices picture and takes the second answer, the one that brings up the
    /// payment tip.
    /// </summary>
    [Screen("RuxJourneyBuyTipForm")]
    static void PaidChoice(TestGame game)
    {
        Choices(game);
        game.Tap("JourneyShowForm/Talk2");
        game.Wait(0.3);
    }

    [Screen("RuxJourneyUnlockForm")]
    static void Unlock(TestGame game)
    {
        game.OpenStories();
        game.Open(UIFormId.JourneyUnlockForm, Otter);
    }

    [Screen("RuxJourneyBuyUnlockAllForm")]
    static void UnlockAll(TestGame game)
    {
        game.OpenStories();
        game.Open(UIFormId.JourneyBuyUnlockAllForm);
        game.Wait(0.6);
    }

    /// <summary>
    /// Unlocks steps 1 up to and including the given number, for Fox alone; chapters count from 0.
    /// With steps: 3, steps 1, 2 and 3 are unlocked, and 0 would unlock nothing.
    /// </summary>
    static void Read(int chapter, int steps)
    {
        for (var step = 1; step <= steps; step++) RuxJourneyService.Instance.SetPhotoUnlock(Fox, chapter, step);
    }
}
