namespace Postcard.Engine;

/// <summary>
/// Opens screens in named groups, a frame after they are asked for, and keeps closed ones for their next open. Screens
/// that are likely to be opened soon can be built ahead, one a frame, while no screen comes or goes.
/// </summary>
public sealed class FormManager(ResourceManager resources, Node instanceRoot) : Manager
{
    /// <summary>Longer than the open and close motions of a screen, which building another would make stutter.</summary>
    public const float QuietSecondsBeforePreparing = 0.4f;

    readonly List<FormGroup> groups = [];
    readonly Dictionary<int, string> loading = [];
    readonly List<Form> closed = [], spare = [], walking = [];
    readonly List<(string AssetName, FormGroup Group)> preparing = [];
    int lastSerialId;
    double lastComingOrGoing;

    public event Action<Form>? Opened;

    /// <summary>The serial id of the request, and the reason.</summary>
    public event Action<int, string>? OpenFailed;

    /// <summary>The node below which the groups hang.</summary>
    public Node InstanceRoot => instanceRoot;

    public IReadOnlyList<FormGroup> Groups => groups;

    /// <summary>Every open form, from the bottom up.</summary>
    public Form[] Loaded => [.. groups.SelectMany(group => group.Forms)];

    public FormGroup AddGroup(string name, int depth, FormGroupHelper helper)
    {
        var group = new FormGroup(name, depth, new Node(name).Fill().With(helper));
        group.Node.SetParent(instanceRoot);
        helper.SetDepth(depth);
        groups.Add(group);
        return group;
    }

    public FormGroup? FindGroup(string? name) => groups.Find(group => group.Name == name);

    public Form? Find(string assetName) => Array.FindLast(Loaded, form => form.AssetName == assetName);

    public Form? Find(int serialId) => Array.Find(Loaded, form => form.SerialId == serialId);

    public Form[] FindAll(string assetName) => Array.FindAll(Loaded, form => form.AssetName == assetName);

    public bool IsLoading(string assetName) => loading.ContainsValue(assetName);

    public bool IsLoading(int serialId) => loading.ContainsKey(serialId);

    /// <summary>Returns the serial id that the form will have.</summary>
    public int Open(string assetName, string groupName, bool pauseCoveredForms, object? userData)
    {
        var group = FindGroup(groupName) ?? throw new FrameworkException($"There is no UI group '{groupName}'.");
        var serialId = ++lastSerialId;
        loading[serialId] = assetName;
        lastComingOrGoing = Stage.UnscaledTime;
        resources.LoadAsset<Template>(assetName, Arrive, Fail);
        return serialId;

        void Arrive(Template template)
        {
            resources.UnloadAsset(template);
            if (!IsLoading(serialId)) return;
            try
            {
                var form = TakeSpare(assetName, group) ?? Create(template, assetName, group, userData);
                (form.SerialId, form.PauseCoveredUIForm) = (serialId, pauseCoveredForms);
                loading.Remove(serialId);
                Show(form, userData);
            }
            catch (Exception error)
            {
                Fail(error.ToString());
            }
        }

        void Fail(string error)
        {
            if (!loading.Remove(serialId)) return;
            Log.Error($"Can not open UI form '{assetName}' with error message '{error}'.");
            OpenFailed?.Invoke(serialId, error);
        }
    }

    /// <summary>
    /// Builds the form ahead of its first open, in a later frame once no screen has come or gone for a while and the pointer
    /// is up, and keeps it hidden for that open, which then finds its layout built and its form set up. Nothing is done
    /// for a form that is open, being opened or already kept.
    /// </summary>
    public void Prepare(string assetName, string groupName)
    {
        var group = FindGroup(groupName) ?? throw new FrameworkException($"There is no UI group '{groupName}'.");
        if (!preparing.Contains((assetName, group))) preparing.Add((assetName, group));
    }

    /// <summary>Closes an open form, or drops the request for one that is still loading.</summary>
    public void Close(int serialId)
    {
        if (!loading.Remove(serialId) && Find(serialId) is { } form) Close(form);
    }

