using System.Text.Json.Nodes;

namespace Postcard.Framework;

/// <summary>The base of the framework's start-up procedures.</summary>
public abstract class PimProcedureBase : Procedure;

/// <summary>What a version-check procedure knows and how it names its resources.</summary>
public abstract class PimCheckVersionBase : PimProcedureBase
{
    protected PimVersionInfo? m_PimVersionInfo;
    protected BuildInfo? m_BuildInfo;

    public virtual bool UseNativeDialog => true;

    public string GetResourceVersionName() =>
        $"{PimGameEntryBase.PimConfig.GetDownslopeVersionName()}_{m_PimVersionInfo?.InternalResourceVersion}";

    public string GetPlatformPath() => OperatingSystem.IsMacOS() ? "MacOS" : OperatingSystem.IsIOS() ? "IOS" : "Android";

    public JsonObject? ContainsGaid(JsonNode? entries, string deviceId) =>
        VersionFile.EntriesFor(entries, deviceId).LastOrDefault();

    public void ParseConfig(JsonNode? config) => VersionFile.ApplyOverlay(config);
}
