namespace Harvostel.Game.Events;

/// <summary>The prizes of a board's first ranks side by side, each in a spotlight with its rank and its name.</summary>
public sealed class PrizeShowcase : Row
{
    private const int MostPrizes = 3;

    private static readonly SKColor[] Lights = [Theme.Gold, Theme.Sky, Theme.Orange];
    private static readonly string[] Ranks = ["نفر اول", "نفر دوم", "نفر سوم"];

    private readonly float height;

    public PrizeShowcase(float height = 150) : base(10) => this.height = height;

    /// <summary>Stops at the shorter list.</summary>
    public void Display(IEnumerable<string> captions, IEnumerable<string> ids)
    {
        DestroyChildren();
        foreach (var (index, (caption, id)) in captions.Zip(ids).Where(prize => prize.First.Length > 0).Take(MostPrizes).Index())
        {
            Add(new Image(new Spotlight(Lights[index])).Sized(220, height).With(
                new Image(RemoteConfigue.GetSprite(id)).At(0, -12).Sized(height * 0.6f),
                Labels.Title(Ranks[index], 20).At(Anchors.TopRight, -10, 6),
                Labels.Title(caption, 27).Wide(38, 10).At(Anchors.Bottom, 0, -6)));
        }
    }
}
