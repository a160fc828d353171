namespace Postcard.Engine;

/// <summary>Gives the node of a form group its place in the drawing order.</summary>
public abstract class FormGroupHelper : Component
{
    public abstract void SetDepth(int depth);
}

/// <summary>A stack of open forms, the newest on top.</summary>
public sealed class FormGroup(string name, int depth, Node node)
{
    readonly List<Form> forms = [];

    public string Name => name;

    public int Depth => depth;

    public Node Node => node;

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Form> Forms => forms;

    public Form? Find(string assetName) => forms.FindLast(form => form.AssetName == assetName);

    internal void PutOnTop(Form form)
    {
        forms.Remove(form);
        forms.Add(form);
        form.Node.BringToFront();
    }

    internal void Remove(Form form) => forms.Remove(form);

    /// <summary>Tells each form its depth, and whether it is covered or paused by those above it.</summary>
    internal void Refresh()
    {
        var (covered, paused) = (false, false);
        foreach (var form in Enumerable.Reverse(forms).ToArray())
        {
            if (!form.IsOpen) continue;
            Log.Guard(() => Tell(form, covered, paused));
            covered = true;
            paused |= form.PauseCoveredUIForm;
        }
    }

    void Tell(Form form, bool covered, bool paused)
    {
        form.OnDepthChanged(depth, forms.IndexOf(form) + 1);
        var (wasCovered, wasPaused) = (form.IsCovered, form.IsPaused);
        (form.IsCovered, form.IsPaused) = (covered, paused);
        if (covered && !wasCovered) form.OnCover();
        if (paused && !wasPaused) form.OnPause();
        if (!paused && wasPaused) form.OnResume();
        if (!covered && wasCovered) form.OnReveal();
    }
}
