/*
 * Builds sprite names from suit and rank numbers, and carries points between the interface camera
 * and the main camera by way of screen coordinates. The naming methods feed
 * RuxCardItemImage.SetCard, which looks the names up in CardAtlas.
 */
namespace Postcard.Game;

/// <summary>The names of the card sprites, and conversions between the interface and the board.</summary>
public static class RuxGameUtility
{
    public const string CardAtlas = "Game_Card";

    /// <summary>
    /// The index is the suit number, so the order must not change.
    /// </summary>
    static readonly string[] Suits = ["Spades", "Hearts", "Clubs", "Diamonds"];
    static readonly string[] Courts = ["Jack", "Queen", "King"];

    public static string GetThemeNumImage(int suit, int rank) =>
        $"ui_Card-{(CardIds.IsRedSuit(suit) ? "Red" : "Black")}-Num-{rank:D2}-s6";

    public static string GetThemeSuitIconImage(int suit) =>
        Suits.ElementAtOrDefault(suit) is { } name ? $"ui_Card-Color-{name}-s6" : "";

    /// <summary>
    /// Ranks up to 10 reuse the suit icon. Rank 12 of suit 1 takes Courts[1] and Suits[1], which
    /// gives ui_Card-Texture-QueenHearts-s6.
    /// </summary>
    public static string GetThemeSuitMainImage(int suit, int rank) => rank <= 10
        ? GetThemeSuitIconImage(suit)
        : $"ui_Card-Texture-{Courts.ElementAtOrDefault(rank - 11)}{Suits.ElementAtOrDefault(suit)}-s6";

    public static string GetChangeSuitMainImage() =>
        RuxPlayerService.Instance.IsB() || RuxPlayerService.Instance.CheckAToB() ? "ui_Game_icon_8" : "ui_Game_icon_9";

    public static Vector2 UIPositionToWorldPosition(Camera? camera, Vector2 uiPosition) =>
        PimGameEntryBase.MainCamera.ScreenToWorld((camera ?? PimGameEntryBase.UICamera).WorldToScreen(uiPosition));

    /// <summary>
    /// The result is in the local space of the given node, not in that of the whole interface.
    /// </summary>
    public static Vector2 WorldPositionToUIPosition(Node rectangle, Vector2 worldPosition) =>
        rectangle.ToLocal(PimGameEntryBase.UICamera.ScreenToWorld(PimGameEntryBase.MainCamera.WorldToScreen(worldPosition)));
}
