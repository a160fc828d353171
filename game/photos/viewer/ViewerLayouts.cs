/*
 * Lays out two screens, the photo viewer with its buttons and the framed postcard that appears
 * while a photo is saved. Each tree carries its form, and the form finds its parts by the names
 * given here, so both must change together. Choice builds the like and background buttons, whose
 * icons the viewer swaps later.
 */
namespace Postcard.Game;

/// <summary>The photo over the whole stage, and the same photo while it is saved.</summary>
static class ViewerLayouts
{
    const float ButtonLine = 190;

    /// <summary>
    /// The sparkles belong to a fresh like, for which the form plays them, and so must not start
    /// when the screen appears.
    /// </summary>
    [Layout("RuxPhotoShowForm")]
    public static Node Viewer() =>
        Kit.Area(nameof(RuxPhotoShowForm), Kit.Area("ContentNode",
                Kit.Shape("Night", Palette.Ink, 0).Fill().With<HitArea>(),
                PhotoPieces.Panel(),
                Kit.Shade("Shade", atTop: false, 400),
                Kit.GlassButton("Button_Close", "close").Pin(Anchor.TopRight, -44, -54).Sounding(RuxSoundType.Close),
                Choice("Button_SetLike", "ui_Album_btn_4", "Photo.Like").CenterOn(Anchor.Bottom, -390, ButtonLine)
                    .Holding(Kit.Sparkles("Sparkles", reach: 130, count: 14)
                        .With<Particles>(burst => burst.PlayOnEnable = false)),
                Choice("Button_SetBg", "ui_Album_btn_7", "Photo.Background").CenterOn(Anchor.Bottom, 390, ButtonLine),
                SavePrice.Badged(Kit.MainButton("Button_Save", "Photo.Save", "download"))
                    .Sized(500, 132).CenterOn(Anchor.Bottom, 0, ButtonLine + 4)))
            .With<RuxPhotoShowForm>()
            .With(new FormClipAnimation { mOpenClip = Motions.Open(), mCloseClip = Motions.Close() });

    /// <summary>
    /// Border and postmark are children of BgImage, so they shrink and grow with the photo.
    /// </summary>
    [Layout("RuxScreenShotForm")]
    public static Node Screenshot() =>
        Kit.Area(nameof(RuxScreenShotForm),
                Kit.Backdrop("album"),
                Kit.Photo("BgImage", radius: 0).Holding(
                    new Node("Border").Fill(new Insets(-2, -2))
                        .With(new Box { Hollow = true, BorderColor = Palette.Paper, BorderWidth = 40 }),
                    Kit.Picture("Postmark", "Photo/postmark").Sized(440, 260).Pin(Anchor.BottomRight, -60, 80).Rotated(8)),
                Kit.Shape("Flash", Color.White, 0).Fill()
                    .Playing(new Clip("Flash").Alpha("", (0, 0.85f), (0.4f, 0, Ease.OutQuad))))
            .With<RuxScreenShotForm>();

    /// <summary>
    /// The caption hangs on the picture, so hiding the button hides its words too.
    /// </summary>
    static Node Choice(string name, string sprite, string key) =>
        Kit.Picture(name, $"Photo/{sprite}").Sized(132).Clickable()
            .Holding(Kit.Text("Text", key, TypeSize.Small).Bold().OnPicture().Sized(270, 50).At(0, -104));
}
