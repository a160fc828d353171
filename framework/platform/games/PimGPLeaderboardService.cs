/*
 * Forwards leaderboard requests to the platform component and converts each JSON answer to its
 * record through HostJson.Into. Player icons are also remembered by player id, but
 * GetLeaderboardPlayIcon asks the host every time; only GetPimPlayerIconData reads the memory.
 * Base64StringToTexture stands apart and turns encoded text into an image of a given size.
 */
using SkiaSharp;

namespace Postcard.Framework;

/// <summary>Leaderboards and player icons, with typed answers.</summary>
public sealed class PimGPLeaderboardService : PimInstance<PimGPLeaderboardService>
{
    public Dictionary<string, PimPlayerIconData> PlayerIconDict { get; } = [];

    static PlatformComponentBase Platform => PimGameEntryBase.Platform;

    public void LoadTopScores(
        int type, string timeSpan, string collection, int maxResults, bool forceReload, Action<PimLeaderboardScores>? callback) =>
        Platform.LoadTopScores(type, timeSpan, collection, maxResults, forceReload, HostJson.Into(callback));

    public void SubmitScoreByCallBack(int type, long score, Action<PimScoreSubmissionDataResult>? callback) =>
        Platform.SubmitScoreByCallBack(type, score, HostJson.Into(callback));

    public void LoadCurrentPlayerScore(int type, string timeSpan, string collection, Action<PimLeaderboardScore>? callback) =>
        Platform.LoadCurrentPlayerScore(type, timeSpan, collection, HostJson.Into(callback));

    public void LoadPlayerCenteredScores(
        int type, string timeSpan, string collection, int maxResults, bool forceReload, Action<PimLeaderboardScores>? callback) =>
        Platform.LoadPlayerCenteredScores(type, timeSpan, collection, maxResults, forceReload, HostJson.Into(callback));

    public void GetLeaderboardPlayIcon(string playerId, Action<PimPlayerIconData>? callback) =>
        Platform.GetLeaderboardPlayIcon(playerId, HostJson.Into<PimPlayerIconData>(icon =>
        {
            // The callback runs before the icon is stored, so inside it GetPimPlayerIconData still
            // gives the former entry, and an exception from it prevents the storing. An answer
            // with an empty playerIcon leaves the former entry in place.
            callback?.Invoke(icon);
            if (!string.IsNullOrEmpty(icon.playerIcon)) SetPimPlayerIconData(icon);
        }));

    public PimPlayerIconData? GetPimPlayerIconData(string playerId) => PlayerIconDict.GetValueOrDefault(playerId);

    public void SetPimPlayerIconData(PimPlayerIconData icon) => PlayerIconDict[icon.playerId ?? ""] = icon;

    /// <summary>
    /// Stretches the picture to exactly width by height, without keeping proportions: 96x48 drawn
    /// into 64x64 comes out narrowed. Text that is not Base64 and bytes that are not a picture both
    /// raise FormatException. The caller owns the returned image and has to dispose of it.
    /// </summary>
    public SKImage Base64StringToTexture(int width, int height, string text)
    {
        using var picture = SKImage.FromEncodedData(Convert.FromBase64String(text))
            ?? throw new FormatException("Not a picture.");
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawImage(picture, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }
}
