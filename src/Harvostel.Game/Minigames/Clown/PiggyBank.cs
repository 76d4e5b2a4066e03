/*
 * Shows a coin count against a cap as a bar and a pig, and offers a claim button once the cap is
 * reached. The owner passes in the numbers through ShowCoins; DropCoin only plays a coin's flight
 * and leaves the count alone.
 */
namespace Harvostel.Game.Minigames;

/// <summary>The pig that catches the coins which taps knock out of the clown. Full, it wriggles and can be claimed.</summary>
public sealed class PiggyBank : Column
{
    private readonly Image pig = new Image(ClownArt.Pig).Sized(130);
    private readonly ProgressBar level = new(Theme.Gold, 156, 34);
    private readonly SlabButton PiggyBankClaimBtn;

    private readonly Animator PiggyBankAnim = new()
    {
        ["NotReady"] = new Clip().Rotation((0, 0), (0.1f, 0)),
        ["Ready"] = new Clip { Loops = true }.Rotation((0, 0), (0.1f, -10), (0.25f, 10), (0.4f, -6), (0.5f, 0), (1.2f, 0)),
    };

    public PiggyBank(Action claim) : base(4)
    {
        PiggyBankClaimBtn = Buttons.Confirm("دریافت", claim).Sized(150, 64).Named("claim piggy bank");
        this.With(pig.Having(PiggyBankAnim), level, PiggyBankClaimBtn);
    }

    public void ShowCoins(int coins, int cap)
    {
        (level.Label.Text, level.Bar.Amount, PiggyBankClaimBtn.IsOn) = ($"{coins}/{cap}", (float)coins / cap, coins >= cap);
        PiggyBankAnim.Play(coins >= cap ? "Ready" : "NotReady");
    }

    /// <param name="from">A point of the canvas.</param>
    public void DropCoin(Vector2 from)
    {
        var start = from - pig.Centre;
        var coin = pig.Add(new Image(Icons.Coin).At(0, -36).Sized(46));
        // The first term shrinks from start to zero while 520 * t * (1 - t) is zero at both ends
        // and 130 at halfway, so the coin rises in an arc and lands at its resting place on the
        // pig.
        coin.Animate(0.55f, t => coin.Offset = start * (1 - t) - new Vector2(0, 520 * t * (1 - t)), Ease.Linear).Then(() =>
        {
            coin.Destroy();
            pig.Bump();
        });
    }
}
