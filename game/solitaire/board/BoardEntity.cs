namespace Postcard.Game;

public enum BoardSound { AutoComplete = 8, Victory, Magic, Shuffle, Undo, Deal, Salute, CardMove, Refuse, Flip }

/// <summary>Plays the board's sounds by their rows in the sound table.</summary>
public static class BoardSounds
{
    public static void Play(this BoardSound sound) => PimGameEntryBase.Sound.PlaySoundById((int)sound);
}

/// <summary>Anything on or behind the board. Hiding it ends its own tweens and its listening.</summary>
public abstract class BoardEntity : Entity
{
    public const string GameNodePath = "GameNode";

    /// <summary>Where it lies within its owner, in board units.</summary>
    public Vector2 Place
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    protected static EntityManager Entities => PimGameEntryBase.Entity;

    protected override void OnHide(bool isShutdown, object? userData)
    {
        this.KillTweens();
        Node.KillTweens();
        PimNotification.RemoveNotification(RuxConstant.Notification.EventId, Hear);
        base.OnHide(isShutdown, userData);
    }

    protected override void OnAttachTo(EntityLogic owner, Node parent, object? userData)
    {
        base.OnAttachTo(owner, parent, userData);
        Node.Scale = Vector2.One;
    }

    /// <summary>Hangs this below its owner, or hides it when the owner has gone meanwhile.</summary>
    protected void AttachTo(int ownerId, string? path = null)
    {
        if (Entities.Has(ownerId)) Entities.Attach(Id, ownerId, path);
        else HideSelf();
    }

    protected void HideSelf() => Entities.Hide(Id);

    protected Tween After(float seconds, Action action) => Tween.After(seconds, action).For(this);

    protected void Listen() => PimNotification.AddNotification(RuxConstant.Notification.EventId, Hear);

    protected virtual void OnEventHandle(object? sender, PimEventArgs news) { }

    protected void Notify(string name, object? payload = null) =>
        PimNotification.Push(this, RuxConstant.Notification.EventId, name, payload);

    protected void NotifyNow(string name, object? payload = null) =>
        PimNotification.PushNow(this, RuxConstant.Notification.EventId, name, payload);

    void Hear(object? sender, PimGameEventArgs e)
    {
        if (e is PimEventArgs news) OnEventHandle(sender, news);
    }
}
