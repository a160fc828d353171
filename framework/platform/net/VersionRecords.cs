namespace Postcard.Framework;

/// <summary>Where a build finds its version record, its download page and its remote pictures.</summary>
public sealed class BuildInfo
{
    public string? GameVersion { get; set; }
    public int InternalGameVersion { get; set; }
    public string? NewVersion { get; set; }
    public string? ResourceVersionName { get; set; }
    public string? CheckVersionUrl { get; set; }
    public string? CheckVersionIosUrl { get; set; }
    public string? CheckVersionAndroidUrl { get; set; }
    public string? CheckVersionWindowsUrl { get; set; }
    public string? CheckVersionMacOSUrl { get; set; }
    public string? StandaloneAppUrl { get; set; }
    public string? IosAppUrl { get; set; }
    public string? AndroidAppUrl { get; set; }
    public string? WindowsAppUrl { get; set; }
    public string? MacOSAppUrl { get; set; }
    public int Stronger { get; set; }
    public string? ResourceUrl { get; set; }
}

/// <summary>The newest game and resource versions, and how to recognise their version list.</summary>
public sealed class PimVersionInfo
{
    public bool ForceGameUpdate { get; set; }
    public string? LatestGameVersion { get; set; }
    public string? InternalGameVersion { get; set; }
    public int InternalResourceVersion { get; set; }
    public string? GameUpdateUrl { get; set; }
    public string? GameUpdateTestUrl { get; set; }
    public int VersionListLength { get; set; }
    public int VersionListHashCode { get; set; }
    public int VersionListZipLength { get; set; }
    public int VersionListZipHashCode { get; set; }
}
