using Harvostel.Game.State;
using Harvostel.Server.Events;

namespace Harvostel.Driver;

/// <summary>The leagues and the Olympic event.</summary>
public static class LeagueSteps
{
    extension(GameDriver game)
    {
        /// <summary>Adds to this week's league points on the server.</summary>
        public void StockPoints(int points) => game.OnServer(call => WeeklyLeague.Of(call).Board.Add(call, points));

        /// <summary>Adds to the stars of a player who has entered the Olympic qualification, on the server.</summary>
        public void StockOlympicStars(int stars) => game.OnServer(call => OlympicSeason.At(call.Now).Race.Add(call, stars));

        /// <summary>Opens the Olympic screen, and closes the window that greets a visitor.</summary>
        public void OpenOlympics()
        {
            game.Tap("olympic");
            game.Settle();
            game.Uncover("qualification");
        }

        /// <summary>Starts again after some days, and stops at whatever greets the player.</summary>
        public void ComeBackAfter(int days)
        {
            game.Restart(TimeSpan.FromDays(days));
            game.WaitUntil(() => !loading.ins.IsShown);
            game.Wait(2);
        }

        /// <summary>Closes the windows that stand over a control.</summary>
        public void Uncover(string control)
        {
            // A window that deals its cards first can be closed only once it has dealt them.
            for (int windows = 0; windows < 20 && !game.CanTap(control); windows++)
            {
                game.Press(Key.Escape);
                game.Settle();
            }
        }
    }
}
