namespace Postcard.Game;

public enum UpdateResourceEventType
{
    NotNetwork, UpdateBuildInfo, UpdateResourceFile, CheckResourceFile, UpdateResource, LoadResource, CloseForm, ShowVideo,
    BackLogin, LoadResourceFinish, CloseLoading,

    /// <summary>Start-up cannot go on; the user data is the text to show.</summary>
    LoadResourceFailure,
}

public enum InitVideoEventType { StartPlayVideo, SkipVideo, VideoPlayComplete }

/// <summary>News from the start-up procedures for the layers that cover the screen meanwhile.</summary>
public abstract class BootEvent<TSelf, TType> : GameEvent<TSelf> where TSelf : BootEvent<TSelf, TType>, new() where TType : struct
{
    public TType EventType { get; private set; }

    public object? UserData { get; private set; }

    public static TSelf Create(TType eventType, object? userData = null)
    {
        var e = Pool.Take<TSelf>();
        (e.EventType, e.UserData) = (eventType, userData);
        return e;
    }

    public static void Fire(object sender, TType eventType, object? userData = null) =>
        GameEntry.Event.Post(sender, Create(eventType, userData));

    public override void Clear()
    {
    }
}

public sealed class UpdateResourceEventArgs : BootEvent<UpdateResourceEventArgs, UpdateResourceEventType>;

public sealed class InitVideoEventArgs : BootEvent<InitVideoEventArgs, InitVideoEventType>;
