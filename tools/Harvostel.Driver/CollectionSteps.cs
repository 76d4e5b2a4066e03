using Harvostel.Game.Cards;
using Harvostel.Server.Cards;

namespace Harvostel.Driver;

public static class CollectionSteps
{
    extension(GameDriver game)
    {
        /// <summary>Opens the cards tab and waits until all its cards are there.</summary>
        public void OpenCollection()
        {
            game.Tap("cards tab");
            game.WaitUntil(() => !MyCardsMenu.ins.MustGiveFromFirst);
        }

        /// <summary>Taps the first card with this catalogue id that takes taps and is not chosen yet.</summary>
        public void TapCard(string id)
        {
            WrestlerCard? card = null;
            game.WaitUntil(() =>
                (card = game.ShownCards().FirstOrDefault(view =>
                    view is { InMatchCard: false, AddToSelList: false } && view.mydata.Id == id)) is not null);
            game.Tap(card!.Node);
        }

        public IEnumerable<WrestlerCard> ShownCards() =>
            game.Runtime.Scene.Root.Descendants().Where(node => node.IsShown).Select(node => node.Get<WrestlerCard>())
                .OfType<WrestlerCard>();

        /// <summary>Changes the first copy of a card on the server. The game learns of it at its next login.</summary>
        public void ChangeCard(string id, Func<Card, Card> change) =>
            game.OnServer(call => OwnedCards.Save(call, change(OwnedCards.All(call).First(card => card.Id == id))));
    }
}
