namespace Postcard.Framework;

/// <summary>The record of an entity whose logic would come from a script.</summary>
public class HPimEntityData : EntityData
{
    public string? HotfixEntityName { get; private set; }

    public object? UserData { get; private set; }

    public HPimEntityData Fill(int id, int typeId, string hotfixEntityName, object? userData)
    {
        Fill(id, typeId);
        (HotfixEntityName, UserData) = (hotfixEntityName, userData);
        return this;
    }

    public override void Clear()
    {
        base.Clear();
        (HotfixEntityName, UserData) = (null, null);
    }
}

/// <summary>Stands in for a scripted entity. There is no script runtime, so it is only named and placed.</summary>
public class HPimEntityLogic : EntityLogic
{
    protected HPimEntityData? m_Data;
    protected string? m_HotfixEntityLogicName;

    public object? GetHotfixInstance() => null;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Data = (HPimEntityData?)userData;
        m_HotfixEntityLogicName = m_Data?.HotfixEntityName;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_Data = (HPimEntityData?)userData;
        Entity.Place(this, m_Data);
    }
}

/// <summary>Stands in for a scripted component, and only holds the script's name.</summary>
public class HPimMono : Component
{
    public string HotfixScriptName { get; set; } = "";

    /// <summary>The script's name with its namespace; nothing reads it without a script runtime.</summary>
    public string hotfixScriptFullName = "";

    public void SetHotfixScript(string hotfixScriptName) { }

    public void OnHotfixScriptInit() { }
}
