namespace Harvostel.Server.Backend;

/// <summary>The value of a form post: its parts, each followed by "&gt;".</summary>
internal static class FormValue
{
    public const string Ok = ">OK<", No = ">NO<";

    /// <summary>A refusal that the client reads as one, and that says why: too many wrong codes for the address today.</summary>
    public const string Locked = No + "locked<";

    /// <summary>What follows the last separator is not a part; the older posts keep a cache breaker there.</summary>
    public static string[] Split(string value, int count) =>
        value.Split('>') is var pieces && pieces.Length == count + 1 ? pieces[..count]
            : throw Refusal.Malformed($"{count} parts were expected");

    public static void Identify(Call call, string identity, string userId)
    {
        call.Player = Players.FindByIdentity(call, identity) ?? throw Refusal.UnknownPlayer();
        if (userId != $"{call.Player.Id}")
            throw Refusal.Forbidden("the id is another player's");
    }
}
