namespace Postcard.Engine;

/// <summary>A service of the runtime that lives in the launch scene and can be found through <see cref="Managers"/>.</summary>
public abstract class Manager : Component
{
    protected Manager() => Managers.Register(this);

    /// <summary>Runs once a frame, with the frame's scaled and real seconds.</summary>
    public virtual void Tick(float elapsed, float realElapsed) { }

    public virtual void Shutdown() { }

    protected override void OnFrame() => Tick(Stage.Delta, Stage.UnscaledDelta);

    protected internal void Post(PimGameEventArgs e) => Managers.Get<EventManager>().Post(this, e);
}
