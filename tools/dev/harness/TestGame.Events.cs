namespace Postcard.Dev;

// The steps that the event screens' tests and pictures share.
public sealed partial class TestGame
{
    /// <summary>Lets a screen that was just asked for open fully, with its pictures.</summary>
    public void WaitForScreen(UIFormId id, double seconds = 0.4)
    {
        WaitUntil(() => IsOpen(id), what: $"{id} to open");
        Wait(seconds);
        Settle();
    }

    /// <summary>Swipes across the sealed pack, and waits until its card can be taken.</summary>
    public void TearPack()
    {
        WaitForScreen(UIFormId.MusePackDrawForm);
        Drag("MusePackDrawForm/TouchNode", new(300, 0));
        WaitForScreen(UIFormId.MusePackRewardForm, 1.1);
    }

    /// <summary>Begins a cycle of the win-streak chests, which nothing in the game does, and opens its screen.</summary>
    public void OpenChests(int stage, int keys, bool isFull = false, double secondsLeft = 50_000)
    {
        SavedRecord.Save(RuxTreasureService.SaveKey, new RuxStreakSaveData
        {
            ExpireTimeTicks = Clock.UtcNow.AddSeconds(secondsLeft).Ticks, CurrentStage = stage, CurrentKeys = keys,
            HasUnclaimedReward = isFull,
        });
        RuxTreasureService.Instance.InitData();
        GameEntry.Setting.SetBool("IsFirstEnterTreasure", false);
        Open(UIFormId.TreasureForm,
            new HomeItemData { LevelId = RuxPlayerService.Instance.GetLevel(), PhotoType = RuxPhotoType.Main });
    }
}
