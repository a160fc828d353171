namespace Postcard.Framework;

/// <summary>A request for a screen that waits for its turn.</summary>
public sealed record UIShowData(int Id, string AssetName, int Priority, object? UserData);

/// <summary>The rule of the group "Third": while one of its screens is open or loading, no other opens.</summary>
public sealed class OneAtATime
{
    public const string GroupName = "Third";

    int? holder;

    public List<UIShowData> Waiting { get; } = [];

    /// <summary>Asked of the manager, so the slot is free again however its screen closed or failed to open.</summary>
    public bool IsTaken =>
        holder is { } serialId && PimGameEntryBase.UI is { } ui && (ui.IsLoading(serialId) || ui.Find(serialId) != null);

    public int? Open(PimUIFormBaseInfo info, Func<int?> open)
    {
        if (info.UIGroupName != GroupName) return open();
        return IsTaken ? null : holder = open();
    }

    /// <summary>Frees the slot of the screen of that instance name, and gives the request that is next.</summary>
    public UIShowData? Release(string formName)
    {
        var assetName = formName[..Math.Max(0, formName.Length - Template.InstanceSuffix.Length)];
        if (Waiting.Find(entry => entry.AssetName == assetName) is { } done) Waiting.Remove(done);
        holder = null;
        return Waiting.FirstOrDefault();
    }

    public void Clear()
    {
        Waiting.Clear();
        holder = null;
    }
}
