namespace Harvostel.Game.State;

/// <summary>Reveals nodes one after another, in real time, each time its own is shown.</summary>
public sealed class activechild(IReadOnlyList<Node> AllChild, IReadOnlyList<float> pauses) : Component
{
    protected override void OnEnable() => Run(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        foreach (var child in AllChild)
            child.Hide();
        foreach (var (child, pause) in AllChild.Zip(pauses))
        {
            child.Show();
            yield return Wait.RealSeconds(pause);
        }
    }
}
