/*
 * Sends a feedback mail from an account to itself over SMTP. MailServer.Configured finds host and
 * port in the configuration, and FeedbackMail.Send connects, authenticates, sends and returns the
 * receipt. When an authority certificate is given, StemsFrom decides whether the server's
 * certificate is accepted; otherwise the mail library's own check applies.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Postcard.Framework;

/// <summary>The SMTP server of the configured mail provider.</summary>
sealed record MailServer(string Host, int Port)
{
    const int SubmissionPort = 587;

    /// <summary>
    /// "MailSuffix" picks one "suffix=server" or "suffix=server:port" out of the blank-separated "MailServers".
    /// </summary>
    public static MailServer? Configured(PimConfigComponent config)
    {
        // The "=" belongs to the prefix so that "abc" cannot match an entry for "abcd".
        var prefix = config.CustomStr("MailSuffix") + "=";
        var entry = Array.Find(config.CustomStr("MailServers").Split(' '), provider => provider.StartsWith(prefix));
        // With suffix "abc", the entry "abc=host:2525" leaves "host:2525" and gives port 2525;
        // "abc=host" gives 587. No matching entry, a port that is not a number or a further colon
        // gives null.
        return entry?[prefix.Length..].Split(':') switch
        {
            [var host] => new MailServer(host, SubmissionPort),
            [var host, var port] when int.TryParse(port, out var number) => new MailServer(host, number),
            _ => null,
        };
    }
}

/// <summary>One mail from an account to itself. The password is sent only once the connection is encrypted and trusted.</summary>
sealed record FeedbackMail(string Account, string Subject, string Body)
{
    /// <summary>Returns the server's receipt.</summary>
    public async Task<string> Send(MailServer server, string password, X509Certificate2? authority)
    {
        var address = MailboxAddress.Parse(Account);
        using var message = new MimeMessage([address], [address], Subject, new TextPart("plain") { Text = Body });
        using var client = new SmtpClient();
        // Has to be set before ConnectAsync, since the TLS handshake happens there.
        if (authority is not null)
            client.ServerCertificateValidationCallback = (_, certificate, _, errors) => StemsFrom(authority, certificate, errors);
        // StartTls makes the connection fail when the server does not offer encryption, so the
        // login below is not reached.
        await client.ConnectAsync(server.Host, server.Port, SecureSocketOptions.StartTls);
        await client.AuthenticateAsync(Account, password);
        var receipt = await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
        return receipt;
    }

    static bool StemsFrom(X509Certificate2 authority, X509Certificate? presented, SslPolicyErrors errors)
    {
        // Chain errors alone are let through to the check below, because a private authority is
        // unknown to the system. A wrong host name is refused: name mismatch 2 plus chain error 4
        // is 6, and masking out 4 leaves 2.
        if (presented is not X509Certificate2 certificate || (errors & ~SslPolicyErrors.RemoteCertificateChainErrors) != 0)
            return false;
        using var chain = new X509Chain();
        // Only roots in CustomTrustStore count in this mode, so a certificate from one of the
        // machine's own roots does not pass.
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.CustomTrustStore.Add(authority);
        return chain.Build(certificate);
    }
}
