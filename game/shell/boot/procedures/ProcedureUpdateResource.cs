/*
 * Compares the local files with the version list, downloads what is out of date and passes on to
 * ProcedurePreload. OnEnter clears the counters, subscribes to the file events and starts the
 * check; OnChecked either finishes at once or opens the panel and starts the group. The file
 * events keep m_UpdateLengthData up to date, from which the received total and the speed are
 * worked out. The end of the work just sets m_UpdateAllComplete, and OnUpdate makes the change of
 * state.
 */
using Machine = Postcard.Engine.StateMachine<Postcard.Engine.ProcedureManager>;

namespace Postcard.Game;

/// <summary>Downloads the missing files of the base group behind a progress panel.</summary>
public sealed class ProcedureUpdateResource : ProcedureBase
{
    public const string BaseGroup = "Base";

    /// <summary>
    /// One entry per started download, found by name. An entry is dropped when its file is about to
    /// be tried again, so the lost bytes no longer count.
    /// </summary>
    readonly List<UpdateLengthData> m_UpdateLengthData = [];
    bool m_UpdateAllComplete;
    int m_UpdateCount;
    long m_UpdateTotalZipLength;
    int m_UpdateSuccessCount;
    double startTime;
    UpdateResourceForm? m_UpdateResourceForm;

    static ResourceManager Resource => GameEntry.Resource;

    /// <summary>
    /// Summed as long because the lengths are ints, and an int Sum throws once the total passes
    /// 2,147,483,647.
    /// </summary>
    long Received => m_UpdateLengthData.Sum(data => (long)data.Length);

    /// <summary>
    /// An average since the start, not the speed of the moment: 6,000,000 bytes after 3 seconds
    /// give 2,000,000. The divisor is at least 1, which avoids a division by zero and wild figures
    /// in the first second.
    /// </summary>
    string Speed => SizeOf((long)(Received / Math.Max(1, Stage.UnscaledTime - startTime)));

    protected override void OnEnter(Machine machine)
    {
        (m_UpdateAllComplete, m_UpdateCount, m_UpdateTotalZipLength, m_UpdateSuccessCount) = (false, 0, 0, 0);
        m_UpdateLengthData.Clear();
        m_UpdateResourceForm = null;
        // These four must match the removals in OnLeave. A handler left behind would run twice per
        // event after the next entry.
        Resource.UpdateStarted += OnFileStarted;
        Resource.UpdateChanged += OnFileChanged;
        Resource.UpdateSucceeded += OnFileSucceeded;
        Resource.UpdateFailed += OnFileFailed;
        UpdateResourceEventArgs.Fire(this, UpdateResourceEventType.UpdateResource);
        Resource.CheckResources(OnChecked);
    }

    protected override void OnUpdate(Machine machine, float elapseSeconds, float realElapseSeconds)
    {
        if (m_UpdateAllComplete) machine.ChangeState<ProcedurePreload>();
    }

    protected override void OnLeave(Machine machine, bool isShutdown)
    {
        // The panel is still null when there was nothing to download.
        m_UpdateResourceForm?.Node.Destroy();
        m_UpdateResourceForm = null;
        Resource.UpdateStarted -= OnFileStarted;
        Resource.UpdateChanged -= OnFileChanged;
        Resource.UpdateSucceeded -= OnFileSucceeded;
        Resource.UpdateFailed -= OnFileFailed;
    }

    void OnChecked(ResourceCheck check)
    {
        PimDebug.Info($"Check resources complete, '{check.UpdateCount}' resources need to update, "
            + $"zip length is '{check.TotalZipLength}', unzip length is '{check.TotalLength}'.");
        (m_UpdateCount, m_UpdateTotalZipLength) = (check.UpdateCount, check.TotalZipLength);
        // With nothing to fetch no panel is shown, and the next update leaves this step.
        if (m_UpdateCount > 0) StartUpdateResources();
        else m_UpdateAllComplete = true;
    }

