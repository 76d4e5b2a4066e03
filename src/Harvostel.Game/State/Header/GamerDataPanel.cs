namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// The player's header. Its adders are how a change that the server has accepted reaches the profile and the counters;
/// the ones named "ToServer" ask the server first.
/// </summary>
public sealed partial class GamerDataPanel : Singleton<GamerDataPanel>
{
    private const int CountUpSteps = 5;

    private readonly AudioSource AS = new();
    private readonly AudioSource MyAs = new() { Clip = Sfx.CountTick };

    public static void ExchangeNum(Label Txt, long num) => Txt.Text = Numbers.Abbreviate(num);

    public void SetData()
    {
        int level = Profile.level.GetInt();
        NameTxt.Text = Profile.name.GetString();
        LevelTxt.Text = $"{level}";
        AkaTxt.Text = LanguegaManager.ins.Translate(LevelRules.Title(level));
        FillIm.Amount = Profile.xp.GetInt() / (float)LevelRules.XpToLevelUp(level);
        ChampFaceIm.Picture = Logos.Of(Profile.LogoId.GetInt());
        foreach (var purse in (Purse[])[coins, gems, energy])
            purse.Show();
    }

    public void AddCoin(long count) => Add(coins, count, Sfx.CoinSfx);

    public void AddGem(int count)
    {
        Log.LogInformation("AddGem{Count}", count);
        Add(gems, count, Sfx.GemSfx);
    }

    public void AddEnergy(int count) => Add(energy, count, Sfx.GemSfx);

    public void AddPackCur(int coin, int gem)
    {
        AddCoin(coin);
        AddGem(gem);
    }

    /// <summary>The gems (a negative count) go at once; the coins arrive when the player closes their window.</summary>
    public void Buycoin(int gemCount, int coinCount)
    {
        Profile.gem.Add(gemCount);
        gems.Show();
        PackOpenController.ins.JustAddCoin(coinCount);
        GuiManager.ins.Loading.Hide();
    }

    public static void AddCoinToServer(long Count, Action? done = null, Action? accepted = null) =>
        EncryptDecrypt.ins.AddCoinV2(Count, done, accepted);

    public static void AddGemToServer(int Count, Action? done = null) => EncryptDecrypt.ins.AddGemToServer(Count, "", done);

    public static void AddEnergyToServer(int Count, string sku = "", Action? done = null) =>
        EncryptDecrypt.ins.AddEnergyToServer(Count, sku, done);

    public void AddCoinWithDelay(long amount) => Run(CountUp(coins, amount));

    public void AddGemWithDelay(int amount) => Run(CountUp(gems, amount));

    public void AddEnergyWithDelay(int amount) => Run(CountUp(energy, amount));

    public void AddPoint(int count)
    {
        Profile.Point.Add(count);
        AS.PlayOneShot(Sfx.CoinSfx);
    }

    /// <summary>The header has no counter for cups; the settings screen shows them.</summary>
    public void AddCup(int count)
    {
        Profile.Cup.Add(count);
        EncryptDecrypt.ins.UpdateToServer();
        ChampFaceIm.Bump();
    }

    /// <summary>Raises the level by the client's own rule, for a result that the server does not answer with a level.</summary>
    public void AddXp(int XP)
    {
        var (level, xp, needed) = LevelRules.GainOnClient(Profile.level.GetInt(), Profile.xp.GetInt(), XP);
        Profile.level.Set(level);
        Profile.xp.Set(xp);
        LevelTxt.Text = $"{level}";
        FillIm.Amount = xp / (float)needed;
    }

    public void UpdateXpLevelClient() => AddXp(LevelRules.WinXp(Profile.level.GetInt()));

    // A count-up that hiding the header cut short has already stored its total.
    protected override void OnEnable() => SetData();

    private void Add(Purse purse, long count, AudioClip sound)
    {
        purse.Balance.Add(count);
        purse.Show();
        purse.Animator.Play("Add");
        AS.PlayOneShot(sound);
        GuiManager.ins.Loading.Hide();
    }

    private IEnumerable<Wait> CountUp(Purse purse, long amount)
    {
        purse.Balance.Add(amount);
        yield return Wait.Seconds(0.5f);
        long steps = Math.Min(amount, CountUpSteps), left = amount;
        for (int i = 0; i < steps; i++)
        {
            left -= amount / steps + (i < amount % steps ? 1 : 0);
            // Counted back from the balance, so that a payment made meanwhile is not undone on screen.
            purse.Show(less: left);
            purse.Animator.Play("Add");
            MyAs.Play();
            yield return Wait.Seconds(0.1f);
        }
    }
}
