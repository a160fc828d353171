/*
 * Builds the node trees of the dialogs that open over a deal, each tied by its Layout attribute to
 * the form class it serves. The forms find their buttons, pictures and effects by path, such as
 * ContentNode/List/Shop, so a node renamed or moved here must be changed in its form too. Simple
 * questions share Confirmation, the pause menu is put together from MenuRow and Lockable, and the
 * special card screen brings its own animation clips.
 */
namespace Postcard.Game;

/// <summary>The looks of the small screens that open over a deal.</summary>
static class GameDialogLayouts
{
    const float MenuRowHeight = 132;

    /// <summary>
    /// Home and ExitLevel are both built, and RuxGameMenuForm shows one of them according to the
    /// game type.
    /// </summary>
    [Layout(nameof(RuxGameMenuForm))]
    static Node Menu() => Kit.Dialog<RuxGameMenuForm>("Game.Paused",
        Kit.Column("List",
            MenuRow("Rule", "book", "Setting.HowtoPlay").Clickable(RuxSoundType.Open),
            Lockable("Shop", "shop", "Feature.Shop"),
            Lockable("Home", "home", "Feature.Home"),
            MenuRow("ExitLevel", "exit", "Game.ExitLevel").With<Button>()),
        Kit.MainButton("Resume", "Game.Resume", "play_full"));

    /// <summary>
    /// The last argument is the node name that the form binds, here ContentNode/Replay; the two
    /// confirmations below use OK.
    /// </summary>
    [Layout(nameof(RuxGameRestartForm))]
    static Node Restart() => Confirmation<RuxGameRestartForm>("Game.Restart", "restart", "Replay");

    [Layout(nameof(RuxGameBcakHomeForm))]
    static Node BackHome() => Confirmation<RuxGameBcakHomeForm>("Game.Leave", "home", "OK");

    [Layout(nameof(RuxGameQuitForm))]
    static Node Quit() => Confirmation<RuxGameQuitForm>("Game.Quit", "exit", "OK");

    [Layout(nameof(RuxGameUseItemForm))]
    static Node UseItem() => ItemLayouts.Offer<RuxGameUseItemForm>("Game.DeadEndTitle", Kit.MainButton("Use", "Game.UseItem"));

    /// <summary>
    /// Yes only closes the question, while No also opens the rules, hence its book icon.
    /// </summary>
    [Layout(nameof(RuxGameGuideForm))]
    static Node Guide() => Kit.Question<RuxGameGuideForm>("GameGuide.Title",
        Kit.Photo("Picture", "Rule_Game/welcome", Radii.Card).CenterOn(Anchor.Center).Sized(Kit.InnerWidth, 440),
        Kit.Paragraph("Tip", "GameGuide.Tip"),
        Kit.MainButton("Yes", "GameGuide.Yes").Sized(680, 140),
        Kit.QuietButton("No", "GameGuide.No", "book").Sized(680, Kit.ButtonHeight));

    [Layout(nameof(RuxGameChangePopForm))]
    static Node SpecialCard()
    {
        // Fades in over 0.2 seconds while the card rises 160 units into place, with OutBack
        // carrying it slightly past before it settles.
        var show = new Clip("Show").Alpha("Dim", (0, 0), (0.2f, 1)).Alpha("ContentNode", (0, 0), (0.2f, 1))
            .ShiftY("ContentNode", (0, -160), (0.4f, 0, Ease.OutBack));
        // The card is gone after 0.3 seconds, moving up 180 units, and the dimming follows at
        // 0.35.
        var take = new Clip("Take").Alpha("Dim", (0, 1), (0.35f, 0)).Alpha("ContentNode", (0, 1), (0.3f, 0))
            .ShiftY("ContentNode", (0, 0), (0.3f, 180, Ease.InQuad));
        // The form plays these clips by index, so show must stay at 0 and take at 1. The sparkles
        // lie beside ContentNode, not in it, so they stay visible while the card fades.
        return Kit.Area(nameof(RuxGameChangePopForm), Kit.Dim().Colored(Palette.Dim.WithAlpha(0.9f)), LargeCard(),
            Kit.Sparkles("E_SpecialCard", 600, 60))
            .With<HitArea>().With<RuxGameChangePopForm>().With(new ClipAnimation { mClips = [show, take] });
    }

    /// <summary>
    /// The photo comes after the silhouette and covers it once loaded. The tip and the button have
    /// negative offsets from the bottom anchor, which puts them below the card. The button is
    /// silent because the form plays its own sound on the tap.
    /// </summary>
    static Node LargeCard() => new Node("ContentNode").Sized(620, 900).At(0, 70).Holding(
        Kit.Halo("Halo", 1400),
        Kit.Shape("Face", Color.White, 48).Outlined(Palette.Gold, 10).Raised(Shadows.Panel).Fill(),
        Kit.Picture("SuitImageNumber").Sized(126, 112).Pin(Anchor.TopLeft, 44, -36),
        Kit.Picture("Suit Icon").Sized(104).Pin(Anchor.TopRight, -44, -38),
        new Node("Mask").Fill(36, 168, 36, 36).Holding(Kit.Silhouette("Silhouette", 24), Kit.Photo("Image", radius: 24)),
        Kit.CongratsTitle("Congrats", "Game.SpecialCard").CenterOn(Anchor.Top, 0, 150),
        Kit.Text("Tip", "Game.SpecialCardTip", 44).OnPicture().Sized(900, 130).CenterOn(Anchor.Bottom, 0, -100),
        Kit.Row("Btns", Kit.MainButton("Get", "Game.Reveal", "sparkle").Sounding(RuxSoundType.None))
            .CenterOn(Anchor.Bottom, 0, -260));

    /// <summary>Its texts are the key with "Title", "Tip" and "Btn" appended.</summary>
    static Node Confirmation<TForm>(string key, string icon, string button) where TForm : VuiForm, new() =>
        Kit.Dialog<TForm>($"{key}Title", Kit.Emblem("Emblem", icon), Kit.Paragraph("Tip", $"{key}Tip"),
            Kit.MainButton(button, $"{key}Btn"));

    static Node MenuRow(string name, string icon, string key, string end = "next") =>
        Kit.MenuRow(name, icon, key, Kit.Icon("End", end, 48, Palette.Muted)).Sized(Kit.InnerWidth, MenuRowHeight);

    /// <summary>
    /// The button sits on the outer node, above both rows, so a tap arrives whichever row is shown.
    /// The form can therefore answer a tap on the locked row with a message.
    /// </summary>
    static Node Lockable(string name, string icon, string key) =>
        new Node(name).Sized(Kit.InnerWidth, MenuRowHeight).With<Button>().Holding(
            MenuRow("Normal", icon, key),
            MenuRow("Disable", icon, key, "lock").With(new Group { Alpha = 0.55f })
                .Do(row => row.Find("Icon").Colored(Palette.Muted)));
}
