/*
 * Shows a card's stats as a grid of captioned numbers and marks the one in play by colour, frame
 * and size. SetData fills the numbers, clears the mark and shows the panel; ShowAbility then moves
 * the mark, and DeleteMe only hides the node, so the next SetData brings it back. Captions, labels
 * and markers are matched by index, which is also the stat's id.
 */
namespace Harvostel.Game.Match;

/// <summary>The four stats of a card in the hand, large enough to compare, with the one in play picked out.</summary>
public sealed class MatchDataPanel : Component
{
    private static readonly SKColor Grey = (SKColor)new SKColorF(0.75f, 0.75f, 0.75f), Selected = (SKColor)new SKColorF(1, 0.8f, 0);

    private readonly Node[] markers =
        [.. Stats.Captions.Select(_ => new Image(new Panel(Theme.Night, 9, 2) { LineColour = Selected }).Fill(-1).Hidden())];

    /// <summary>By stat.</summary>
    public IReadOnlyList<Label> Texts { get; } = [.. Stats.Captions.Select(_ => Labels.Number("", 21))];

    public static string ExchangeNum(long num) => Numbers.Abbreviate(num, thousandsFrom: 100_000);

    public void SetData(Wrestler w)
    {
        for (int stat = 0; stat < Texts.Count; stat++)
            Texts[stat].Text = ExchangeNum(w[stat]);
        HideMe();
        Node.Show();
    }

    public void ShowAbility(int AbilityId)
    {
        for (int stat = 0; stat < Texts.Count; stat++)
        {
            // At most one index matches: id 2 marks the third stat and resets the others, while -1
            // matches none and so clears the mark.
            bool inPlay = stat == AbilityId;
            (Texts[stat].Colour, markers[stat].IsOn) = (inPlay ? Selected : Grey, inPlay);
            Texts[stat].ScaleTo(inPlay ? 1.3f : 1, 0.3f, Ease.Back);
        }
    }

    /// <summary>Picks out no stat.</summary>
    public void HideMe() => ShowAbility(-1);

    public void DeleteMe() => Node.Hide();

    protected override Node Build() => new Image(Panel.Navy with { Radius = 14, Line = 3 }) { IgnoresPointer = true }.Sized(166, 86).With(
        new Grid(2, 78, 39, 1).With(Stats.Captions.Select((caption, stat) => new Node().Sized(78, 39).With(
            markers[stat],
            Labels.Number(caption, 14).Coloured(Theme.Mist).At(Anchors.Top).Sized(70, 16),
            Texts[stat].At(Anchors.Bottom, 0, 2).Sized(56, 27)))));
}
