/*
 * Init measures the content and fills posList with the progress value of each page; until then
 * OnFrame moves nothing. A release in OnEndDrag picks the place nearest to where the drag was
 * heading, reports it through SetPageIndex and leaves the glide to OnFrame, while pageTo jumps
 * there at once. Disabling clears mInit, so Init has to run again before a release glides.
 */
namespace Postcard.Framework;

/// <summary>Makes the sideways scroll view on its node settle on whole pages, once <see cref="Init"/> was called.</summary>
public class PimPageView_Ex : Component, IDragHandler
{
    public Action<int>? OnPageChanged;
    public float smooting = 4;

    /// <summary>How much further than the drag itself a release reaches.</summary>
    public float sensitivity;

    /// <summary>The number of pages.</summary>
    public int mChildCount;

    float targethorizontal, startTime, startDragHorizontal;
    bool isDrag, mInit, stopMove = true;

    /// <summary>Each page's place, as a share of the whole way.</summary>
    public List<float> posList { get; } = [];

    public int currentPageIndex { get; private set; } = -1;

    ScrollView rect => Node.Get<ScrollView>();

    public void Init()
    {
        // The widths read below must come from a finished layout, or the places would be worked
        // out from stale sizes.
        Stage.UpdateLayout();
        var content = rect.Content!;
        // Progress covers only the overhang, not the whole content: four pages of 100 in a view of
        // 100 overhang by 300, so a page is 1/3 and the places are 0, 1/3, 2/3 and 1.
        var step = content.Width > Node.Width ? Node.Width / (content.Width - Node.Width) : 0;
        posList.Clear();
        posList.AddRange([0, .. Enumerable.Range(1, Math.Max(0, content.Children.Count - 2)).Select(page => page * step), 1]);
        Log.Info($"子预制数量：{posList.Count}");
        mInit = true;
    }

    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count)
        {
            Log.Warning("页码不存在");
            return;
        }
        (rect.Progress, stopMove) = (posList[index], true);
        SetPageIndex(index);
    }

    public void SetPageIndex(int index)
    {
        if (currentPageIndex == index) return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    public int GetPageCount() => posList.Count;

    /// <summary>A pager looks the same in every theme.</summary>
    public void ChangeTheme(int theme) { }

    public void OnBeginDrag(PointerEvent e) => (isDrag, startDragHorizontal) = (true, rect.Progress);

    public void OnEndDrag(PointerEvent e)
    {
        (isDrag, startTime, stopMove) = (false, 0, false);
        if (posList.Count == 0) return;
        // A drag from 0.2 to 0.3 with a sensitivity of 0.5 counts as 0.35, so a short flick can
        // still turn the page.
        var reached = Math.Clamp(rect.Progress + (rect.Progress - startDragHorizontal) * sensitivity, 0, 1);
        var (index, place) = posList.Index().MinBy(page => Math.Abs(page.Item - reached));
        if (index >= mChildCount)
        {
            Log.Warning($"由于目标页码和子预制数量不匹配，不做操作：{index}---子预制数量：{mChildCount}");
            return;
        }
        SetPageIndex(index);
        targethorizontal = place;
    }

    protected override void OnDisable() => mInit = false;

    protected override void OnFrame()
    {
        if (!mInit || isDrag || stopMove) return;
        startTime += Stage.Delta;
        var share = startTime * smooting;
        // With a smooting of 4 the share reaches 1 after 0.25 seconds, and that last step lands
        // exactly on the target.
        rect.Progress = float.Lerp(rect.Progress, targethorizontal, Math.Clamp(share, 0, 1));
        stopMove = share >= 1;
    }
}
