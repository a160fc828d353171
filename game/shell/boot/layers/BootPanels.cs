/*
 * Shows start-up panels from templates built in code. Show puts a new instance under the root of
 * the forms and returns its component, so GameEntry must have woken before. UpdateResourceForm is
 * then fed progress values, while ConfirmForm is opened through its static OpenForm, which
 * remembers the open dialog until OK is pressed.
 */
namespace Postcard.Game;

/// <summary>The two templates that start-up can show before any table of screens exists.</summary>
public sealed class BuiltinDataComponentGame : Manager
{
    public Template UpdateResourceFormTemplate { get; } = new(nameof(UpdateResourceForm), BootLayouts.UpdatePanel);

    public Template ConfirmFormTemplate { get; } = new(nameof(ConfirmForm), BootLayouts.ConfirmDialog);

    /// <summary>Shows a new instance over the whole screen.</summary>
    public static T Show<T>(Template template) where T : Component
    {
        var panel = template.Instantiate().Fill();
        panel.SetParent(GameEntry.UI.InstanceRoot);
        // The component must have woken by now: OpenForm goes straight on to SetText, which uses
        // the labels found in OnWake.
        return panel.Get<T>();
    }
}

/// <summary>The progress of a resource download.</summary>
public sealed class UpdateResourceForm : Component
{
    Slider mSlider_Progress = null!;
    Label mText_Description = null!;

    public void SetProgress(float progress, string description)
    {
        // The layout starts with the bar hidden, so the first report of progress is what reveals
        // it.
        mSlider_Progress.Node.SetActive(true);
        mSlider_Progress.Value = progress;
        mText_Description.Text = description;
    }

    protected override void OnWake()
    {
        mSlider_Progress = Node.Get<Slider>("ImgBg");
        mText_Description = Node.Get<Label>("ImgBg/Text");
    }
}

/// <summary>A dialog with one button. There is at most one; a second request replaces its texts and callback.</summary>
public sealed class ConfirmForm : Component
{
    static ConfirmForm? mConfirmForm;

    Label mText_Title = null!, mText_Message = null!, mText_OK = null!;
    Button mBtn_OK = null!;
    Action<bool>? mOnClick;

    /// <summary>
    /// Without this, a reload would leave the field pointing at a dialog of the old scene, and
    /// OpenForm would reuse it.
    /// </summary>
    static ConfirmForm() => Statics.OnReset(() => mConfirmForm = null);

    public static void OpenForm(string title, string message, string confirm, Action<bool>? onClick)
    {
        mConfirmForm ??= BuiltinDataComponentGame.Show<ConfirmForm>(GameEntry.BuiltinDataGame.ConfirmFormTemplate);
        mConfirmForm.SetText(title, message, confirm);
        mConfirmForm.InitForm(onClick);
    }

    public void SetText(string title, string message, string confirm)
    {
        mText_Title.Text = title;
        mText_Message.Text = message;
        // Set both ways, because a reused dialog may go from an empty message to a filled one.
        mText_Message.Node.SetActive(message != "");
        mText_OK.Text = confirm;
    }

    /// <summary>
    /// Replaces the earlier callback, which is then never called.
    /// </summary>
    public void InitForm(Action<bool>? onClick) => mOnClick = onClick;

    public void OnClick_OK()
    {
        // The callback is copied and both fields are cleared before it runs, so it may itself call
        // OpenForm and get a fresh dialog instead of the one just destroyed.
        var onClick = mOnClick;
        (mOnClick, mConfirmForm) = (null, null);
        Node.Destroy();
        onClick?.Invoke(true);
    }

    protected override void OnWake()
    {
        mText_Title = Node.Get<Label>("Main/Text_Title");
        mText_Message = Node.Get<Label>("Main/Text_Message");
        mText_OK = Node.Get<Label>("Main/Btn_OK/Text");
        mBtn_OK = Node.Get<Button>("Main/Btn_OK");
        mBtn_OK.Clicked += OnClick_OK;
    }
}
