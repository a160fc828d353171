/*
 * Couples the design row of a showtime chapter with a small record saved under a key of its own.
 * Each change is written at once. Being open by level is worked out on demand and is separate from
 * the stored Unlock.
 */
namespace Postcard.Game;

/// <summary>One showtime chapter and the player's saved state of it.</summary>
public sealed class RuxShowtimeData
{
    /// <summary>
    /// The chapter's id fills the placeholder. Another pattern would no longer find records that
    /// are already saved.
    /// </summary>
    public const string ShowtimeStorageKey = "ShowtimeStorageKey{0}";
    public const int UnlockFree = 1;
    public const int UnlockByAds = 2;
    public const int UnlockByPurchase = 3;

    readonly ShowtimeData mShowtimeData;

    public RuxShowtimeData(PimShowInfoMain row)
    {
        // Must come first, since Key takes the id from this row and the load needs Key.
        ShowtimeInfo = row;
        mShowtimeData = SavedRecord.Load<ShowtimeData>(Key);
    }

    public PimShowInfoMain ShowtimeInfo { get; }

    public int AdCount => mShowtimeData.AdCount;

    public bool Unlock => mShowtimeData.Unlock;

    public bool IsCompleted => mShowtimeData.IsCompleted;

    string Key => string.Format(ShowtimeStorageKey, ShowtimeInfo.Id);

    public void SaveData() => SavedRecord.Save(Key, mShowtimeData);

    /// <summary>
    /// Only counts; Unlock stays as it is, whatever the number reached.
    /// </summary>
    public void AddAdCount()
    {
        mShowtimeData.AdCount++;
        SaveData();
    }

    public void Buy()
    {
        mShowtimeData.Unlock = true;
        SaveData();
    }

    public void Complete()
    {
        mShowtimeData.IsCompleted = true;
        SaveData();
    }

    /// <summary>
    /// The level must have been passed: OpenLevel 10 opens at level 11.
    /// </summary>
    public bool CheckOpen() => ShowtimeInfo.OpenLevel < RuxPlayerService.Instance.GetLevel();

    public string GetOpenDesc() => PimString.Format(Popups.Text("Show.Open"), ShowtimeInfo.OpenLevel);

    /// <summary>What is saved of a chapter.</summary>
    public sealed class ShowtimeData
    {
        public int AdCount;
        public bool Unlock;
        public bool IsCompleted;
    }
}
