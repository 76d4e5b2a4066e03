using Harvostel.Game.Sounds;

namespace Harvostel.Game.State;

/// <summary>Thunder, at once and then every six to nine seconds while its node is shown.</summary>
public sealed class ThunderGenerator : Component
{
    public AudioSource AS { get; } = new() { Clip = Sfx.Thunder };

    protected override void OnEnable() => Run(Storm());

    protected override void OnDisable() => AS.Stop();

    private IEnumerable<Wait> Storm()
    {
        while (true)
        {
            AS.Play();
            yield return Wait.Seconds(Random.Between(6, 9));
        }
    }
}
