/*
 * Shows a banner for the first preview row whose level range fits the player, or hides itself when
 * none does. RefreshView keeps the chosen row, and a click opens the form that this row names.
 * Init must run first, as it fetches the parts that RefreshView fills.
 */
namespace Postcard.Game;

/// <summary>The banner that tells of the next feature to be unlocked.</summary>
public sealed class RuxFunctionPreviewItem : Component
{
    Button mBtn_Preview = null!;
    Image mImage_Icon = null!;
    Label mText_Name = null!;
    PimVuiFormBase mVuiFormBase = null!;
    PimFunctionPreviewInfo? mShowPreviewInfo;

    public void Init(PimVuiFormBase owner)
    {
        (mVuiFormBase, mImage_Icon, mText_Name) = (owner, Node.Get<Image>("Preview/Image"), Node.Get<Label>("Preview/Text"));
        mBtn_Preview = Node.Bind("Preview", OnClick_Preview);
    }

    public void RefreshView()
    {
        // Find takes the first match, so where ranges overlap the order of the rows decides.
        mShowPreviewInfo = Array.Find(DesignRows.All<PimFunctionPreviewInfo>(), IsDue);
        Node.SetActive(mShowPreviewInfo != null);
        if (mShowPreviewInfo is not { } row) return;
        mText_Name.Text = FeatureLooks.NameOf((RuxFunctionType)row.FunctionId);
        UIUtils.ReplaceImageSpriteAsset(mVuiFormBase, mImage_Icon, "Home", row.BannerName);
    }

    static bool IsDue(PimFunctionPreviewInfo row)
    {
        var player = RuxPlayerService.Instance;
        var (first, last) = player.IsB() ? (row.ShowLevelMinB, row.ShowLevelMaxB) : (row.ShowLevelMinA, row.ShowLevelMaxA);
        // The player's level is the one still to be won. At level 8 there are 7 wins, and a range
        // of 5 to 7 still counts, since both ends are included.
        var levelsWon = player.GetLevel() - 1;
        return first <= levelsWon && levelsWon <= last;
    }

    void OnClick_Preview()
    {
        if (mShowPreviewInfo is { } row) Popups.Open((UIFormId)row.OpenFormId);
    }
}
