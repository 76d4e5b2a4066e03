/*
 * Shows two help sheets in one dialog, with a button that turns between them. Both sheets stay in
 * the dialog, and ShowPage switches which one is on together with the button's text.
 */
namespace Harvostel.Game.Minigames;

/// <summary>The two pages that explain the clown boss.</summary>
public sealed class ClownHelp : Dialog
{
    private readonly Node HelpWindow1 = Sheet(
        (ClownArt.Portrait, "دلقک دو کارت جایزه را گروگان گرفته. تا مهلت تمام نشده شکستش بده!"),
        (ClownArt.Glove, "روی دلقک بزن تا از جانش کم شود. ضربه ها یک ساعت پس از تمام شدن برمی گردند."),
        (ClownArt.Pig, "هر ضربه چند سکه در قلک می اندازد. قلک که پر شد، سکه ها مال توست."));

    private readonly Node HelpWindow2 = Sheet(
        (Icons.Cards, "در نبرد، چهار کارت قوی تو نوبتی به دلقک حمله می کنند."),
        (ClownArt.Mallet, "دلقک هم جواب می دهد، ولی کارت های اصلی تو آسیبی نمی بینند."),
        (Icons.Clock, "هر سه ساعت یک نبرد داری. با الماس یا ویدیو زودتر برگرد."));

    /// <summary>
    /// Made in the constructor because its handler is an instance method, which a field initializer
    /// cannot use.
    /// </summary>
    private readonly SlabButton turn;

    public ClownHelp(Action close) : base("راهنما", close, ClownArt.Accent)
    {
        turn = Buttons.Plain("", NextHelp).Named("next help");
        Holding(HelpWindow1, HelpWindow2, new Row(20).With(turn, Buttons.Confirm("فهمیدم", close)));
    }

    /// <summary>
    /// The sheet that is on is the only record of the page, so no page number can disagree with it.
    /// </summary>
    public void NextHelp() => ShowPage(first: !HelpWindow1.IsOn);

    protected override void OnShown()
    {
        // Returns to the first sheet on each showing, wherever the reader last stopped.
        ShowPage(first: true);
        base.OnShown();
    }

    /// <summary>
    /// The picture takes 110 plus an inset of 14, so the text's margin of 138 leaves 14 between
    /// them.
    /// </summary>
    private static Column Sheet(params (Picture Picture, string Text)[] lines) => new Column(12).Wide(0).With(lines.Select(line =>
        (Node)new Image(Panel.PaperWell).Wide(140).With(
            new Image(line.Picture).At(Anchors.Right, -14).Sized(110),
            Labels.PaperBody(line.Text, 25).Aligned(Align.Right).Fill(16, 8, 138, 8))));

    private void ShowPage(bool first) => (HelpWindow1.IsOn, HelpWindow2.IsOn, turn.Text) = (first, !first, first ? "صفحه بعد" : "صفحه قبل");
}
