using System.Globalization;

namespace Postcard.Engine;

/// <summary>Knows the format of dictionary files and the language of the device.</summary>
public abstract class LocalizationHelper
{
    public abstract Language SystemLanguage { get; }

    public abstract bool ParseData(LocalizationManager localizationManager, string dictionaryString, object? userData);
}

/// <summary>The player-facing texts of the current language, by key.</summary>
public sealed class LocalizationManager : Manager
{
    const int AssetPriority = 100;

    readonly Dictionary<string, string> texts = [];
    readonly List<Request> requests = [];

    /// <summary>Gives the key of a text that was asked for in vain, unless a dictionary is still on its way.</summary>
    public event Action<string>? TextMissing;

    public LocalizationHelper? Helper { get; set; }

    public Language Language
    {
        get;
        set
        {
            field = value;
            Fonts.Region = RegionOf(value);
        }
    } = Language.English;

    public Language SystemLanguage => Helper?.SystemLanguage ?? Language.Unspecified;

    public bool IsLoading => requests.Count > 0;

    public int Count => texts.Count;

    public bool HasText(string key) => texts.ContainsKey(key);

    /// <summary>False for an empty key or one that already has a text.</summary>
    public bool AddText(string key, string text) => !string.IsNullOrEmpty(key) && texts.TryAdd(key, text);

    public void RemoveAllTexts() => texts.Clear();

    /// <summary>The text of the key, or the key itself when there is none.</summary>
    public string GetString(string key)
    {
        if (texts.TryGetValue(key, out var text)) return text;
        if (!IsLoading) TextMissing?.Invoke(key);
        return key;
    }

    public string GetString(string key, params object?[] args)
    {
        var text = GetString(key);
        try
        {
            return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Error($"The {Language} text '{key}' does not fit its {args.Length} arguments.");
            return text;
        }
    }

    public bool ParseData(string dictionary, object? userData = null) =>
        (Helper ?? throw new FrameworkException("Localisation has no helper.")).ParseData(this, dictionary, userData);

    /// <summary>
    /// Adds an asset's texts, then posts <see cref="DictionaryLoadedEvent"/> or <see cref="DictionaryFailedEvent"/>.
    /// </summary>
    public void Read(string assetName, object? userData = null)
    {
        var request = new Request(assetName, userData);
        requests.Add(request);
        Managers.Get<IAssetReader>().ReadBytes(
            assetName, AssetPriority, bytes => Take(request, bytes), error => Fail(request, error));
    }

    public bool IsLoadingFor(object? userData) => requests.Exists(request => request.UserData == userData);

    /// <summary>Forgets the reads under way for this requester: they add no texts and post nothing.</summary>
    public void CancelReads(object? userData) => requests.RemoveAll(request => request.UserData == userData);

    public override void Shutdown()
    {
        texts.Clear();
        requests.Clear();
    }

    /// <summary>The same character is drawn differently in Japan, Korea, Taiwan and mainland China.</summary>
    static string RegionOf(Language language) => language switch
    {
        Language.Japanese => "JP",
        Language.Korean => "KR",
        Language.ChineseTraditional => "TC",
        _ => "SC",
    };

    void Take(Request request, byte[] bytes)
    {
        if (!requests.Contains(request)) return;
        if (!ParseData(AssetParsing.TextOf(bytes), request.UserData)) Fail(request, "The dictionary could not be parsed.");
        if (requests.Remove(request)) Post(DictionaryLoadedEvent.Create(request.AssetName, request.UserData));
    }

    void Fail(Request request, string error)
    {
        if (requests.Remove(request)) Post(DictionaryFailedEvent.Create(request.AssetName, request.UserData, error));
    }

    sealed class Request(string assetName, object? userData)
    {
        public string AssetName => assetName;

        public object? UserData => userData;
    }
}
