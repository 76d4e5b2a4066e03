/*
 * Stages a search for players each time the window is enabled. Search clears what the last showing
 * left, reveals the logos one by one at random intervals with a rising count, and ends on the full
 * number. It asks the server for nothing, and the button that closes the window stays hidden until
 * the coroutine is through.
 */
namespace Harvostel.Game.Minigames;

/// <summary>The gathering of the 100 climbers. It is only staged: the run has begun by the time it shows.</summary>
public sealed class SkyAdventureSearchWindow : Singleton<SkyAdventureSearchWindow>
{
    private readonly SkyAdventureOpps[] AllOpp =
        [.. Enumerable.Range(0, SkyAdventureOpps.Count).Select(_ => new SkyAdventureOpps(-1).Sized(88))];
    private readonly Label PalyerCountTxt = Labels.PaperTitle("", 64).Sized(400, 90);
    private readonly SlabButton ContinueBtn = Buttons.Main("ادامه", () => ins.Node.Hide()).Named("begin climb").AsBack();

    protected override Node Build() => new Dialog("جستجوی بازیکنان", null, SkyArt.Accent).Holding(
        new Image(SkyArt.Emblem).Sized(150).Having(Motion.Bob()),
        new Grid(5, 100, 100, 8).With(AllOpp.Select(opponent => new Image(Panel.PaperWell).Fill().With(opponent))),
        PalyerCountTxt,
        new Node().Sized(340, 100).With(new Spinner(90), ContinueBtn));

    protected override void OnEnable() => Run(Search());

    private IEnumerable<Wait> Search()
    {
        int found = 0;
        ContinueBtn.Hide();
        ShowCount(found);
        // Hidden first, so that showing each one again lets its OnShown pick another logo.
        Array.ForEach(AllOpp, opponent => opponent.Hide());
        yield return Wait.Seconds(1);
        foreach (var opponent in AllOpp)
        {
            opponent.Show();
            opponent.Pop(0.2f);
            // The random steps may overshoot the full number or stop short of it: Min caps the
            // first case, and the call after the loop settles the second.
            ShowCount(found = Math.Min(SkyRules.Players, found + Random.Between(1, 14)));
            SoundManager.ins.AddPlayer();
            yield return Wait.Seconds(Random.Between(0.03f, 0.3f));
        }
        ShowCount(SkyRules.Players);
        ContinueBtn.Show();
    }

    private void ShowCount(int count) => PalyerCountTxt.Text = $"{count}/{SkyRules.Players}";
}
