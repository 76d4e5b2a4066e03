using Harvostel.Game.Backend;
using Harvostel.Game.Events;
using Harvostel.Server.Events;

namespace Harvostel.Driver;

/// <summary>The ways into the weekly ladders and the grand prize.</summary>
public static class LadderSteps
{
    /// <summary>Noon of a day in the usual week.</summary>
    public static Setup On(DayOfWeek day) => new() { Now = new Setup().Now.AddDays(day - new Setup().Now.DayOfWeek) };

    extension(GameDriver game)
    {
        /// <summary>Logs in with a run under way, and opens its screen.</summary>
        public GameDriver EnterLadder(Ladder ladder, LadderRun run, Account? account = null)
        {
            game.Create(account ?? new Account());
            game.OnServer(call => ladder.Save(call, run));
            game.WaitForMenu().OpenLadder();
            return game;
        }

        public void OpenLadder()
        {
            game.Tap("events tab");
            game.Tap($"open {EncryptDecrypt.ins.CurrentLadder.Kind.Name}");
            game.Settle();
        }

        /// <summary>From the ladder's screen through a match and back.</summary>
        public void PlayLadderMatch(bool win)
        {
            game.Tap("ladder match");
            game.FillDeck();
            game.Search();
            game.PlayMatch(win);
        }

        /// <summary>Logs in with some stops won, and opens the grand prize.</summary>
        public GameDriver EnterGrandPrize(int stopsWon, Account? account = null)
        {
            game.Create(account ?? new Account());
            game.OnServer(call => GrandPrizeOperations.SetStopsWon(call, stopsWon));
            game.WaitForMenu().OpenGrandPrize();
            return game;
        }

        public void OpenGrandPrize()
        {
            game.Tap("play");
            game.Tap("grand prize");
            game.WaitUntil(() => GrandPrize.ins.IsShown);
        }

        /// <summary>From the grand prize's screen until the result is up.</summary>
        public void PlayGrandPrizeMatch(bool win)
        {
            game.Tap("grand prize play");
            game.FillDeck();
            game.Search();
            game.PlayMatch(win);
            game.Settle();
        }
    }
}
