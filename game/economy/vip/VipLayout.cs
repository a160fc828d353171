/*
 * Builds the node tree of the VIP page, both as a form of its own and as a part for another
 * screen. Build stacks the type cards, perks, terms, buy button, membership panel and links in one
 * column and attaches RuxVipNode. That class and RuxVipItem find their nodes by path, so the names
 * and nesting here must match the strings there. Texts that depend on the chosen type are left
 * empty for them to fill.
 */
namespace Postcard.Game;

static class VipLayout
{
    /// <summary>
    /// TypeStep is the distance between card centres that sets the outer cards flush with the
    /// edges. Were Width 1000, it would be 346, leaving 38 between cards.
    /// </summary>
    const float Width = OfferLook.Width, TypeWidth = 308, TypeHeight = 336, TypeStep = (Width - TypeWidth) / 2;
    const float PerkWidth = 900, PerkHeight = 100, ActionWidth = 680, ActionHeight = 140;

    [Layout("RuxExternalVipForm")]
    public static Node Alone() => OfferLook.Alone<RuxExternalVipForm>(Build(bottom: 60, spacing: 36));

    /// <summary>
    /// The top padding of 190 keeps the column below the page title. The Select frame is 24 larger
    /// than a card each way, so 12 of gold shows on every side, and its radius grows by the same 12
    /// to keep the corners parallel.
    /// </summary>
    public static Node Build(float bottom = OfferLook.TabBarHeight + 20, float spacing = 22) =>
        Kit.Area("VipNode",
                Kit.Backdrop("vip").Floating(),
                Kit.PageTitle("Feature.Vip").Sized(380, 110).Floating(),
                new Node("ItemList").Sized(Width, TypeHeight + 20).Holding(
                    Kit.Shape("Select", Palette.Gold, Radii.Card + 12).Sized(TypeWidth + 24, TypeHeight + 24).Holding(
                        Kit.Shape("Pointer", Palette.Gold, 6).Sized(40).Rotated(45).CenterOn(Anchor.Bottom, 0, 4)),
                    Type("Vip1", "Vip/crown_week").At(-TypeStep, 0),
                    Type("Vip2", "Common_Item/vip_month"),
                    Type("Vip3", "Common_Item/vip_life").At(TypeStep, 0)),
                Perks(),
                Terms(),
                BuyButton(),
                Membership(),
                Kit.Row("Link", Link("BtnPrivate", "Setting.PrivacyPolicy"), Link("BtnService", "VIP.Terms")))
            .With(new Column { Padding = new(0, 190, 0, bottom), Spacing = spacing })
            .With<RuxVipNode>();

    /// <summary>
    /// The spinner sits at the same point as the price row, because RuxVipItem shows it while the
    /// price text is empty.
    /// </summary>
    static Node Type(string name, string crown) =>
        Kit.Card(name).Sized(TypeWidth, TypeHeight).Clickable().With<Button>(button => button.Answers = false).With<RuxVipItem>().Holding(
            Kit.Icon("Glow", "glow", 230, OfferLook.Violet.WithAlpha(0.4f)).CenterOn(Anchor.Top, 0, -106),
            Kit.Icon("Crown", crown, 156).CenterOn(Anchor.Top, 0, -104),
            Kit.Value("Text", size: 44).Bold().Sized(TypeWidth - 30, 60).CenterOn(Anchor.Bottom, 0, 120),
            Kit.Row("Price",
                    Kit.Value("Text_OldPrice", size: TypeSize.Small).Colored(Palette.Muted).Snug(120)
                        .Holding(Kit.Shape("Strike", Palette.Muted).AlongTop(3, 22)),
                    Kit.Value("Text_Price").Bold().Colored(Palette.Teal).Snug(160))
                .Spaced(10).CenterOn(Anchor.Bottom, 0, 56),
            Kit.Spinner("Loading", 48, Palette.Teal).CenterOn(Anchor.Bottom, 0, 56),
            Kit.Tag("Discount", "VIP.Offer", Palette.Teal, maxWidth: 230).CenterOn(Anchor.Top));

