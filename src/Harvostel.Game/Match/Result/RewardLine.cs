/*
 * Builds one reward row of the result window, with icon, title and amount at the right and two
 * chips at the left, for a bonus and the coach's share. A row starts hidden; Show turns it on with
 * its amounts, while MarkBonus only switches the bonus chip and leaves the row as it is. Clear
 * switches that chip off, so it has to come before MarkBonus.
 */
namespace Harvostel.Game.Match;

/// <summary>One thing that a win brings: its amount, the coach's share, and a bonus with the marks of where it came from.</summary>
public sealed class RewardLine : Image
{
    private readonly Label coachTxt = Labels.Title("", 28).Sized(84, 44);
    private readonly Node coach, boosterMark, olympianMark = new Image(Icons.Crown).Sized(36).Hidden();

    public RewardLine(Picture picture, string title, Picture? booster = null) : base(Panel.Navy)
    {
        coach = Chip(Labels.Body("مربی", 19).Coloured(Theme.Gold), coachTxt);
        boosterMark = new Image(booster).Sized(40).Hidden();
        ExtraPanel = Chip(boosterMark, olympianMark, ExtraTxt);
        // Both chips fit beside the text: from 14, two of 172 with a gap of 8 end at 366, and the
        // text boxes begin at 660 - 98 - 190 = 372.
        this.Sized(660, 92).Hidden().With(
            new Image(picture).At(Anchors.Right, -14).Sized(70),
            Labels.Body(title, 20).Coloured(Theme.Mist).Aligned(Align.Right).At(Anchors.TopRight, -98, 6).Sized(190, 30),
            Amount.At(Anchors.TopRight, -98, 32).Sized(190, 54),
            new Row(8).At(Anchors.Left, 14).With(ExtraPanel, coach));
    }

    public Label Amount { get; } = Labels.Title("", 46).Coloured(Theme.Gold.Lighter(0.3f)).Aligned(Align.Right);
    public Node ExtraPanel { get; }
    public Label ExtraTxt { get; } = Labels.Title("", 28).Coloured(Theme.Green.Lighter(0.4f)).Sized(64, 44);

    public static string Plus(int amount) => "+" + Numbers.Grouped(amount);

    /// <summary>
    /// The coach's text and the two marks keep their old values, but they are hidden with their
    /// chips, and Show or MarkBonus rewrites them before a chip appears again.
    /// </summary>
    public void Clear() => (IsOn, coach.IsOn, ExtraPanel.IsOn, Amount.Text, ExtraTxt.Text) = (false, false, false, "", "");

    /// <param name="evenNoShare">Names the coach's share also when it is nothing.</param>
    public void Show(int amount, int coachShare, bool evenNoShare = true)
    {
        (IsOn, Amount.Text, coach.IsOn, coachTxt.Text) = (true, Plus(amount), evenNoShare || coachShare > 0, Plus(coachShare));
        Amount.Bump();
    }

    /// <summary>
    /// Either source opens the chip, and each mark follows its own flag. The bonus figure in
    /// ExtraTxt is left to the caller.
    /// </summary>
    public void MarkBonus(bool booster, bool olympian) =>
        (ExtraPanel.IsOn, boosterMark.IsOn, olympianMark.IsOn) = (booster || olympian, booster, olympian);

    private static Image Chip(params ReadOnlySpan<Node> content) =>
        new Image(Panel.Capsule).Sized(172, 56).Hidden().With(new Row(2).With(content));
}
