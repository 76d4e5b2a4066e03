using System.Security.Cryptography;
using System.Text;

namespace Harvostel.Server.Backend;

/// <summary>The codes that prove an address: random, stored as hashes, good for ten minutes and five tries.</summary>
internal sealed class EmailCodes(Mailer mailer)
{
    private const int Lifetime = 600, MostTries = 5;

    // Asking again at once must neither flood a mailbox nor buy five more guesses.
    private const int ResendAfter = 60;

    public void Send(Call call, long player, string purpose, string email)
    {
        if (Find(call, player, purpose) is { } pending && pending.Email == email && call.Now - pending.SentAt < ResendAfter)
            return;
        string code = RandomNumberGenerator.GetString("0123456789", 6);
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        call.Execute(
            "INSERT OR REPLACE INTO email_codes (player, purpose, email, salt, hash, sent_at) VALUES (@player, @purpose, @email, @salt, @hash, @Now)",
            new { player, purpose, email, salt, hash = Hash(salt, code), call.Now });
        call.OnCommitted(() => mailer.Send(email, "Harvostel", $"کد تایید شما: {code}\nاین کد تا ده دقیقه معتبر است."));
    }

    /// <summary>Uses the code up and returns the address that it was sent to; null for a wrong one, which counts as a try.</summary>
    public static string? Redeem(Call call, long player, string purpose, string code)
    {
        if (Find(call, player, purpose) is not { Tries: < MostTries } pending || call.Now - pending.SentAt > Lifetime)
            return null;
        bool right = CryptographicOperations.FixedTimeEquals(pending.Hash, Hash(pending.Salt, code.Trim()));
        call.Execute(
            right ? "DELETE FROM email_codes WHERE player = @player AND purpose = @purpose" : "UPDATE email_codes SET tries = tries + 1 WHERE player = @player AND purpose = @purpose",
            new { player, purpose });
        return right ? pending.Email : null;
    }

    private static Pending? Find(Call call, long player, string purpose) =>
        call.First<Pending>("SELECT * FROM email_codes WHERE player = @player AND purpose = @purpose", new { player, purpose });

    private static byte[] Hash(byte[] salt, string code) => HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(code));

    private sealed record Pending
    {
        public string Email { get; init; } = "";
        public byte[] Salt { get; init; } = [];
        public byte[] Hash { get; init; } = [];
        public long SentAt { get; init; }
        public int Tries { get; init; }
    }
}
