/*
 * Builds the node trees of the dated pack screen and of the screen that presents its photo. Build
 * stacks one Tier per pack step below the photo panel, and Tier assembles the claimed banner, the
 * reward row and the buy button together with their animations. RuxDatePackForm and
 * RuxDatePackItem find these nodes by name and the tier clips by position, so a renamed node or a
 * reordered clip has to be changed there too.
 */
namespace Postcard.Game;

static class DatePackLayout
{
    /// <summary>
    /// Tiers are placed inside Bg, which itself sits at 250, so Build subtracts 250 again. The
    /// first tier is at -570 within Bg and -320 on the page, and the next is 236 lower, which
    /// leaves a gap of 32 between them.
    /// </summary>
    const float Width = 960, TierHeight = 204, TierPitch = 236, FirstTierY = -320;

    [Layout("RuxDatePackForm")]
    public static Node Build() =>
        Kit.Screen<RuxDatePackForm>(Kit.Backdrop("shop"), Kit.Area("ContentNode",
            Kit.Postcard("Bg", Width, 860, Kit.Caption("Text", "Date.Tip"), Photo()).At(0, 250)
                .Holding(Enumerable.Range(0, RuxDatePackService.TierCount).Select(index =>
                    Tier(index).At(0, FirstTierY - 250 - index * TierPitch))),
            Kit.Area("Image",
                Kit.PageTitle("Feature.DatePack"),
                EventPieces.ClockPill("Time", 520).At(0, 750).Holding(EventPieces.TimeText("Text", 520)),
                Kit.GlassButton("Close", "close").Pin(Anchor.TopRight, -44, -54).Sounding(RuxSoundType.Close))));

    [Layout("RuxDatePackRewardPhotoForm")]
    public static Node RewardPhoto() =>
        Kit.Screen<RuxDatePackRewardPhotoForm>(Kit.Backdrop("shop"), Kit.Area("ContentNode",
            Kit.Halo("Halo", 1500).At(0, 90),
            Kit.CongratsTitle("Title", "Date.Complete").At(0, 750),
            PhotoPieces.RewardCard("Photo", 720, 1040).At(0, 90),
            Kit.Confetti("Confetti").At(0, 300),
            Kit.MainButton("Enjoy", "Date.Play", "play").At(0, -590),
            Kit.QuietButton("Claim", "Date.Keep").Resized(560, 116).At(0, -760)));

    /// <summary>The window is wide and a photo tall, and its subject stands a little below the middle.</summary>
    static Node Photo() => PhotoPieces.Panel().Do(panel => panel.Below<Image>().ForEach(image => image.Focus = new(0.5f, 0.38f)));

    static Node Tier(int index)
    {
        // Besides sliding the tier in, this clip puts back all that Take changes. Lower tiers
        // start further out and take longer: index 0 moves 60 in 0.3, index 2 moves 160 in 0.46.
        var fill = new Clip("Fill").Alpha("obj", (0, 1)).ShiftX("obj", (0, 0)).Scale("Taken/Tick", (0, 1))
            .ShiftX("", (0, 60 + 50 * index), (0.3f + 0.08f * index, 0, Ease.OutCubic));
        // The card fades and slides off by 0.3, while the tick begins to grow at 0.15 so that the
        // two overlap.
        var take = new Clip("Take").ShiftX("", (0, 0)).Alpha("obj", (0.08f, 1), (0.3f, 0))
            .ShiftX("obj", (0, 0), (0.3f, 140, Ease.InBack)).Scale("Taken/Tick", (0.15f, 0), (0.45f, 1, Ease.OutBack));
        // Only the last tier carries the postcard icon, because taking it is what earns the photo.
        var isLast = index == RuxDatePackService.TierCount - 1;
        // Names count from 1, as the form looks them up, and the clip order must match FillClip 0
        // and TakeClip 1.
        return new Node($"Item{index + 1}").Sized(Width, TierHeight).With(new ClipAnimation { mClips = [fill, take] })
            .With<RuxDatePackItem>()
            .Holding(
                Kit.Shape("Taken", Palette.Glass, Radii.Card).Fill().With(new Row { Spacing = 24 }).Holding(
                    EventPieces.Tick("Tick", 88),
                    Kit.Text("Text", "Task.Claimed", TypeSize.Button).Bold().Colored(Color.White).Snug(600)),
                Kit.Card("obj").Fill().Holding(
                    Kit.Shape("Number", Palette.Teal).Sized(72).Pin(Anchor.Left, 26)
                        .Holding(Kit.Value("Text", $"{index + 1}", 42).Bold().Colored(Color.White).Fill()),
                    Kit.Row("Rewards", Reward().Hidden()).Spaced(4).Pin(Anchor.Left, 116),
                    isLast ? Kit.Icon("Postcard", "Features/Photo", 112).Pin(Anchor.Right, -324) : null,
                    BuyButton().Pin(Anchor.Right, -28, 4)));
    }

    /// <summary>
    /// A hidden copy of this serves as the template from which a tier makes one cell per reward.
    /// </summary>
    static Node Reward() => new Node("Reward").Sized(130, 156).With<RuxDatePackRewardItem>().Holding(
        Kit.Picture("icon").Sized(110).Pin(Anchor.Top),
        Kit.Value("Text", size: 36).Bold().Ticking().AlongBottom(46));

    static Node BuyButton()
    {
        // Idle sets rotation, scale and opacity back, since Show ends with the padlock enlarged
        // and invisible.
        var idle = new Clip("Idle", 1).Rotation("", (0, 0)).Scale("", (0, 1)).Alpha("", (0, 1));
        // The rattle ends at 0, so the queued Idle takes over without a jump.
        var rattle = new Clip("Lock").Rotation("", (0, 0), (0.07f, 20), (0.16f, -20), (0.25f, 14), (0.33f, -10), (0.4f, 0));
        var spring = new Clip("Show").Rotation("", (0, 0), (0.15f, -16), (0.3f, 12))
            .Scale("", (0, 1), (0.5f, 1.7f, Ease.OutQuad)).Alpha("", (0.25f, 1), (0.5f, 0));
        // The lookup in RefreshButton asks for "loading" in lower case, hence the renaming.
        return PayButtonLayout.Plain("Buy", 280, 112).Do(button => button.Find("Loading").Named("loading")).Holding(
            Kit.Shape("Mask", Palette.Paper.WithAlpha(0.55f), 56).Fill(0, 0, 0, -9).Floating(),
            EventPieces.Padlock("Lock", 68).CenterOn(Anchor.TopRight, -22, -4).Floating()
                .With(new Rig { Animations = [idle, rattle, spring] }));
    }
}
