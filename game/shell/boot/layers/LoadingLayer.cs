/*
 * Turns start-up news into what the player sees. LoadResource starts a bar that runs on time
 * alone, and LoadResourceFinish replaces that routine with a quick fill to the end, after which
 * the action sent with the event runs. A failure stops the bar and shows its text instead, and
 * CloseLoading hides the layer. The percentage follows the slider through its Changed event.
 */
using System.Collections;

namespace Postcard.Game;

/// <summary>The title picture with a tip and a bar, which covers the screen until the game is entered.</summary>
public sealed class LoadingLayer : Component
{
    /// <summary>The bar measures time, not work: up to each mark it fills at that rate a second.</summary>
    static readonly (float UpTo, float Rate)[] FillStages = [(0.5f, 0.5f), (0.8f, 1 / 7f), (0.9f, 1 / 20f)];

    Slider mLoadSlider = null!;
    Label mText_Tip = null!;
    Label mText_Progress = null!;

    public void ShowTip(string text)
    {
        mText_Tip.Node.SetActive(true);
        mText_Tip.Text = text;
    }

    public void UpdateProgress(float value) => mText_Progress.Text = $"{MathF.Round(value * 100)}%";

    public IEnumerator StartLoad()
    {
        // Each stage is waited for in turn: about 1 second to 0.5, 2.1 to 0.8 and 2 to 0.9. The
        // bar then rests there until LoadResourceFinish arrives.
        foreach (var (upTo, rate) in FillStages) yield return Fill(upTo, rate);
    }

    public IEnumerator EndLoad(Action? action)
    {
        // At a rate of 1 the rest takes as many seconds as is missing: 0.1 from 0.9, or a full
        // second from 0.
        yield return Fill(1, 1);
        HideBarAndTip();
        action?.Invoke();
    }

    protected override void OnWake()
    {
        mLoadSlider = Node.Get<Slider>("LoadSlider");
        mText_Tip = Node.Get<Label>("Text_Tip");
        mText_Progress = Node.Get<Label>("LoadSlider/Text");
        mLoadSlider.Changed += UpdateProgress;
    }

    protected override void OnStart()
    {
        PimNotification.AddNotification(UpdateResourceEventArgs.EventId, OnProgress);
        HideBarAndTip();
        mLoadSlider.Value = 0;
        // Cleared after the slider is set, since a change of its value writes a percentage here.
        mText_Progress.Text = "";
    }

    protected override void OnDisable() => PimNotification.RemoveNotification(UpdateResourceEventArgs.EventId, OnProgress);

    void OnProgress(object sender, PimGameEventArgs e)
    {
        var news = (UpdateResourceEventArgs)e;
        // Depends on the order of the enum: NotNetwork (0) shows Tips1 and LoadResource (5) shows
        // Tips6, while later members have no tip.
        if (news.EventType <= UpdateResourceEventType.LoadResource)
            ShowTip(GameEntry.Localization.GetString($"LoadingLayer.Tips{(int)news.EventType + 1}"));
        switch (news.EventType)
        {
            case UpdateResourceEventType.LoadResource:
                mLoadSlider.Node.SetActive(true);
                StartRoutine(StartLoad());
                break;
            case UpdateResourceEventType.LoadResourceFinish:
                // Ends StartLoad first, or two routines would move the bar together.
                StopAllRoutines();
                StartRoutine(EndLoad(news.UserData as Action));
                break;
            case UpdateResourceEventType.LoadResourceFailure:
                StopAllRoutines();
                HideBarAndTip();
                Node.Find("Failure").SetActive(true);
                // User data that is not a string leaves the panel empty.
                Node.Get<Label>("Failure/Text").Text = news.UserData as string ?? "";
                break;
            case UpdateResourceEventType.CloseLoading:
                Node.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Returns at once if the bar is already at the mark. Otherwise it may pass the mark by part of
    /// a frame: 0.49 at rate 0.5 and a frame of 0.05 seconds gives 0.515. The next stage goes on
    /// from there, and only 1 is a hard limit.
    /// </summary>
    IEnumerator Fill(float upTo, float rate)
    {
        while (mLoadSlider.Value < upTo)
        {
            yield return null;
            mLoadSlider.Value = Math.Min(1, mLoadSlider.Value + rate * Stage.Delta);
        }
    }

    void HideBarAndTip()
    {
        mText_Tip.Node.SetActive(false);
        mLoadSlider.Node.SetActive(false);
    }
}
