namespace Postcard.Game;

/// <summary>A row with an on/off switch.</summary>
public sealed class RuxSettingItem : Component
{
    Action<bool>? mSwitchCallback;

    /// <summary>Setting it shows the state and tells nobody.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Node.Find("Switch/On").SetActive(value);
            Node.Find("Switch/Off").SetActive(!value);
        }
    }

    public void AddListener(Action<bool> callback) => mSwitchCallback = callback;

    protected override void OnWake() => Node.Bind("Switch", OnClick_Switch);

    void OnClick_Switch()
    {
        IsOn = !IsOn;
        mSwitchCallback?.Invoke(IsOn);
    }
}
