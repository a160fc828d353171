namespace Postcard.Dev;

// The home screen without the pop-ups that greet a player.
public sealed partial class TestGame
{
    /// <summary>Every open screen but the home screen.</summary>
    public Form[] HomePopups => [.. GameEntry.UI.Loaded.Where(form => form is not RuxHomeForm)];

    /// <summary>Opens the home screen on that tab. Nothing is announced or promoted.</summary>
    public VuiForm OpenHome(RuxFunctionType tab = RuxFunctionType.Home)
    {
        RuxForcedPopupService.Instance.ClearForcedPopModelList();
        return Open(UIFormId.HomeForm, new RuxHomeFormData { MenuType = tab });
    }

    /// <summary>Taps a tab of the home screen and waits until its page has slid into view.</summary>
    public void TapTab(RuxFunctionType tab)
    {
        Tap($"HomeForm/Image_Bg/ToggleGroup/Toggle_{tab}");
        Wait(0.4);
        Settle();
    }

    /// <summary>The card of the home carousel that lies this many places to the right of the middle one.</summary>
    public Node HomeCard(int fromMiddle)
    {
        var carousel = Find("HomeForm/ScrollView_LeftToRight").Get<RecyclingList>();
        return carousel.CellAt(carousel.Nearest + fromMiddle)!.Node.Find("Root");
    }

    /// <summary>Gives the past levels of this chapter their photos and a date, as playing them would have.</summary>
    public void RecordPastLevels()
    {
        var player = RuxPlayerService.Instance;
        for (var level = player.GetLevel() - player.GetCurChapterIndex(); level < player.GetLevel(); level++)
        {
            RuxMainLevelService.Instance.CheckMainLevelPhoto(level);
            RuxMainLevelService.Instance.SetMainLevelPass(level);
        }
        Settle();
    }
}
