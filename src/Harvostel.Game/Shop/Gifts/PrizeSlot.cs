namespace Harvostel.Game.Shop;

/// <summary>Twelve prizes round a board. A video buys one roll; a light jumps about and stops on the prize.</summary>
public sealed partial class PrizeSlot : Singleton<PrizeSlot>
{
    private const int Flashes = 20, StarCell = 2, RestCell = 11;

    private static readonly IReadOnlyList<FreeGift> Prizes = FreeGift.Table("PrizeSlot");

    /// <summary>The roll has ended, but the server has not yet accepted its prize.</summary>
    private bool isOwed;

    /// <summary>Each makes its cell rarer: a draw that falls on it is repeated once.</summary>
    public bool GotSatrBooster { get; init; }

    public bool GotRestBooster { get; init; }
    public int SelectedSlot { get; private set; }

    public void RollTheSlot()
    {
        SelectedSlot = Random.Below(Prizes.Count);
        if (GotSatrBooster && SelectedSlot == StarCell)
            SelectedSlot = Random.Below(Prizes.Count);
        if (GotRestBooster && SelectedSlot == RestCell)
            SelectedSlot = Random.Below(Prizes.Count);
        ScreenLocker.Show();
        Run(StartRoll10Time());
    }

    protected override void OnDisable() => ScreenLocker.Hide();

    private void Tapped()
    {
        if (isOwed)
            Claim();
        else
            RewardedVideo.ins.Play(RollTheSlot);
    }

    private IEnumerable<Wait> StartRoll10Time()
    {
        float spd = 0.05f;
        for (int flash = 0; flash < Flashes; flash++)
        {
            Light(Random.Below(Prizes.Count));
            SoundManager.ins.PlayRandomAdsClick();
            spd += spd < 0.2f ? 0.02f : 0;
            yield return Wait.Seconds(spd);
        }
        Light(SelectedSlot);
        yield return Wait.Seconds(0.2f);
        SetIndexFinal();
    }

    private void SetIndexFinal()
    {
        SoundManager.ins.PlayClapping();
        ScreenLocker.Hide();
        SetOwed(true);
        Claim();
    }

    private void Claim() => Prizes[SelectedSlot].Because("prize-slot").Grant(() =>
    {
        SetOwed(false);
        VideoLocker.Lock(AdKind.Gem);
        Node.Hide();
    });

    private void SetOwed(bool owed) =>
        (isOwed, rollBtn.Text, rollBtn.Icon) = owed ? (true, "دریافت", Icons.Gift) : (false, RollCaption, Icons.Video);
}
