namespace Postcard.Desktop;

/// <summary>The layer above every screen of the game on which the host shows its own views, the newest on top.</summary>
sealed class HostOverlay
{
    Node? layer;

    public Node? Top => layer?.Children.LastOrDefault();

    /// <summary>Shows the view, with an action for each of its buttons by name.</summary>
    public Node Open(Node view, params ReadOnlySpan<(string Name, Action Pressed)> buttons)
    {
        foreach (var (name, pressed) in buttons)
            view.SelfAndBelow().Single(node => node.Name == name).Get<Button>().Clicked += pressed;
        view.Below<PimUILocalization>().ForEach(text => text.SetText());
        // The game's sounds are named in a table, which may not have loaded yet.
        view.Below<RuxClickSound>().ForEach(click => click.mSoundType = RuxSoundType.None);
        if (layer is null)
        {
            layer = new Node("Host").Fill().With(new Layer { Order = IHostApplication.ViewOrder });
            layer.SetParent(Stage.Interface);
        }
        view.SetParent(layer);
        return view;
    }

    public void Close(ref Node? view)
    {
        view?.Destroy();
        view = null;
    }
}
