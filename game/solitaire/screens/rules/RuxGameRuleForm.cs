/*
 * Shows the rules as a pager with a text, a row of dots and a button below it. The pager holds the
 * truth about the position: dots and button only ask it to snap, and its NearestChanged event
 * calls ShowCurrentPage, which copies the index and redraws the rest. A drag and a tap therefore
 * end in the same update.
 */
namespace Postcard.Game;

/// <summary>The rules of the game, on four pages that are turned by dragging, by the wheel or by the button.</summary>
public sealed class RuxGameRuleForm : VuiForm
{
    const int mPageCount = 4;

    readonly List<DotElem> mDotElemList = [];
    RecyclingList pages = null!;
    Button mBtn_Next = null!;
    Label mText_Next = null!, mText_Content = null!;
    Node mDotsRoot = null!, mDotTemplate = null!;
    int mCurIndex;
    /// <summary>
    /// Tells whether the list has been started. Begin runs on the first opening only; later ones
    /// refresh the list.
    /// </summary>
    bool initRecycleList;

    bool IsOnLastPage => mCurIndex == mPageCount - 1;

    public void CreateDots(int count) => AppendDots(count);

    public void AppendDots(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var dot = mDotTemplate.Clone(mDotsRoot);
            dot.SetActive(true);
            // A dot's place in the list is the number of its page, which ShowCurrentPage relies
            // on.
            mDotElemList.Add(new(dot, dot.Find("DotNormal"), dot.Find("DotSelect")));
        }
    }

    public void OnDotClicked(int index)
    {
        if (index != mCurIndex) pages.SnapTo(index);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mBtn_Next = Node.Bind("ContentNode/Next", OnClick_Next);
        mText_Next = mBtn_Next.Node.Get<Label>("Text");
        mText_Content = Node.Get<Label>("ContentNode/Text");
        mDotsRoot = Node.Find("ContentNode/ScrollView/DotsRoot");
        mDotTemplate = mDotsRoot.Find("DotTemplate");
        pages = Node.Get<RecyclingList>("ContentNode/ScrollView");
        pages.NearestChanged += ShowCurrentPage;
        AppendDots(mPageCount);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (initRecycleList) pages.Refresh();
        else
        {
            pages.Begin(mPageCount, PageAt);
            initRecycleList = true;
        }
        pages.MoveTo(0);
        // Called directly, so the texts and dots are filled in even if moving to page 0 raises no
        // change.
        ShowCurrentPage();
    }

    ListCell PageAt(int index)
    {
        var cell = pages.Take();
        // Pages count from 0 but assets and texts from 1, so page 0 shows ui_Rule_icon_1 beside
        // GameRule_1.
        UIUtils.ReplaceImageSpriteAsset(this, cell.Node.Get<Image>("Image"), "Rule_Game", $"ui_Rule_icon_{index + 1}");
        return cell;
    }

    void ShowCurrentPage()
    {
        mCurIndex = pages.Nearest;
        mText_Content.Text = Popups.Text($"GameRule_{mCurIndex + 1}");
        mText_Next.Text = Popups.Text(IsOnLastPage ? "GameRule.CompletedBtn" : "GameRule.NextBtn");
        foreach (var (index, dot) in mDotElemList.Index())
        {
            dot.mDotSelect.SetActive(index == mCurIndex);
            dot.mDotNormal.SetActive(index != mCurIndex);
        }
    }

    void OnClick_Next()
    {
        // mCurIndex is not touched here; it follows when the pager reports the new nearest page.
        if (IsOnLastPage) Close(true);
        else pages.SnapTo(mCurIndex + 1);
    }

    sealed record DotElem(Node mDotElemRoot, Node mDotNormal, Node mDotSelect);
}
