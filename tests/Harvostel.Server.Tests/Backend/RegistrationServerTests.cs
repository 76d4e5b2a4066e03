/*
 * Checks that the server's registration agrees with the game's own data: the range of logos on
 * offer and the starting balance.
 */
using Harvostel.Game.Art;

namespace Harvostel.Server.Tests.Backend;

public sealed class RegistrationServerTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_new_account_takes_every_logo_that_the_registration_window_offers_and_no_other()
    {
        int[] offered = [.. Enumerable.Range(0, Logos.All.Count)];
        // The logo is paired with the status so that a failure names it.
        Assert.All(offered, logo => Assert.Equal((logo, 200), (logo, Register(logo))));
        Assert.Equal((400, 400), (Register(-1), Register(Logos.All.Count)));
    }

    [Fact]
    public void A_new_account_holds_the_coins_and_gems_that_the_games_profile_is_seeded_with()
    {
        var login = server.NewPlayer().Login();

        Assert.Equal(Game.State.User.Starting, ((int)login["coin"], (int)login["gem"]));
    }

    /// <summary>
    /// A new GUID for each call makes every registration a different device, so only the logo can
    /// decide the answer.
    /// </summary>
    private int Register(int LogoId) => server.Post(
        "RegisterNew.php", new { imei = $"{Guid.NewGuid()}", name = "tester", LogoId, Version = "1.0", Market = "bazzar" }).Status;
}
