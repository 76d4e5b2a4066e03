namespace Harvostel.Game;

public static class GameScene
{
    public static Node Build(GameSettings settings)
    {
        Runtime.Current.Keep(settings);
        return new Node().Fill().With(new State.SoundManager());
    }
}
