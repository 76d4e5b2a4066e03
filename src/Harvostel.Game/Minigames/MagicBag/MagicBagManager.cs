namespace Harvostel.Game.Minigames;

/// <summary>The magic bag: a code-breaking game of 15 levels.</summary>
public sealed partial class MagicBagManager : Singleton<MagicBagManager>
{
    public enum GameColor
    {
        Red,
        Blue,
        Green,
        Yellow,
        Purple,
        Magenta,
        White,
    }

    public int Attempts { get; private set; } = 5;

    public void AddAttempt(int count) => Attempts += count;

    protected override Node Build() => new Node().Hidden();
}
