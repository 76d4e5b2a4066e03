namespace Harvostel.Game.State;

/// <summary>Shows its items one after another each time its node is shown.</summary>
public sealed class HelperWinow(IReadOnlyList<Node> AllItems, float ActiveDelay) : Component
{
    protected override void OnEnable() => Run(ShowInTurn());

    private IEnumerable<Wait> ShowInTurn()
    {
        foreach (var item in AllItems)
            item.Hide();
        foreach (var item in AllItems)
        {
            item.Show();
            item.Pop();
            yield return Wait.Seconds(ActiveDelay);
        }
    }
}
