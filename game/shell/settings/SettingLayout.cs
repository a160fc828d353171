/*
 * Builds the settings dialog as a node tree: a corner button over a scroll view of equal rows,
 * with a footer at the end. Switch and Link both get their row from Line; in the first only the
 * switch at the end takes the press, in the second the whole row does.
 */
namespace Postcard.Game;

[Layout("RuxSettingForm")]
static class SettingLayout
{
    /// <summary>
    /// Gap also places the divider under HowtoPlay, at -14 / 2 - 1 = -8, so the line follows when
    /// the spacing changes.
    /// </summary>
    const float RowHeight = 104, Gap = 14;

    public static Node Build() =>
        Kit.Dialog<RuxSettingForm>(title: "Setting.Title",
            Kit.RoundButton("GM", "tools", Palette.Sand, Palette.Ink, 92).Pin(Anchor.TopLeft, 36, -48).Floating(),
            Kit.Scroll("Scroll View",
                    Switch("Sound", "sound"),
                    Switch("Hint", "hint"),
                    Switch("MagicWand", "wand"),
                    Switch("QuickMode", "bolt"),
                    Switch("LeftHand", "swap"),
                    Switch("Draw3", "cards"),
                    Switch("AutoBackdrop", "album"),
                    Link("Language", "globe"),
                    Link("RemoveAds", "no_ads"),
                    Link("Feedback", "mail"),
                    Link("HowtoPlay", "book").Holding(Kit.Shape("line", Palette.Sand).AlongBottom(3, -Gap / 2 - 1, sides: 32)),
                    Link("CMP", "shield"),
                    Link("PrivacyPolicy", "lock"),
                    Link("TermsofService", "document"),
                    Footer())
                .Sized(Kit.InnerWidth + 30, 1370).Do(view => view.Find("Viewport/Content").Spaced(Gap)));

    /// <summary>
    /// The end piece has to be named "Switch", the path at which RuxSettingItem binds its button.
    /// </summary>
    static Node Switch(string name, string icon) =>
        Line(name, icon, Kit.Switch("Switch").Clickable()).With<RuxSettingItem>();

    static Node Link(string name, string icon) => Line(name, icon, Kit.Icon("Arrow", "next", 44, Palette.Muted)).Clickable(RuxSoundType.Open);

    /// <summary>
    /// One name gives both the row's name and its key: "Sound" leads to "Setting.Sound".
    /// </summary>
    static Node Line(string name, string icon, Node end) => Kit.MenuRow(name, icon, $"Setting.{name}", end).Sized(Kit.InnerWidth, RowHeight);

    static Node Footer() =>
        Kit.Column("Node",
                Kit.QuietButton("QuitGame", "Setting.QuitGame", "exit").Resized(480, 108),
                Kit.Value("Version", size: TypeSize.Small).Colored(Palette.Muted).Sized(Kit.InnerWidth, 56).Aligned(Anchor.Bottom),
                Kit.Value("DeviceId", size: TypeSize.Small).Colored(Palette.Muted).Clickable())
            .Spaced(10).With<Column>(column => column.Padding = new(0, 16));
}
