/*
 * Builds the two screens of opening a pack, along with their animation clips. Sealed holds the
 * pack, with the clip Idle for the swiping hint and Tear for the opening, which ends with the card
 * turned to 90 degrees. Opened starts its photo at -90 and turns it to face the player, so the two
 * read as one turn. That join depends on both screens using the same CardY, CardSize and Night
 * background.
 */
namespace Postcard.Game;

/// <summary>Opening a pack: its card rises and turns edge-on, and the reward screen turns it the rest of the way.</summary>
static class PackOpeningLayout
{
    /// <summary>
    /// TearY is the line along which the pack opens. The body's top is at 382 and the strip's lower
    /// edge at 360, so they overlap by 22 and no gap shows while the pack is closed.
    /// </summary>
    const float CardY = 110, TearY = 372, PackWidth = 660;

    static readonly Vector2 CardSize = new(720, 960);

    /// <summary>
    /// The card precedes the body so that it lies hidden behind it. The strip pivots at its lower
    /// right corner, the end that the tear reaches last, so it lifts from the left as the spark
    /// passes.
    /// </summary>
    [Layout("RuxMusePackDrawForm")]
    public static Node Sealed() =>
        Kit.Screen<RuxMusePackDrawForm>(Night(), Kit.Area("ContentNode",
            Kit.Area("Pack",
                Kit.Halo("Halo", 1500).At(0, CardY),
                Kit.Picture("Card", "MusePack/card_back").Sized(CardSize.X, CardSize.Y).At(0, CardY),
                Kit.Picture("Body", "MusePack/pack_body").Sized(PackWidth, 900).At(0, TearY - 440).Holding(
                    Kit.Photo("Window", "Postcards/sample_2", 28).CenterOn(Anchor.Center, 0, 70).Sized(436, 476),
                    Kit.Text("Name", "Pack.Label", 50).Bold().Sized(440, 84).At(0, -268)),
                Kit.Picture("Strip", "MusePack/pack_strip").Sized(PackWidth, 150).Do(strip => strip.Pivot = Anchor.BottomRight)
                    .At(PackWidth / 2, TearY - 12),
                new Node("Spark").At(-PackWidth / 2, TearY).With(new Particles
                {
                    Burst = 6, Rate = 130, Duration = 0.42f, Trails = true, Speed = (80, 420), Size = (26, 60),
                    Colors = [Palette.Gold, Color.White],
                }),
                Kit.Sparkles("Burst", 520, 40).At(0, TearY),
                Kit.Area("Hint",
                    Kit.Shape("Finger", Palette.Paper).Raised(Shadows.Small).Sized(104).At(-PackWidth / 2, TearY)
                        .Holding(Kit.Icon("Arrow", "next", 60, Palette.Coral)),
                    Kit.Text("Text", "Pack.Swipe", TypeSize.Heading).Bold().OnPicture().Sized(900, 150).At(0, -690)))
                .With(new Rig { Animations = [Idle(), Tear()] }),
            Kit.Area("TouchNode")));

    [Layout("RuxMusePackRewardForm")]
    public static Node Opened()
    {
        // Opacity and input are set at time 0, so no fade interrupts the turn begun on the other
        // screen. The label for a new card pops up from 0.25 s, when the photo has almost come
        // round.
        var turn = new Clip("Open").Alpha("", (0, 1)).Interactable("", (0, true))
            .Turn("ContentNode/Photo", (0, -90), (0.3f, 0, Ease.OutCubic))
            .Scale("ContentNode/Photo/NewImg", (0.25f, 0), (0.55f, 1, Ease.OutBack));
        // Kept apart from the opening clip, for a card that the player already had: the coin
        // reward grows first, and the button fades in from 0.7 s.
        var repeat = new Clip("Repeat").Scale("ContentNode/Reward", (0.4f, 0), (0.75f, 1, Ease.OutBack))
            .Alpha("ContentNode/ButtonNode", (0.7f, 0), (0.95f, 1));
        // The clips address nodes by path, so renaming ContentNode, Photo, Reward or ButtonNode
        // here means changing the clips too. The reward has a width of 0 because its row fits it
        // to the count, and the flying coin starts from the same point.
        return Kit.Screen<RuxMusePackRewardForm>(
                Kit.Area("Blocker").With<HitArea>(),
                Night().Holding(
                    Kit.Halo("Halo", 1500).At(0, CardY),
                    Kit.Area("New", Kit.CongratsTitle("Title", "Pack.NewCard").At(0, 715), Kit.Confetti("Confetti").At(0, 560)),
                    Kit.Text("Repeat", "Pack.Repeat", TypeSize.Title).Bold().OnPicture().Sized(960, 110).At(0, 705)),
                Kit.Area("ContentNode",
                    Card().At(0, CardY),
                    Kit.Shape("Reward", Palette.Paper).Raised(Shadows.Small).Sized(0, 150).At(0, -490)
                        .With(new Row { Padding = new(30, 0, 50, 0), Spacing = 16, FitWidth = true })
                        .Holding(Kit.Icon("Coins", "Common_Item/coins_2", 120), Kit.Value("Count", size: 80).Bold().Snug()),
                    Kit.Icon("Gold", "Common_Item/coin", 80).At(0, -490).Flying().Hidden(),
                    new Node("ButtonNode").At(0, -700).With<Group>().Holding(Kit.MainButton("Download", "Pack.Get")),
                    Kit.CoinCounter(withShopButton: false)))
            .With<FormClipAnimation>(clips => (clips.mOpenClip, clips.mCloseClip) = (turn, Motions.Close()))
            .With(new ClipAnimation { mClips = [repeat] });
    }

