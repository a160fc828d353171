/*
 * Shows one main level as won, current or still locked, all derived from LevelsAhead. SetData
 * stores the data through the base class, then sets the caption, marks and photo from it.
 * UpdatePhoto works from the cell data that SetData fetched last.
 */
namespace Postcard.Game;

/// <summary>The card of a main level: dated and postmarked once it is won, blurred until then.</summary>
public sealed class RuxHomeMainPhotoItem : RuxHomePhotoItem
{
    Label mText_Name = null!;
    MainLevelCellData mMainLevelCellData = new();

    static RuxMainLevelService Levels => RuxMainLevelService.Instance;

    /// <summary>
    /// Valid only once SetData has been given data.
    /// </summary>
    int LevelId => mPhotoItemData!.LevelId;

    /// <summary>
    /// With the player at level 12, card 11 gives -1 and is won, 12 gives 0 and is current, and 13
    /// gives 1 and is locked.
    /// </summary>
    int LevelsAhead => LevelId - RuxPlayerService.Instance.GetLevel();

    public override void Init()
    {
        base.Init();
        mText_Name = mRoot.Get<Label>("Text");
        // LevelId is read at the tap, so a card given new data opens its new level.
        mRoot.Bind("Button", () => Popups.Open(UIFormId.BackTrackForm, LevelId));
    }

    public override void SetData(PimVuiFormBase owner, HomeItemData? data)
    {
        base.SetData(owner, data);
        if (data is null) return;
        // Comes before the cell data is read below, and only for the current level.
        if (LevelsAhead == 0) Levels.CheckMainLevelPhoto(LevelId);
        UpdateText();
        mGo_PhotoTag.SetActive(LevelsAhead < 0);
        mRoot.Find("Lock").SetActive(LevelsAhead > 0);
        mRoot.Find("Stamp").SetActive(LevelsAhead == 0);
        mMainLevelCellData = Levels.GetMainLevelCellData(LevelId);
        UpdatePhoto();
    }

    public override void Localization() => UpdateText();

    public override void UpdatePhoto()
    {
        var cell = mMainLevelCellData;
        // Without candidates there is nothing to load. Otherwise both image and video are checked,
        // though only the selected one is shown.
        if (!cell.HasCandidates) ShowSilhouette();
        else if (WaitsFor([cell.ImageId, cell.VideoId])) Levels.SilentDownLoadMainLevelRes(cell);
        else ShowPhoto(cell.SelectedIndex == RuxPhotoResType.Video ? cell.VideoId : cell.ImageId, blurred: LevelsAhead >= 0);
    }

    void UpdateText() => mText_Name.Text = LevelsAhead switch
    {
        < 0 => Levels.GetMainLevelPassTime(LevelId),
        0 => GameEntry.Localization.GetString("Game.LevelText", LevelId),
        > 0 => Popups.Text("Game.LockText"),
    };
}
