namespace Harvostel.Game.Cards;

/// <summary>The second page of the techniques tab: the choice of a coach, and from then on the coach and the three powers.</summary>
public sealed class PowerManager : Singleton<PowerManager>
{
    private readonly Node staff = new Column(12).At(Anchors.Top);

    public SelectCoachPanel SelectCoachPanel { get; } = new();
    public CoachPanel CoachPanel { get; } = new();

    /// <summary>In the order of <see cref="Power.Ids"/>.</summary>
    public IReadOnlyList<PowerPanel> PowerPanels { get; } = [.. Power.Ids.Select(id => new PowerPanel(id))];

    /// <summary>Shows what the profile holds.</summary>
    public void Refresh()
    {
        if (Profile.Coach is { Id.Length: > 0 })
            CoachSelected();
        else
            (SelectCoachPanel.Node.IsOn, staff.IsOn) = (true, false);
    }

    public void CoachSelected()
    {
        CoachPanel.SetData();
        foreach (var power in Profile.Mypower)
            PowerPanels.FirstOrDefault(panel => panel.Mydata.Id == power.Id)?.SetData(power);
        (SelectCoachPanel.Node.IsOn, staff.IsOn) = (false, true);
    }

    protected override Node Build() =>
        new Node().Fill().With(SelectCoachPanel, staff.With(CoachPanel).With(PowerPanels.Select(panel => panel.Node)));

    protected override void OnEnable() => Refresh();
}
