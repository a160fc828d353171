namespace Postcard.Framework;

/// <summary>Settings for an opening motion, which a screen may carry.</summary>
public sealed class PimSimpleTweenAnimation
{
    public float time = 0.5f;
    public Ease ease = Ease.OutBack;

    public void Init()
    {
    }

    public void Open(Node transform) => PimDebug.Log("Open In PimSimpleTweenAnimation");

    public void Close()
    {
    }
}

/// <summary>A lookup of a child's component that tolerates a missing child.</summary>
public static class PimUIComponent
{
    public static T? FindComponent<T>(Node transform, string path) where T : class
    {
        var child = transform.TryFind(path);
        if (child is null) PimDebug.LogDR(path);
        return child?.TryGet<T>();
    }
}

/// <summary>Components that a layout hands to its screen by number.</summary>
public sealed class PimComponentAutoBindTool : Component
{
    public List<Component> m_BindComs = [];

    public T? GetBindComponent<T>(int index) where T : class
    {
        if (index < m_BindComs.Count && m_BindComs[index] is T bound) return bound;
        Log.Error(index < m_BindComs.Count ? "类型无效" : "索引无效");
        return null;
    }
}
