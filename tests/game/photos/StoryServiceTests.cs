/*
 * Tests the story service through its own calls, with no screen open. A test sets the player's
 * level, changes unlocks through Stories, and reads the answers back. Several call Restart in
 * between, so that the answers must come from storage and not from memory. Stories is looked up on
 * each use, which lets the same name serve before and after a restart.
 */
namespace Postcard.Tests;

public sealed class StoryServiceTests : ServiceRig
{
    const int Free = 1;
    const int ForCoins = 2;
    const int AfterLevel24 = 3;

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    [Fact]
    public void Actors_unlock_by_their_own_rule_and_stay_unlocked()
    {
        // 99 is in no expected result, so an id outside the three rules must come back locked.
        int[] actors = [Free, ForCoins, AfterLevel24, 99];
        ReachLevel(24);
        Assert.Equal([Free], actors.Where(Stories.IsUnlock));
        ReachLevel(25);
        Assert.Equal([Free, AfterLevel24], actors.Where(Stories.IsUnlock));
        Stories.SetUnlock(ForCoins, unlimit: false);
        // The level falls back to 1, below what actor 3 needs, so the last list shows that an
        // unlock is kept once reached.
        ReachLevel(1);
        Restart();
        Assert.Equal([Free, ForCoins, AfterLevel24], actors.Where(Stories.IsUnlock));
    }

    [Fact]
    public void Chapters_open_by_level_by_the_actors_pass_or_by_buying_all()
    {
        ReachLevel(12);
        Assert.Equal((1, 0), (OpenChapters(Free), OpenChapters(ForCoins)));
        ReachLevel(13);
        Stories.SetUnlock(ForCoins, unlimit: true);
        Assert.Equal((2, 7, 0), (OpenChapters(Free), OpenChapters(ForCoins), OpenChapters(AfterLevel24)));
        Stories.SetBuyAll(true);
        Assert.Equal(7, OpenChapters(AfterLevel24));
    }

    [Fact]
    public void The_red_dot_lasts_until_every_open_chapter_is_visited()
    {
        ReachLevel(9);
        Assert.True(Stories.CheckGlobalEntryRedDot());
        Stories.MarkChapterAsVisited(Free, 0);
        Stories.MarkChapterAsVisited(Free, 0);
        Assert.Single(Heard("JourneyRedDotUpdate"));
        Restart();
        Assert.False(Stories.CheckGlobalEntryRedDot());
    }

    [Fact]
    public void Reached_steps_are_counted_and_the_pool_never_goes_below_zero()
    {
        Stories.SetPhotoUnlock(3, 0, 1);
        Stories.SetPhotoUnlock(3, 6, 7);
        // Without a floor, 3 - 5 + 1 would give -1; stopping at 0 after the second change gives
        // the expected 1.
        foreach (var change in new[] { 3, -5, 1 }) Stories.AddAdCount(change);
        Restart();
        Assert.Equal(("1", 1), (Stored("JourneyStoryUnlock_3_0_1"), Stories.GetAdCount()));
        Assert.Equal((2, false), (Stories.GetPhotoUnlockCount(3), Stories.GetActorPhotoAllUnlock(3)));
        Stories.UnlockAllJourneyData();
        Assert.Equal((49, true), (Stories.GetPhotoUnlockCount(3), Stories.GetActorPhotoAllUnlock(3)));
    }

    [Fact]
    public void An_actor_with_too_few_chapters_is_refused_by_name()
    {
        // The edit must precede the first read of Stories, as reading that property is what
        // throws.
        EditTable("JourneyActor201", ",26,27", ",26");
        Assert.Contains("JourneyActor201 gives actor 2", Assert.Throws<InvalidDataException>(() => Stories).Message);
    }

    static int OpenChapters(int actorId) => Enumerable.Range(0, 7).Count(index => Stories.IsIndexUnlock(actorId, index));
}
