namespace Harvostel.Game.Events;

/// <summary>A city on the grand prize's road: won, next with the player's logo over it, or still locked.</summary>
public sealed class CityPin : Node
{
    private readonly Image mat = new(), sign = new(), logo = new(), glow = new(Icons.Burst);
    private readonly Label name = Labels.Title("", 25);

    public CityPin() => this.With(
        glow.Sized(170).Having(Motion.Spin(9)), mat.Sized(84, 68), sign.At(0, -5).Sized(40), logo.At(0, -28).Sized(76).Having(Motion.Bob()),
        name.At(0, 50).Sized(170, 36));

    /// <param name="ahead">How many wins away it is; below 0 it is won.</param>
    public void Show(string city, int ahead)
    {
        mat.Picture = new Slab(ahead < 0 ? Theme.Green : ahead == 0 ? Theme.Gold : Theme.Navy, 40);
        (name.Text, sign.Picture, logo.Picture) = (city, ahead < 0 ? Icons.Tick : Icons.Lock, Logos.Of(Profile.LogoId.GetInt()));
        (sign.IsOn, logo.IsOn, glow.IsOn) = (ahead != 0, ahead == 0, ahead == 0);
    }
}
