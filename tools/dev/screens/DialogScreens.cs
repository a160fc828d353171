/*
 * Opens the ad loading and transition forms by themselves, and the message over a transition form
 * that has already played for one second.
 */
namespace Postcard.Dev;

static class DialogScreens
{
    [Screen(nameof(RuxMsgDialog))]
    static void Toast(TestGame game)
    {
        Transition(game);
        game.Open(UIFormId.MsgDialog, GameEntry.Localization.GetString("Common.Ad.FailTips"));
        game.Wait(0.5);
    }

    [Screen(nameof(RuxAdLoadingForm))]
    static void AdLoading(TestGame game) => game.Open(UIFormId.AdLoadingForm);

    [Screen(nameof(RuxTransitionForm))]
    static void Transition(TestGame game)
    {
        game.Open(UIFormId.TransitionForm);
        game.Wait(1);
    }
}
