namespace Postcard.Game;

public enum RuxGameType
{
    Main = 1,
    Change = 2,
    Challenge = 3,
    ShowTime = 4,
    Newbie = 5,
    LoopPack = 6,
    DatePack = 7,
}

/// <summary>What the running game is played for.</summary>
public sealed class RuxGameData
{
    public RuxGameType GameType;
    public int LevelId;

    /// <summary>The photo of the game; for a makeover or a showtime, the chapter.</summary>
    public int PhotoId;

    /// <summary>A replay of an earlier level, whose win does not advance progress.</summary>
    public bool BackTrack;

    public bool GMAutoPlay;
}

/// <summary>A special card that was turned up. The table names the card; the game screen fills in the rest.</summary>
public sealed class RuxGameChangePopFormData
{
    public RuxGameType GameType;
    public int PhotoId;
    public int Stage;
    public int CardId;
}
