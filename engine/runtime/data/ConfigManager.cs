namespace Postcard.Engine;

/// <summary>Named values read from text assets with one "name, tab, value" a line.</summary>
public sealed class ConfigManager : Manager
{
    readonly Dictionary<string, string> values = [];

    public string? Find(string name) => values.GetValueOrDefault(name);

    /// <summary>Posts <see cref="ConfigLoadedEvent"/> or <see cref="ConfigFailedEvent"/>.</summary>
    public void Read(string assetName, int priority, object? userData) =>
        AssetParsing.Read<ConfigLoadedEvent, ConfigFailedEvent>(this, assetName, priority, userData, Parse);

    public override void Shutdown() => values.Clear();

    void Parse(byte[] bytes)
    {
        foreach (var line in AssetParsing.TextOf(bytes).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] == '#') continue;
            if (line.Split('\t') is not [var name, var value]) throw new InvalidDataException($"Bad line '{line}'.");
            values[name] = value;
        }
    }
}
