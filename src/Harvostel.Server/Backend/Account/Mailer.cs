using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Harvostel.Server.Backend;

/// <summary>Sends mail by SMTP when the setting Smtp:Host names a server, and otherwise leaves it in the outbox folder.</summary>
internal sealed class Mailer(ServerOptions options)
{
    private readonly IConfigurationSection smtp = options.Configuration.GetSection("Smtp");

    /// <summary>Null when mail is really sent.</summary>
    public string? Outbox => smtp["Host"] is { Length: > 0 } ? null : Path.Combine(options.DataFolder, "outbox");

    /// <summary>The address in the form in which it is stored, or null when the text is not just an address.</summary>
    public static string? Normalise(string text)
    {
        text = text.Trim().ToLowerInvariant();
        bool valid =
            text.Length <= 100 && MailboxAddress.TryParse(text, out var mailbox) && mailbox.Address == text && mailbox.Domain.Contains('.');
        return valid ? text : null;
    }

    public void Send(string address, string subject, string text)
    {
        if (Outbox is { } folder)
        {
            string name = $"{options.Clock.GetUtcNow():yyyyMMdd-HHmmss}-{Guid.NewGuid():N}.txt";
            OwnerOnly.Write(Path.Combine(OwnerOnly.Folder(folder), name), $"To: {address}\nSubject: {subject}\n\n{text}\n");
            return;
        }

        // The player's request does not wait for the mail server, which may be slow.
        _ = Task.Run(async () =>
        {
            try
            {
                await SendBySmtp(address, subject, text);
            }
            catch (Exception exception)
            {
                // The exception's own text may quote the address.
                options.Log.LogError("A mail could not be sent: {Reason}", exception.GetType().Name);
            }
        });
    }

    private async Task SendBySmtp(string address, string subject, string text)
    {
        using var message = new MimeMessage { Subject = subject, Body = new TextPart { Text = text } };
        message.From.Add(MailboxAddress.Parse(smtp["From"] ?? smtp["User"] ?? "harvostel@localhost"));
        message.To.Add(MailboxAddress.Parse(address));

        // A password goes only over an encrypted connection.
        int port = smtp.GetValue("Port", 587);
        string? user = smtp["User"];
        var security = user is null || port == 465 ? SecureSocketOptions.Auto : SecureSocketOptions.StartTls;
        using var client = new SmtpClient();
        await client.ConnectAsync(smtp["Host"]!, port, security);
        if (user is not null)
            await client.AuthenticateAsync(user, smtp["Password"] ?? "");
        await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
    }
}
