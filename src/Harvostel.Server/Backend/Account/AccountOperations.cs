using System.Security.Cryptography;

namespace Harvostel.Server.Backend;

/// <summary>
/// Binding an account to an e-mail address, and entering it by that address. A refusal is an answer, so a wrong try is still
/// counted; an address that has had its wrong tries for the day is refused with a reply that says so.
/// </summary>
internal static class AccountOperations
{
    private const string File = "Account.php", Binding = "bind", Entering = "login";

    public static void Install(Routes routes)
    {
        var codes = new EmailCodes(new Mailer(routes.Options));
        routes.Form(File, "register", (call, value) => Register(call, FormValue.Split(value, 3), codes));
        routes.Form(File, "checkCode", (call, value) => CheckCode(call, FormValue.Split(value, 3)));
        routes.Form(File, "login", (call, value) => Login(call, FormValue.Split(value, 1), codes));
        routes.Form(File, "CheckLoginCode", (call, value) => CheckLoginCode(call, FormValue.Split(value, 2)));
    }

    private static string Register(Call call, string[] parts, EmailCodes codes)
    {
        FormValue.Identify(call, parts[0], parts[1]);
        string email = Mailer.Normalise(parts[2]) ?? throw Refusal.Malformed("not an address");
        if (call.First<bool>("SELECT 1 FROM email_accounts WHERE email = @email OR player = @Id", new { email, call.Player.Id }))
            return FormValue.No;
        return codes.Send(call, call.Player.Id, Binding, email) ? FormValue.Ok : FormValue.Locked;
    }

    private static string CheckCode(Call call, string[] parts)
    {
        FormValue.Identify(call, parts[0], parts[1]);
        bool bound = EmailCodes.Redeem(call, call.Player.Id, Binding, parts[2], out bool isLocked) is { } email
            && call.Execute("INSERT INTO email_accounts VALUES (@email, @Id) ON CONFLICT DO NOTHING", new { email, call.Player.Id }) > 0;
        return bound ? FormValue.Ok : isLocked ? FormValue.Locked : FormValue.No;
    }

    private static string Login(Call call, string[] parts, EmailCodes codes)
    {
        if (OwnerOf(call, parts[0]) is not { } player)
            return FormValue.No;
        return codes.Send(call, player, Entering, Mailer.Normalise(parts[0])!) ? FormValue.Ok : FormValue.Locked;
    }

    // Only hashes of identities are kept, so the new device gets an identity of its own for the same account.
    private static string CheckLoginCode(Call call, string[] parts)
    {
        if (OwnerOf(call, parts[0]) is not { } player)
            return FormValue.No;
        if (EmailCodes.Redeem(call, player, Entering, parts[1], out bool isLocked) is null)
            return isLocked ? FormValue.Locked : FormValue.No;
        string identity = RandomNumberGenerator.GetHexString(32, lowercase: true);
        Players.AddIdentity(call, player, identity);
        return $"OK,{identity},{player}";
    }

    private static long? OwnerOf(Call call, string address) =>
        call.First<long?>("SELECT player FROM email_accounts WHERE email = @email", new { email = Mailer.Normalise(address) });
}
