namespace Postcard.Dev;

// Answering the host's dialogs, by pointer.
public sealed partial class TestGame
{
    public void ConfirmPurchase() => AnswerHost("Buy");

    public void CancelPurchase() => AnswerHost("Cancel");

    public void WatchAd() => AnswerHost("CloseButton");

    /// <summary>Waits for the host's view, taps its button, and plays the frames in which the game hears the answer.</summary>
    public void AnswerHost(string button)
    {
        WaitUntil(() => HostButton() is { } found && IsShown(found), what: $"the host to offer '{button}'");
        Tap(HostButton()!);
        Settle();

        Node? HostButton() => Host.TopView?.SelfAndBelow().FirstOrDefault(node => node.Name == button);
    }
}
