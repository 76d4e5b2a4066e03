using Harvostel.Game.Events;
using Harvostel.Game.Minigames;
using Harvostel.Game.State;
using Harvostel.Server.Events;
using Harvostel.Server.Minigames;

namespace Harvostel.Driver;

/// <summary>Steps of the magic bag, the sky adventure and the challenges.</summary>
public static class MinigameSteps
{
    extension(GameDriver game)
    {
        public MagicBagManager OpenBag()
        {
            game.Tap("magic bag");
            game.Settle();
            if (game.CanTap("باشه"))
                game.Tap("باشه");
            return MagicBagManager.ins;
        }

        /// <summary>Places the colours that the code has at these positions, in this order.</summary>
        public void PlaceColours(params int[] positions)
        {
            foreach (var colour in Array.ConvertAll(positions, position => MagicBagManager.ins.secretCode[position]))
                game.Tap($"colour {colour}");
        }

        /// <summary>Fills the open slots of the row with the right colours.</summary>
        public void SolveRow() =>
            game.PlaceColours([.. MagicBagManager.ins.CurrentRow.Index().Where(slot => !slot.Item.IsFull).Select(slot => slot.Index)]);

        public void WaitUntilUnlocked() => game.WaitUntil(() => !GuiManager.ins.ScreenLocker.IsShown);

        /// <summary>Puts a running climb on the server and logs in again.</summary>
        public void ResumeClimb(int stage, int climbers = 20)
        {
            game.OnServer(call => new SkyRun { Stage = stage, Climbers = climbers, EndsAt = call.Now + SkyRun.Length }.Save(call));
            game.RestartAndCompare();
        }

        /// <summary>Has the device and the server count matches for the challenges, without playing them.</summary>
        public void CountMatches(int count)
        {
            for (int match = 0; match < count; match++)
            {
                game.OnServer(ChallengeOperations.CountMatch);
                game.Clock.Advance(TimeSpan.FromSeconds(11));
                game.Frame();
                MatchChallengeManager.ins.AddMatch();
            }
        }

        /// <summary>Plays an exhibition match from the main menu up to its result window.</summary>
        public void PlayExhibition(bool win)
        {
            game.StartMatch(fast: true);
            game.PlayMatch(win);
        }
    }
}
