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
