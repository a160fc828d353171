namespace Postcard.Game;

/// <summary>A held buff: when a timed one ends, in Unix milliseconds, or how many deals a counted one still lasts.</summary>
public sealed class RuxItemBuffData
{
    public long ExpirationTime;
    public int UseTimes;
}

/// <summary>The free uses of one item during one deal; a negative limit is no limit.</summary>
public sealed class RuxGameItemBuffData
{
    public int LimitUseTimes;
    public int UseTimes;
}
