using Harvostel.Server.Events;

namespace Harvostel.Driver;

public static class FestivalSteps
{
    /// <summary>Logs in with stars in the running festival, and opens its window.</summary>
    public static GameDriver EnterFestival(this GameDriver game, int stars)
    {
        game.Create(new Account());
        game.OnServer(call => Festival.At(call.Now).Board.Add(call, stars));
        game.WaitForMenu().Tap("festival");
        return game;
    }
}
