/*
 * Checks that each story guide owns complete chapters and that the choices in a chapter lead
 * through its steps. CheckStories groups the steps by chapter, then walks the guides and collects
 * the chapters they own. Only then does it walk the steps, because a step without an owner can be
 * recognised only when that set is full. CheckStep follows the choices with ReachedSteps.
 */
namespace Postcard.Content;

// The story guides and their chapters.
public sealed partial class TableChecks
{
    const int Chapters = 7;
    const int Steps = 7;

    void CheckStories()
    {
        AtLeast<PimJourneyActor201>(3);
        // A lookup gives an empty sequence for an unknown key, so a chapter without steps becomes
        // a breach below instead of an exception.
        var chapters = tables.Rows<PimJourneyStory201>().ToLookup(step => step.PhotoReward);
        var owned = new HashSet<int>();
        foreach (var guide in Each<PimJourneyActor201>())
        {
            CheckGuide(guide);
            foreach (var key in guide.PhotoReward)
            {
                // The set spans the guides, so a chapter listed by two of them is caught as well
                // as one listed twice by the same guide.
                Require(owned.Add(key), "PhotoReward", $"chapter {key} is listed twice");
                var complete = IsOneTo(Steps, chapters[key].Select(step => step.StoryNum));
                Require(complete, "PhotoReward", $"JourneyStory201 needs steps 1 to {Steps} of chapter {key}");
            }
        }
        foreach (var step in Each<PimJourneyStory201>())
        {
            Require(owned.Contains(step.PhotoReward), "PhotoReward", $"no guide has a chapter {step.PhotoReward}");
            CheckStep(step, chapters[step.PhotoReward]);
        }
    }

    void CheckGuide(PimJourneyActor201 guide)
    {
        Photo(guide.PhotoShow);
        Require(guide.PhotoReward.Length == Chapters, "PhotoReward", $"a guide has {Chapters} chapters");
        Require(guide.PhotoUnlock.Length == Chapters, "PhotoUnlock", $"each of the {Chapters} chapters needs its level");
        Text(guide.InfoA);
        Text(guide.InfoB);
        Within(guide.UnlockType, 0, 4);
        if (guide.UnlockType == 2)
            Positive(guide.AdCount);
        Product(guide.UnlimitGiftId);
    }

    void CheckStep(PimJourneyStory201 step, IEnumerable<PimJourneyStory201> chapter)
    {
        Photo(step.StoryRes);
        Text(step.StoryTalk);
        Require(ReachedSteps(chapter).Contains(step.StoryNum), "StoryNum", "no choices lead from step 1 to this step");
        for (var choice = 1; choice <= step.StoryForCount; choice++)
        {
            var target = step.GetStoryFor(choice);
            // -1 means that the choice is not offered, and its text is then not checked.
            if (target == None)
                continue;
            Require(chapter.Any(other => other.StoryNum == target), $"StoryFor{choice}", $"the chapter has no step {target}");
            Text(step.GetStoryChoose(choice), $"StoryChoose{choice}");
        }
    }

    static HashSet<int> ReachedSteps(IEnumerable<PimJourneyStory201> chapter)
    {
        var reached = new HashSet<int>();
        Visit(1);
        return reached;

        void Visit(int number)
        {
            // Adding the number first ends the walk when choices lead back to an earlier step.
            // Numbers without a step, such as -1, also land in the set, which does no harm because
            // callers ask only about steps that exist.
            if (!reached.Add(number) || chapter.FirstOrDefault(step => step.StoryNum == number) is not { } step)
                return;
            Visit(step.StoryFor1);
            Visit(step.StoryFor2);
        }
    }
}
