/*
 * Builds three screens that cover or announce: the toast, the wait for an advert and the
 * transition between home and a deal. Each builder is tagged with the name of its form class and
 * returns a node tree carrying that form. The forms find their parts by node path, so names such
 * as "Image/MessageTxt" and "ContentNode/Image_Photo" must match the lookups in RuxMsgDialog and
 * RuxTransitionForm. Timing lives here as clips, and the forms react to or start them.
 */
namespace Postcard.Game;

/// <summary>The looks of the toast, the wait for an advert and the transition.</summary>
static class DialogLayouts
{
    const float ToastSeconds = 1.5f;

    [Layout(nameof(RuxMsgDialog))]
    public static Node Toast()
    {
        // The bubble fades in within 0.12 s, holds until 1.3 s and is gone at 1.5 s. The event
        // sits on the same 1.5 s mark as the last alpha key, so the form closes once nothing of it
        // is visible.
        var life = new Clip("Toast")
            .Alpha("", (0, 0), (0.12f, 1), (ToastSeconds - 0.2f, 1), (ToastSeconds, 0))
            .ShiftY("", (0, -40), (0.2f, 0, Ease.OutCubic))
            .Event(ToastSeconds, nameof(RuxMsgDialog.OnMsgDialogEvent));
        var bubble = Kit.Shape("Image", Palette.Ink.WithAlpha(0.96f), 48).Outlined(Palette.Mist.WithAlpha(0.35f), 3)
            .Raised(Shadows.Small)
            .With(new Row { Padding = new(52, 30), FitWidth = true, FitHeight = true }).At(0, 160).Playing(life)
            .Holding(Kit.Paragraph("MessageTxt").Snug(820).Colored(Palette.Paper));
        // The form is created by hand because the handler needs a reference to it. The handler
        // ignores which event arrived, so a second event added to this clip would close the toast
        // as well.
        var toast = new RuxMsgDialog();
        bubble.Get<ClipPlayer>().EventReached += _ => toast.OnMsgDialogEvent();
        return Kit.Area(nameof(RuxMsgDialog), bubble).With(toast);
    }

    [Layout(nameof(RuxAdLoadingForm))]
    public static Node AdLoading() => Kit.Screen<RuxAdLoadingForm>(
        Kit.Dim(),
        Kit.Sheet("ContentNode", null,
            Kit.Spinner("Spinner", 120, Palette.Teal),
            Kit.Paragraph("Text", "AdLoading.Tips").Sized(540, 0)).Sized(640, 0));

    /// <summary>
    /// The paper's hit area takes the pointer while the form is open, even at zero alpha.
    /// </summary>
    [Layout(nameof(RuxTransitionForm))]
    public static Node Transition() => Kit.Area(nameof(RuxTransitionForm),
            Kit.Area("ContentNode",
                Kit.Shape("Paper", Palette.Paper, 0).Fill().With<HitArea>(),
                Kit.Photo("Image_Photo", radius: Radii.Card).Fill(40, 40, 40, 260),
                FanningCards("Icon").CenterOn(Anchor.BottomRight, -190, 132),
                Kit.Text("Text", "Transition.Tips", TypeSize.Title).Bold().Aligned(Anchor.Left)
                    .Sized(660, 170).Pin(Anchor.BottomLeft, 76, 46)))
        .With<RuxTransitionForm>()
        .With(new FormClipAnimation
        {
            mOpenClip = new Clip("Open").Alpha("", (0, 0), (0.25f, 1)),
            mCloseClip = new Clip("Close").Alpha("", (0, 1), (0.3f, 0)),
        });

    /// <summary>
    /// Three cards that start stacked and fan out when RuxTransitionForm plays "Idle" on the node
    /// it finds as "ContentNode/Icon".
    /// </summary>
    static Node FanningCards(string name)
    {
        Color[] colors = [Palette.Teal, Palette.Gold, Palette.Coral];
        var fan = new Clip("Idle");
        var cards = new Node(name);
        foreach (var (index, color) in colors.Index())
        {
            // Side runs -1, 0, 1 over the three colours. The teal card turns by 16 and moves 58
            // left, the gold one stays put, and the coral one turns by -16 and moves 58 right.
            var (card, side) = ($"Card{index}", index - 1);
            cards.Holding(Kit.Shape(card, color, 14).Outlined(Palette.Paper).Sized(104, 148)
                .Holding(Kit.Icon("Star", "sparkle_full", 52, Palette.Paper)));
            fan.Rotation(card, (0.2f, 0), (0.8f, -16 * side, Ease.OutBack))
                .ShiftX(card, (0.2f, 0), (0.8f, 58 * side, Ease.OutBack));
        }
        return cards.With(new Rig { Animations = [fan] });
    }
}