    public void StartUpdateResources()
    {
        // A repeated call reuses the open panel but restarts the clock for the speed.
        m_UpdateResourceForm ??=
            BuiltinDataComponentGame.Show<UpdateResourceForm>(GameEntry.BuiltinDataGame.UpdateResourceFormTemplate);
        PimDebug.Info($"Start update resource group '{BaseGroup}' ...");
        startTime = Stage.UnscaledTime;
        Resource.UpdateResources(BaseGroup, OnGroupUpdated);
    }

    void OnGroupUpdated(string group, bool isComplete)
    {
        if (isComplete) PimDebug.Info($"Update resource group '{group}' complete with no errors.");
        else
        {
            // Half an update may not fit together, so this run plays on the shipped files and the next one tries again.
            Log.Error($"Update resource group '{group}' complete with errors.");
            Resource.InitResources();
        }
        // Set after errors too, so a failed download does not keep the player out of the game.
        m_UpdateAllComplete = true;
    }

    void OnFileStarted(ResourceUpdate file)
    {
        // The entry has to exist before EntryOf looks for it below. Should the name already be
        // listed, Find returns the older entry, which is set back to 0, and the new one stays at
        // 0, so no bytes count twice.
        m_UpdateLengthData.Add(new(file.Name));
        // A file whose download starts again counts from nothing again.
        EntryOf(file)!.Length = 0;
        ShowFile(file);
    }

    void OnFileChanged(ResourceUpdate file)
    {
        if (Started(file) is not { } data) return;
        data.Length = file.CurrentLength;
        ShowFile(file);
    }

    void OnFileSucceeded(ResourceUpdate file)
    {
        PimDebug.Info($"Update resource '{file.Name}' success.");
        // Counted before the last length is stored. The new count appears on the panel when
        // ShowTotal next runs.
        m_UpdateSuccessCount++;
        OnFileChanged(file);
    }

    void OnFileFailed(ResourceUpdate file)
    {
        var message = $"Update resource '{file.Name}' failure from '{file.DownloadUri}' with error message "
            + $"'{file.ErrorMessage}', retry count '{file.RetryCount}'.";
        // The last permitted try is logged as an error and ends here; with a limit of 3 that is
        // the failure whose count is 3. Earlier ones are logged as information, and their entry is
        // removed because the next start adds a new one.
        if (file.RetryCount >= file.TotalRetryCount)
        {
            Log.Error(message);
            return;
        }
        Log.Info(message);
        if (Started(file) is not { } data) return;
        m_UpdateLengthData.Remove(data);
        ShowTotal();
    }

    UpdateLengthData? EntryOf(ResourceUpdate file) => m_UpdateLengthData.Find(data => data.Name == file.Name);

    /// <summary>
    /// Gives null and a warning for a file that has no entry, so callers skip it.
    /// </summary>
    UpdateLengthData? Started(ResourceUpdate file)
    {
        var data = EntryOf(file);
        if (data == null) Log.Warning($"Update resource '{file.Name}' is invalid.");
        return data;
    }

    /// <summary>
    /// Shows the progress of a single file, but the speed of the whole download.
    /// </summary>
    void ShowFile(ResourceUpdate file) => m_UpdateResourceForm?.SetProgress(
        Fraction(file.CurrentLength, file.ZipLength), $"{SizeOf(file.CurrentLength)}/{SizeOf(file.ZipLength)},  {Speed}/s");

    void ShowTotal()
    {
        // Measured against the zip length of the whole update, unlike the bar in ShowFile.
        var progress = Fraction(Received, m_UpdateTotalZipLength);
        m_UpdateResourceForm?.SetProgress(progress, GameEntry.Localization.GetString("UpdateResource.Tips",
            m_UpdateSuccessCount, m_UpdateCount, SizeOf(Received), SizeOf(m_UpdateTotalZipLength), progress, Speed));
    }

    /// <summary>
    /// The cast comes before the division, so 50 of 200 gives 0.25 and not 0. An unknown or empty
    /// whole gives 0.
    /// </summary>
    static float Fraction(long part, long whole) => whole > 0 ? (float)part / whole : 0;

    static string SizeOf(long bytes) => PimStringUtils.GetLengthString(bytes);

    /// <summary>The bytes of one file received so far.</summary>
    sealed class UpdateLengthData(string name)
    {
        public string Name { get; } = name;

        public int Length { get; set; }
    }
}
