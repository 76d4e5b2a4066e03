namespace Harvostel.Game.State;

/// <summary>Holds other nodes back for a while each time its own is shown.</summary>
public sealed class ActiveOtherObjs(float ActiveTime, params Node[] AllObjs) : Component
{
    public void ActiveNow() => Array.ForEach(AllObjs, node => node.Show());

    protected override void OnEnable()
    {
        Array.ForEach(AllObjs, node => node.Hide());
        CancelCalls();
        After(ActiveTime, ActiveNow);
    }
}
