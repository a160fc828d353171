/*
 * Hosts a single panel as a form of its own. OnInit finds the panel at the path the subclass
 * gives, and the form then passes its open, update, event, localization and close calls on to it.
 * The lookup happens only in OnInit, so that has to run before the other calls.
 */
namespace Postcard.Game;

/// <summary>A page of the home screen, opened by itself over whatever the player was doing.</summary>
public abstract class PanelForm(string panelPath) : VuiForm
{
    VuiFormNode mPanel = null!;

    protected override bool PausesDeal => true;

    public override void Localization()
    {
        base.Localization();
        mPanel.Localization();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mPanel = Node.Get<VuiFormNode>(panelPath);
        mPanel.Init(this);
        Node.Bind("ContentNode/Button_Close", OnClick_Close);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mPanel.Open(userData);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        mPanel.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e) => mPanel.OnDevEventHandle(sender, e);

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // The panel closes first, the reverse of OnOpen, so it still has a form that has not gone
        // through its own closing.
        mPanel.Close();
        base.OnClose(isShutdown, userData);
    }
}
