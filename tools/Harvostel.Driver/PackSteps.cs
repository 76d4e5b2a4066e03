using Harvostel.Game.Cards;
using Harvostel.Server.Cards;

namespace Harvostel.Driver;

/// <summary>Packs, granted currency and draft picks, by pointer.</summary>
public static class PackSteps
{
    extension(GameDriver game)
    {
        /// <summary>Waits for a pack or a granted currency to come up, taps through it to its end and closes the window.</summary>
        public void TakePrize()
        {
            game.RevealPack();
            game.Tap("take prize");
        }

        /// <summary>Taps through the pack on screen until all its cards lie together.</summary>
        public void RevealPack()
        {
            game.WaitUntil(() => PackOpenController.ins.IsShown);
            for (int taps = 0; taps < 40 && !game.CanTap("take prize"); taps++)
            {
                game.Tap("reveal");
                game.Wait(0.4);
            }
        }

        /// <summary>On the draft board, turns the first closed slot over and puts its card away.</summary>
        public void MakePick()
        {
            game.Tap($"pick {Enumerable.Range(0, DraftClasses.Picks).Except(DraftPicks.ins.opened_picks).First()}");
            game.Tap("take pick");
        }

        /// <summary>Puts packs of these types into the slots on the server; the next login finds them.</summary>
        public void StockSlots(params int[] types) => game.OnServer(call => Array.ForEach(types, type => PackSlots.Put(call, type)));

        /// <summary>Grants draft picks on the server; the next login finds them.</summary>
        public void StockPicks(int count) => game.OnServer(call => Draft.Grant(call, count, [], capped: false));
    }
}
