namespace Postcard.Engine;

public interface IClock
{
    /// <summary>The device's wall clock, which the player can set.</summary>
    DateTime UtcNow { get; }

    /// <summary>Seconds since some start; never jumps back, and keeps running while the system sleeps.</summary>
    double RealSeconds { get; }

    TimeZoneInfo Zone { get; }
}

/// <summary>Everything that the game takes from the world outside it, handed in once where the game is put together.</summary>
public sealed record Surroundings
{
    static Surroundings? current;

    static Surroundings() => Statics.OnReset(() => current = null);

    public static Surroundings Current
    {
        get => current ?? throw new InvalidOperationException("The game has not been given its surroundings.");
        set => current = value;
    }

    public required IClock Clock { get; init; }

    public required Random Random { get; init; }

    /// <summary>Saves, logs and downloaded files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Temporary files.</summary>
    public required string CacheFolder { get; init; }

    /// <summary>The built content, holding <c>packaged/</c> and <c>server/</c>.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The user's picture gallery.</summary>
    public required string PicturesFolder { get; init; }

    /// <summary>Carries every web request.</summary>
    public required HttpMessageHandler Http { get; init; }

    /// <summary>The user's language as a tag such as "de" or "zh-TW".</summary>
    public string LanguageTag { get; init; } = "en";

    public string PackagedFolder => Path.Combine(ContentFolder, "packaged");

    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(Clock.UtcNow, Clock.Zone);
}
