/*
 * Runs a single account through registration, a restart, adding a phone number and an address, and
 * login on a second device. The test's constructor starts the server, and both games are handed it
 * through their Setup, so the account outlives either game. Values needed from the first game are
 * copied to locals before the second one starts, because Profile and EncryptDecrypt are reached
 * through static members. The final checks compare the two devices and search the three logs for
 * secrets.
 */
using Harvostel.Server;

namespace Harvostel.Game.Tests.Backend;

/// <summary>One player's account from the registration window to a second device, on a server that neither game runs.</summary>
public sealed class JourneyTests : IDisposable
{
    private const string Name = "رستم دستان", Address = "rostam@example.org", Phone = "09121234567";

    private readonly TempFolder folder = new();
    private readonly RecordingLog serverLog = new();
    private readonly FollowingClock clock = new();
    private readonly GameServer server;

    public JourneyTests() => server = GameServer.Start(new ServerOptions { DataFolder = folder.Path, Clock = clock, Log = serverLog });

    public void Dispose()
    {
        // The server goes before the folder because its data lies in there.
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_player_registered_in_the_window_takes_the_account_to_another_device_and_no_log_holds_a_secret()
    {
        using var first = new GameDriver(new Setup { Server = server });
        clock.Source = first.Clock;
        foreach (string _ in first.Milestones())
            first.Settle();
        first.WaitForMenu();
        // Copied now, because the same static member is read again for the secrets list once the
        // second game has logged in.
        string identity = EncryptDecrypt.ins.imei;

        first.Restart();
        first.WaitForMenu();
        Assert.Equal((Name, Secrets.MaskString(identity)), (Profile.name.GetString(), loading.ins.Loadingimei.Text));
        first.OpenSettings().Tap("اطلاعات تماس");
        first.Fill("شماره موبایل", Phone);
        first.Tap("save phone");
        first.Tap("باشه");
        first.Press(Key.Escape);
        string bindCode = first.BindAddress(Address, server);
        int cards = Profile.MyCards.Count;

        using var second = new GameDriver(new Setup { Server = server });
        string loginCode = second.EnterByAddress(Address, server, entry: "قبلا حساب داشته ام");
        second.RestartAndCompare();

        Assert.Equal((Name, Phone, cards), (Profile.name.GetString(), Profile.Phone.GetString(), Profile.MyCards.Count));
        // One row shows that entering by address joined the existing player and did not register
        // another.
        Assert.Equal(1, server.Administer(call => call.First<int>("SELECT count(*) FROM players")));
        string[] secrets =
            [identity, EncryptDecrypt.ins.imei, second.Runtime.Services.Device.UniqueId, Address, Phone, bindCode, loginCode];
        // Proves that the phone request was logged, so the search below cannot pass merely because
        // nothing was written.
        Assert.Contains(first.Log.Lines, line => line.StartsWith("Address:SetPhone.php", StringComparison.Ordinal));
        Assert.DoesNotContain(first.Log.Lines.Concat(second.Log.Lines).Concat(serverLog.Lines), line => secrets.Any(line.Contains));
    }

    /// <summary>The server keeps the time of the game that is being played.</summary>
    private sealed class FollowingClock : TimeProvider
    {
        /// <summary>
        /// The server starts in the constructor, before a game exists, so a manual clock stands in
        /// until the test assigns a game's clock.
        /// </summary>
        public TimeProvider Source { get; set; } = new ManualClock(new Setup().Now);

        public override long TimestampFrequency => Source.TimestampFrequency;

        public override long GetTimestamp() => Source.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => Source.GetUtcNow();
    }
}
