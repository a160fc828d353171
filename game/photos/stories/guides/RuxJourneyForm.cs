/*
 * Runs the story screen by keeping one of two panels open, the list of guides or the chapters of
 * the chosen one. OnInit finds and prepares both, and OnOpen picks one by the saved choice. Later
 * the JourneySelect and JourneyBackList notifications switch between them. Updates and
 * notifications are handed on to the current panel only, and SwitchTo is the one place that
 * changes it.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The door to the stories. It shows the list of guides, or the chapters of the one who was chosen.</summary>
public sealed class RuxJourneyForm : VuiForm
{
    RuxJourneyInfoNode mJourneyInfoNode = null!;
    RuxJourneyListNode mJourneyListNode = null!;
    /// <summary>
    /// Null while the form is closed, hence the null checks where calls are handed on.
    /// </summary>
    VuiFormNode? mCurFormNode;

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The full path matters, because the chapters panel has a Btn_Close of its own.
        Node.Bind("TopNode/Btn_Close", OnClick_Close);
        mJourneyInfoNode = Node.Get<RuxJourneyInfoNode>("JourneyInfoNode");
        mJourneyListNode = Node.Get<RuxJourneyListNode>("JourneyListNode");
        mJourneyInfoNode.Init(this);
        mJourneyListNode.Init(this);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SwitchTo(Stories.CurSelectId() > 0 ? mJourneyInfoNode : mJourneyListNode);
        RuxAnalyticsService.Instance.SendJourneyOpen();
        if (!Stories.IsFirstEnter()) return;
        // The flag is saved before the rules open, so they come up by themselves only once.
        Stories.SetFirstEnter(false);
        Popups.Open(UIFormId.JourneyRuleForm);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        mCurFormNode?.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        // The switch comes before the event is handed on, so the panel just opened receives the
        // event that opened it, and the one just closed does not.
        if (e is PimEventArgs { EventType: JourneySelect }) SwitchTo(mJourneyInfoNode);
        if (e is PimEventArgs { EventType: JourneyBackList }) SwitchTo(mJourneyListNode);
        mCurFormNode?.OnDevEventHandle(sender, e);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Closes the panel and clears the field. Otherwise the next OnOpen could ask for the same
        // panel, and SwitchTo would return without opening it.
        SwitchTo(null);
        base.OnClose(isShutdown, userData);
    }

    void SwitchTo(VuiFormNode? panel)
    {
        if (panel == mCurFormNode) return;
        mCurFormNode?.Close();
        // The field is set before Open runs, so whatever Open sets off already finds the new panel
        // as the current one.
        mCurFormNode = panel;
        panel?.Open();
    }
}
