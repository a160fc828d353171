/*
 * Builds the screens of the two limited offers from one shared page; they differ in backdrop,
 * texts, grid and card. The node names are a contract with the forms, which look up TimeNode/Time,
 * Buy, Btn_Close and ListNode by path, so a node renamed here must be renamed there too.
 */
namespace Postcard.Game;

static class LimitedOfferLayouts
{
    const float ListY = -10;

    [Layout("RuxLimitArtisticForm")]
    public static Node Gallery() =>
        Offer<RuxLimitArtisticForm>("event", "Feature.LimitArtistic", "LimitArtistic.Tip",
            Cards(RuxLimitArtisticService.mRefreshCount, columns: 3, new(316, 540), PhotoPieces.RewardCard).At(0, ListY));

    /// <summary>
    /// The extra Image node around the grid matches the path ContentNode/Image/ListNode that
    /// RuxLimitThemeGiftForm passes to its base.
    /// </summary>
    [Layout("RuxLimitThemeGiftForm")]
    public static Node Collection() =>
        Offer<RuxLimitThemeGiftForm>("album", "Feature.LimitTheme", "LimitTheme.Tip",
            Kit.Area("Image", Cards(RuxLimitThemeService.mRefreshCount, columns: 2, new(430, 545), ThemeCard).At(0, ListY)));

    static Node Offer<TForm>(string backdrop, string titleKey, string tipKey, Node cards) where TForm : LimitedOfferForm, new() =>
        Kit.Page<TForm>(backdrop, titleKey,
            Kit.Text("Tip", tipKey).OnPicture().Sized(940, 110).Pin(Anchor.Top, 0, -162),
            OfferLook.Countdown("TimeNode", "Time").Pin(Anchor.Top, 0, -284),
            cards,
            PayButtonLayout.Plain("Buy").Pin(Anchor.Bottom, 0, 190),
            Kit.Text("Note", "LimitedOffer.Note", 34).Colored(Palette.Mist).Sized(940, 90).Pin(Anchor.Bottom, 0, 70)).CloseNamed("Btn_Close");

    /// <summary>
    /// Cards are numbered from 1, so a count of 6 gives Photo1 to Photo6. The count is the
    /// service's set size, so a whole set fills the grid.
    /// </summary>
    static Node Cards(int count, int columns, Vector2 size, Func<string, float, float, Node?, Node> card) =>
        Kit.Grid("ListNode", columns, size, 24, [.. Enumerable.Range(1, count).Select(number => card($"Photo{number}", size.X, size.Y, null))]);

    static Node ThemeCard(string name, float width, float height, Node? caption) =>
        Kit.Postcard(name, width, height, caption, PhotoPieces.Thumbnail("Photo"), PhotoPieces.DownBadge()).With<RuxLimitThemeItem>();
}
