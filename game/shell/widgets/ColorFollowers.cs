namespace Postcard.Game;

/// <summary>Tints and fades a graphic together with a slot of a rig: a node of that name below the rig.</summary>
public class SlotColorFollowerGraphic : Component
{
    /// <summary>When null, the rig of the parent or the grandparent.</summary>
    public Rig? skeletalView;

    public string slotName = "";
    public bool followColor = true, followAlpha = true, useCanvasGroup = true, useTargetGraphic = true;

    Graphic? targetGraphic;
    Group? canvasGroup;
    Node? targetSlot;

    protected override void OnWake()
    {
        skeletalView ??= Node.Parent?.TryGet<Rig>() ?? Node.Parent?.Parent?.TryGet<Rig>();
        if (useCanvasGroup) canvasGroup = Node.GetOrAdd<Group>();
        if (useTargetGraphic && (targetGraphic = Node.TryGet<Graphic>()) == null)
            Log.Warning($"[SlotColorFollower] 挂载物体 {Node.Name} 上没有找到 UI 组件(如 Image 或 Text)！颜色跟随将不会起作用。");
    }

    protected override void OnStart()
    {
        if (skeletalView is not { IsDestroyed: false }) return;
        targetSlot = skeletalView.Node.SelfAndBelow().Skip(1).FirstOrDefault(node => node.Name == slotName && node != Node);
        if (targetSlot == null) Log.Warning($"[SlotColorFollower] '{skeletalView.Node.Name}' has no slot '{slotName}'.");
    }

    protected override void OnLateFrame()
    {
        if (targetSlot == null) return;
        var slot = targetSlot.TryGet<Graphic>()?.Color ?? Color.White;
        // Clips fade a slot through its group.
        var alpha = slot.A * (targetSlot.TryGet<Group>()?.Alpha ?? 1);
        targetGraphic?.Color = (followColor ? slot : targetGraphic.Color).WithAlpha(followAlpha ? alpha : targetGraphic.Alpha);
        if (followAlpha) canvasGroup?.Alpha = alpha;
    }
}

/// <summary>Colours a label by the state of the toggle on its node.</summary>
public class RuxToggleVisualChanger : Component
{
    public Label? labelText;
    public Color normalColor = Color.Black, selectedColor = new(0, 0, 1);

    Toggle? _toggle;

    protected override void OnWake()
    {
        _toggle = Node.Get<Toggle>();
        _toggle.Changed += Show;
    }

    protected override void OnStart() => Show(_toggle?.IsOn ?? false);

    protected override void OnDestroy() => _toggle?.Changed -= Show;

    void Show(bool isOn) => labelText?.Color = isOn ? selectedColor : normalColor;
}
