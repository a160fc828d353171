using SkiaSharp;

namespace Postcard.Dev;

// Opening screens, finding their widgets and drawing them.
public sealed partial class TestGame
{
    public bool IsOpen(UIFormId id) => GameEntry.UI.HasUIForm(id);

    public VuiForm Screen(UIFormId id) =>
        GameEntry.UI.GetUIForm(id) ?? throw new TestGameException($"{id} is not open. {Situation}");

    /// <summary>Opens the screen, and waits until its open clip has ended and its pictures have arrived.</summary>
    public VuiForm Open(UIFormId id, object? data = null)
    {
        var heard = Events.Count;
        var serialId = GameEntry.UI.OpenUIForm(id, data) ?? throw new TestGameException($"{id} was refused. {Situation}");
        WaitUntil(() => Events.Skip(heard).Any(Announces), what: $"{id} to open");
        Settle();
        return (VuiForm)Events.Skip(heard).First(Announces).Payload!;

        bool Announces((string Name, object? Payload) news) =>
            news is (RuxConstant.Notification.UIFormOpen, VuiForm form) && form.SerialId == serialId;
    }

    /// <summary>From now on these screens are <see cref="BlankScreen"/>s. Call it before their first open.</summary>
    public void StandIn(params UIFormId[] ids)
    {
        foreach (var id in ids) LayoutCatalog.Add(UIExtension.GetUIFormInfo(id)!.AssetName, BlankLayout);
    }

    /// <summary>
    /// The widget at a path such as "GameForm/Menu/Bottom/Btns/Undo". The path begins with the id of an open screen or the
    /// name of any node, and may leave out the steps that follow that beginning: "GameForm/Undo". A shown match is preferred.
    /// </summary>
    public Node Find(string path)
    {
        var (head, rest) = path.Split('/', 2) is [var first, var more] ? (first, more) : (path, "");
        var roots = Enum.IsDefined(typeof(UIFormId), head)
            ? [Screen(Enum.Parse<UIFormId>(head)).Node]
            : Stage.Root.SelfAndBelow().Where(node => node.Name == head || node.Name == head + Template.InstanceSuffix).ToArray();
        var matches = roots.Select(root => root.TryFind(rest)).OfType<Node>().ToArray();
        if (matches.Length == 0)
            matches = [.. roots.SelectMany(root => root.SelfAndBelow()).Select(node => node.TryFind(rest)).OfType<Node>()];
        return Array.Find(matches, IsShown) ?? matches.FirstOrDefault()
            ?? throw new TestGameException($"There is no '{path}'. {Situation}");
    }

    /// <summary>The text of the label at the path, or of the first shown label below it.</summary>
    public string TextOf(string path) =>
        Find(path).Below<Label>(includeInactive: false).FirstOrDefault()?.Text
            ?? throw new TestGameException($"'{path}' has no text.");

    public bool IsShown(string path) => IsShown(Find(path));

    /// <summary>Switched on, and not faded out.</summary>
    public static bool IsShown(Node node)
    {
        for (var above = node; above != null; above = above.Parent)
            if (above.TryGet<Group>() is { Alpha: <= 0 }) return false;
        return node.ActiveInHierarchy;
    }

    /// <summary>Writes the stage as a PNG of 540 x 960.</summary>
    public void Screenshot(string path)
    {
        using var picture = Stage.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Replace(path, png.AsSpan(), flushToDisk: false);
        ThrowOnErrors();
    }

    static Node BlankLayout() => new Node().With<BlankScreen>();
}
