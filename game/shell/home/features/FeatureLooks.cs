namespace Postcard.Game;

/// <summary>How a feature is named and pictured, wherever it appears. The holiday feature goes by the current holiday.</summary>
static class FeatureLooks
{
    static PimHolidayGiftMain Holiday => RuxHolidayService.Instance.CurrentHoliday;

    public static string SpriteOf(RuxFunctionType type) => $"Features/{type}";

    public static string TipKeyOf(RuxFunctionType type) => $"FeatureTip.{type}";

    public static string NameOf(RuxFunctionType type)
    {
        var key = type == RuxFunctionType.Holiday ? Holiday.Name : DesignRows.Find<PimFunctionInfo>((int)type)?.Name;
        return key is null ? "" : Popups.Text(key);
    }

    public static string UnlockTextOf(RuxFunctionType type) =>
        GameEntry.Localization.GetString("FunctionUnlock.Text", RuxFunctionService.Instance.GetFunctionUnlockLevel(type));

    /// <summary>All others keep the picture of their layout.</summary>
    public static void RefreshIcon(Form owner, Image icon, RuxFunctionType type)
    {
        if (type == RuxFunctionType.Holiday) UIUtils.ReplaceImageSpriteAsset(owner, icon, "HolidayHomeIcon", Holiday.IconUI);
    }
}
