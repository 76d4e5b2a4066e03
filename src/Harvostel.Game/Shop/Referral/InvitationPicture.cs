namespace Harvostel.Game.Shop;

/// <summary>The picture that goes with a shared invitation: the game's icon over the code that the friend types in.</summary>
public sealed record InvitationPicture(string Code) : Picture
{
    public const float Side = 512;

    public override SKSize? NaturalSize => new SKSize(Side, Side);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        canvas.Plate(4, 4, Side - 8, Side - 8, 56, new Wash(Theme.SkyTop, Theme.SkyBottom));
        canvas.Rays(Side / 2, 178, 300, 18, Theme.White.Faint(0.12f));
        canvas.Stamp(Icons.App, Side / 2, 170, 250);
        canvas.Plate(40, 326, Side - 80, 150, 36, Theme.Night);
        canvas.Lettering("کد دعوت", Side / 2, 360, 38, Theme.Mist, Side - 140);
        canvas.Lettering(Code, Side / 2, 428, 78, Theme.Gold, Side - 120);
    }
}
