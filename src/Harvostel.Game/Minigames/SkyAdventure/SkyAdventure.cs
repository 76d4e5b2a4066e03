namespace Harvostel.Game.Minigames;

/// <summary>The climb of seven platforms that the server runs among 100 players.</summary>
public sealed partial class SkyAdventure : Singleton<SkyAdventure>
{
    public enum Status
    {
        NotStarted,
        Started,
        Finished,
        Losed,
        Locked,
        Waiting,
    }

    public Status MyStatus { get; private set; }

    /// <summary>Takes over when the result window has closed. False when no climb runs, and the currencies may fly at once.</summary>
    public bool FollowsMatch(int result) => MyStatus == Status.Started && result != 0;

    public void Close()
    {
        Node.Hide();
    }

    protected override Node Build() => new Node().Hidden();
}
