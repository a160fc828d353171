namespace Postcard.Game;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1F2A44), Paper = Color.Hex(0xFFF8EC), Sand = Color.Hex(0xF0E2C8);
    public static readonly Color Teal = Color.Hex(0x16897F), Gold = Color.Hex(0xFFC04D), Red = Color.Hex(0xD5303E);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Color Coral = Color.Hex(0xF2664B);

    /// <summary>Rows and wells on paper.</summary>
    public static readonly Color Cream = Color.Hex(0xF6EBD7);

    /// <summary>Second-rank text on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x66708F);

    /// <summary>Second-rank text on ink or on a picture.</summary>
    public static readonly Color Mist = Color.Hex(0xC9D2E8);

    /// <summary>Gold that is dark enough to read on paper, or to carry white text.</summary>
    public static readonly Color Amber = Color.Hex(0xE39A1F);

    /// <summary>Switched off, or not yet to be had.</summary>
    public static readonly Color Stone = Color.Hex(0xC4BAA6);

    /// <summary>Bars and counters that lie on a picture.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.72f);

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x0E1528, 0.78f);
}

public static class TypeSize
{
    public const float Hero = 104, Title = 68, Heading = 52, Button = 48, Body = 40, Small = 32;

    /// <summary>No text shrinks below this: a line of it is 30 units high.</summary>
    public const float Least = 24;
}

public static class Radii
{
    public const float Panel = 56, Card = 32, Picture = 20, Round = 999;
}

public static class Shadows
{
    public static readonly Shadow Panel = new(Color.Hex(0x0A1020, 0.35f), 36, 14), Small = new(Color.Hex(0x0A1020, 0.24f), 12, 5);

    /// <summary>Keeps white text readable on any picture.</summary>
    public static readonly Shadow Text = new(Color.Hex(0x0A1020, 0.45f), 8, 3);
}

/// <summary>How things come and go. They fade and slide, which costs a CPU canvas far less than scaling.</summary>
public static class Motions
{
    public const float OpenSeconds = 0.22f, CloseSeconds = 0.14f;

    /// <summary>Fades the player's node in while the node at <paramref name="rising"/>, if any, slides up into place.</summary>
    public static Clip Open(string? rising = null, string name = "Open")
    {
        var clip = new Clip(name).Alpha("", (0, 0), (OpenSeconds * 0.8f, 1, Ease.OutQuad)).Interactable("", (0, true));
        return rising == null ? clip : clip.ShiftY(rising, (0, -70), (OpenSeconds, 0, Ease.OutCubic));
    }

    /// <summary>The reverse. Nothing reacts meanwhile, so that a double click cannot act twice.</summary>
    public static Clip Close(string? sinking = null, string name = "Close")
    {
        var clip = new Clip(name).Alpha("", (0, 1), (CloseSeconds, 0, Ease.InQuad)).Interactable("", (0, false));
        return sinking == null ? clip : clip.ShiftY(sinking, (0, 0), (CloseSeconds, -40, Ease.InQuad));
    }

    public static Clip Spin(float seconds = 1) => new Clip("Spin").Rotation("", (0, 0), (seconds, -360, Ease.Linear)).Looping();

    public static Clip Bob(float height = 12, float seconds = 1.6f) =>
        new Clip("Bob").ShiftY("", (0, 0), (seconds / 2, height), (seconds, 0)).Looping();

    /// <summary>Springs a small thing up from nothing.</summary>
    public static Clip Pop(float delay = 0) => new Clip("Pop").Scale("", (delay, 0), (delay + 0.32f, 1, Ease.OutBack));

    /// <summary>Plays the clip whenever the node is switched on.</summary>
    public static Node Playing(this Node node, Clip clip) => node.With<ClipPlayer>(player => player.AutoPlay = clip);
}
