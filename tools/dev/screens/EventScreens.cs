/*
 * Opens the forms of the side events: tasks, chests, the weekly challenge, holidays, muse packs
 * and date packs. A scene first brings the event's service to the wanted state, through the same
 * calls that change a player's progress, and then opens the form or the home page that reads it.
 * Variants of a screen either call the plainer scene and go on from there, or prepare more and
 * call it last. Rules, Roles and Offer hold the steps that several scenes share.
 */
namespace Postcard.Dev;

static class EventScreens
{
    /// <summary>
    /// In the attributes below, the left Level is the attribute's own property and the right one is
    /// this number. It has to be a constant to stand there.
    /// </summary>
    const int Level = 30;

    static RuxChallengeService Challenge => RuxChallengeService.Instance;

    [Screen("RuxTaskForm", Level = Level)]
    static void Tasks(TestGame game)
    {
        var tasks = RuxTaskService.Instance;
        // Stands in before the claims below, so that a reward form opened by one of them does not
        // cover the tasks.
        game.StandIn(UIFormId.RewardForm);
        // Two days on from the start is the third day, and the claims below reach day 3. Skip
        // passes the time in a single frame, where Wait would play over ten million.
        game.Skip(TimeSpan.FromDays(2));
        foreach (var (type, count) in
            new[] { (RuxTaskType.MainLevel, 7), (RuxTaskType.CategoryElimination, 3), (RuxTaskType.VideoAd, 3) })
            tasks.SetTaskType(type, count);
        tasks.SetTaskType(RuxTaskType.OnlineTime, 28);
        // Pairs of task and day: tasks 1 to 4 of day 1, task 1 of day 2 and task 2 of day 3. The
        // counts are set above because a claim needs its task to be done.
        foreach (var (task, day) in new[] { (1, 1), (2, 1), (3, 1), (4, 1), (1, 2), (2, 3) }) tasks.ClaimTaskReward(task, day);
        game.Open(UIFormId.TaskForm);
        game.Wait(0.3);
    }

    [Screen("RuxTaskForm-locked", Level = Level)]
    static void LockedTasks(TestGame game)
    {
        Tasks(game);
        // Tasks has moved the clock only as far as day 3, so day 5 still lies ahead.
        game.Tap("TaskForm/Day5");
        game.Tap("TaskForm/BoxIcon");
        game.Wait(0.3);
    }

    [Screen("RuxTreasureForm", Level = Level)]
    static void Chests(TestGame game) => game.OpenChests(stage: 3, keys: 3);

    [Screen("RuxTreasureForm-tip", Level = Level)]
    static void ChestTip(TestGame game)
    {
        game.OpenChests(stage: 4, keys: 5, isFull: true);
        game.Tap("TreasureForm/Box5");
    }

    [Screen("RuxTreasureRuleForm", Level = Level)]
    static void ChestRules(TestGame game) => Rules(game, UIFormId.TreasureRuleForm);

    [Screen("RuxChallengeRuleForm", Level = Level)]
    static void ChallengeRules(TestGame game) => Rules(game, UIFormId.ChallengeRuleForm);

    [Screen("RuxChallengeNode", Level = Level)]
    static void ChallengePage(TestGame game)
    {
        // Written before the home screen opens, so that the page is built from this state.
        Challenge.SetDayState(1, RuxChallengeDayData.FreeRewardGranted);
        game.OpenHome(RuxFunctionType.Challenge);
        game.Tap("HomeForm/ChallengeItem (1)");
        game.Settle();
    }

    [Screen("RuxChallengeNode-gift", Level = Level)]
    static void ChallengeGift(TestGame game)
    {
        Challenge.BuyWeekGiftSuccess();
        Challenge.SetDayState(1, RuxChallengeDayData.SpecialsGranted);
        Challenge.SetDayState(3, RuxChallengeDayData.FreeRewardGranted);
        // Lets the events and loads that the purchase may have caused end before the page opens.
        game.Settle();
        game.OpenHome(RuxFunctionType.Challenge);
    }

    [Screen("RuxChallengeNode-spent", Level = Level)]
    static void ChallengeSpent(TestGame game)
    {
        // Counts one battle for each that ChallengeNum allows, which leaves no attempt for the
        // day.
        for (var i = 0; i < Challenge.ChallengeInfoWeek.ChallengeNum; i++) Challenge.AddToDatBattleCount();
        game.OpenHome(RuxFunctionType.Challenge);
    }

    [Screen("RuxChallengeNode-tips", Level = Level)]
    static void ChallengeTips(TestGame game)
    {
        ChallengePage(game);
        game.Tap("HomeForm/Gift/Button_Rule");
    }

    [Screen("RuxChallengeNode-lack", Level = Level)]
    static void ChallengeLack(TestGame game)
    {
        // Grants every photo that the challenge could still give, so that it has none left to
        // offer.
        RuxPhotoService.Instance.Grant(Challenge.GetAvailablePhotoList().Select(photo => photo.Id));
        game.OpenHome(RuxFunctionType.Challenge);
    }

    [Screen("RuxHolidayRoleForm", Level = Level)]
    static void WinterRoles(TestGame game) => Roles(game, holiday: 1);

    [Screen("RuxHolidayRoleForm-owned", Level = Level)]
    static void HarvestRoles(TestGame game)
    {
        // Buys the very role that the form lists first, since RoleOf picks it in both places where
        // it is used.
        RuxHolidayService.Instance.OnBuySuccess(RoleOf(holiday: 2));
        Roles(game, holiday: 2);
    }

    [Screen("RuxHolidayRoleForm-single", Level = Level)]
    static void BlossomRoles(TestGame game) => Roles(game, holiday: 3);

