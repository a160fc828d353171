/*
 * Plays a camera effect over a photo and has its file written to the gallery. One sequence,
 * started in OnOpen, does it: a wait of 0.5 seconds, the write, a shrink and a return of 0.3 each,
 * and a last second. After these 2.1 seconds the form closes itself.
 */
namespace Postcard.Game;

/// <summary>Shows a photo with a camera's flash while its file is written to the gallery, and then goes.</summary>
public sealed class RuxScreenShotForm : VuiForm
{
    const int ShutterSound = 7;
    const float WaitSeconds = 0.5f, PulseSeconds = 0.3f, PulseScale = 0.75f, LingerSeconds = 1;

    Image mBg = null!;
    RuxScreenShotFormData mScreenShotFormData = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBg = Node.Get<Image>("BgImage");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mScreenShotFormData = (RuxScreenShotFormData)userData!;
        if (RuxPhotoService.Instance.GetPhotoDataTable(mScreenShotFormData.PhotoModel.Id) is { } row)
            GameEntry.ResourceLoader.LoadImage(Name, mBg, row.IsVideo ? row.SmallUrl : row.BigUrl);
        GameEntry.Sound.PlaySoundById(ShutterSound, loop: false);
        // A tween killed by an early close may have left it smaller.
        mBg.Node.Scaled(1);
        Tween.Sequence(this)
            .Wait(WaitSeconds)
            .Call(() => RuxPhotoService.Instance.WriteToGallery(mScreenShotFormData))
            .Then(mBg.Node.TweenScale(PulseScale, PulseSeconds))
            .Then(mBg.Node.TweenScale(1, PulseSeconds))
            .Wait(LingerSeconds)
            .Call(() => Close(true));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Stops the rest of the sequence, the write included if it has not begun.
        this.KillTweens();
        base.OnClose(isShutdown, userData);
    }
}
