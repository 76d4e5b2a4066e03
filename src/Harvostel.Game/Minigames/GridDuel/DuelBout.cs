namespace Harvostel.Game.Minigames;

/// <summary>Takes the board's place while a challenge is decided: the two cards collide, and the weaker one goes grey.</summary>
public sealed class DuelBout : Node
{
    private const float Apart = 170, Rush = 0.35f;

    private readonly Node mine = new Node().At(Apart, -30).Sized(270, 405), his = new Node().At(-Apart, -30).Sized(270, 405);
    private readonly Node clash = new Image(DuelArt.Clash).At(0, -30).Sized(170);
    private readonly Label verdict = Labels.Title("", 52).At(0, 270).Sized(660, 80),
        reason = Labels.Title("", 34).At(0, 330).Sized(660, 50);

    public DuelBout() =>
        this.Fill().Hidden().With(new Image(Icons.Burst).At(0, -30).Sized(720).Having(Motion.Spin()), mine, his, clash, verdict, reason);

    /// <summary>What decided, so that a card that did not take its neighbour shows why: the higher rating wins, a tie goes to the
    /// player.</summary>
    private static string Reason(Wrestler players, Wrestler rivals) =>
        $"امتیاز {CardRules.Abbreviate(players.GetRate())} در برابر {CardRules.Abbreviate(rivals.GetRate())}";

    public void Play(Wrestler players, Wrestler rivals, bool playerWins)
    {
        Show();
        var (own, other) = (WrestlerCard.Fill(mine, players), WrestlerCard.Fill(his, rivals));
        (verdict.Text, reason.Text, clash.IsOn) = ("", "", false);
        Animate(Rush, t => (mine.Offset, his.Offset) = (new Vector2(300 * (1 - t), 0), new Vector2(-300 * (1 - t), 0)), Ease.In).Then(() =>
        {
            (playerWins ? other : own).SetGrayscale();
            (playerWins ? his : mine).Shake(20);
            (verdict.Text, verdict.Colour) =
                (playerWins ? "خانه حریف را گرفتی!" : "حریف خانه ات را گرفت!", DuelArt.ColourOf(playerWins).Lighter(0.5f));
            verdict.Pop();
            reason.Text = Reason(players, rivals);
            clash.Show();
            clash.Pop(0.2f);
            Sparks.Throw(clash, Theme.Gold, 12, 300);
            SoundManager.ins.SoundEffectAS.Play(Sfx.Attack);
        });
    }
}
