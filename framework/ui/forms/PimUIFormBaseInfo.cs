namespace Postcard.Framework;

/// <summary>Where a screen's layout lies, the group it opens in, and how it treats other screens.</summary>
public class PimUIFormBaseInfo : PimModelBase
{
    public string RootName { get; set; } = "";

    public string ModuleName { get; set; } = "";

    public string AssetName { get; set; } = "";

    public string UIGroupName { get; set; } = "";

    public bool AllowMultiInstance { get; set; }

    public bool PauseCoveredUIForm { get; set; }
}
