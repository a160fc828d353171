namespace Postcard.Tests;

/// <summary>A loaded game in which a test shows layouts of its own.</summary>
public abstract class ScreenTest : IDisposable
{
    protected readonly TestGame game = TestGame.Loaded();

    public void Dispose() => game.Dispose();

    /// <summary>Gives the id that layout, on a screen without clips.</summary>
    protected static void Define(UIFormId id, Func<Node?[]>? children = null) =>
        LayoutCatalog.Add(UIExtension.GetUIFormInfo(id)!.AssetName,
            () => Kit.Area("", children?.Invoke() ?? []).With<BlankScreen>());

    /// <summary>Opens a screen that holds the widget.</summary>
    protected Node Show(Node widget, UIFormId id = UIFormId.TaskForm)
    {
        Define(id, () => [widget]);
        game.Open(id);
        return widget;
    }
}
