/*
 * Answers questions about the machine: model, memory, network state and a lasting random id.
 * Values are worked out on demand or at start, and Model, MemoryMegabytes and Reachability can be
 * replaced from outside. The reset action registered in the static constructor restores the
 * defaults and forgets the cached id, so the next read goes back to the data folder.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Postcard.Framework;

/// <summary>What the game knows of the machine that it runs on.</summary>
public static class Device
{
    public const string ProductName = "Postcard Solitaire";

    static string? uniqueId;

    static Device() => Statics.OnReset(() =>
        (uniqueId, Model, Reachability, MemoryMegabytes) = (null, RuntimeInformation.OSDescription, Detect, 0));

    public static string Model { get; set; } = RuntimeInformation.OSDescription;

    /// <summary>
    /// Zero or less means "not set" and gives the measured amount. The shift by 20 turns bytes into
    /// megabytes: 8589934592 becomes 8192.
    /// </summary>
    public static int MemoryMegabytes { get => field > 0 ? field : (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20); set; }

    public static Func<PimEnumNetWorkState> Reachability { get; set; } = Detect;

    /// <summary>A random id made at the first start and kept in the data folder; it says nothing about the hardware.</summary>
    public static string UniqueId => uniqueId ??= ReadOrMakeId(Path.Combine(Surroundings.Current.DataFolder, "device-id"));

    /// <summary>
    /// A server on this machine needs no network, so it counts as reachable even offline. Wifi
    /// stands for any available connection, cable included.
    /// </summary>
    static PimEnumNetWorkState Detect() =>
        ServerIsOnThisMachine() || NetworkInterface.GetIsNetworkAvailable() ? PimEnumNetWorkState.Wifi : PimEnumNetWorkState.No;

    static bool ServerIsOnThisMachine() =>
        PimGameEntryBase.PimConfig.NetConfigs.TryGetValue("android_url", out var url)
        && WebLink.Parse(url) is { } server
        && (server.IsLoopback || server.Host == EmbeddedContentHandler.Host);

    static string ReadOrMakeId(string path)
    {
        // Stays empty until an id is made. If reading fails, the last line makes one; if only the
        // writing fails, the id already made is returned. A blank file counts as missing and is
        // replaced.
        var id = "";
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored) return stored;
            id = NewId();
            AtomicFile.Replace(path, System.Text.Encoding.UTF8.GetBytes(id), flushToDisk: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id lasts for this run only: {error.Message}");
        }
        return id != "" ? id : NewId();
    }

    public static string NewId() => Surroundings.Current.Random.GetHexString(32, lowercase: true);
}
