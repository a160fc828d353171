/*
 * Flips a two-picture switch: a press goes through IsOn, which swaps the On and Off nodes, and
 * only then reaches the callback. OnWake has to find those nodes before IsOn is set.
 */
namespace Postcard.Game;

/// <summary>A row with an on/off switch.</summary>
public sealed class RuxSettingItem : Component
{
    Button mBtn_Switch = null!;
    Node mObj_Switch_On = null!, mObj_Switch_Off = null!;
    bool mIsOn;
    Action<bool>? mSwitchCallback;

    /// <summary>Setting it shows the state and tells nobody.</summary>
    public bool IsOn
    {
        get => mIsOn;
        set
        {
            mIsOn = value;
            mObj_Switch_On.SetActive(value);
            mObj_Switch_Off.SetActive(!value);
        }
    }

    /// <summary>
    /// Takes the place of an earlier callback, as one delegate is held.
    /// </summary>
    public void AddListener(Action<bool> callback) => mSwitchCallback = callback;

    protected override void OnWake()
    {
        mBtn_Switch = Node.Bind("Switch", OnClick_Switch);
        mObj_Switch_On = Node.Find("Switch/On");
        mObj_Switch_Off = Node.Find("Switch/Off");
    }

    void OnClick_Switch()
    {
        IsOn = !IsOn;
        mSwitchCallback?.Invoke(IsOn);
    }
}
