namespace Harvostel.Game.Tests.Backend;

/// <summary>
/// Drives the registration window that a fresh GameDriver opens on, from a refused name to a
/// finished account. Refused names are checked by the absence of a request, and accepted ones by
/// the profile, the server's player count and the local preferences after a restart.
/// </summary>
public sealed class RegistrationTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The length bounds are exclusive: 3 letters and 12 letters are both refused, which leaves 4
    /// to 11. The other two names have a valid length of 5 and fail for a character.
    /// </summary>
    [Theory]
    [InlineData("علی", "نام شما باید بیشتر از ۳ و کمتر از ۱۲ حرف باشد")]
    [InlineData("abcdefghijkl", "نام شما باید بیشتر از ۳ و کمتر از ۱۲ حرف باشد")]
    [InlineData("ab<cd", "این کار انجام نشد")]
    [InlineData("ab,cd", "این کار انجام نشد")]
    public void A_bad_name_is_refused_and_nothing_is_sent(string name, string message)
    {
        game.Fill("نام شما", name);
        game.Press(Key.Enter);

        game.WaitFor(message);
        Assert.Empty(game.Network.Sent("RegisterNew.php"));
    }

    [Fact]
    public void A_lost_reply_can_be_tried_again_and_makes_one_player_whom_the_next_start_finds()
    {
        game.Network.LoseReply("RegisterNew.php");
        game.Fill("نام شما", "رستم دستان");
        // Both preferences are planted before registering: this one must survive it, while the
        // other must be gone.
        game.Prefs.SetString("imei", "kept");
        game.Prefs.SetInt("left over", 1);
        game.Tap("logo 7");
        game.Tap("ثبت نام");
        game.Tap("باشه");
        // The second press repeats a registration whose reply was lost, and the count of one
        // player below shows that it created no duplicate.
        game.Tap("ثبت نام");
        game.Settle();

        game.Restart();
        game.WaitUntil(() => game.Network.Sent("MyCard.php").Count > 0 && NowUnix > 0);

        Assert.Equal(
            ("رستم دستان", 7, 100, 20), (Profile.name.GetString(), Profile.LogoId.GetInt(), Profile.coin.GetInt(), Profile.gem.GetInt()));
        Assert.Equal(1, game.OnServer(call => call.First<int>("SELECT count(*) FROM players")));
        Assert.Equal(("kept", false), (game.Prefs.GetString("imei"), game.Prefs.HasKey("left over")));
    }
}
