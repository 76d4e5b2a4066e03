namespace Harvostel.Game.State;

/// <summary>
/// What features do when a hub passes one of its moments, each at the order that it names, so that a feature hooks in from
/// its own folder and the hub names none of them. Reactions of one order run in the order in which they were added.
/// </summary>
public sealed class Reactions<TBase>
{
    private readonly Dictionary<Type, List<(int Order, Delegate Reaction)>> byMoment = [];

    public void On<TMoment>(int order, Action<TMoment> reaction) where TMoment : TBase
    {
        if (!byMoment.TryGetValue(typeof(TMoment), out var reactions))
            byMoment[typeof(TMoment)] = reactions = [];
        reactions.Insert(reactions.Count(entry => entry.Order <= order), (order, reaction));
    }

    public TMoment Raise<TMoment>(TMoment moment) where TMoment : TBase
    {
        foreach (var (_, reaction) in byMoment.GetValueOrDefault(typeof(TMoment), []).ToList())
            ((Action<TMoment>)reaction)(moment);
        return moment;
    }
}
