using Harvostel.Game.Sounds;

namespace Harvostel.Game.State;

/// <summary>Fires a beam from a card to each of its targets, which are asked for at each firing.</summary>
public sealed class CardLaserController(Node cardCenter, Func<IEnumerable<Node>> targets, Node mainCanvas) : Component
{
    private readonly List<LaserBeam> beams = [];
    private readonly AudioSource sound = new();

    public void FireAll()
    {
        beams.RemoveAll(beam => beam.Node.IsDestroyed);
        foreach (var target in targets())
        {
            var beam = beams.Find(spent => !spent.Node.IsOn);
            if (beam is null)
                beams.Add(beam = mainCanvas.Mount(new LaserBeam(Theme.Sky)));
            beam.Fire(cardCenter, target);
        }
        sound.Play(Sfx.Laser);
    }
}
