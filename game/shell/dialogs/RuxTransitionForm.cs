using System.Collections;

namespace Postcard.Game;

/// <summary>What the transition screen shows, and for how many seconds at least.</summary>
public sealed class RuxTransitionFormData
{
    public int Time = 1;

    /// <summary>The picture's full address; empty for the built-in photo.</summary>
    public string Photo = "";

    public Action? OnOpenEnd;
}

/// <summary>Covers the switch between the home screen and a deal with the deal's photo.</summary>
public sealed class RuxTransitionForm : VuiForm
{
    /// <summary>Should even the built-in photo fail, the screen opens without one after this long.</summary>
    const float BasePhotoPatience = 0.5f;

    Image mImage_Photo = null!;
    Rig? AnimatedIcon;
    RuxTransitionFormData mTransitionFormData = new();
    bool mCanClose;
    bool awaitsPicture;

    public override void Close(bool ignoreFade)
    {
        if (mCanClose) base.Close(ignoreFade);
        else StartRoutine(CloseWhenAllowed());
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mImage_Photo = Node.Get<Image>("ContentNode/Image_Photo");
        AnimatedIcon = Node.TryGet<Rig>("ContentNode/Icon");
    }

    protected override void OnOpen(object? userData)
    {
        (mCanClose, awaitsPicture) = (false, true);
        mTransitionFormData = userData as RuxTransitionFormData ?? new();
        // Unseen until the picture is there, but already in the pointer's way.
        InternalSetVisible(true);
        m_CanvasGroup.Alpha = 0;
        AnimatedIcon?.Play("Idle");
        if (string.IsNullOrEmpty(mTransitionFormData.Photo)) ShowBasePhoto();
        else ShowRemotePhoto(SerialId);
    }

    protected override void OnOpenAnimEnd()
    {
        base.OnOpenAnimEnd();
        Tween.After(mTransitionFormData.Time, () => mCanClose = true).Unscaled().For(this);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        awaitsPicture = false;
        this.KillTweens();
        base.OnClose(isShutdown, userData);
    }

    void ShowRemotePhoto(int opening) => GameEntry.ResourceLoader.LoadImage(Name, mImage_Photo, mTransitionFormData.Photo, false,
        (status, _, _) =>
        {
            if (!awaitsPicture || opening != SerialId) return;
            if (status == CallBackStatus.CALL_SUCCESS) Appear();
            else ShowBasePhoto();
        });

    void ShowBasePhoto()
    {
        Tween.After(BasePhotoPatience, Appear).Unscaled().For(this);
        var photo = RuxPhotoService.Instance.GetBasePhoto(0);
        UIUtils.ReplaceImageSpriteAsset(this, mImage_Photo, "", photo, false, "Modules", _ => Appear());
        GameEntry.ResourceLoader.LocalResCheckMask(mImage_Photo);
    }

    void Appear()
    {
        if (!awaitsPicture) return;
        awaitsPicture = false;
        base.OnOpen(mTransitionFormData);
    }

    IEnumerator CloseWhenAllowed()
    {
        yield return Wait.Until(() => mCanClose);
        Close(true);
    }
}
