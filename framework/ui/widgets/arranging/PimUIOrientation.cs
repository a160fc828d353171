using System.Collections;

namespace Postcard.Framework;

public enum Orientation { LANDSCAPE = 1, PORTRAIT }

public enum LeftRightHand { Left = 1, Right }

/// <summary>
/// Lays a screen out for the display's shape, and for either hand. Its children "PORTRAIT" and "LANDSCAPE" hold stand-ins at
/// the same paths as the content; within them, "LEFT" and "RIGHT" do the same for the hands.
/// </summary>
public class PimUIOrientation : Component
{
    const string PORTRAIT = "PORTRAIT", LANDSCAPE = "LANDSCAPE", LEFT = "LEFT", RIGHT = "RIGHT";

    readonly Dictionary<string, Node> mPortraitDic = [], mLandscapeDic = [], mContentsDic = [];
    Orientation mOrientation = Orientation.PORTRAIT;
    LeftRightHand mLeftRightHand = LeftRightHand.Right;
    Action? mCallbreak;

    static Orientation OfDisplay => Display.IsPortrait ? Orientation.PORTRAIT : Orientation.LANDSCAPE;

    Dictionary<string, Node> Templates => mOrientation == Orientation.LANDSCAPE ? mLandscapeDic : mPortraitDic;

    public Orientation GetOrientation() => mOrientation;

    public LeftRightHand GetLeftRightHand() => mLeftRightHand;

    public void CheckOrientation() => mOrientation = OfDisplay;

    public void DoPortrait() => Apply(Orientation.PORTRAIT);

    public void DoLandscape() => Apply(Orientation.LANDSCAPE);

    public IEnumerator OnPortrait() => ApplyInNextFrame(Orientation.PORTRAIT);

    public IEnumerator OnLandscape() => ApplyInNextFrame(Orientation.LANDSCAPE);

    public void CheckLeftRight() => Apply(mLeftRightHand);

    public void DoLeft() => Apply(LeftRightHand.Left);

    public void DoRight() => Apply(LeftRightHand.Right);

    public void SetCallBreak(Action? callbreak) => mCallbreak = callbreak;

    public void DoCallBreak() => mCallbreak?.Invoke();

    protected override void OnWake()
    {
        if (Node.TryFind(PORTRAIT) is { } portrait) SeedChild(portrait, "", mPortraitDic);
        if (Node.TryFind(LANDSCAPE) is { } landscape) SeedChild(landscape, "", mLandscapeDic);
        foreach (var path in mPortraitDic.Keys.Concat(mLandscapeDic.Keys))
            if (Node.TryFind(path) is { } content) mContentsDic.TryAdd(path, content);
    }

    protected override void OnEnable() => Apply(OfDisplay);

    protected override void OnStart() => CheckOrientation();

    static void SeedChild(Node node, string path, Dictionary<string, Node> templates)
    {
        // Under PORTRAIT, a node Panel with a child Title gives the keys "Panel" and
        // "Panel/Title". Dropping the group's own name makes the key a path from this component's
        // node as well.
        var key = node.Name is PORTRAIT or LANDSCAPE ? "" : path == "" ? node.Name : $"{path}/{node.Name}";
        if (key != "") templates.TryAdd(key, node);
        foreach (var child in node.Children) SeedChild(child, key, templates);
    }

    IEnumerator ApplyInNextFrame(Orientation orientation)
    {
        yield return null;
        Apply(orientation);
    }

    void Apply(Orientation orientation)
    {
        mOrientation = orientation;
        foreach (var (path, template) in Templates)
        {
            if (!mContentsDic.TryGetValue(path, out var content)) continue;
            (content.SizeDelta, content.Scale, content.Position) = (template.SizeDelta, template.Scale, template.Position);
            content.Rotation += template.WorldRotation - content.WorldRotation;
        }
        DoCallBreak();
    }

    void Apply(LeftRightHand hand)
    {
        mLeftRightHand = hand;
        var group = $"{(hand == LeftRightHand.Left ? LEFT : RIGHT)}/";
        // "LEFT/Buttons/Fire" places the content at "Buttons/Fire". Paths that waking did not pair
        // are searched for now, and a missing node is skipped. An orientation layout writes
        // positions too, so a hand's placement has to follow it.
        foreach (var (path, template) in Templates.Where(entry => entry.Key.StartsWith(group, StringComparison.Ordinal)))
            (mContentsDic.GetValueOrDefault(path[group.Length..]) ?? Node.TryFind(path[group.Length..]))?.Position = template.Position;
    }
}
