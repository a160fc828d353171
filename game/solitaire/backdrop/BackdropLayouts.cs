/*
 * Builds the node trees for the backdrop, each under its Layout name. Sizes are in board units and
 * follow the stage size when a tree is built. Orders stack the parts: photo at -20, cover at -5
 * with its overlays at -4, and the wipes from 100 up. Surface makes the sprites, and Wipe
 * assembles what both wipes share.
 */
using static Postcard.Game.BoardParts;

namespace Postcard.Game;

/// <summary>The photo behind the board, its video and the two wipes.</summary>
static class BackdropLayouts
{
    const int PhotoOrder = -20;
    const int CoverOrder = -5;
    const int WipeOrder = 100;

    static Vector2 Screen => Stage.Size / Stage.UnitsPerBoardUnit;

    /// <summary>
    /// Larger than the screen by 1 / 0.625 = 1.6, so that the photo fills it exactly at rest scale;
    /// at the reveal scale of 0.6875 it measures 1.1 screens.
    /// </summary>
    static Vector2 PhotoSize => Screen / RuxScreenPhoto.RestScale;

    /// <summary>
    /// RuxScreenPhoto looks up "Sprite", "Mask", "Day" and "Night" by these names.
    /// </summary>
    [Layout("ScreenPhoto")]
    static Node ScreenPhoto() =>
        new Node().With(new Collider { Size = PhotoSize, Order = PhotoOrder }).Holding(
            Surface("Sprite", PhotoSize, PhotoOrder),
            new Node("Mask").Sized(PhotoSize.X, PhotoSize.Y).With<Group>()
                .With(new Box { Color = Palette.Ink.WithAlpha(0.5f), Order = CoverOrder })
                .Holding(Overlay("Day", "backdrop_day"), Overlay("Night", "backdrop_night")));

    [Layout("ScreenVideoPlayer")]
    static Node ScreenVideoPlayer() => Surface("", PhotoSize, PhotoOrder).With<VideoPlayer>();

    [Layout("SlideScreenPhoto")]
    static Node ShowtimeWipe() => Wipe(Screen, Edge(Screen.Y).At(Screen.X / 2, 0).Rotated(90));

    [Layout("ChangeSlideScreenPhoto")]
    static Node MakeoverWipe()
    {
        // Makes the mask exactly Travel units high before scaling, whatever the screen; scaling
        // the whole tree then brings it back to screen size.
        var scale = Screen.Y / RuxChangeSlideScreenPhoto.Travel;
        return Wipe(Screen / scale, Edge(Screen.X / scale)).Scaled(scale);
    }

    static Node Wipe(Vector2 size, Node edge)
    {
        // The sprite and the video are siblings of the mask and are tied to it through MaskedBy.
        // Its only child is the edge, which moves along with it and must stay unclipped.
        var window = new Mask { ClipsChildren = false };
        return new Node().Holding(
            new Node("Mask").Sized(size.X, size.Y).With(window).Holding(edge),
            Surface("Sprite", size, WipeOrder, window),
            Surface("VideoPlayer", size, WipeOrder + 1, window).With<VideoPlayer>());
    }

    /// <summary>A seam of light that sheds sparkles as it travels.</summary>
    static Node Edge(float length) => new Node("Edge").Holding(
        Picture("Light", "Game_Board/wipe_light", WipeOrder + 2).With<BoardSprite>(light => light.Size = new(length, 1.6f)),
        Sparks("Sparkles", new Particles
        {
            Burst = 0, Rate = 9 * length, Spread = new(length * Stage.UnitsPerBoardUnit, 30), Trails = true,
            Speed = (10, 90), Life = (0.3f, 0.7f), Size = (24, 72), Order = WipeOrder + 3,
        }));

    static Node Surface(string name, Vector2 size, int order, Mask? window = null) =>
        new Node(name).With(new BoardSprite { Size = size, Order = order, MaskedBy = window });

    static Node Overlay(string name, string sprite) =>
        Picture(name, $"Game_Board/{sprite}", CoverOrder + 1).With<BoardSprite>(overlay => overlay.Size = PhotoSize).Hidden();
}
