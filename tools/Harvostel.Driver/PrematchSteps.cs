using Harvostel.Game.Match;
using Harvostel.Game.Events;
using Harvostel.Game.Kit;
using Harvostel.Game.Shop;
using Harvostel.Game.State;

namespace Harvostel.Driver;

/// <summary>The way from the main menu into a match, and from its result back.</summary>
public static class PrematchSteps
{
    private const double RatingPromptDelay = 1.1;

    extension(GameDriver game)
    {
        /// <summary>From the main menu until the opponent is found, with the four best cards that are not resting.</summary>
        public void StartMatch(string mode = "exhibition", bool fast = false)
        {
            game.ChooseMode(mode);
            game.FillDeck();
            if (fast)
                game.Tap("مسابقه سریع");
            game.Search();
        }

        /// <param name="mode">The name of a card of the mode menu.</param>
        public void ChooseMode(string mode = "exhibition")
        {
            game.CloseAfterMatchOffer();
            game.Tap("play");
            game.Tap(mode);
            game.WaitUntil(() => PrematchWindow.ins.IsShown);
        }

        /// <summary>Fills the free slots and goes on to the boosters.</summary>
        public void FillDeck()
        {
            var window = PrematchWindow.ins;
            game.WaitUntil(() => window.IsShown && window.Cards.Count == Hubs.Profile.MyCards.Count);
            game.Settle();
            while (window.SelectCount < MyDeck.Size)
            {
                game.WaitUntil(() => window.Cards.Any(card => !card.InRest && !card.Selected), mostSeconds: 600);
                game.Tap(window.Cards.First(card => !card.InRest && !card.Selected).Node);
            }
            game.Tap("deck done");
            game.Settle();
        }

        /// <summary>From the boosters until the opponent is found.</summary>
        public void Search()
        {
            game.Tap("start match");
            game.WaitUntil(() => !PrematchWindow.ins.IsShown);
        }

        /// <summary>Waits for the result, accepts a defeat rather than pay for it, and closes the window.</summary>
        /// <param name="closeOffer">Waits for what flies to the menu to land, and closes the window that may follow.</param>
        public void LeaveResult(bool closeOffer = true)
        {
            game.WaitUntil(() => game.CanTap("leave result") || game.CanTap("قبول شکست"));
            game.Tap(game.CanTap("قبول شکست") ? "قبول شکست" : "leave result");
            game.WaitUntil(() => !EndGameWindow.ins.IsShown);
            if (closeOffer)
                game.CloseAfterMatchOffer();
        }

        /// <summary>Waits for the earnings to fly and the league's points to count up, and closes the windows that may follow
        /// them.</summary>
        public void CloseAfterMatchOffer()
        {
            game.Frame();
            game.WaitUntil(() => !GuiManager.ins.ScreenLocker.IsShown && !LeagueManager.ins.IsCountingUp);
            // The rating prompt may bring one a second later, and another may follow the first.
            for (int shown = 0; shown < 3; shown++)
            {
                game.Wait(RatingPromptDelay);
                if (AfterMatchWindow() is not { } window)
                    return;
                game.Tap(window.CloseButton);
            }
        }
    }

    private static Dialog? AfterMatchWindow() =>
        new[] { AdsOffer.ins.Node, OpenMyUrl.ins.RateWin, OpenMyUrl.ins.SocialWin }.OfType<Dialog>().FirstOrDefault(window =>
            window.IsShown);
}
