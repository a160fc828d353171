namespace Postcard.Game;

/// <summary>Plays the entrance of its "Title" whenever it is switched on.</summary>
public sealed class RuxCongratsTitle : Component
{
    Rig title = null!;

    protected override void OnWake() => title = Node.Get<Rig>("Title");

    protected override void OnEnable()
    {
        title.Clear(0);
        title.Node.SetActive(true);
        title.Play("Show");
        title.Play("Idle", loop: true, track: 1);
    }

    protected override void OnDisable() => title.Node.SetActive(false);
}
