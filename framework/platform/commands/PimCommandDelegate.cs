/*
 * Lets the game plug in its own handling of command answers and of socket requests.
 * PimCommandService calls ExecuteCommand when an answer succeeds and ErrorCommand after a failure,
 * and hands socket requests to SendMsg. With no instance registered, those steps are left out.
 */
namespace Postcard.Framework;

/// <summary>Gives the answers of a command server their types. One instance may be registered.</summary>
public class PimCommandDelegate
{
    /// <summary>
    /// Clears the registration when statics are reset, so an instance from an earlier run does not
    /// linger.
    /// </summary>
    static PimCommandDelegate() => Statics.OnReset(() => Delegate = null);

    public static PimCommandDelegate? Delegate { get; set; }

    public virtual void UpdateDataToServer(PimModelBase model, bool toServer) { }

    public virtual void ExecuteCommand(PimNetData request, string data)
    {
        // The command name picks the type to read; an unlisted command gives null, and its data is
        // left unread. A new command with a typed answer needs a line here or in an override.
        Action<string>? read = request.Command switch
        {
            "findCondition" => request.DeSerialize<PimArray<PimCondition>>,
            "findDictionaryApi" => request.DeSerialize<PimArray<PimDictionary>>,
            "time" => request.DeSerialize<PimStringValue>,
            "findNotice" => request.DeSerialize<PimArray<PimNoticeData>>,
            "findMail" => request.DeSerialize<PimArray<PimMail>>,
            "checkMail" => request.DeSerialize<PimIntValue>,
            _ => null,
        };
        read?.Invoke(data);
    }

    public virtual PimNetData? CreatePimNetData(string eventName, object? data) => null;

    public virtual void AddCommand(PimNetData request) => PimCommandService.Instance.AddExecuteCommand(request);

    public virtual void ErrorCommand(PimNetData request) { }
}

/// <summary>Carries socket requests. One instance may be registered.</summary>
public class PimSocketInterface
{
    static PimSocketInterface() => Statics.OnReset(() => Delegate = null);

    public static PimSocketInterface? Delegate { get; set; }

    public virtual void SendMsg(PimNetData request) { }
}
