/*
 * Builds the node tree of the task screen: the clock, the milestone ladder, a tab for each day,
 * the task lines and the chest tip. Components find their nodes by the names given here, and
 * RuxTaskTotalProgress also goes by the order of the children, so renaming or reordering nodes has
 * to be matched there. Everything along the ladder takes its horizontal place from PlaceOf, which
 * keeps rewards, stops and labels in line.
 */
namespace Postcard.Game;

[Layout("RuxTaskForm")]
static class TaskLayout
{
    const float Width = 1000, BarStart = -340, BarStep = 148, BarY = -62, RewardsWidth = 270;
    /// <summary>
    /// Milestones sets the stops, the labels and the length of the bar, but the cells of RewardList
    /// are written out one by one and must be kept in step. Five task lines of 190 with four gaps
    /// of 18 take 1022 of the list's 1050.
    /// </summary>
    const int Milestones = 5, MostTasks = 5;

    public static Node Build() =>
        Kit.Page<RuxTaskForm>("event", "Feature.DailyTask", Kit.Area("Bg",
            EventPieces.ClockPill("TimeBg", 360).At(0, 750),
            EventPieces.TimeText("Time", 360).At(26, 750),
            Ladder().At(0, 535),
            Kit.Row("TaskDayList", [.. Enumerable.Range(1, RuxTaskService.PeriodDays).Select(DayTab)]).Spaced(10).At(0, 266),
            new Node("TaskList").Sized(Width, 1050).At(0, -385).With(new Column { Spacing = 18, Share = true })
                .Holding(Enumerable.Range(1, MostTasks).Select(Task)),
            new Node("RewardTipNode").At(-8, 88).With(new Button { Answers = false }).Hidden()
                .Holding(Kit.RewardList("ItemList", 3, ink: Color.White).AsChestTip())));

    /// <summary>
    /// Milestone 1 lies at -340 + 148 = -192 and milestone 5 at 400. Passing 0 gives the start of
    /// the bar.
    /// </summary>
    static float PlaceOf(int milestone) => BarStart + milestone * BarStep;

    /// <summary>
    /// The bar is 5 * 148 = 740 wide around -340 + 370 = 30, so it runs from -340 to 400 and ends
    /// on the last stop. Each milestone has the same length of it, as GetMilestoneVisualProgress
    /// assumes, so the fill meets a stop just when its threshold is reached.
    /// </summary>
    static Node Ladder()
    {
        // Made ahead of the tree because two places need it: RewardList holds it as the fifth
        // cell, and BoxIcon, which has the same size and place, takes it as the Face of its
        // button.
        var greatChest = Milestone("Reward5", 5, "Common_Box/chest_5", 160);
        return Kit.Panel("TotalProgress").Sized(Width, 300).With<RuxTaskTotalProgress>().Holding(
            Kit.Halo("BoxOk", 230).At(PlaceOf(Milestones), 40),
            Kit.MaskedProgress("Progress", Milestones * BarStep, 30, Palette.Amber)
                .At(PlaceOf(0) + Milestones * BarStep / 2, BarY),
            Kit.Area("Stops").Holding(Enumerable.Range(1, Milestones).Select(id =>
                Kit.Shape($"Stop{id}", Palette.Paper).Outlined(Palette.Amber, 7).Sized(40).At(PlaceOf(id), BarY))),
            new Node("TotalNum").At(-406, 0).Holding(
                Kit.Icon("Medal", "Common_Item/medal", 140).At(0, 40),
                Kit.Value("Num", size: TypeSize.Heading).Bold().Ticking().Sized(120, 70).At(0, -72)),
            Kit.Area("RewardList",
                Milestone("Reward1", 1),
                Milestone("Reward2", 2),
                Milestone("Reward3", 3),
                Milestone("RewardBox", 4, "Common_Box/chest_3", 124).Clickable(),
                greatChest),
            new Node("BoxIcon").Sized(160).At(PlaceOf(Milestones), 46).Clickable()
                .With<Button>(button => button.Face = greatChest),
            Kit.Area("ExperienceList").Holding(Enumerable.Range(1, Milestones).Select(id =>
                Kit.Value($"Text{id}", size: TypeSize.Small).Bold().Colored(Palette.Muted).Sized(130, 44)
                    .At(PlaceOf(id), BarY - 48))));
    }

