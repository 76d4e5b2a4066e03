using System.Net.Http.Json;
using Harvostel.Server.State;
using Harvostel.Game.Shop;
using Harvostel.Game.State;

namespace Harvostel.Driver;

/// <summary>The shop's gifts and the entries of the header's menu.</summary>
public static class ShopSteps
{
    extension(GameDriver game)
    {
        public void OpenFromMenu(string entry)
        {
            game.Tap("more");
            game.Tap(entry);
            game.Settle();
        }

        /// <summary>Opens the Olympic screen's showcase and turns it to a page, from 1, once that page has dealt its cards.</summary>
        public void TurnShowcaseTo(int page)
        {
            if (!OlympicOfferMnager.ins.IsShown)
                game.Tap("olympic offers");
            while (OlympicOfferMnager.ins.index != page - 1)
                game.Tap("next offer");
            game.WaitUntil(() => game.CanTap("next offer"));
        }

        /// <summary>Makes the player one who has spent the most, with the same balance, and starts the game again so that it sorts them
        /// anew.</summary>
        public void SpendTheMost()
        {
            game.OnServer(call =>
            {
                call.Wallet.Change(Server.State.Currency.Gem, 6000);
                call.Wallet.Change(Server.State.Currency.Gem, -6000);
            });
            game.RestartAndCompare();
        }

        /// <summary>Claims the shop's gift of today as a second device of the same account would, behind this game's back.</summary>
        public void TakeTheGiftOnAnotherDevice()
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            var body = new
            {
                imei = game.Runtime.Services.Device.UniqueId,
                TodayDay = Game.Backend.RemoteConfigue.ins.DayOfMonth,
                GiftType = 0,
                GiftCount = 100
            };
            var content = JsonContent.Create(body, options: System.Text.Json.JsonSerializerOptions.Default);
            http.PostAsync(new Uri(game.Server.Address, "/V2/GetDailyDealGift.php"), content).Result.EnsureSuccessStatusCode();
        }

        /// <summary>Makes it so many days into the login calendar, with the next one due since a while ago.</summary>
        public void CollectedDays(int days, int dueForSeconds = 60)
        {
            int due = Hubs.NowUnix - dueForSeconds;
            game.Prefs.SetInt("DailyDay", days);
            game.Prefs.SetInt("NextDailyGive", due);

            // The server holds the calendar too: the day before, collected a day before the next one fell due.
            game.OnServer(call => RewardSteps.Set(call, "calendar", days - 1, due - 86_400));
        }
    }
}
