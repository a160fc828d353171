namespace Postcard.Desktop;

// The privacy question and the texts around it.
public sealed partial class DesktopHost
{
    Node? privacyQuestion;

    /// <summary>
    /// Either answer lets the game start. Given before the host starts, it saves the question from being asked.
    /// </summary>
    public void AnswerPrivacy(bool allowStatistics)
    {
        Stored.Consent = allowStatistics;
        Stored.Save();
        overlay.Close(ref privacyQuestion);
        if (game is not null) SendConsent(allowStatistics);
    }

    void SendConsent(bool allowed) => Send("AgreeToPrivacy", allowed ? "1" : "0");

    void ManageConsent(string? request)
    {
        if (request == "reset")
        {
            Stored.Consent = null;
            Stored.Save();
        }
        if (Stored.Consent is null) AskForConsent();
    }

    void AskForConsent() => privacyQuestion ??= overlay.Open(HostLayouts.PrivacyQuestion(),
        ("Accept", () => AnswerPrivacy(true)),
        ("Refuse", () => AnswerPrivacy(false)),
        ("Policy", () => ShowNotice(HostLayouts.Policy())),
        ("Terms", () => ShowNotice(HostLayouts.Terms())));

    void ShowNotice(Node notice) => overlay.Open(notice, ("Ok", notice.Destroy));
}