    /// <summary>Does nothing for a form that is already closed.</summary>
    public void Close(Form form, object? userData = null) => Close(form, isShutdown: false, userData);

    public void Refocus(Form form, object? userData = null)
    {
        if (!form.IsOpen) return;
        form.UIGroup.PutOnTop(form);
        form.UIGroup.Refresh();
        form.OnRefocus(userData);
    }

    /// <summary>Lets another behaviour take the place of an open form's.</summary>
    public void Replace(Form old, Form successor)
    {
        (successor.SerialId, successor.AssetName, successor.UIGroup) = (old.SerialId, old.AssetName, old.UIGroup);
        (successor.PauseCoveredUIForm, successor.IsOpen, old.IsOpen) = (old.PauseCoveredUIForm, true, false);
        old.UIGroup.Remove(old);
        old.UIGroup.PutOnTop(successor);
    }

    public override void Tick(float elapsed, float realElapsed)
    {
        if (preparing.Count > 0 && IsQuiet) PrepareNext();
        foreach (var form in closed) Log.Guard(form, static recycled => recycled.OnRecycle());
        spare.AddRange(closed);
        closed.Clear();

        foreach (var group in groups) walking.AddRange(group.Forms);
        foreach (var form in walking)
        {
            if (form is { IsOpen: true, IsPaused: false })
                Log.Guard((form, elapsed, realElapsed), static step => step.form.OnUpdate(step.elapsed, step.realElapsed));
        }
        walking.Clear();
    }

    public override void Shutdown()
    {
        loading.Clear();
        preparing.Clear();
        foreach (var form in Enumerable.Reverse(Loaded)) Close(form, isShutdown: true, null);
    }

    bool IsQuiet => loading.Count == 0 && !Pointer.IsDown && Stage.UnscaledTime - lastComingOrGoing >= QuietSecondsBeforePreparing;

    void PrepareNext()
    {
        var (assetName, group) = preparing[0];
        preparing.RemoveAt(0);
        if (Find(assetName) != null || spare.Concat(closed).Any(form => form.AssetName == assetName && form.UIGroup == group)) return;
        // A layout that cannot be had is reported by the open that asks for it.
        if (resources.Peek<Template>(assetName) is not { } template) return;
        try
        {
            var form = Create(template, assetName, group, null);
            form.Node.SetActive(false);
            spare.Add(form);
        }
        catch (Exception error)
        {
            Log.Error($"Can not prepare UI form '{assetName}' with error message '{error}'.");
        }
    }

    Form? TakeSpare(string assetName, FormGroup group)
    {
        var form = spare.Find(candidate => candidate.AssetName == assetName && candidate.UIGroup == group);
        if (form != null) spare.Remove(form);
        return form;
    }

    static Form Create(Template template, string assetName, FormGroup group, object? userData)
    {
        var form = template.Instantiate().Get<Form>();
        (form.AssetName, form.UIGroup) = (assetName, group);
        form.Node.SetParent(group.Node);
        try
        {
            form.OnInit(userData);
            return form;
        }
        catch
        {
            form.Node.Destroy();
            throw;
        }
    }

    void Show(Form form, object? userData)
    {
        lastComingOrGoing = Stage.UnscaledTime;
        (form.IsOpen, form.IsCovered, form.IsPaused) = (true, true, false);
        form.UIGroup.PutOnTop(form);
        Log.Guard(() => form.OnOpen(userData));
        form.UIGroup.Refresh();
        Log.Guard(() => Opened?.Invoke(form));
    }

    void Close(Form form, bool isShutdown, object? userData)
    {
        if (!form.IsOpen) return;
        form.IsOpen = false;
        lastComingOrGoing = Stage.UnscaledTime;
        form.UIGroup.Remove(form);
        Log.Guard(() => form.OnClose(isShutdown, userData));
        form.Node.SetActive(false);
        closed.Add(form);
        if (!isShutdown) form.UIGroup.Refresh();
    }
}
