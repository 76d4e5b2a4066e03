/*
 * Lays out one row per stat and keeps the number labels, so that later calls change only their
 * texts. A stat's index ties everything together: the captions, the icons, the card's indexer and
 * the amounts passed in must all follow the same order.
 */
namespace Harvostel.Game.Cards;

/// <summary>A card's four stats as a table, with room beside each for what training adds to it.</summary>
public sealed class StatSheet : Grid
{
    private static readonly SKColor Gain = Theme.Green.Lighter(0.35f);

    private readonly Label[] values, gains;

    public StatSheet(int columns, float rowWidth, float rowHeight, bool withGains = false) : base(columns, rowWidth, rowHeight, 8)
    {
        // With a row of 300 by 40 the caption takes 58 and the room is 178. With gains, each
        // number column gets 89: gains start at 12, values at 101 and end at 190, just short of
        // the caption at 198.
        float captionWidth = rowHeight * 1.45f, room = rowWidth - rowHeight - captionWidth - 24, gainWidth = withGains ? room / 2 : 0;
        values = [.. Stats.Captions.Select(_ =>
            Labels.Number("", rowHeight * 0.58f).At(Anchors.Left, 12 + gainWidth).Sized(room - gainWidth, rowHeight))];
        // Made even without gains, at zero width, so the arrays stay equally long and ShowGains
        // needs no special case.
        gains = [.. values.Select(value =>
            Labels.Number("", value.Style.Size).Coloured(Gain).At(Anchors.Left, 12).Sized(gainWidth, rowHeight))];
        this.With(Stats.Captions.Select((caption, stat) => new Image(new Panel(Theme.Night.Faint(0.62f), 18, 0)).Fill().With(
            new Image(StatIcons.All[stat]).At(Anchors.Right, -10).Sized(rowHeight * 0.76f),
            Labels.Number(caption, rowHeight * 0.46f).Coloured(Theme.Mist).Aligned(Align.Right)
                .At(Anchors.Right, -rowHeight - 4).Sized(captionWidth, rowHeight),
            values[stat],
            gains[stat])));
    }

    public void ShowValues(Wrestler card, Func<long, string> format)
    {
        for (int stat = 0; stat < values.Length; stat++)
            values[stat].Text = format(card[stat]);
    }

    /// <param name="amounts">Null while nothing has been chosen.</param>
    public void ShowGains(IReadOnlyList<int>? amounts)
    {
        // A given list needs an entry for each stat. An amount of zero shows as +0, unlike the
        // plain 0 for no choice.
        for (int stat = 0; stat < gains.Length; stat++)
        {
            gains[stat].Text = amounts is null ? "0" : "+" + CollectionRules.Abbreviate(amounts[stat]);
            gains[stat].Bump();
        }
    }
}
