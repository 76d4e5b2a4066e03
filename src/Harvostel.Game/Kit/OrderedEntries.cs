namespace Harvostel.Game.Kit;

/// <summary>Keeps the children of a container in an order that does not depend on which feature added its own first.</summary>
public sealed class OrderedEntries(Node container)
{
    private readonly Dictionary<Node, int> orders = [];

    public Node Container => container;

    public T Add<T>(int order, T entry) where T : Node
    {
        int index = container.Children.Count(child => orders.GetValueOrDefault(child) <= order);
        orders[entry] = order;
        container.Add(entry).SetIndex(index);
        return entry;
    }
}
