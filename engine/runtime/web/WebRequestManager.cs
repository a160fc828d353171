/*
 * Holds requests in a priority queue and runs a few at once, each on an agent of its own. Tick
 * first advances the running requests, then removes those that are over, then fills the free
 * places from the queue. An answer, an agent's failure, a timeout and a malformed address all lead
 * to End, which marks the run as over, disposes the agent and posts the event.
 */
namespace Postcard.Engine;

/// <summary>A queue of HTTP requests, each answered by one success or failure event.</summary>
public sealed class WebRequestManager : Manager
{
    const int MostAtOnce = 4;

    readonly PriorityQueue<Request, (int, int)> waiting = new();
    readonly List<Running> running = [];
    int lastSerialId;

    /// <summary>Seconds after which an unanswered request fails.</summary>
    public float Timeout { get; set; } = 10;

    public Func<WebRequestAgent> CreateAgent { get; set; } = () => new WebRequestAgent();

    public bool IsBusy => waiting.Count + running.Count > 0;

    /// <summary>A POST when there is post data or a form, otherwise a GET. Returns the request's serial id.</summary>
    public int Add(
        string url, byte[]? postData = null, object? userData = null, int priority = 0,
        IReadOnlyDictionary<string, string>? form = null)
    {
        var request = new Request(++lastSerialId, url, postData, new WebForm(form, userData));
        // The smallest key leaves first, so the priority is negated and the serial id keeps equals
        // in order of arrival: priority 5 gives (-5, 8), which goes ahead of (0, 7).
        waiting.Enqueue(request, (-priority, request.SerialId));
        return request.SerialId;
    }

    public override void Tick(float elapsed, float realElapsed)
    {
        for (var i = 0; i < running.Count; i++) Advance(running[i], realElapsed);
        // Runs are only marked as over until this point, so the loop above can go by index without
        // skipping any.
        running.RemoveAll(run => run.IsOver);
        while (running.Count < MostAtOnce && waiting.TryDequeue(out var request, out _)) Begin(request);
    }

    public override void Shutdown()
    {
        running.ForEach(run => run.Agent.Dispose());
        running.Clear();
        waiting.Clear();
    }

    void Begin(Request request)
    {
        var run = new Running(request, CreateAgent());
        running.Add(run);
        run.Agent.Completed += bytes => End<WebRequestSucceededEvent>(run, bytes, "");
        run.Agent.Failed += error => End<WebRequestFailedEvent>(run, [], error);
        // The standard agent builds its message on the worker and reports a bad address through
        // Failed. An agent that builds the message at once throws here instead.
        try
        {
            if (request.PostData == null) run.Agent.Request(request.Url, request.Form);
            else run.Agent.Request(request.Url, request.PostData, request.Form);
        }
        catch (UriFormatException error)
        {
            End<WebRequestFailedEvent>(run, [], error.Message);
        }
    }

    void Advance(Running run, float seconds)
    {
        run.Agent.Update();
        // Checked after the agent's update, so an answer found in this tick beats the timeout.
        // Time spent waiting in the queue doesn't count. With a limit of 10 and ticks of 4
        // seconds, the sum goes 4, 8, 12 and the third tick fails the request.
        if (!run.IsOver && (run.Seconds += seconds) >= Timeout) End<WebRequestFailedEvent>(run, [], "Timeout");
    }

    void End<TEvent>(Running run, byte[] bytes, string error) where TEvent : TransferEvent<TEvent>, new()
    {
        run.IsOver = true;
        run.Agent.Dispose();
        var e = TransferEvent<TEvent>.Create(run.Request.SerialId, run.Request.Url, run.Request.Form.UserData, error);
        e.Bytes = bytes;
        Post(e);
    }

    sealed record Request(int SerialId, string Url, byte[]? PostData, WebForm Form);

    sealed record Running(Request Request, WebRequestAgent Agent)
    {
        public float Seconds { get; set; }

        public bool IsOver { get; set; }
    }
}
