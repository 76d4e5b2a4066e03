/*
 * Plays the card duel from a drag to the result, driving the first move by raw pointer events and
 * the rest through the driver.
 */
using Harvostel.Game.Minigames;

namespace Harvostel.Tour.Routes;

internal sealed class DuelRoute : IRoute
{
    public string Name => "duel";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.Tap("play");
        game.Tap("duel");
        game.WaitForDuelTurn();
        // The pointer is let go only after the stop, so the card is still held in mid-drag there.
        game.Runtime.Input.PointerDown(GardanChalengePanel.ins.Hand.First().Centre);
        game.Runtime.Input.PointerMove(new Vector2(400, 640));
        tour.Stop("dragging");
        game.Runtime.Input.PointerUp(new Vector2(400, 1000));
        game.Wait(0.3);
        game.MakeDuelMove(well: true);
        game.WaitFor("مبارزه!");
        tour.Stop("challenge");
        tour.Stop("bout", 3.5);
        game.PlayDuel(well: true);
        tour.Stop("result");
    }
}