    /// <summary>
    /// The title takes the space from 24 to 104, so the list starts at 110. RuxVipNode makes the
    /// perk lines under Scroll/Viewport/Content.
    /// </summary>
    static Node Perks() =>
        Kit.Panel("Permission").Sized(Width, 762).Holding(
            new Node("Title").AlongTop(80, 24, sides: 60).Holding(Kit.Value("Text", size: 46).Bold().Fill()),
            Kit.Scroll("Scroll", Perk()).Fill(0, 110, 0, 26).Do(list => list.Find("Viewport/Content").With<Column>(
                column => (column.Spacing, column.Padding) = (4, default))));

    /// <summary>
    /// The pattern for a perk line, hidden itself. On and Off have the same inner paths because
    /// RuxVipPermissionItem fills both and then only switches between them; the Group on the root
    /// is what it fades.
    /// </summary>
    static Node Perk()
    {
        static Node Look(string name, Color ink, Node mark) =>
            Kit.Area(name,
                Kit.Picture("icon").Sized(84).Pin(Anchor.Left, 10).Holding(
                    Kit.Value("Text", size: 38).Colored(ink).Aligned(Anchor.Left).Sized(690, 92).Pin(Anchor.Left, 110)),
                mark.Sized(60).Pin(Anchor.Right, -14));

        return new Node("Perk").Sized(PerkWidth, PerkHeight).With<Group>().With<RuxVipPermissionItem>().Hidden().Holding(
            Look("On", Palette.Ink, Kit.Shape("Mark", Palette.Teal).Holding(Kit.Icon("Icon", "check", 40))),
            Look("Off", Palette.Muted, Kit.Shape("Mark", Palette.Sand).Holding(Kit.Icon("Icon", "minus", 36, Palette.Muted)))
                .With(new Group { Alpha = 0.6f }).Hidden());
    }

    /// <summary>
    /// The window is 52 high, about one line of text at size 34. Longer terms are cut by the mask
    /// and reached by scrolling.
    /// </summary>
    static Node Terms()
    {
        var text = Kit.Paragraph("Content", size: 34).OnPicture().AlongTop(0);
        return new Node("Describe").Sized(Width, 52).With(new ScrollView { Content = text })
            .Holding(Kit.Area("Viewport", text).With<Mask>());
    }

    /// <summary>
    /// The button's own Text is removed because the Group takes its place with two lines, the price
    /// and the note on renewal. RuxVipNode hides the note for the top type by the path Group/Text.
    /// </summary>
    static Node BuyButton() =>
        Kit.GoldButton("Button_Buy", "").Sized(ActionWidth, ActionHeight).Do(button => button.Find("Text").Destroy()).Holding(
            Kit.Column("Group",
                Kit.Value("Text_Price", size: TypeSize.Button).Bold().Sized(ActionWidth - 80, 60),
                Kit.Text("Text", "VIP.NoRenewal", TypeSize.Small).Sized(ActionWidth - 80, 42)).Spaced(0),
            Kit.Spinner("Loading", 60, Palette.Ink).At(0, 16).Floating());

    /// <summary>
    /// It has the height of the buy button because RuxVipNode shows one or the other, and equal
    /// heights keep the links below from moving.
    /// </summary>
    static Node Membership()
    {
        static Node Line(string name, params Node[] parts) =>
            Kit.Area(name, Kit.Icon("Icon", "crown_full", 60, Palette.Gold)).With(new Row { Spacing = 18 }).Holding(parts);

        return Kit.Shape("Active", Palette.Glass).Outlined(Palette.Gold).Sized(820, ActionHeight).Holding(
            Line("RemainTime",
                Kit.Text("Text", "VIP.Remaining").Colored(Palette.Mist).Snug(280),
                Kit.Value("Time", size: TypeSize.Button).Bold().Ticking().Colored(Color.White).Snug()),
            Line("LifeTime", Kit.Text("Text", "VIP.Forever", TypeSize.Button).Bold().Colored(Color.White).Snug(660)));
    }

    /// <summary>
    /// Only the label's font is made smaller; the area that takes the press stays 470 by 64.
    /// </summary>
    static Node Link(string name, string key) =>
        Kit.TextButton(name, key, Palette.Mist).Sized(470, 64).Do(link => link.Get<Label>("Text").FontSize = TypeSize.Small);
}
