/*
 * Supplies the named hues that drawing code varies through Mix, Fade, Dark and Pale; the easel
 * then grades them, except for Lamp, which glows.
 */
namespace Postcard.Content;

/// <summary>The paints that all pictures share.</summary>
static class Paints
{
    public static readonly Hue White = 0xFFFFFF;
    public static readonly Hue Snow = 0xF4F8FF;
    public static readonly Hue Cream = 0xFFF4DE;
    public static readonly Hue Sand = 0xF3D9A2;
    public static readonly Hue Stone = 0xC4B5A2;
    public static readonly Hue Wood = 0x9A623C;
    public static readonly Hue Coral = 0xF2664B;
    public static readonly Hue Teal = 0x16897F;
    public static readonly Hue Gold = 0xFFC04D;
    public static readonly Hue Red = 0xD5303E;
    public static readonly Hue Pink = 0xF7A8C0;
    public static readonly Hue Leaf = 0x3F9450;
    public static readonly Hue Navy = 0x1F2A44;
    public static readonly Hue Slate = 0x55648A;
    /// <summary>
    /// Fade multiplies this alpha of 0.24, so Fade(1.3f) gives 0.312.
    /// </summary>
    public static readonly Hue Shade = new Hue(0.12f, 0.12f, 0.36f, 0.24f);
    public static readonly Hue Lamp = ((Hue)0xFFD67A).Glowing;
    /// <summary>
    /// Must stay below the paints it lists, as static fields are set in textual order.
    /// </summary>
    public static readonly Hue[] Brights = [Coral, Teal, Gold, Red, 0x3D7FD0, 0x8A5CC2, 0xF08AAE];
}
