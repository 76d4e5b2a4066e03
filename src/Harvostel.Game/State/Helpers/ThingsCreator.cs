namespace Harvostel.Game.State;

/// <summary>Keeps putting new decorations into random places while its node is shown.</summary>
public sealed class ThingsCreator(Func<Node> obj, IReadOnlyList<Node> AllPos, float mintime, float maxtime) : Component
{
    /// <summary>The one made last.</summary>
    public Node? temp { get; private set; }

    public void Create()
    {
        temp = Random.Pick(AllPos).Add(obj());
        After(Random.Between(mintime, maxtime), Create);
    }

    protected override void OnEnable() => Create();

    // Otherwise every showing would add a chain, and things would pile up unseen.
    protected override void OnDisable() => CancelCalls();
}
