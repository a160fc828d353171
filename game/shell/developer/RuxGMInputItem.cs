namespace Postcard.Game;

/// <summary>A row of the developer panel: a field, and a button that acts on its text.</summary>
public sealed class RuxGMInputItem : Component
{
    TextField mInputField = null!;
    Button mBtn_Start = null!;
    Action<string>? mStartCallback;

    public void AddListener(Action<string> callback) => mStartCallback = callback;

    public void SetText(string text) => mInputField.Text = text;

    protected override void OnWake()
    {
        mInputField = Node.Get<TextField>("Input");
        mBtn_Start = Node.Bind("Start", () => mStartCallback?.Invoke(mInputField.Text));
    }
}
