namespace Postcard.Game;

public enum RuxHomeSource { Other, FirstOpen, MainReturnOpen }

/// <summary>Why the home screen opens, and on which tab.</summary>
public sealed class RuxHomeFormData
{
    public RuxHomeSource HomeSource;
    public RuxFunctionType MenuType;

    /// <summary>Runs once, when the screen is fully shown.</summary>
    public Action? OnMenuFormOpenComplete;
}
