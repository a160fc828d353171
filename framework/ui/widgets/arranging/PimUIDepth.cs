namespace Postcard.Framework;

/// <summary>Gives its node, or every ordered graphic below it, a fixed place in the drawing order.</summary>
public class PimUIDepth : Component
{
    public int order;
    public bool isUI = true;

    protected override void OnStart()
    {
        if (isUI) Node.GetOrAdd<Layer>().Order = order;
        else Node.Below<Graphic>().FindAll(graphic => graphic.HasOwnOrder).ForEach(graphic => graphic.Order = order);
    }
}
