using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

/// <summary>The clown's pack duel. It is a kind of match to the server and the pack opener, but never comes to the hall.</summary>
public sealed class ClownMode : MatchMode
{
    public static readonly ClownMode Only = new();

    private ClownMode()
    {
    }

    public override GameMode Kind => GameMode.CrazyCard;
    public override string Caption => ExhibitionMode.Only.Caption;
    public override bool HasResultWindow => false;
    public override bool OpensPacksInPlace => true;

    public override void Start(SquenceControler director)
    {
    }
}
