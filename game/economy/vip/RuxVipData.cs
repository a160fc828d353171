namespace Postcard.Game;

/// <summary>The ownership of one VIP type, in Unix milliseconds.</summary>
public sealed class RuxVipData
{
    public int VipType;

    /// <summary>When the ownership began; 0 while the type is not owned.</summary>
    public long SubTime;

    /// <summary>When it ends; -1 for never.</summary>
    public long ExpirationTime;

    public bool IsOwned => SubTime > 0;
}

/// <summary>The saved ownership of all VIP types.</summary>
public sealed class RuxVipListData
{
    public List<RuxVipData> VipList = [];
}
