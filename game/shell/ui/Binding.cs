namespace Postcard.Game;

public static class Binding
{
    /// <summary>Finds the button at the path and makes the handler its listener.</summary>
    public static Button Bind(this Node root, string path, Action handler)
    {
        var button = root.Get<Button>(path);
        button.SetListener(handler);
        return button;
    }
}
