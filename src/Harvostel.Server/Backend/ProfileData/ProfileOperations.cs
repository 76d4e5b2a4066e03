/*
 * Changes single fields of the calling player's profile, stores a contact for prizes and deletes
 * the account. The profile commands validate the posted value, put it into a copy of call.Player
 * and pass that to Save, so the other fields keep the values that the call holds. A refused value
 * throws before Save is reached.
 */
namespace Harvostel.Server.Backend;

/// <summary>A winner has said where to be called.</summary>
public sealed record PrizeContactGiven;

/// <summary>The account is about to be deleted. Rows that refer to the player go by themselves; this is for those that do not.</summary>
public sealed record DeletingAccount;

internal static class ProfileOperations
{
    public static void Install(Routes routes)
    {
        routes.Command("ChangeName.php", call =>
            Save(call, call.Player with { Name = RegistrationOperations.ReadName(call.Body, "newName", "Changed") }));
        routes.Command(
            "SetProvince.php", call => Save(call, call.Player with { Province = call.Body.Int("Province", 1, Choices.Provinces) }));
        routes.Command("SetPhone.php", call => Save(call, call.Player with { Phone = ReadPhone(call.Body, "phone", minLength: 8) }));
        routes.Command("SetEmail.php", call => Save(
            call, call.Player with { Email = Mailer.Normalise(call.Body.Text("email")) ?? throw Refusal.Malformed("not an address") }));
        routes.Command("SendPhoneNumberForReward.php", GivePrizeContact);
        // The event goes out before the DELETE, while the player's row still exists for listeners
        // to look up their own data by.
        routes.Command("DelAc.php", call =>
        {
            call.Publish(new DeletingAccount());
            call.Execute("DELETE FROM players WHERE id = @Id", call.Player);
            return Replies.Ok();
        });
    }

    private static JsonObject Save(Call call, Player changed)
    {
        Players.Save(call, changed);
        return Replies.Ok();
    }

    /// <summary>
    /// The length limits of minLength to 20 count any leading plus signs, which the digit test
    /// skips. Other characters, spaces and dashes included, are refused rather than removed.
    /// </summary>
    private static string ReadPhone(Body body, string key, int minLength) =>
        body.Text(key, minLength, 20) is var number && number.TrimStart('+').All(char.IsAsciiDigit) ? number
            : throw Refusal.Malformed("not a phone number");

    /// <summary>
    /// The contact is kept in prize_contacts, apart from the profile's phone, and is written before
    /// the event so that listeners can already read it.
    /// </summary>
    private static JsonObject GivePrizeContact(Call call)
    {
        call.Execute(
            "INSERT OR REPLACE INTO prize_contacts VALUES (@Id, @phone, @Now)",
            new { call.Player.Id, phone = ReadPhone(call.Body, "phonenumber", 1), call.Now });
        call.Publish(new PrizeContactGiven());
        return Replies.Ok();
    }
}
