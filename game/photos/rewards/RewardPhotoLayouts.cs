/*
 * Builds the node trees of the three reward pop-ups out of shared pieces: a dark ground, a
 * celebration around the cards, and the buttons. The names of the nodes are a contract, because
 * the forms look up their children by path and the clips move parts by the same paths. A node
 * renamed here must be renamed there too. Only the single-photo pop-up has clips for opening and
 * leaving; in the one for several photos, each card plays its own.
 */
namespace Postcard.Game;

/// <summary>The pop-ups in which won photos arrive.</summary>
static class RewardPhotoLayouts
{
    /// <summary>
    /// The number of cards built in advance, and so the most photos that one pop-up can present.
    /// </summary>
    const int MostCards = 9;
    const float CardTilt = 2, SmallButtonWidth = 450, SmallButtonHeight = 112;
    const string Card = "ContentNode/Photo";

    /// <summary>From the card to the album's tab of the home screen.</summary>
    static readonly Vector2 ToAlbum = new(216, -960);

    /// <summary>
    /// RuxRewardPhotoForm plays these clips by number, so their order must stay: open, claim, claim
    /// to album. Leave does not touch the card, so the plain claim adds a fade for it, while the
    /// third clip moves the card away.
    /// </summary>
    [Layout("RuxRewardPhotoForm")]
    public static Node Single() =>
        Kit.Area(nameof(RuxRewardPhotoForm), Night(), Celebration("RewardPhoto.Title", BigCard(), Buttons()))
            .With<RuxRewardPhotoForm>()
            .With(new RuxClipAnimation { mClips = [Arrive(), Leave().Alpha(Card, (0.1f, 1), (0.35f, 0)), FlyToAlbum()] });

    [Layout("RuxPackRewardPhotoForm")]
    public static Node OfPack() =>
        Kit.Screen<RuxPackRewardPhotoForm>(
            Night(), Celebration("RewardPhoto.Title", BigCard(), Claim().Pin(Anchor.Bottom, 0, 210)));

    [Layout("RuxRewardMutiplePhotoForm")]
    public static Node Several() =>
        Kit.Screen<RuxRewardMutiplePhotoForm>(Night(), Celebration("RewardPhoto.TitleMany",
            new Node("PhotoList").Sized(980, 1250).At(0, 20).With<CardSpread>()
                .Holding(Enumerable.Range(0, MostCards).Select(SmallCard)),
            Claim().Pin(Anchor.Bottom, 0, 130)));

    static Node Night() => Kit.Dim().Colored(Palette.Dim.WithAlpha(0.93f));

    static Node Celebration(string titleKey, Node cards, Node buttons) => Kit.Area("ContentNode",
        Kit.Halo("Halo", 1700).At(0, 80),
        Kit.CongratsTitle("Title", titleKey).Pin(Anchor.Top, 0, -90),
        cards,
        buttons,
        Kit.Confetti("Confetti").At(0, 200));

    /// <summary>
    /// The resting tilt is also where Arrive ends and FlyToAlbum begins; sharing CardTilt keeps the
    /// card from jumping between them.
    /// </summary>
    static Node BigCard() =>
        PhotoPieces.RewardCard("Photo", 730, 1120, Kit.Caption("Text", "RewardPhoto.Greeting", 46)).Raised(Shadows.Panel)
            .At(0, 100).Rotated(CardTilt);

    /// <summary>
    /// The size given here is only a start, since CardSpread sets size and position by the number
    /// of cards; the tilt is left alone.
    /// </summary>
    static Node SmallCard(int index)
    {
        // Staggers the cards: card 0 starts after 0.1 seconds, card 8 after 0.66, and card 8 is in
        // place at 1.01.
        var delay = 0.1f + index * 0.07f;
        var deal = new Clip("Deal").Alpha("", (delay, 0), (delay + 0.2f, 1))
            .ShiftY("", (delay, -90), (delay + 0.35f, 0, Ease.OutBack));
        return PhotoPieces.RewardCard($"Photo{index}", 380, 570).Rotated(index % 2 == 0 ? 1.5f : -1.5f).Playing(deal);
    }

