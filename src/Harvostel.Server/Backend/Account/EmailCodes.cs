using System.Security.Cryptography;
using System.Text;

namespace Harvostel.Server.Backend;

/// <summary>
/// The codes that prove an address: random, stored as hashes, good for ten minutes and five tries. An address takes ten
/// wrong tries a day, whichever codes they were for; then it gets no code and takes no try until the next day.
/// </summary>
internal sealed class EmailCodes(Mailer mailer)
{
    private const int Lifetime = 600, MostTries = 5, MostWrongADay = 10;

    // Asking again at once must neither flood a mailbox nor buy five more guesses.
    private const int ResendAfter = 60;

    /// <summary>False when the address has had its wrong tries for the day, and is sent nothing.</summary>
    public bool Send(Call call, long player, string purpose, string email)
    {
        if (IsLocked(call, email))
            return false;
        if (Find(call, player, purpose) is { } pending && pending.Email == email && call.Now - pending.SentAt < ResendAfter)
            return true;
        string code = RandomNumberGenerator.GetString("0123456789", 6);
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        call.Execute(
            """
            INSERT OR REPLACE INTO email_codes (player, purpose, email, salt, hash, sent_at)
            VALUES (@player, @purpose, @email, @salt, @hash, @Now)
            """,
            new { player, purpose, email, salt, hash = Hash(salt, code), call.Now });
        call.OnCommitted(() => mailer.Send(email, "Harvostel", $"کد تایید شما: {code}\nاین کد تا ده دقیقه معتبر است."));
        return true;
    }

    /// <summary>
    /// Uses the code up and returns the address that it was sent to; null for a wrong one, which counts as a try of the
    /// code and of the address. A locked address is not tried.
    /// </summary>
    public static string? Redeem(Call call, long player, string purpose, string code, out bool isLocked)
    {
        var pending = Find(call, player, purpose);
        isLocked = pending is not null && IsLocked(call, pending.Email);
        if (pending is not { Tries: < MostTries } || isLocked || call.Now - pending.SentAt > Lifetime)
            return null;
        bool right = CryptographicOperations.FixedTimeEquals(pending.Hash, Hash(pending.Salt, code.Trim()));
        call.Execute(
            right
                ? "DELETE FROM email_codes WHERE player = @player AND purpose = @purpose"
                : """
                  UPDATE email_codes SET tries = tries + 1 WHERE player = @player AND purpose = @purpose;
                  INSERT INTO email_tries VALUES (@Email, @day, 1)
                  ON CONFLICT DO UPDATE SET wrong = CASE WHEN day = @day THEN wrong + 1 ELSE 1 END, day = @day;
                  """,
            new { player, purpose, pending.Email, day = Calendar.DayOf(call.Now) });
        isLocked = !right && IsLocked(call, pending.Email);
        return right ? pending.Email : null;
    }

    public static bool IsLocked(Call call, string email) =>
        call.First<int>("SELECT wrong FROM email_tries WHERE email = @email AND day = @day", new { email, day = Calendar.DayOf(call.Now) })
            >= MostWrongADay;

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
