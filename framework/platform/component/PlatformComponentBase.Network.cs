/*
 * Tracks whether the network can really be used. UpdateNetWork takes over the device's claim and
 * may start a probe, whose result comes to OnProbeResult. A failed probe marks the state as
 * AloneAPPNotNet and schedules another update.
 */
namespace Postcard.Framework;

public enum PimEnumNetWorkState { None = -1, No = 0, Wifi = 1, Mobile = 2, AloneAPPNotNet = 3 }

// The network state: what the device claims, checked by the probe when that is switched on.
public partial class PlatformComponentBase
{
    const int MostNetRechecks = 10;
    const float NetRecheckSeconds = 60;

    int mAloneNotNetCheckCount;

    public PimEnumNetWorkState PimEnumNetWorkState { get; private set; }

    public PimEnumNetWorkState GetNetWorkState() => Device.Reachability();

    /// <summary>
    /// Reads the stored state, not the device, so it is only as fresh as the last update.
    /// </summary>
    public bool GetNetWorkIsOpen() => PimEnumNetWorkState is PimEnumNetWorkState.Wifi or PimEnumNetWorkState.Mobile;

    public virtual void RecoveryCheckNetWork() => UpdateNetWork();

    public void UpdateNetWork()
    {
        var probe = PimCheckPimNetService.Instance;
        // A doubtful state is not overwritten by the device's claim; only a successful probe
        // clears it, so the probe then runs whatever the setting says.
        var inDoubt = PimEnumNetWorkState == PimEnumNetWorkState.AloneAPPNotNet;
        if (!inDoubt) PimEnumNetWorkState = GetNetWorkState();
        if (PimEnumNetWorkState == PimEnumNetWorkState.No) probe.StopCheckNet();
        else if (inDoubt || Config.CustomBool("OpenCheckNet")) probe.StartDoCheckNet(OnProbeResult);
    }

    void OnProbeResult(bool reachable)
    {
        if (reachable)
        {
            PimEnumNetWorkState = GetNetWorkState();
            return;
        }
        // Ten rechecks at 60 seconds apart cover about ten minutes. After that, a failure neither
        // changes the state nor schedules another check.
        if (mAloneNotNetCheckCount >= MostNetRechecks) return;
        PimEnumNetWorkState = PimEnumNetWorkState.AloneAPPNotNet;
        mAloneNotNetCheckCount++;
        Timer.After(NetRecheckSeconds, UpdateNetWork, this);
    }
}
