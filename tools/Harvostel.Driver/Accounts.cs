using System.Net.Http.Json;
using Harvostel.Game.State;
using Harvostel.Server.Cards;
using Harvostel.Server.Core;
using Harvostel.Server.State;

namespace Harvostel.Driver;

/// <summary>A player who is past the tutorial.</summary>
public sealed record Account
{
    public string Name { get; init; } = "پهلوان";
    public int Level { get; init; } = 5;
    public long Coins { get; init; } = 12_000;
    public int Gems { get; init; } = 340;
    public int Energy { get; init; } = 1250;

    /// <summary>From 1 on, the player has coach "c0" at this level and the three powers at level 1.</summary>
    public int CoachLevel { get; init; }

    /// <summary>This device has already told the player what the version brings.</summary>
    public bool SawWhatIsNew { get; init; } = true;

    /// <summary>Catalogue ids.</summary>
    public IReadOnlyList<string> Cards { get; init; } = ["l3", "up4", "up9", "p2", "p5", "p8", "c1", "c2", "c3"];
}

/// <summary>The short way to a game in mid-life: the account is put on the server, and the real login fetches it.</summary>
public static class Accounts
{
    extension(GameDriver game)
    {
        /// <summary>Creates the account, logs in and waits in the main menu.</summary>
        public GameDriver Enter(Account? account = null)
        {
            game.Create(account ?? new Account());
            return game.WaitForMenu();
        }

        /// <summary>Creates the account for this device, before the game has asked for it.</summary>
        public void Create(Account account)
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            var registration = new { imei = game.Identity, name = account.Name, LogoId = 0, Version = "1.0", Market = "bazzar" };
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(game.Server.Address, "/V2/RegisterNew.php"));
            request.Content = JsonContent.Create(registration, options: System.Text.Json.JsonSerializerOptions.Default);
            http.Send(request).EnsureSuccessStatusCode();
            if (account.SawWhatIsNew)
                game.Prefs.SetInt("UpdateShowed", 1);

            var catalogue = DataFiles.Read("wrestlers.json").Items.Select(row => new Wrestler().Init(row)).ToDictionary(card => card.Id);
            game.OnServer(call =>
            {
                Players.Save(call, call.Player with { Level = account.Level });
                foreach (var (currency, amount) in new[] { (Currency.Coin, account.Coins), (Currency.Gem, account.Gems),
                    (Currency.Energy, account.Energy) })
                    call.Wallet.Change(currency, amount - call.Wallet[currency]);
                if (account.CoachLevel > 0)
                    Staff.Hire(call, "c0", account.CoachLevel);
                foreach (var card in account.Cards.Select(id => catalogue[id]))
                    OwnedCards.Add(call, Card.Read(Body.Parse(card.ToListRecord().ToJsonString())));
            });
        }

        /// <summary>Waits until the start-up is over and the play button can be tapped, closing what greets the player on the
        /// way.</summary>
        public GameDriver WaitForMenu()
        {
            game.WaitUntil(() => !loading.ins.IsShown);
            game.Wait(2);
            // An offer window shows its way out only after a moment.
            for (int presses = 0; presses < 12 && !game.CanTap("play"); presses++)
            {
                game.Press(Key.Escape);
                game.Settle();
            }
            game.WaitUntil(() => game.CanTap("play"));
            return game;
        }

        /// <summary>Reads or changes this device's account on the server, behind the game's back.</summary>
        public T OnServer<T>(Func<Call, T> work)
        {
            string identity = game.Identity;
            return game.Server.Administer(call =>
            {
                call.Player = Players.FindByIdentity(call, identity) ?? throw new DriverException("The server does not know this device.");
                return work(call);
            });
        }

        public void OnServer(Action<Call> work) => game.OnServer(call =>
        {
            work(call);
            return true;
        });

        /// <summary>Restarts, and fails unless the new login brings the balances and cards that the game held before. Ends in the
        /// menu.</summary>
        public void RestartAndCompare(TimeSpan later = default)
        {
            game.RestartAndCompareHoldings(later);
            game.WaitForMenu();
        }

        /// <summary>The same, ending as soon as the loading screen has gone.</summary>
        public void RestartAndCompareHoldings(TimeSpan later = default)
        {
            game.Settle();
            string before = Holdings();
            game.Restart(later);
            game.WaitUntil(() => !loading.ins.IsShown);
            if (Holdings() is var after && after != before)
                throw new DriverException($"Before the restart: {before}\nAfter it: {after}");
        }

        private string Identity => game.Runtime.Services.Device.UniqueId;
    }

    private static string Holdings()
    {
        var profile = Hubs.Profile;
        var cards = profile.MyCards.OrderBy(card => card.GenId)
            .Select(card => $"{card.GenId}:{card.Id}:{card.TEC}/{card.SPD}/{card.STA}/{card.GEN}");
        var boosters = profile.MyBoosters.Select(booster => $"{booster.count} {booster.name}");
        return $"level {profile.level}, {profile.coin} coins, {profile.gem} gems, {profile.Energy.GetInt()} energy, "
            + $"{string.Join(", ", boosters)}; {string.Join(' ', cards)}";
    }
}
