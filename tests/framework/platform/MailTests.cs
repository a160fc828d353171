/*
 * Sends feedback mail from the real desktop host to a real SMTP server on loopback. Account and
 * password come from a dictionary that stands in for the environment, and OpenOffice points the
 * mail configuration at the server's port. The server notes logins and mails in queues, while the
 * client's side is read from the log. Together they show that the password travels only over an
 * encrypted connection to a server whose certificate is accepted.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Threading;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Postcard.Tests;

public sealed class MailTests : PlatformRig
{
    const string Account = "feedback@example.org";
    const string Password = "correct horse";

    /// <summary>
    /// Its token stops the servers that a test has opened. Dispose cancels it before the rig is
    /// taken down.
    /// </summary>
    readonly CancellationTokenSource closing = new();
    /// <summary>
    /// The host looks values up here when it sends, so a test can still remove one after the host
    /// was made.
    /// </summary>
    readonly Dictionary<string, string> environment = new()
    {
        [DesktopHost.MailAccountVariable] = Account,
        [DesktopHost.MailPasswordVariable] = Password,
    };

    /// <summary>
    /// The rig has already set up the platform with the spy, and this swaps in the desktop host.
    /// Variables of the machine play no part, since lookups go to the dictionary.
    /// </summary>
    public MailTests() => Platform.Host = new DesktopHost(new() { ReadEnvironment = environment.GetValueOrDefault });

    public override void Dispose()
    {
        closing.Cancel();
        base.Dispose();
    }

    [Fact]
    public void Feedback_reaches_the_server_encrypted_and_the_password_is_in_no_log_or_file()
    {
        var office = OpenOffice(withTls: true);
        // The certificate is self-signed, so the client accepts it only when it is named as the
        // authority. The next test leaves this out and the send fails.
        Platform.MailAuthority = office.Certificate;

        Assert.True(Platform.SendEmail("", "Schöne Bilder", "A:1\nB:2", "player@example.org"));
        Assert.Contains("send email  success", Outcome());

        var mail = Assert.Single(office.Mails);
        Assert.Equal([$"{Account} {Password} secure"], office.Logins);
        Assert.Equal((Account, Account, "【Postcard Solitaire】"), ($"{mail.From}", $"{mail.To}", mail.Subject));
        // The third argument adds its lines A:1 and B:2 between the fixed header and the dashes,
        // with the player's text last. The time varies, so its line is cut down to TIME before
        // comparing.
        Assert.Equal(
            [
                "MAILTYPE:Feedback", "VERSION:1.0.0", "PACKAGE:postcard-solitaire", "EMAIL:player@example.org", "TIME",
                $"GAID:{Device.UniqueId}", "DataTowerId:", "A:1", "B:2", new string('-', 100), "Schöne Bilder",
            ],
            mail.TextBody!.ReplaceLineEndings("\n").TrimEnd().Split('\n')
                .Select(line => line.StartsWith("TIME:20") ? "TIME" : line));
        var files =
            Directory.GetFiles(Surroundings.Current.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain(Logged.Concat(files), text => text.Contains(Password));
    }

    /// <summary>
    /// With TLS the certificate is unknown to the client, and without it the server offers no
    /// STARTTLS. Both must end before the login.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_is_not_trusted_or_cannot_encrypt_never_hears_the_password(bool withTls)
    {
        var office = OpenOffice(withTls);
        Platform.SendEmail("", "text", "", "");
        // The (?s) lets the dot cross line breaks, as the certificate message may span several
        // lines.
        Assert.Matches(withTls ? "(?s)send email  fail.*certificate" : "send email  fail.*STARTTLS", Outcome());
        // The server would take a login even over a plain connection, so an empty list shows that
        // the client held back.
        Assert.Empty(office.Logins);
        Assert.Empty(office.Mails);
    }

    [Fact]
    public void Without_a_password_no_send_starts()
    {
        environment.Remove(DesktopHost.MailPasswordVariable);
        Assert.False(Platform.SendEmail("", "text", "", ""));
    }

    string Outcome()
    {
        // Only the newest log line is looked at, so the outcome has to be the last thing logged
        // when a frame ends.
        RunUntil(() => Logged[^1].Contains("send email"));
        return Logged[^1];
    }

    PostOffice OpenOffice(bool withTls)
    {
        var office = new PostOffice(withTls, closing.Token);
        // The first entry leads nowhere, so mail arrives only if the server is chosen by the
        // suffix of the account.
        var servers = $"@other.org=nowhere @example.org=127.0.0.1:{office.Port}";
        Configure("custom", new { MailSuffix = "@example.org", MailServers = servers });
        return office;
    }

    /// <summary>A real SMTP server on loopback with a certificate of its own making.</summary>
    sealed class PostOffice : IMessageStore, IUserAuthenticator
    {
        public PostOffice(bool withTls, CancellationToken stop)
        {
            // Port and Certificate are property initializers, so both are set before this body
            // reads them.
            var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
            {
                endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port)).AllowUnsecureAuthentication();
                // Without a certificate the server cannot offer encryption, which is the case the
                // withTls flag selects.
                if (withTls) endpoint.Certificate(Certificate);
            });
            var services = new SmtpServer.ComponentModel.ServiceProvider();
            services.Add((IMessageStore)this);
            services.Add((IUserAuthenticator)this);
            // The task is not awaited: the server runs beside the test until the token is
            // cancelled.
            _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(stop);
        }

        public int Port { get; } = ScriptedServer.FreePort();
        public X509Certificate2 Certificate { get; } = SelfSigned();
        public ConcurrentQueue<MimeMessage> Mails { get; } = [];
        public ConcurrentQueue<string> Logins { get; } = [];

        /// <summary>
        /// Accepts whatever password comes and notes it with the state of the connection, so the
        /// tests can judge both.
        /// </summary>
        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken token)
        {
            Logins.Enqueue($"{user} {password} {(context.Pipe.IsSecure ? "secure" : "plain")}");
            return Task.FromResult(true);
        }

        public Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken token)
        {
            Mails.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), token));
            return Task.FromResult(SmtpResponse.Ok);
        }

        static X509Certificate2 SelfSigned()
        {
            var request =
                new CertificateRequest("CN=127.0.0.1", ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256);
            var names = new SubjectAlternativeNameBuilder();
            names.AddIpAddress(IPAddress.Loopback);
            request.CertificateExtensions.Add(names.Build());
            using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
            // The PKCS 12 form carries the private key along, which the server needs for TLS. The
            // first certificate is disposed on return.
            return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        }
    }
}