    [Screen("RuxHolidayPopForm", Level = Level)]
    static void WinterOffer(TestGame game) => Offer(game, holiday: 1);

    [Screen("RuxHolidayPopForm-harvest", Level = Level)]
    static void HarvestOffer(TestGame game) => Offer(game, holiday: 2);

    [Screen("RuxHolidayPopForm-blossom", Level = Level)]
    static void BlossomOffer(TestGame game) => Offer(game, holiday: 3);

    [Screen("RuxHolidayListForm", Level = Level)]
    static void Holidays(TestGame game) => game.Open(UIFormId.HolidayListForm);

    [Screen("RuxMusePackListForm", Level = Level)]
    static void Packs(TestGame game)
    {
        // Owns four cards with gaps between them, the first, third, fifth and eighth, so that
        // owned and missing cards stand side by side.
        RuxPhotoService.Instance.Grant(FirstCards().Where((_, index) => index is 0 or 2 or 4 or 7));
        game.Open(UIFormId.MusePackListForm);
    }

    [Screen("RuxMusePackListForm-waiting", Level = Level)]
    static void PacksCoolingDown(TestGame game)
    {
        var packs = RuxMusePackService.Instance;
        GameEntry.Setting.SetBool(RuxConstant.DataNote.MusePackFirstDraw, false);
        // Uses up the ad draws of theme 2. The selection below names the same theme, so the form
        // opens on the one that is now waiting.
        for (var i = 0; i < packs.AdDrawNum; i++) packs.Draw(2, RuxMusePackDrawData.AdDraw);
        packs.SetCurSelectThemeId(2);
        game.Open(UIFormId.MusePackListForm);
    }

    [Screen("RuxMusePackListForm-locked", Level = Level)]
    static void LockedPacks(TestGame game)
    {
        RuxMusePackService.Instance.SetCurSelectThemeId(3);
        game.Open(UIFormId.MusePackListForm);
    }

    [Screen("RuxMusePackListForm-complete", Level = Level)]
    static void CompletePacks(TestGame game)
    {
        RuxPhotoService.Instance.Grant(FirstCards());
        game.Open(UIFormId.MusePackListForm);
    }

    [Screen("RuxMusePackTipForm", Level = Level)]
    static void PackHelp(TestGame game) => game.Open(UIFormId.MusePackTipForm);

    [Screen("RuxMusePackDrawForm", Level = Level)]
    static void SealedPack(TestGame game)
    {
        // The form does not draw by itself: it is handed the card drawn here, with the theme it
        // came from. The two theme numbers must agree.
        var card = RuxMusePackService.Instance.Draw(1, RuxMusePackDrawData.FreeDraw)!;
        game.Open(UIFormId.MusePackDrawForm, new RuxMusePackDrawData { photoDataTable = card, themeId = 1 });
        game.Wait(0.3);
    }

    [Screen("RuxMusePackDrawForm-torn", Level = Level)]
    static void TornPack(TestGame game)
    {
        SealedPack(game);
        // A sideways pull of 300 with no vertical part; the half second after it leaves the tear
        // to play.
        game.Drag("MusePackDrawForm/TouchNode", new(300, 0));
        game.Wait(0.5);
    }

    [Screen("RuxMusePackRewardForm", Level = Level)]
    static void NewCard(TestGame game)
    {
        SealedPack(game);
        game.TearPack();
    }

    [Screen("RuxMusePackRewardForm-repeat", Level = Level)]
    static void RepeatedCard(TestGame game)
    {
        // Granted before NewCard draws, so whichever card comes out is one the player already has.
        RuxPhotoService.Instance.Grant(FirstCards());
        NewCard(game);
    }

    [Screen("RuxDatePackForm", Level = Level)]
    static void DatePack(TestGame game)
    {
        game.Open(UIFormId.DatePackForm);
        game.Wait(0.5);
    }

    [Screen("RuxDatePackForm-last", Level = Level)]
    static void LastTier(TestGame game)
    {
        var packs = RuxDatePackService.Instance;
        packs.NextDatePackId();
        packs.NextDatePackId();
        // CurPackId is read after both steps, so the mark falls on the pack they lead to and not
        // on the one the player began with.
        packs.UpdateDatePackGetState(packs.CurPackId);
        DatePack(game);
    }

    [Screen("RuxDatePackRewardPhotoForm", Level = Level)]
    static void DatePackPhoto(TestGame game)
    {
        // Takes the photo of the first row in the design table, so the scene holds no photo number
        // that could go out of date.
        game.Open(UIFormId.DatePackRewardPhotoForm,
            new RuxRewardPhotoItemData { PhotoId = DesignRows.All<PimDatePackInfoMain>()[0].PhotoId });
        game.Wait(0.5);
    }

    static int[] FirstCards() => RuxMusePackService.Instance.PackInfoThemes[0].Cards;

    /// <summary>
    /// The first role in the holiday's list, which must have at least one.
    /// </summary>
    static PimHolidayGiftRole RoleOf(int holiday) => RuxHolidayService.Instance.GetHolidayGiftRoles(holiday)[0];

    static void Rules(TestGame game, UIFormId form)
    {
        game.Open(form);
        // Three seconds are 180 frames, time for the form's opening to play out.
        game.Wait(3);
    }

    static void Roles(TestGame game, int holiday)
    {
        game.Open(UIFormId.HolidayRoleForm, new RuxHolidayRoleFormData { HolidayId = holiday });
        // 72 frames, the same as in Offer.
        game.Wait(1.2);
    }

    static void Offer(TestGame game, int holiday)
    {
        game.Open(UIFormId.HolidayPopForm, RoleOf(holiday));
        game.Wait(1.2);
    }
}
