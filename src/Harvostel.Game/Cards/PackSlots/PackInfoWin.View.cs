/*
 * Lays out the dialog that describes one pack and fills it for either of two uses: a pack waiting
 * in a slot or one sold for gems. Build places the controls once, and each Show call then resets
 * the picture, colours, counters, level rows and buttons before opening the dialog. The same
 * controls serve both uses, so Show must set whatever differs between them, or the previous pack
 * would shine through.
 */
namespace Harvostel.Game.Cards;

public sealed partial class PackInfoWin
{
    private readonly Dialog dialog;
    private readonly Image stage = new Image().Wide(330);
    private readonly Image PackImage = new Image().Sized(190, 280).Having(Motion.Bob(6));
    private readonly Image light = new Image(Icons.Burst).Sized(520);
    private readonly Counter CoinPanel = new(Icons.Coin, 280, 52), GemPanel = new(Icons.Gem, 200, 52);
    private readonly PackData[] AllPackDataPanel = [new(), new(), new()];
    private readonly Label Timetxt = Labels.PaperTitle();
    private readonly Row timeRow = new(10);
    private readonly SlabButton NprmalBtn, PriceBtn;

    private readonly Animator PackLightAnim = new()
    {
        Default = "cardlight",
        ["cardlight"] = new Clip { Loops = true }.Rotation((0, 0), (14, 360, Ease.Linear)),
    };

    public PackInfoWin()
    {
        dialog = new Dialog("", () => Node.Hide());
        NprmalBtn = Buttons.Main("باز کردن", OpenPack).Named("start pack");
        PriceBtn = Buttons.Price(Icons.Gem, BuyPack).Sized(320, 96).Named("buy pack");
    }

    protected override Node Build() => dialog.Holding(
        stage.With(new Node { Clips = true }.Fill(4).With(light.Having(PackLightAnim)), PackImage),
        new Row(24).With(CoinPanel, GemPanel),
        new Column(8).Wide(0).With(AllPackDataPanel.Select(row => row.Node)),
        timeRow.With(new Image(Icons.Clock).Sized(46), Timetxt),
        NprmalBtn,
        PriceBtn);

    /// <summary>
    /// An empty gems text hides the gem counter. isForSale picks the footer: true leaves just the
    /// price button, false gives the open button and the time row.
    /// </summary>
    private void Show(PackOpenController.PType kind, PackRecipe recipe, string coins, string gems, bool isForSale)
    {
        var art = PackArt.Of(kind);
        dialog.Title.Text = recipe.Name.TrimEnd();
        (PackImage.Picture, stage.Picture) = (art, new Panel(new Wash(art.Colour.Darker(0.35f), art.Colour.Darker(0.75f)), 24));
        light.Tint = art.Colour.Lighter(0.6f);
        (CoinPanel.Label.Text, GemPanel.Label.Text, GemPanel.IsOn) = (coins, gems, gems.Length > 0);
        (PriceBtn.IsOn, NprmalBtn.IsOn, timeRow.IsOn) = (isForSale, !isForSale, !isForSale);

        // Groups the recipe's cards by level and counts them, so levels 1, 1, 1, 2 become two rows
        // holding 3 and 1.
        var rows = recipe.Levels.CountBy(level => level).ToList();
        foreach (var (i, row) in AllPackDataPanel.Index())
        {
            // Rows beyond the number of distinct levels are hidden, which also clears what an
            // earlier pack left in them.
            row.Node.IsOn = i < rows.Count;
            if (row.Node.IsOn)
                row.SetData(Rarity.Of(rows[i].Key).Prefix, rows[i].Value);
        }
        dialog.Show();
    }
}
