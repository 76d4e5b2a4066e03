using Harvostel.Game.Minigames;

namespace Harvostel.Driver;

/// <summary>The games of the mode-select panel that need no match: the clown boss, chance cards and the grid duel.</summary>
public static class TableGameSteps
{
    private static GardanChalengePanel Duel => GardanChalengePanel.ins;

    extension(GameDriver game)
    {
        /// <summary>From the main menu, past the help that greets a new clown.</summary>
        public void OpenClown()
        {
            game.Tap("play");
            game.Tap("clown");
            game.Wait(0.4);
            if (game.CanTap("فهمیدم"))
                game.Tap("فهمیدم");
        }

        public void TapClown(int times)
        {
            for (int tap = 0; tap < times; tap++)
                game.Tap("clown face");
        }

        /// <summary>Waits for the player's turn; false when the duel has ended instead.</summary>
        public bool WaitForDuelTurn()
        {
            game.WaitUntil(() => Duel.Hand.Any(card => card.CanDrag) || game.CanTap("دوئل دوباره"));
            return Duel.Hand.Any(card => card.CanDrag);
        }

        /// <summary>Drags a card to the cell where it gains most, or least.</summary>
        public void MakeDuelMove(bool well)
        {
            var moves = Duel.Hand.SelectMany(card =>
                Enumerable.Range(0, DuelRules.Cells).Where(cell => Duel.Cells[cell] is null).Select(cell => (card, cell)));
            var (card, cell) = moves.MaxBy(move => Gain(move.card, move.cell) * (well ? 1 : -1));
            game.Drag(card.Centre, Duel.AllSlot[cell].Centre);
        }

        public void PlayDuel(bool well)
        {
            while (game.WaitForDuelTurn())
                game.MakeDuelMove(well);
        }
    }

    private static int Gain(DuelCard card, int cell) =>
        DuelRules.Challenged(cell, other => Duel.Cells[other] is { IsP1: false }) is not { } target ? 0
        : DuelRules.PlayerWins(card.Wrestler, Duel.Cells[target]!.Wrestler) ? 1 : -1;
}
