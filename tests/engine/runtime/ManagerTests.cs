/*
 * Runs the state machine, data table, web request, download and pooling code of the runtime on a
 * RuntimeRig and checks what they report. What happens is written as short sentences into story,
 * either by the states, which have the list as their owner, or by handlers subscribed through On.
 * Events reach story only as frames run, so a test starts its work, lets the rig run frames and
 * then compares the whole list, which shows order and repetition alike.
 */
using System.Text;

namespace Postcard.Tests;

public sealed class ManagerTests : IDisposable
{
    readonly RuntimeRig rig = new();
    readonly List<string> story = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void States_hear_their_life_in_order_and_may_change_or_destroy_their_machine()
    {
        var machine = PimGameEntryBase.Fsm.Create(story, new Passing(), new Ending());
        // Passing moves on to Ending from within its own OnEnter, so Start returns with Ending as
        // the current state.
        machine.Start<Passing>();
        // The first frame updates Ending, which destroys the machine in the middle of its update;
        // the second would reveal a machine that is still being updated.
        rig.Frames(2);
        // On a destroyed machine this has no effect: story gains nothing and Current stays null.
        machine.ChangeState<Passing>();

        Assert.Equal(["leave Passing False", "update Ending", "leave Ending True", "destroy Passing", "destroy Ending"], story);
        Assert.Null(machine.Current);
        // The same owner type can have a machine again once the first one is destroyed.
        Assert.NotSame(machine, PimGameEntryBase.Fsm.Create(story, new Ending()));
    }

    /// <summary>
    /// Text rows may end in \r\n, \n or \r; a byte order mark, lines that start with # and empty
    /// lines are skipped. In the binary form a length byte precedes each row: 2, then 9 and 0x63,
    /// then 1, then 2 gives the ids 9 and 2. In the bad one a length of 5 is followed by a single
    /// byte. Any bad row leaves the table empty, hence nothing after "rows".
    /// </summary>
    [Theory]
    [InlineData("T.txt", "\uFEFF# head\r\n9\r\n\r\n2\r5", "rows 9 2 5")]
    [InlineData("T.txt", "9\n2\n9", "rows ; Row 3 of T.txt: The id 9 is repeated.")]
    [InlineData("T.bytes", "\u0002\u0009\u0063\u0001\u0002", "rows 9 2")]
    [InlineData("T.bytes", "\u0001\u0009\u0005\u0002", "rows ; Row 2 of T.bytes: The row runs past the end.")]
    [InlineData("T.txt", null, "rows ; no such asset")]
    public void A_table_takes_all_its_rows_in_order_or_none(string asset, string? content, string outcome)
    {
        // The characters used in the binary cases are below 0x80, so each becomes exactly one
        // byte.
        if (content != null) rig.Assets[asset] = Encoding.UTF8.GetBytes(content);
        var tables = PimGameEntryBase.DataTable;
        On<TableLoadedEvent>(_ => Rows());
        On<TableFailedEvent>(e => $"{Rows()}; {e.ErrorMessage}");

        tables.Read(tables.Create(typeof(IdRow)), asset, 0, this);
        rig.Frames(2);

        // Exactly one event, either loaded or failed, whatever the content.
        Assert.Equal([outcome], story);

        string Rows() => "rows " + string.Join(' ', tables.Get<IdRow>().Select(row => row.Id));
    }

