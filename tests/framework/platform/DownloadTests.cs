/*
 * Covers single downloads over HTTP and resource updates by group. The first kind uses a scripted
 * server and then looks at the disk. For the second the class is itself the fetcher: Publish packs
 * one file for a group and installs the version list, and Fetch then serves those bytes or fails
 * as often as failuresLeft says.
 */
using static Postcard.Framework.CallBackStatus;

namespace Postcard.Tests;

public sealed class DownloadTests : PlatformRig, IResourceFetcher
{
    /// <summary>
    /// Keyed by file name with its .gz ending, while failuresLeft is keyed by the bare group name.
    /// </summary>
    readonly Dictionary<string, byte[]> published = [];
    readonly Dictionary<string, int> failuresLeft = [];

    /// <summary>
    /// The last two cases try to climb out of the folder, once through the name and once through
    /// the folder. Both must fail although the server answers 200.
    /// </summary>
    [Theory]
    [InlineData("files", "note.txt", 200, CALL_SUCCESS)]
    [InlineData("files", "note.txt", 404, CALL_FALIED)]
    [InlineData("files", "../note.txt", 200, CALL_FALIED)]
    [InlineData("files/..", "note.txt", 200, CALL_FALIED)]
    public void A_file_is_downloaded_into_its_folder_and_nowhere_else(
        string folder, string name, int status, CallBackStatus expected)
    {
        using var server = new ScriptedServer(_ => (status, "hello"));
        var heard = new List<CallBackStatus>();
        DownloadData? download = null;
        PimDownloadService.Instance.AddDownload(folder, name, server.Url, null, (news, data) =>
        {
            heard.Add(news);
            download = data;
        });
        RunUntil(() => heard.Contains(CALL_SUCCESS) || heard.Contains(CALL_FALIED));
        Assert.Equal(expected, heard[^1]);
        if (expected == CALL_SUCCESS) Assert.Equal((CALL_START, 5L), (heard[0], download!.CurrentLength));
        // The whole data folder is searched, so a file written to the wrong place inside it is
        // noticed too.
        var files = Directory.GetFiles(Surroundings.Current.DataFolder, "note.txt", SearchOption.AllDirectories);
        Assert.Equal(expected == CALL_SUCCESS ? ["hello"] : [], files.Select(File.ReadAllText));
    }

    [Fact]
    public void Each_group_ends_once_and_the_most_urgent_one_goes_next()
    {
        // 99 failures outlast the retries, whereas after two failures the third try succeeds.
        Publish("broken", "shaky", "late", "urgent");
        (failuresLeft["broken"], failuresLeft["shaky"]) = (99, 2);
        var ends = new List<string>();
        void Note(CallBackStatus status, long length, long total, string name)
        {
            if (status is CALL_SUCCESS or CALL_FALIED) ends.Add($"{name} {status}");
        }

        // The group broken starts first and ends first. Asking for urgent again raises it from 0
        // to 5, so it overtakes the others yet ends only once. The groups shaky and late, both at
        // 1, keep the order in which they were asked for.
        foreach (var (group, priority) in new[] { ("broken", 0), ("shaky", 1), ("late", 1), ("urgent", 0), ("urgent", 5) })
            PimUpdateResourceService.Instance.UpdateResources(group, Note, priority);
        Run(2);
        Assert.Equal(["broken CALL_FALIED", "urgent CALL_SUCCESS", "shaky CALL_SUCCESS", "late CALL_SUCCESS"], ends);
    }

    /// <summary>
    /// Both callbacks run on a background job, not inside the call to Fetch.
    /// </summary>
    void IResourceFetcher.Fetch(string uri, Action<int>? onProgress, Action<byte[]> onFetched, Action<string> onFailed) =>
        Stage.Background.Post(() =>
        {
            var name = Path.GetFileNameWithoutExtension(uri);
            if (failuresLeft.GetValueOrDefault(name) > 0 && failuresLeft[name]-- > 0) onFailed("broken");
            else onFetched(published[Path.GetFileName(uri)]);
        });

    /// <summary>A version with one file in each group, named after it.</summary>
    void Publish(params string[] groups)
    {
        var files = new List<ResourceFile>();
        foreach (var group in groups)
        {
            // The list entry takes its length from the packed file but its hash from the unpacked
            // byte.
            var zipped = ResourceList.Publish(2, group, new Dictionary<string, byte[]> { [group] = [1] }).Files[group + ".gz"];
            published[group + ".gz"] = zipped;
            files.Add(new ResourceFile(group, group, 1, zipped.Length, ResourceFile.HashOf([1])));
        }
        var list = System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(new ResourceList(2, [.. files]));
        // The list has to be on disk, with the same version 2, before CheckVersionList is asked
        // about it.
        AtomicFile.Replace(Path.Combine(Surroundings.Current.DataFolder, "Updates", ResourceList.FileName), list, false);
        PimGameEntryBase.Resource.Fetcher = this;
        Assert.True(PimGameEntryBase.Resource.CheckVersionList(2));
        PimGameEntryBase.Resource.CheckResources(_ => { });
        Frame();
    }
}
