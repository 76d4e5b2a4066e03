namespace Harvostel.Game.State;

/// <summary>Adds messages to a list and raises a mark until the list is next shown. A message's first child is its label.</summary>
public sealed class MessageContrlloer(Func<Node> Msgobj, Node Root, Node AlarmObj) : Component
{
    /// <summary>The message added last.</summary>
    public Node? msgtemp { get; private set; }

    public void AddMsg(string text)
    {
        msgtemp = Root.Add(Msgobj());
        ((Label)msgtemp.Children[0]).Text = text;
        AlarmObj.Show();
    }

    protected override void OnEnable() => AlarmObj.Hide();
}
