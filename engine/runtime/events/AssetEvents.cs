/*
 * Reads a packaged asset and reports the outcome as an event. AssetParsing.Read gives the
 * registered IAssetReader two local callbacks: Parse runs the caller's parser and then posts the
 * loaded event, while Fail posts the failed one. Create takes the event from a pool and fills in
 * the asset name and the caller's userData, so a handler can tell which request it answers.
 */
namespace Postcard.Engine;

/// <summary>Supplies the bytes of packaged assets; exactly one of the two callbacks runs, on the main thread.</summary>
public interface IAssetReader
{
    void ReadBytes(string assetName, int priority, Action<byte[]> loaded, Action<string> failed);
}

/// <summary>The outcome of reading an asset into a manager.</summary>
public abstract class AssetEvent<TSelf> : GameEvent<TSelf> where TSelf : AssetEvent<TSelf>, new()
{
    public string AssetName { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>Empty on success.</summary>
    public string ErrorMessage { get; private set; } = "";

    public static TSelf Create(string assetName, object? userData, string errorMessage = "")
    {
        var e = Pool.Take<TSelf>();
        (e.AssetName, e.UserData, e.ErrorMessage) = (assetName, userData, errorMessage);
        return e;
    }

    /// <summary>
    /// Drops the reference to the user data too, which a pooled event would otherwise keep alive
    /// until its reuse.
    /// </summary>
    public override void Clear() => (AssetName, UserData, ErrorMessage) = ("", null, "");
}

public sealed class TableLoadedEvent : AssetEvent<TableLoadedEvent>;

public sealed class TableFailedEvent : AssetEvent<TableFailedEvent>;

public sealed class DictionaryLoadedEvent : AssetEvent<DictionaryLoadedEvent>;

public sealed class DictionaryFailedEvent : AssetEvent<DictionaryFailedEvent>;

public sealed class ConfigLoadedEvent : AssetEvent<ConfigLoadedEvent>;

public sealed class ConfigFailedEvent : AssetEvent<ConfigFailedEvent>;

/// <summary>Reads an asset, hands it to a parser and announces how that went.</summary>
static class AssetParsing
{
    public static void Read<TLoaded, TFailed>(
        Manager sender, string assetName, int priority, object? userData, Action<byte[]> parse)
        where TLoaded : AssetEvent<TLoaded>, new()
        where TFailed : AssetEvent<TFailed>, new()
    {
        Managers.Get<IAssetReader>().ReadBytes(assetName, priority, Parse, Fail);

        void Fail(string error) => sender.Post(AssetEvent<TFailed>.Create(assetName, userData, error));

        void Parse(byte[] bytes)
        {
            // Only an InvalidDataException from the parser counts as a rejected asset; another
            // exception leaves Parse before an event is posted. The loaded event comes after the
            // parser, so its handlers run once the data is in place.
            try
            {
                parse(bytes);
                sender.Post(AssetEvent<TLoaded>.Create(assetName, userData));
            }
            catch (InvalidDataException error)
            {
                Fail(error.Message);
            }
        }
    }

    /// <summary>
    /// GetString keeps a byte order mark as the character U+FEFF, which would otherwise stick to
    /// the first word of the text.
    /// </summary>
    public static string TextOf(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
