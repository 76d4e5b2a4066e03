/*
 * Lays out what the player sees of the bout's stat: a sign in a drawer at the bottom, and a clock
 * and bout count on the game board. The looping roll clip and the bout logic both write to the
 * sign through ShowStat, so the roll must be stopped before the final stat is set.
 */
namespace Harvostel.Game.Match;

public sealed partial class TargetWin
{
    private const float RollSeconds = 0.125f;

    private readonly Drawer sign = new(new Vector2(0, 120));
    private readonly Image slab = new(), statSign = new();
    private readonly Label TargetTxt = Labels.Title("", 48);
    private readonly Label TimerTxt = Labels.Number("", 36);
    private readonly Label CountTxt = Labels.Title("", 28);
    private readonly FillBar TimeFill = new(Pen.Icon("countdown ring", c => c.Ring(0, 0, 43, Wash.Gold, 9)), FillDirection.Clockwise);
    private readonly Node TimerObj = new Image(new Panel(Theme.Night, 100)).Hidden();
    private readonly Animator TargetRoller = new();

    protected override Node Build()
    {
        int stats = Stats.Captions.Count;
        // The clip gives each stat 0.125 s. With four captions it lasts 0.5 s, and a time of 0.3
        // gives index 2. The modulo wraps a time equal to the full length back to 0 instead of
        // past the last caption.
        TargetRoller["Roll"] = new Clip { Loops = true }.Timeline(stats * RollSeconds, time => ShowStat((int)(time / RollSeconds) % stats));
        // These two hang on the board, outside the returned node, so closing the sign leaves them
        // as they are.
        SquenceControler.ins.GC.Board.With(
            TimerObj.At(Anchors.Top, 0, 12).Sized(108).With(TimeFill.Fill(2), TimerTxt.Fill(16, 4, 16, 0)),
            CountTxt.At(Anchors.Top, 0, 118).Sized(170, 38));
        return new Node { IgnoresPointer = true }.Fill().Having(TargetRoller).With(
            sign.At(Anchors.Bottom, 0, -MyDeck.TrayHeight + 16).Sized(310, 98).With(
                slab.Fill().With(statSign.At(Anchors.Right, -22, -4).Sized(66), TargetTxt.Fill(16, 0, 90, Slab.UsualLip))));
    }

    private void ShowStat(int stat) =>
        (slab.Picture, statSign.Picture, TargetTxt.Text) =
            (new Slab(MatchArt.TargetColours[stat]), MatchArt.TargetSigns[stat], Stats.Captions[stat]);

    private void ShowTime(int seconds, bool urgent)
    {
        (TimerTxt.Text, TimerTxt.Colour) = ($"{seconds}s", urgent ? Theme.Red.Lighter(0.25f) : Theme.White);
        if (urgent)
            TimerObj.Bump();
    }
}
