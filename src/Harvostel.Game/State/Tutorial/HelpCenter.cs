/*
 * Builds the help dialog from a table of texts and shows one page of it at a time. HelpPage turns
 * each entry of Pages into a node, Build puts them all into the dialog, and Open switches on the
 * current one and off the rest. OnCreate adds the button to MoreMenu that shows the dialog, and
 * OnEnable returns it to the first page.
 */
namespace Harvostel.Game.State;

/// <summary>The pages that explain the game, which the player leafs through in a ring.</summary>
public sealed class HelpCenter : Singleton<HelpCenter>
{
    private static readonly (string Title, (Picture Picture, string Name, string Text)[] Rows)[] Pages =
    [
        ("مسابقه", [
            (Icons.Cards, "تیم چهار نفره", "چهار کارت انتخاب کن؛ هر مسابقه سه کشتی دارد."),
            (Icons.Mat, "ویژگی هر کشتی", "کارتی که در ویژگی اعلام شده قوی تر باشد برنده است."),
            (Icons.Medal, "فن و امتیاز", "برنده یک فن می زند. امتیاز بیشتر، مسابقه را می برد.")]),
        ("کارت ها", [
            (Icons.Gift, "بسته و انتخاب کارت", "با برد و باز کردن بسته، کشتی گیر تازه می گیری."),
            (Icons.Dumbbell, "تمرین و ترکیب", "کارت های ضعیف را خرج قوی تر شدن بهترین ها کن."),
            (Icons.Clock, "استراحت", "کشتی گیر خسته تا پایان استراحتش به میدان نمی رود.")]),
        ("دارایی ها", [
            (Icons.Coin, "سکه", "برای تمرین و ترکیب کارت ها."),
            (Icons.Energy, "انرژی", "برای ارتقاء فن ها، مربی و نیروها."),
            (Icons.Gem, "الماس", "برای خرید بسته، دوبنده و شتاب دهنده.")]),
    ];

    private readonly Node[] AllHelpWin = [.. Pages.Select(page => HelpPage(page.Title, page.Rows))];
    private readonly Label pageNumber = Labels.PaperTitle().Sized(120, 50);

    public int WindowIndex { get; private set; }

    public void Next() => Open(WindowIndex + 1);

    /// <summary>
    /// Adds the length less one so that the index never drops below zero: with three pages, going
    /// back from 0 gives 2, the last page.
    /// </summary>
    public void Previuos() => Open(WindowIndex + AllHelpWin.Length - 1);

    protected override Node Build() => new Dialog("راهنما", () => Node.Hide()).Holding(AllHelpWin).Holding(new Row(24).With(
        Buttons.Icon(Icons.Right, Theme.Blue, Previuos).Named("previous"), pageNumber,
        Buttons.Icon(Icons.Left, Theme.Blue, Next).Named("next")));

    protected override void OnCreate() => MoreMenu.ins.Add(80, Icons.Question, "راهنما", Theme.Blue, Node.Show);

    protected override void OnEnable() => Open(0);

    private static Node HelpPage(string title, IEnumerable<(Picture Picture, string Name, string Text)> rows)
    {
        // Made into an array once, so that the column and HelperWinow hold the same row nodes; a
        // lazy query would build new rows each time it was read.
        Node[] items = [.. rows.Select(row => new ListRow(row.Picture, row.Name, row.Text, onPaper: true, height: 130))];
        return new Column(12) { Gravity = 0 }.Wide(480).With(Labels.PaperTitle(title, 40).Wide(54)).With(items)
            .Having(new HelperWinow(items, 0.1f));
    }

    private void Open(int index)
    {
        // Wraps past the end: index 3 of three pages becomes 0 and the label reads 1/3. A negative
        // index would stay negative and match no page.
        WindowIndex = index % AllHelpWin.Length;
        pageNumber.Text = $"{WindowIndex + 1}/{AllHelpWin.Length}";
        for (int page = 0; page < AllHelpWin.Length; page++)
            AllHelpWin[page].IsOn = page == WindowIndex;
    }
}
