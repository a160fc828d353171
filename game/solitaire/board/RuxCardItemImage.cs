/*
 * Dresses one card and keeps its layers in step. SetCard asks RuxGameUtility for sprite names by
 * suit and rank, while the alpha and sorting methods spread one value over face, back and signs.
 * Sprites are looked up on first access and then kept, so the card's child nodes must exist by
 * then.
 */
namespace Postcard.Game;

/// <summary>The sprites that make up one card.</summary>
public sealed class RuxCardItemImage : Component
{
    public BoardSprite bg => field ??= Node.Get<BoardSprite>("Face");

    public BoardSprite suitName => field ??= Node.Get<BoardSprite>("Face/Rank");

    public BoardSprite iconSuit => field ??= Node.Get<BoardSprite>("Face/Suit");

    public BoardSprite suitMain => field ??= Node.Get<BoardSprite>("Face/Art");

    public BoardSprite back => field ??= Node.Get<BoardSprite>("Back");

    public BoardSprite hint => field ??= Node.Get<BoardSprite>("Hint");

    /// <summary>
    /// Works through the group's alpha, apart from the sprite alphas that SetAlpha and FadeToAlpha
    /// write, so unburying a card leaves its own fade as it was.
    /// </summary>
    public bool Buried
    {
        set => Visibility.Alpha = value ? 0 : 1;
    }

    Group Visibility => field ??= Node.Get<Group>();

    BoardSprite[] Signs => field ??= [suitName, iconSuit, suitMain];

    /// <summary>A special card (<paramref name="dressTag"/>) has a back and a centre picture of its own.</summary>
    public void SetCard(int suit, int rank, bool dressTag)
    {
        // A negative rank leaves the sprites as they were.
        if (rank < 0) return;
        Show(suitName, RuxGameUtility.GetThemeNumImage(suit, rank));
        Show(iconSuit, RuxGameUtility.GetThemeSuitIconImage(suit));
        Show(suitMain, dressTag ? RuxGameUtility.GetChangeSuitMainImage() : RuxGameUtility.GetThemeSuitMainImage(suit, rank));
        Show(back, dressTag ? "ui_Game_S6_box_4" : "ui_Game_S6_box_5");

        // A name that the atlas lacks keeps the sprite already in the slot.
        static void Show(BoardSprite slot, string name) =>
            slot.Sprite = Atlas.Find($"{RuxGameUtility.CardAtlas}/{name}") ?? slot.Sprite;
    }

    /// <summary>Shows or hides the face with its signs.</summary>
    public void SetActive(bool active) => bg.Node.SetActive(active);

    public void SetAlpha(float alpha)
    {
        bg.Alpha = back.Alpha = alpha;
        foreach (var sign in Signs) sign.Alpha = alpha;
    }

    public Sequence FadeToAlpha(float alpha, float duration)
    {
        var fade = Tween.Sequence(this).With(bg.TweenAlpha(alpha, duration)).With(back.TweenAlpha(alpha, duration));
        // Signs get a third of the time: in a fade of 0.3 s they are done after 0.1 s.
        foreach (var sign in Signs) fade.With(sign.TweenAlpha(alpha, duration / 3));
        return fade;
    }

    /// <summary>
    /// For order 10 the face gets 10, the signs 11, the back 12 and the hint 13, so cards less than
    /// 4 apart share orders.
    /// </summary>
    public int UpdateSortingOrder(int order)
    {
        foreach (var sign in Signs) sign.Order = order + 1;
        (back.Order, hint.Order) = (order + 2, order + 3);
        return bg.Order = order;
    }
}