    [Fact]
    public void Every_web_request_ends_in_one_event()
    {
        using var server = new LoopbackServer();
        server.Files["here"] = "hello"u8.ToArray();
        // Keeps the third request unanswered, so that only the timeout can end it.
        server.Hold("silent");
        On<WebRequestSucceededEvent>(e => $"{e.SerialId} {e.UserData} {Encoding.UTF8.GetString(e.Bytes)}");
        On<WebRequestFailedEvent>(e => $"{e.SerialId} {e.ErrorMessage}");

        foreach (var url in new[] { server.UrlOf("here"), server.UrlOf("gone"), server.UrlOf("silent"), "http://" })
            PimGameEntryBase.WebRequest.Add(url, userData: "mine");
        // Three events come by themselves: the success, the 404 and the address without a host.
        // These frames take no game time, so the held request does not age meanwhile.
        rig.RunUntil(() => story.Count == 3);
        // One frame of 31 s takes the held request past its time limit.
        rig.Frame(31);
        // Waits for the abandoned request's job to finish, and then runs two frames in which a
        // second event for it would be heard.
        rig.RunUntil(() => Stage.Background.Pending == 0);
        rig.Frames(2);

        // Sorting by the leading serial number removes the chance order of arrival. The fourth
        // entry must exist, but its message is not compared.
        Assert.Equal(["1 mine hello", "2 HTTP 404 Not Found", "3 Timeout"], story.Order().SkipLast(1));
    }

    [Fact]
    public void A_download_tells_its_progress_and_a_failed_one_leaves_no_file()
    {
        using var server = new LoopbackServer();
        server.Files["here"] = new byte[200_000];
        On<DownloadProgressEvent>(e => $"progress {e.CurrentLength}");
        On<DownloadSucceededEvent>(e => $"{e.SerialId} done");
        On<DownloadFailedEvent>(e => $"{e.SerialId} failed");

        PimGameEntryBase.Download.Add(rig.PathOf("in/here"), server.UrlOf("here"));
        PimGameEntryBase.Download.Add(rig.PathOf("in/gone"), server.UrlOf("gone"));
        rig.RunUntil(() => story.Contains("1 done") && story.Contains("2 failed"));

        Assert.Contains("progress 200000", story);
        // Single also proves that the failed download left neither its target nor a partial file
        // in the folder.
        Assert.Equal(200_000, Assert.Single(new DirectoryInfo(rig.PathOf("in")).GetFiles()).Length);
    }

    [Fact]
    public void A_record_returned_twice_is_cleared_and_handed_out_once()
    {
        var e = PimEventArgs.Create(1, "name", this);
        Pool.Return(e);
        // The second return must be ignored; otherwise the two Take calls below would hand the
        // same object to two users.
        Pool.Return(e);

        Assert.Null(e.UserData);
        Assert.Same(e, Pool.Take<PimEventArgs>());
        Assert.NotSame(e, Pool.Take<PimEventArgs>());
    }

    /// <summary>
    /// Subscribe before starting the work, so that no event of type T is missed. The cast holds
    /// because EventId belongs to that type.
    /// </summary>
    void On<T>(Func<T, string> tell) where T : GameEvent<T> =>
        PimGameEntryBase.Event.Subscribe(GameEvent<T>.EventId, (_, e) => story.Add(tell((T)e)));

    abstract class Telling : State<List<string>>
    {
        protected internal override void OnLeave(StateMachine<List<string>> machine, bool isShutdown) =>
            machine.Owner.Add($"leave {GetType().Name} {isShutdown}");

        protected internal override void OnDestroy(StateMachine<List<string>> machine) =>
            machine.Owner.Add($"destroy {GetType().Name}");
    }

    sealed class Passing : Telling
    {
        protected internal override void OnEnter(StateMachine<List<string>> machine) => machine.ChangeState<Ending>();
    }

    sealed class Ending : Telling
    {
        protected internal override void OnUpdate(
            StateMachine<List<string>> machine, float elapseSeconds, float realElapseSeconds)
        {
            machine.Owner.Add("update Ending");
            PimGameEntryBase.Fsm.Destroy<List<string>>();
        }
    }

    /// <summary>
    /// The smallest row that can be told apart: a text row is just its number, and a binary row has
    /// its id in the first byte, where 0 counts as a failure to parse.
    /// </summary>
    sealed class IdRow : PimModelBase
    {
        public override bool ParseDataRow(string dataRowString, object? userData) => int.TryParse(dataRowString, out m_Id);

        public override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData) =>
            (m_Id = dataRowBytes[startIndex]) > 0;
    }
}
