/*
 * Records a win according to its game type and shows the time and moves of the deal just played.
 * RecordWin picks the method for the type and then raises the player's level, unless the deal was
 * a replay. For a main level it also notes in mShowRewardPhoto whether the photo is new, and
 * BeforeGoingHome uses that to queue the reward popup.
 */
namespace Postcard.Game;

/// <summary>Settles a main level, a challenge, a trip pack or the tutorial, and tells the deal's time and moves.</summary>
public sealed class RuxGameSuccessForm : SettlementForm
{
    Label mText_Time = null!, mText_Move = null!;
    /// <summary>
    /// Carries one fact from RecordWin to BeforeGoingHome. It is cleared at both ends, so an
    /// earlier win cannot cause a popup and one win queues no more than one.
    /// </summary>
    bool mShowRewardPhoto;

    static RuxPlayerService Player => RuxPlayerService.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mText_Time = Node.Get<Label>("ContentNode/Reward/Time/Text");
        mText_Move = Node.Get<Label>("ContentNode/Reward/Move/Text");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var deal = RuxGameService.Instance.GetGameLogic()?.Data;
        // Without a table the form shows 00:00 and no moves instead of failing.
        mText_Time.Text = RuxGameForm.ClockText((int)(deal?.UseTime ?? 0));
        mText_Move.Text = (deal?.Moves ?? 0).ToString();
    }

    protected override void RecordWin()
    {
        mShowRewardPhoto = false;
        switch (Won.GameType)
        {
            case RuxGameType.Main: RecordMainLevel(); break;
            case RuxGameType.Challenge: RecordChallenge(); break;
            case RuxGameType.DatePack: RecordDatePack(); break;
        }
        if (!Won.BackTrack) Player.UpGameLevel(Won.GameType);
    }

    protected override void BeforeGoingHome()
    {
        if (!mShowRewardPhoto) return;
        mShowRewardPhoto = false;
        RuxForcedPopupService.Instance.AddForcedPopModel(new RuxForcedPopModel
        {
            ForcedPopType = RuxForcedPopType.RewardPhoto,
            UIFormId = UIFormId.RewardPhotoForm,
            UserData = new RuxRewardPhotoItemData { PhotoId = Won.PhotoId },
        });
    }

    static void RecordChallenge()
    {
        var day = GameEntry.DataNode.GetInt32Value(RuxConstant.DataNote.ChallengeDayOfWeek, 0);
        RuxChallengeService.Instance.SetDayState(day, RuxChallengeDayData.Won);
        Photos.SetPhotoCollectTimeData(Won.PhotoId);
        RuxTaskService.Instance.SetTaskType(RuxTaskType.ChallengeLevel, 1);
    }

    static void RecordDatePack()
    {
        RuxDatePackService.Instance.SetDatePackPlayed(Won.PhotoId);
        Photos.SetPhotoCollectTimeData(Won.PhotoId);
    }

    void RecordMainLevel()
    {
        // Levels past the configured ones are endless: with 100 configured, level 101 is. Neither
        // they nor replays mark a level as passed.
        var isEndless = Won.LevelId > Player.GetLevelInfoConfigs(RuxGameType.Main).Length;
        if (!isEndless && !Won.BackTrack)
        {
            RuxChangeService.Instance.Reset();
            RuxMainLevelService.Instance.SetMainLevelPass(Won.LevelId);
        }
        // Has to be asked before the next line records the photo as collected.
        mShowRewardPhoto = !Photos.IsPhotoCollect(Won.PhotoId);
        // RecordWin raises the level only after this method, so GetLevel still gives the level at
        // which the deal was won.
        Photos.SetPhotoCollectTimeData(Won.PhotoId, freeDownload: mShowRewardPhoto && Player.GetLevel() < 2);
        RuxTaskService.Instance.SetTaskType(RuxTaskType.MainLevel, 1);
    }
}
