using System.Security.Cryptography.X509Certificates;
using static Postcard.Framework.PimConstant;

namespace Postcard.Framework;

// The player's feedback, mailed from the host's account to that same account.
public partial class PlatformComponentBase
{
    /// <summary>When set, the mail server's certificate must stem from this authority rather than from the system's.</summary>
    public X509Certificate2? MailAuthority { get; set; }

    /// <summary>Starts the send in the background; false when there is no account or server to send with.</summary>
    public bool SendEmail(string title, string content, string customTags, string playerEmail)
    {
        var account = CustomMethodByString(ActionName.FeedbackEmail, "");
        var password = CustomMethodByString(ActionName.FeedbackEmailPassword, "");
        if (account == "" || password == "")
        {
            PimDebug.LogE(">>> send email", stackTrace: " Email or Password is null");
            return false;
        }
        if (MailServer.Configured(Config) is not { } server)
        {
            PimDebug.LogWarning0(">>> send email  fail: no mail server is configured for \"MailSuffix\".");
            return false;
        }
        var mail = new FeedbackMail(account, $"【{Device.ProductName}】{title}", MailBody(content, customTags, playerEmail));
        var authority = MailAuthority;
        Stage.Background.Follow(
            Task.Run(() => mail.Send(server, password, authority)),
            _ => PimDebug.Log(">>> send email  success"),
            failure => PimDebug.LogWarning0(">>> send email  fail" + failure.Message));
        return true;
    }

    string MailBody(string content, string customTags, string playerEmail) =>
        string.Join('\n',
            "MAILTYPE:Feedback",
            "VERSION:" + Config.VersionName,
            "PACKAGE:" + PackageName(),
            "EMAIL:" + playerEmail,
            "TIME:" + PimTimeUtils.CurrentTime(true),
            "GAID:" + UniqueIdentifier(),
            "DataTowerId:" + DataTowerId(),
            customTags,
            new string('-', 100),
            content);
}
