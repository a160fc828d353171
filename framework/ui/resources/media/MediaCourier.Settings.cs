/*
 * Keeps two tables of MD5 sums by full URL, one from the server's manifest and one for the files
 * in the disk cache, and compares them to tell whether a cached file is current. Init loads the
 * local table from disk and then requests the manifest; TakeManifest fills the remote table when
 * the answer arrives. Until then the remote table has no new entries, and CheckMD5 accepts files
 * it does not list. MediaLoad adds a local sum after storing a download, and SaveMD5 writes the
 * local table back.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Postcard.Framework;

public static partial class MediaCourier
{
    /// <summary>Where the cache lies, the server's sums and those of the cached files. Used on the main thread only.</summary>
    public sealed class Settings
    {
        const string SumsFileName = "GameMData.dat";

        /// <summary>0 silences the warnings and detail lines of the cache and the manifest.</summary>
        public int debugLevel = 1;
        /// <summary>
        /// Each MediaLoad copies this and useDiskCache when it is created, so a change affects
        /// later loads only.
        /// </summary>
        public bool useMemoryCache = true;
        public bool useDiskCache = true;
        public string resourceVersion = "1.0.0";
        /// <summary>
        /// Keys are the manifest's folder plus the listed name, and must match the URLs passed to
        /// the loader exactly.
        /// </summary>
        public Dictionary<string, string> RemoteDicFilesMd5 = [];
        public Dictionary<string, string> CurrentDicFilesMd5 = [];

        string reousrceUrl = "";
        string resourceUrlPrefix = "";
        /// <summary>
        /// The address asked for last; TakeManifest drops answers to earlier ones that arrive late.
        /// </summary>
        string wantedManifestUrl = "";
        /// <summary>
        /// The text last read from or written to the sums file, which lets SaveMD5 skip a write
        /// that changes nothing.
        /// </summary>
        string savedSums = "";

        public string diskSaveLocation { get => field ??= Surroundings.Current.DataFolder + "/MediaCourier"; set; }

        /// <summary>
        /// The value lives in HttpTransfer, so it holds for all transfers and is not reset by a new
        /// Settings object.
        /// </summary>
        public TimeSpan timeout { get => HttpTransfer.StallLimit; set => HttpTransfer.StallLimit = value; }

        public string GetResourceUrl() => reousrceUrl;

        public string GetResourceUrlPrefix() => resourceUrlPrefix;

        public string GetLocalMD5FilePath() => Path.Combine(Surroundings.Current.DataFolder, SumsFileName);

        public string? GetRemoteMD5(string url) => RemoteDicFilesMd5.GetValueOrDefault(url);

        public string? GetLocalMD5(string url) => CurrentDicFilesMd5.GetValueOrDefault(url);

        public void AddLocalMD5(string url, string md5) => CurrentDicFilesMd5[url] = md5;

        /// <summary>A file that the manifest does not list is taken on trust.</summary>
        public bool CheckMD5(string url) => GetRemoteMD5(url) is not { } remote || remote == GetLocalMD5(url);

        /// <summary>
        /// Callers pass the bytes as stored, before decryption. The result is lower-case hex and
        /// CheckMD5 compares case-sensitively, so the manifest must use lower case too.
        /// </summary>
        public static string ComputeMD5(byte[] bytes)
        {
            try
            {
                return Convert.ToHexStringLower(MD5.HashData(bytes));
            }
            catch (Exception error)
            {
                throw new FrameworkException("GetMD5HashFromFile() fail,error:" + error.Message, error);
            }
        }

        public static bool IsValidUrl(string? url)
        {
            var fault = FaultOf(url);
            if (fault != null) Warn(fault);
            return fault == null;
        }

        public void Init(string manifestUrl)
        {
            // Comes before the URL check, so the local sums are available even without a usable
            // manifest address.
            LoadMD5();
            if (!IsValidUrl(manifestUrl)) return;
            wantedManifestUrl = manifestUrl;
            GetConfig(manifestUrl);
        }

        void GetConfig(string manifestUrl) => _ = new HttpTransfer(manifestUrl, result => TakeManifest(manifestUrl, result));

        public void LoadMD5()
        {
            // Sums already in memory may be newer than the file, so a repeated Init must not
            // overwrite them.
            if (CurrentDicFilesMd5.Count > 0 || !File.Exists(GetLocalMD5FilePath())) return;
            try
            {
                savedSums = File.ReadAllText(GetLocalMD5FilePath());
                CurrentDicFilesMd5 = FieldJson.Read<LocalMd5List>(savedSums)?.target ?? [];
            }
            catch (Exception error)
                when (error is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
            {
                Warn($"{SumsFileName} cannot be read and starts empty: {error.Message}");
            }
        }

        /// <summary>Does not wait for the disk: a lost list is rebuilt from the files.</summary>
        public void SaveMD5()
        {
            var text = FieldJson.Write(new LocalMd5List { target = CurrentDicFilesMd5 });
            if (text == savedSums) return;
            AtomicFile.Replace(GetLocalMD5FilePath(), Encoding.UTF8.GetBytes(text), flushToDisk: false);
            // Set only after the write: if Replace throws, the next call still sees a difference
            // and tries again.
            savedSums = text;
        }

        internal static void Warn(string line)
        {
            if (IsSpeaking) Log.Warning(line);
        }

        static bool IsSpeaking => MediaCourier.settings.debugLevel > 0;

        static string? FaultOf(string? url)
        {
            if (string.IsNullOrWhiteSpace(url)) return "URL Cannot be empty";
            if (!url.StartsWith("http://") && !url.StartsWith("https://"))
                return "URL It must start with http:// or https://: " + url;
            return Uri.TryCreate(url, UriKind.Absolute, out _) ? null : "URL The format is invalid: " + url;
        }

        void TakeManifest(string url, HttpResult result)
        {
            // A stale, unreadable or listless manifest leaves the previous address, version and
            // sums untouched.
            if (url != wantedManifestUrl || ReadManifest(result) is not { ResourcesList: { } files } manifest) return;
            (reousrceUrl, resourceVersion) = (url, manifest.ResourceVersion);
            resourceUrlPrefix = url[..url.LastIndexOf('/')].TrimEnd('/');
            RemoteDicFilesMd5.Clear();
            // OfType skips null entries in the list.
            foreach (var file in files.OfType<ResourceMD5Data>())
            {
                // The first entry for a name wins; a repeated one only causes a warning.
                if (!RemoteDicFilesMd5.TryAdd($"{resourceUrlPrefix}/{file.Name}", file.MD5))
                    Warn($"The manifest lists '{file.Name}' more than once.");
            }
        }

        static ResourceConfigData? ReadManifest(HttpResult result)
        {
            try
            {
                // A failed transfer has no bytes and is turned into an IOException, so it shares
                // the handler below. GetString keeps a leading byte order mark, which a JSON
                // parser would reject.
                var text = Encoding.UTF8.GetString(result.Bytes ?? throw new IOException(result.Error)).TrimStart('\uFEFF');
                if (IsSpeaking) PimDebug.LogD("data config：{0}", text);
                return FieldJson.Read<ResourceConfigData>(text);
            }
            catch (Exception error) when (error is JsonException or IOException)
            {
                Warn("request error: " + error.Message);
                return null;
            }
        }
    }
}