    /// <summary>
    /// The button is silent because the forms play RewardPhotoSound.Claim themselves.
    /// </summary>
    static Node Claim() => Kit.MainButton("Claim", "RewardPhoto.Claim", "album").Sized(620, 140).Sounding(RuxSoundType.None);

    static Node Buttons() =>
        Kit.Row("ButtonNode",
                SmallButton("Download", SaveFace("Normal", "download"), SaveFace("Ad", "ad"), PaidFace()),
                SmallButton("Vip", VipFace("Normal", "RewardPhoto.VipPictures"), VipFace("S", "RewardPhoto.VipVideos")),
                Claim().At(0, -166).Floating())
            .CenterOn(Anchor.Bottom, 0, 356);

    /// <summary>
    /// The faces lie on top of each other at the size of the button; RuxRewardPhotoForm switches on
    /// the one that applies.
    /// </summary>
    static Node SmallButton(string name, params Node[] faces) =>
        new Node(name).Sized(SmallButtonWidth, SmallButtonHeight).Clickable()
            .Holding(faces.Select(face => face.Resized(SmallButtonWidth, SmallButtonHeight)));

    static Node SaveFace(string name, string icon) => Kit.Pill(name, "Photo.Save", icon, Palette.Teal, Color.White);

    /// <summary>
    /// The form writes the price into Count at each opening.
    /// </summary>
    static Node PaidFace() => SaveFace("Diamond", "Common_Item/coin")
        .Holding(Kit.Value("Count").Bold().Ticking().Snug(130).Colored(Palette.Gold));

    static Node VipFace(string name, string key) => Kit.Pill(name, key, "crown_full", Palette.Gold, Palette.Ink);

    /// <summary>
    /// The keys at time 0 for scale and sideways shift undo what FlyToAlbum leaves behind, so a
    /// form that is opened again shows its card at full size and in the middle.
    /// </summary>
    static Clip Arrive() => Around("Open", (0, 0), (0.2f, 1))
        .Alpha(Card, (0, 0), (0.2f, 1)).Scale(Card, (0, 1)).ShiftX(Card, (0, 0))
        .ShiftY(Card, (0, -420), (0.55f, 0, Ease.OutBack))
        .Rotation(Card, (0, -9), (0.55f, CardTilt, Ease.OutBack))
        .ShiftY("ContentNode/ButtonNode", (0, -80), (0.45f, 0, Ease.OutCubic));

    /// <summary>
    /// Fades the surroundings only, which lets both ways of leaving build on it.
    /// </summary>
    static Clip Leave() => Around("Claim", (0, 1), (0.25f, 0));

    /// <summary>
    /// The card shrinks to 6% on its way and fades only from 0.5 to 0.6 seconds, so it stays
    /// visible for nearly the whole flight of 0.55 seconds.
    /// </summary>
    static Clip FlyToAlbum() => Leave()
        .Scale(Card, (0, 1), (0.55f, 0.06f, Ease.InOutSine))
        .Rotation(Card, (0, CardTilt), (0.55f, -16))
        .ShiftX(Card, (0, 0), (0.55f, ToAlbum.X, Ease.InOutSine))
        .ShiftY(Card, (0, 0), (0.55f, ToAlbum.Y, Ease.InBack))
        .Alpha(Card, (0.5f, 1), (0.6f, 0));

    /// <summary>Fades everything but the card.</summary>
    static Clip Around(string name, params Key[] fade) =>
        new[] { "Halo", "Title", "ButtonNode", "Confetti" }.Aggregate(
            new Clip(name).Alpha("Dim", fade), (clip, part) => clip.Alpha($"ContentNode/{part}", fade));
}
