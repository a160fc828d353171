namespace Postcard.Game;

/// <summary>The look of every button that carries a store price.</summary>
public static class PayButtonLayout
{
    /// <summary>A button that buys by itself, through its <see cref="RuxPayButton"/>.</summary>
    public static Node Build(string name, float width = 560, float height = 140, Color? face = null, Color? ink = null) =>
        Plain(name, width, height, face, ink).With<RuxPayButton>();

    /// <summary>The same look, for a screen that shows the price itself and asks a service to buy.</summary>
    public static Node Plain(string name, float width = 560, float height = 140, Color? face = null, Color? ink = null) =>
        Kit.Pill(name, "", null, face ?? Palette.Coral, ink ?? Color.White).Resized(width, height)
            .Holding(Kit.Spinner("Loading", height * 0.5f, ink ?? Color.White).Floating().Hidden())
            .Clickable();
}