    /// <summary>
    /// Half the size goes into the height, so cells of different sizes stand on a common base: 10
    /// above the middle line for items, 34 below it for chests. Without a chest the picture is left
    /// for RuxTaskTotalProgress to fill in, and a Num label is added for the count.
    /// </summary>
    static Node Milestone(string name, int id, string? chest = null, float size = 96) =>
        new Node(name).Sized(size).At(PlaceOf(id), size / 2 + (chest is null ? 10 : -34)).Holding(
            Kit.Picture("Icon", chest).Fill(),
            chest is null ? Kit.Value("Num", size: TypeSize.Small).Bold().Sized(130, 42).CenterOn(Anchor.Bottom, 0, -22) : null,
            EventPieces.Tick("OKIcon", 60));

    /// <summary>
    /// Seven tabs of 134 with six gaps of 10 take 998 of the 1000 across, so a wider tab or a
    /// longer period would not fit. The padlock and the tick have the same corner and would cover
    /// each other if both were shown.
    /// </summary>
    static Node DayTab(int day) =>
        Kit.Picture($"Day{day}", "Task/ui_Tasks_btn_2").Sized(134, 150).Clickable().With<RuxTaskDayItem>().Holding(
            Kit.Text("Day", "Task.Day", TypeSize.Small).Colored(RuxTaskDayItem.RestingInk).Sized(116, 44).At(0, 34),
            Kit.Value("Text", size: 60).Bold().Colored(RuxTaskDayItem.RestingInk).Sized(116, 76).At(0, -20),
            EventPieces.Padlock("LockImage", 50).CenterOn(Anchor.TopRight, -16, -4),
            EventPieces.Tick("OKImage", 50).CenterOn(Anchor.TopRight, -16, -4),
            Kit.RedDot("NumBg", 52).At(-16, -4)
                .Holding(Kit.Value("Num", size: TypeSize.Small).Bold().Colored(Color.White).Fill()));

    /// <summary>
    /// TaskProgress, ClaimNode and ClaimOK lie over one another in the same line, so each has a
    /// ClaimDesc of its own. The tick and the padlock are centred at 270 / 2 + 5 = 140, the middle
    /// of the reward well, which runs from 20 to 260.
    /// </summary>
    static Node Task(int number)
    {
        // Made first because the button on the whole ClaimNode area, not the pill, takes the tap
        // and needs the pill as its Face.
        var claim = Kit.Pill("Face", "Task.Claim", null, Palette.Coral, Color.White).Resized(250, 104).Pin(Anchor.Right, -32, 4);
        return new Node($"Task{number}").Sized(Width, 190).With(new Image { Slices = new(48, 48) })
            .With<RuxTaskItemInfo>().Holding(
            Kit.Well("RewardList").Sized(RewardsWidth - 30, 156).Pin(Anchor.Left, 20).With(new Row { Spacing = 4 })
                .Holding(Reward("MedalInfo", "Common_Item/medal"), Reward("ItemInfo", null)),
            Kit.Area("TaskProgress",
                Kit.Value("ClaimDesc").Bold().Aligned(Anchor.Left).Sized(660, 70).Pin(Anchor.Left, RewardsWidth + 24, 32),
                Kit.MaskedProgress("Progress", 500).Pin(Anchor.Left, RewardsWidth + 24, -36),
                Kit.Value("ProgressText", size: 36).Bold().Ticking().Colored(Palette.Muted).Aligned(Anchor.Right)
                    .Sized(160, 50).Pin(Anchor.Right, -36, -36)),
            Kit.Area("ClaimNode", Description(), claim).Clickable().With<Button>(button => button.Face = claim),
            Kit.Area("ClaimOK",
                EventPieces.Tick("Tick", 110).CenterOn(Anchor.Left, RewardsWidth / 2 + 5),
                Description().Colored(Palette.Muted),
                Kit.Text("Text", "Task.Claimed").Bold().Colored(Palette.Teal).Sized(250, 60).Pin(Anchor.Right, -32)),
            Kit.Shape("LockMask", Palette.Sand.WithAlpha(0.5f), 36).Fill()
                .Holding(EventPieces.Padlock("Lock", 110).CenterOn(Anchor.Left, RewardsWidth / 2 + 5)));
    }

    /// <summary>
    /// The inset of 300 on the right clears the claim pill, which takes 250 + 32 = 282 from that
    /// edge.
    /// </summary>
    static Node Description() => Kit.Value("ClaimDesc").Bold().Aligned(Anchor.Left).Fill(RewardsWidth + 24, 24, 300, 24);

    /// <summary>
    /// Two of these with a gap of 4 take 220 of the 240 in the well.
    /// </summary>
    static Node Reward(string name, string? icon) => new Node(name).Sized(108, 132).Holding(
        Kit.Picture("Icon", icon).Sized(88).Pin(Anchor.Top),
        Kit.Value("Num", size: TypeSize.Small).Bold().AlongBottom(42));
}
