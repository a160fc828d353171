namespace Postcard.Game;

/// <summary>The tab or icon on the home screen at which a flight ends.</summary>
sealed class FlightTarget(Node? node)
{
    /// <summary>A hidden icon takes its place now, but stays invisible until <see cref="Reveal"/>.</summary>
    public static FlightTarget Of(RuxFunctionType type)
    {
        var node = (GameEntry.UI.GetUIForm(UIFormId.HomeForm) as RuxHomeForm)?.GetFunctionTransform(type);
        if (node is { ActiveSelf: false })
        {
            node.SetActive(true);
            node.GetOrAdd<Group>().Alpha = 0;
        }
        Stage.UpdateLayout();
        return new(node);
    }

    /// <summary>The local position at which the flyer lies on the target. Without a home screen it stays where it is.</summary>
    public Vector2 PlaceFor(Node flyer) => node is null ? flyer.LocalPosition : flyer.Parent!.ToLocal(node.Position);

    public void Reveal() => node?.TryGet<Group>()?.Alpha = 1;
}
