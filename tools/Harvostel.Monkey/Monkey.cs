namespace Harvostel.Monkey;

/// <summary>Plays one game at random, through restarts and jumps of days. All that it does follows from its seed.</summary>
internal sealed class Monkey : IDisposable
{
    private const int MostTapsToMenu = 1500;

    private readonly SeededRandom random;
    private readonly GameDriver game;
    private readonly Hand hand;
    private readonly Mischief? mischief;
    private readonly WindowLog windows;
    private readonly bool isVeteran;

    /// <summary>One seed in four starts as a new player, the others as an advanced one; each on another day of the week.</summary>
    public Monkey(int seed, bool faults, WindowLog windows)
    {
        this.windows = windows;
        random = new SeededRandom(seed);
        game = new GameDriver(new Setup { Seed = seed * 1000, Now = new Setup().Now.AddHours(random.Between(0, 24 * 60)) });
        isVeteran = seed % 4 != 0;
        hand = new Hand(game, random, mayDeleteAccount: !isVeteran);
        mischief = faults ? new Mischief(game, random) : null;
    }

    public string Story => $"Last moves: {hand.LastMoves}\nOn screen: {string.Join(" | ", game.Texts())}";

    public void Play(int taps)
    {
        if (isVeteran)
            game.Create(Veteran());
        while (hand.Moves < taps)
        {
            hand.IsEager = random.Chance(0.5f);
            mischief?.Begin();
            for (int left = random.Between(80, 500); left > 0 && !game.Runtime.QuitRequested; left--)
            {
                Move(towardsMenu: false);
                if (random.Chance(0.004f))
                    JumpAhead();
            }
            mischief?.End();
            Interrupt();
            Checks.LedgerAgrees(game);
        }
    }

    public void Dispose() => game.Dispose();

    private Account Veteran()
    {
        var catalogue = DataFiles.Read("wrestlers.json").Items.Select(row => row["Id"].Text).ToList();
        int wealth = random.Pick([1, 30, 3000]);
        return new Account
        {
            Level = random.Pick([2, 4, 6, 12, 35, 75]),
            Coins = 400L * wealth,
            Gems = 40 * wealth,
            Energy = 200 * wealth,
            Cards = [.. Enumerable.Range(0, random.Between(5, 48)).Select(_ => random.Pick(catalogue))],
        };
    }

    private void Move(bool towardsMenu)
    {
        hand.Move(towardsMenu);
        windows.Note(game);
        Checks.ScreenIsSound(game);
    }

    /// <summary>Moves the clock on while the game runs, as when a phone wakes after a night or a week.</summary>
    private void JumpAhead()
    {
        var later = TimeSpan.FromHours(random.Pick([1, 9, 26, 24 * 8]));
        hand.Note($"(clock on by {later.TotalHours} h)");
        game.Clock.Advance(later);
    }

    /// <summary>Ends a stretch of play: in mid-action by a kill or a reload, or in the menu, where the next login must agree with the
    /// screen.</summary>
    private void Interrupt()
    {
        int how = random.Below(4);
        if (how == 0 && !game.Runtime.QuitRequested)
        {
            hand.Note("(reload)");
            game.Runtime.ReloadScene();
            game.Frame();
            return;
        }
        if (how > 1 && !game.Runtime.QuitRequested && FindMenu() && mischief is null)
            game.RestartAndCompareHoldings();
        var later = TimeSpan.FromHours(random.Pick([0, 0.5, 7, 25, 24 * 3, 24 * 40]));
        hand.Note($"(restart after {later.TotalHours} h)");
        game.Restart(later);
    }

    /// <summary>From any screen there must be a way back to the menu. False when the monkey quit on the way.</summary>
    private bool FindMenu()
    {
        for (int move = 0; move < MostTapsToMenu; move++)
        {
            if (game.Runtime.QuitRequested)
                return false;
            if (IsAtRestInMenu())
                return true;
            Move(towardsMenu: true);
        }
        throw new DriverException($"No way back to the main menu was found in {MostTapsToMenu} moves.");
    }

    private bool IsAtRestInMenu()
    {
        if (!game.CanTap("play"))
            return false;
        game.Wait(4);
        return game.CanTap("play") && game.Network.IsIdle && Hubs.NowUnix > 0;
    }
}
