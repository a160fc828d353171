/*
 * Builds the node trees and clips of the unlock screen and of the makeover flight. The forms look
 * nodes up by the names given here, and RuxFunctionUnlockForm plays its clips by index, so names
 * and the order Show, Flight must agree with the forms. The clips only scale, fade and sway; the
 * way to the home screen is tweened by the forms.
 */
namespace Postcard.Game;

/// <summary>The two screens in which something flies to the home screen.</summary>
static class AnnouncementLayouts
{
    /// <summary>
    /// The landed picture measures 384 × 0.25 = 96, close to the 92 of the picture in a home icon.
    /// </summary>
    const float PictureSize = 384, LandedScale = 0.25f, FadeSeconds = 0.25f;
    /// <summary>
    /// Paths from the root of the unlock screen, each of which has to match a node built in Unlock.
    /// </summary>
    static readonly string[] Scenery = ["Dim", "ContentNode/Halo", "ContentNode/Words", "ContentNode/Button_Unlock"];

    [Layout("RuxFunctionUnlockForm")]
    static Node Unlock()
    {
        var rest = RuxFunctionUnlockForm.RestPlace;
        return Kit.Screen<RuxFunctionUnlockForm>(
                Kit.Backdrop("home", "Dim"),
                Kit.Area("Blocker").With<HitArea>(),
                Kit.Area("ContentNode",
                    Kit.Halo("Halo", 980).At(rest.X, rest.Y).Holding(Kit.Sparkles("Sparkles", 380)),
                    Kit.Area("Words",
                        Kit.CongratsTitle("Title", "FunctionUnlock.Title").At(0, 620),
                        Kit.Paragraph("Tip", size: 44).Colored(Palette.Mist).At(0, -330)),
                    new Node("Func").At(rest.X, rest.Y)
                        .Holding(RuxFunctionUnlockForm.Announceable.Select(it => Item(it.Type, it.Item))),
                    Kit.MainButton("Button_Unlock", "FunctionUnlock.Button", "unlock").At(0, -570)))
            .With(new ClipAnimation { mClips = [Show(), Flight()] });
    }

    [Layout("RuxChangeIconFlyForm")]
    static Node MakeoverFlight() =>
        new Node().Fill().With<HitArea>().With<RuxChangeIconFlyForm>().Holding(Kit.Area("ContentNode",
            new Node("Card").With<Group>().With(new Rig { Animations = [Sway()], Idle = "Sway" }).Holding(
                Kit.Card("Face").Sized(400, 500).Holding(
                    Kit.Picture("Icon", FeatureLooks.SpriteOf(RuxFunctionType.Change)).Sized(310).At(0, 50),
                    Kit.Text("Text", "Feature.Change", TypeSize.Button).Bold().AlongBottom(90, 24, sides: 20)))));

    /// <summary>
    /// The first and last keys are equal, so the repeated clip has no jump. It turns the Face,
    /// while the form moves and scales the Card around it, so the two animations do not overwrite
    /// each other.
    /// </summary>
    static Clip Sway() => new Clip("Sway").Rotation("Face", (0, -5), (0.6f, 5), (1.2f, -5));

    static Node Item(RuxFunctionType type, string name) =>
        new Node(name).With<RuxFunctionUnlockItem>().Holding(
            Kit.Picture("Image", FeatureLooks.SpriteOf(type)).Sized(PictureSize),
            Kit.Value("Text_Name", size: 80).Bold().OnPicture().At(0, -330));

    /// <summary>
    /// Adds the name label of each item but not its Image, so the picture alone stays visible in
    /// flight.
    /// </summary>
    static IEnumerable<string> AllButThePicture =>
        Scenery.Concat(RuxFunctionUnlockForm.Announceable.Select(it => $"ContentNode/Func/{it.Item}/Text_Name"));

    /// <summary>
    /// Aggregate adds one alpha track per path to the same clip. The single key at 0 brings back at
    /// once what Flight faded out when the form was last used.
    /// </summary>
    static Clip Show() => AllButThePicture.Aggregate(
        new Clip("Show").Scale("ContentNode/Func", (0, 0.3f), (0.5f, 1, Ease.OutBack)), (clip, path) => clip.Alpha(path, (0, 1)));

    /// <summary>
    /// Shrinking takes as long as the form's tween, so the picture reaches its final size on
    /// arrival, while everything else is gone after the first quarter of a second.
    /// </summary>
    static Clip Flight() => AllButThePicture.Aggregate(
        new Clip("Flight").Scale("ContentNode/Func", (0, 1), (RuxFunctionUnlockForm.FlightSeconds, LandedScale, Ease.InOutSine)),
        (clip, path) => clip.Alpha(path, (0, 1), (FadeSeconds, 0)));
}
