/*
 * Fills one scrolling grid with the catalogue's cards on start, and is opened from a menu entry
 * that exists only in debug mode.
 */
namespace Harvostel.Game.Cards;

/// <summary>A developer's view of every card in the catalogue.</summary>
public sealed class TestAllWrestlerCards : Component
{
    private const float CardWidth = 220;

    private readonly Grid CreatRoot = new(3, CardWidth, CardWidth * CardArt.Height / CardArt.Width, 10);

    /// <summary>
    /// Adds to what the grid already holds, so a second call for the same level would show its
    /// cards twice.
    /// </summary>
    public void Show(int level) =>
        CreatRoot.With(LocalDataCtrl.ins.WrestlersOf(level).Select(card => WrestlerCard.ForShow(card, CardWidth).Node));

    protected override Node Build() => new Page("همه کارت ها", () => Node.Hide(), Backdrop.Menu).Holding(new ScrollView(CreatRoot).Fill());

    protected override void OnCreate()
    {
        if (GameSettings.Current.Debug)
            MoreMenu.ins.Add(91, Icons.Cards, "همه کارت ها", Theme.Navy, Node.Show);
    }

    protected override void OnStart()
    {
        for (int level = 0; level < Rarity.Count; level++)
            Show(level);
    }
}
