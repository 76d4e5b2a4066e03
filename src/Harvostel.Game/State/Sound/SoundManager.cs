namespace Harvostel.Game.State;

public sealed class SoundManager : Singleton<SoundManager>
{
    public void Click() { }
}
