namespace Harvostel.Game.Cards;

/// <summary>One line of a pack's contents: so many cards of one rarity.</summary>
public sealed class PackData : Component
{
    private readonly Image Myim = new Image(new RarityChip(0)).At(Anchors.Right, -16).Sized(42, 60);
    private readonly Label Cap = Labels.PaperTitle("", 32).Aligned(Align.Right).Fill(110, 0, 74, 0);
    private readonly Label Counttxt = Labels.PaperTitle("", 38).At(Anchors.Left, 16).Sized(80, 56);

    /// <param name="Type">The rarity's prefix. Packs hold no superheroes, so theirs changes nothing, like any unknown one.</param>
    public void SetData(string Type, int Count)
    {
        int level = Enumerable.Range(0, (int)CardRarity.Superhero).FirstOrDefault(candidate => Rarity.Of(candidate).Prefix == Type, -1);
        if (level >= 0)
            (Myim.Picture, Cap.Text, Counttxt.Text) = (new RarityChip(level), "کارت " + Rarity.Of(level).Caption, $"x{Count}");
    }

    protected override Node Build() => new Image(Panel.PaperWell).Wide(72).With(Myim, Cap, Counttxt);
}