    /// <summary>
    /// The Group covers backdrop and dimming together, so the veil can be faded as one.
    /// </summary>
    static Node Night() =>
        Kit.Area("Veil", Kit.Backdrop("event"), Kit.Shape("Dim", Palette.Dim.WithAlpha(0.5f), 0).Fill()).With<Group>();

    /// <summary>
    /// The photo is set in by 24 and the frame follows it, covering its edges. The whole has the
    /// size of the sealed card, which it takes over from.
    /// </summary>
    static Node Card() => new Node("Photo").Sized(CardSize.X, CardSize.Y).Holding(
        Kit.Area("Mask", PhotoPieces.Panel("Photo"), PhotoPieces.DownBadge()).Fill(new Insets(24, 24)),
        Kit.Picture("Rect").Fill(),
        Kit.Picture("TagImg").Sized(132).Pin(Anchor.BottomRight, -52, 52),
        Kit.Tag("NewImg", "Feature.NewContent", Palette.Coral, icon: "sparkle_full").CenterOn(Anchor.TopLeft, 90, -40).Rotated(12)
            .Sized(0, 84).Do(tag => tag.Find("Text").Sized(0, 70).Get<Label>().FontSize = TypeSize.Button));

    /// <summary>
    /// Shifts are counted from the node's resting place: the finger starts at -330, the pack's left
    /// edge, and 660 brings it to the right one. It is gone by 1.45 s, which leaves a pause of 0.25
    /// s before the clip's end.
    /// </summary>
    static Clip Idle() => new Clip("Idle", 1.7f)
        .ShiftX("Hint/Finger", (0.2f, 0), (1.2f, PackWidth, Ease.InOutSine))
        .Alpha("Hint/Finger", (0, 0), (0.2f, 1), (1.2f, 1), (1.45f, 0));

    /// <summary>
    /// Until 0.42 s the spark crosses the pack while the strip lifts by 14 degrees; the spark's own
    /// Duration is the same 0.42, so change both together. Then the strip flies off, the burst
    /// fires and the body falls away. The card waits at 0.76 of its size, about 547 by 730, which
    /// the body hides. It rises, grows to full size by 1.35 s once it is out, and is edge-on at
    /// 1.55 s, where the reward screen takes over.
    /// </summary>
    static Clip Tear() => new Clip("Show")
        .Alpha("Hint", (0, 1), (0.12f, 0))
        .Active("Spark", (0, false), (0.01f, true)).ShiftX("Spark", (0, 0), (0.42f, PackWidth, Ease.InQuad))
        .Rotation("Strip", (0, 0), (0.42f, -14, Ease.InQuad), (0.85f, -70, Ease.OutQuad))
        .ShiftX("Strip", (0.42f, 0), (0.85f, 420, Ease.OutQuad)).ShiftY("Strip", (0.42f, 0), (0.85f, 260, Ease.OutQuad))
        .Alpha("Strip", (0.6f, 1), (0.85f, 0))
        .Active("Burst", (0, false), (0.42f, true))
        .Alpha("Halo", (0.35f, 0.3f), (0.8f, 1))
        .ShiftY("Card", (0.45f, -190), (0.95f, 260, Ease.OutCubic), (1.35f, 0, Ease.InOutSine))
        .Scale("Card", (0.95f, 0.76f), (1.35f, 1, Ease.InOutSine))
        .Turn("Card", (1.35f, 0), (1.55f, 90, Ease.InQuad))
        .ShiftY("Body", (0.42f, 0), (0.52f, 24, Ease.OutQuad), (1.2f, -1400, Ease.InCubic));
}
