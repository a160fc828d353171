namespace Postcard.Framework;

/// <summary>A list item that wraps one node.</summary>
public abstract class PimItemBase(Node? rf = null)
{
    public Node? Transform { get; set; } = rf;

    public Node? transform => Transform;

    public virtual void Clear() { }
}
