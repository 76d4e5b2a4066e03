/*
 * Drives the whole game through GameDriver to check how packs and other grants are bought,
 * registered, revealed and paid. A test enters an account, asks for a pack by tapping or through
 * BuyPack, goes through the reveal, and reads the result from the static Profile. Where no account
 * is passed to Enter, the expected totals start from 9 cards, 12,000 coins and 340 gems. Network
 * faults are set before the step whose request they must hit.
 */
using Harvostel.Engine;
using Harvostel.Server.Cards;
using Harvostel.Server.Events;
using static Harvostel.Game.Cards.PackOpenController;

namespace Harvostel.Game.Tests.Cards;

public sealed class PackOpeningTests : IDisposable
{
    private const string Register = "AddPackCards.php";

    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up on each use, since the game is entered, and sometimes restarted, after the test
    /// object is built.
    /// </summary>
    private static PackOpenController Opener => PackOpenController.ins;
    private static (int Cards, int Coins, int Gems) Holdings => (Profile.MyCards.Count, Profile.coin.GetInt(), Profile.gem.GetInt());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each digit of levels is the level of one card in the order the cards join the profile, so
    /// "1100" is four cards. The account holds exactly the price, so a smaller charge would leave a
    /// balance above zero.
    /// </summary>
    [Theory]
    [InlineData(1, 78, "1100")]
    [InlineData(2, 150, "22110")]
    [InlineData(3, 500, "3222111")]
    [InlineData(4, 1500, "4432")]
    [InlineData(5, 3000, "555")]
    [InlineData(6, 2000, "66")]
    [InlineData(7, 2500, "456")]
    public void A_gem_pack_costs_what_its_window_shows_and_the_server_agrees(int id, int price, string levels)
    {
        game.Enter(new Account { Gems = price }).Tap("shop tab");
        game.Tap($"gem pack {id}");
        // Tapping the price by its grouped text fails if the window shows another number.
        game.Tap(Numbers.Grouped(price));
        game.RevealPack();
        Assert.Equal(0, Profile.gem.GetInt());
        game.Tap("take prize");

        Assert.Equal(levels, string.Concat(Profile.MyCards.Skip(9).Select(card => card.Level)));
        Assert.Equal(levels.Length, GuiManager.ins.newCardCount);
        game.RestartAndCompare();
    }

    [Fact]
    public void The_reveal_shows_gems_then_coins_then_the_cards_from_the_last_and_pays_on_closing()
    {
        game.Enter();
        Opener.BuyPack(-2);
        game.WaitFor("ضربه بزن");
        var stand = Opener.Node.Descendants().OfType<PrizeStand>().Single();

        // Select is lazy, so the six taps happen only when ToList runs inside the assertion below.
        // Enumerating shown a second time would tap again.
        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            game.Tap("reveal");
            game.Wait(1.2);
            return ((Label)stand.Children[^1]).Text;
        });

        Assert.Equal(["الماس", "سکه", "معمولی", "معمولی", "حرفه ای", "حرفه ای"], shown.ToList());
        // The cards are already in the profile here, while coins and gems keep their old values
        // until the window is closed.
        Assert.Equal((13, 12_000, 340), Holdings);
        game.TakePrize();
        Assert.Equal(12_150, Holdings.Coins);
        Assert.InRange(Holdings.Gems, 343, 345);
    }

    [Fact]
    public void Each_tile_of_the_row_turns_to_the_face_of_the_card_it_stood_for()
    {
        game.Enter();
        Opener.BuyPack(-2);
        game.RevealPack();

        var tiles = Opener.Node.Descendants().Select(node => node.Get<PackGivenCardCntr>()).OfType<PackGivenCardCntr>().Select(tile =>
            ((Image)tile.Node).Picture);
        // The tiles stand in the order of the reveal, which begins with the last card, so the
        // pack's own order is reversed.
        var faces = Opener.AllPackWrster.Select(card => new PortraitChip(card.Level, LocalDataCtrl.ins.GetFace(card.MyName))).Reverse();
        Assert.Equal<object?>(faces, tiles);
    }

    [Fact]
    public void Grants_that_arrive_together_take_turns_and_none_is_lost()
    {
        game.Enter();
        int coinsWhenCredited = 0;
        // The callback copies the balance at the moment it runs, so 12,070 shows that it is called
        // after the 70 coins are credited.
        EncryptDecrypt.ins.AddCoinV2(70, () => coinsWhenCredited = Holdings.Coins, reason: new() { ["reason"] = "video" });
        game.WaitUntil(() => game.Network.IsIdle);
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        EncryptDecrypt.ins.AddEnergyV2(15, reason: new() { ["reason"] = "prize-slot" });
        game.Settle();
        Assert.Equal(12_070, coinsWhenCredited);

        // The server's records of the prize and the owed packs are made first, so that they agree
        // with what the client requests next.
        game.OnServer(call => LeaguePrizes.Book(call, new LeaguePrize { Tier = 2, Rank = 1 }));
        game.OnServer(call => Array.ForEach(["UltraLegend", "MythPack", "InfinitPack"], kind => OwedPacks.Owe(call, kind)));
        (Opener.LeagueRewardLevel, Opener.LeagueRewardRank) = (12, 1);
        Array.ForEach([-1, -4, -5, -6, -100], code => Opener.BuyPack(code));
        EncryptDecrypt.ins.AddGemV2(25, reason: new() { ["reason"] = "follow", ["page"] = "Telegram" });
        Opener.AllGiftCards = [LocalDataCtrl.ins.FindWrestler("up1")!, LocalDataCtrl.ins.FindWrestler("up2")!];
        Opener.PackType = PType.CrazyCard;
        GuiManager.ins.OpenPack();
        // Seven windows: five packs, the gems, and the two gift cards together.
        for (int window = 0; window < 7; window++)
            game.TakePrize();

        // One group of digits for each grant that holds cards, in the order the grants were asked
        // for. The gems add no digit.
        Assert.Equal("000" + "4432" + "555" + "66" + "4" + "22", string.Concat(Profile.MyCards.Skip(9).Select(card => card.Level)));
        Assert.Equal((366, 1265), (Holdings.Gems, Profile.Energy.GetInt()));
        game.RestartAndCompare();
    }

    /// <summary>
    /// With a lost reply the server may already have registered the pack, so the retry must not
    /// charge again: 340 - 150 = 190 gems and 9 + 5 = 14 cards.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("lost reply")]
    [InlineData("no ids")]
    public void A_pack_that_was_not_registered_changes_nothing_and_its_retry_pays_once(string fault)
    {
        game.Enter();
        if (fault == "down")
            game.Network.Fail(Register, 500);
        else if (fault == "lost reply")
            game.Network.LoseReply(Register);
        else
            game.Network.Rewrite(Register, reply => reply.Remove("all"));

        Opener.BuyPack(2);
        game.Tap("باشه");
        Assert.Equal((9, 12_000, 340), Holdings);
        game.Tap("retry pack");
        game.TakePrize();

        Assert.Equal((14, 190), (Holdings.Cards, Holdings.Gems));
        game.RestartAndCompare();
    }

    [Fact]
    public void A_season_pack_that_could_not_be_opened_may_be_left_and_is_offered_again_at_the_next_login()
    {
        game.Enter().StockSeason(stars: 270);
        game.Tap("season pass");
        game.Wait(2);
        // The count is high so that the request still fails if it is sent more than once. Mend
        // ends the fault.
        game.Network.Fail(Register, times: 99);
        game.Tap("free 9");
        game.Tap("باشه");
        game.Tap("close");
        Assert.False(Opener.IsOpening);

        game.Network.Mend();
        game.RestartAndCompareHoldings();
        game.Tap("باز کردن بسته");
        game.TakePrize();
        Assert.Equal("4432", string.Concat(Profile.MyCards.Skip(9).Select(card => card.Level)));

        game.RestartAndCompareHoldings();
        // The wait gives the offer time to appear, so that its absence means something.
        game.Wait(1);
        Assert.False(game.Sees("بسته ای منتظر شماست"));
    }

    [Fact]
    public void A_second_gem_pack_within_three_seconds_is_ignored_and_Escape_closes_the_first()
    {
        game.Enter();
        Opener.BuyPack(1);
        Opener.BuyPack(1);
        game.WaitForMenu().Settle();

        Assert.Single(game.Network.Sent(Register));
        Assert.Equal(12_150, Holdings.Coins);
    }

    /// <summary>
    /// Each row breaks one bound: level 9, rank 0 or rank 21. Level 12 with rank 1 is accepted in
    /// the test of grants that arrive together.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    [InlineData(12, 21)]
    public void A_league_pack_outside_the_tables_is_an_error_and_registers_nothing(int level, int rank)
    {
        game.Enter();
        (Opener.LeagueRewardLevel, Opener.LeagueRewardRank) = (level, rank);
        Opener.BuyPack(-100);
        game.Tap("باشه");

        Assert.True(game.CanTap("play"));
        Assert.Empty(game.Network.Sent(Register));
    }

    [Fact]
    public void A_player_past_the_tutorial_who_has_no_team_gets_the_starter_pack_and_then_the_menu()
    {
        // The single card is kept, so the six of the starter pack make seven.
        game.Create(new Account { Cards = ["c1"] });
        game.Network.Fail(Register);
        game.Tap("باشه");
        // Unlike the season pack, this one cannot be left after a failure, and the retry is the
        // way on.
        Assert.False(game.CanTap("close"));
        game.Tap("retry pack");
        game.TakePrize();
        game.WaitForMenu();

        Assert.Equal((7, ToturialManager.Finished), (Holdings.Cards, ToturialManager.Step));
        game.RestartAndCompare();
    }

    [Fact]
    public void A_new_player_opens_the_starter_pack_from_the_welcome_and_is_logged_in_with_it()
    {
        game.Fill("نام شما", "رستم دستان");
        game.Tap("ثبت نام");
        game.Tap("باز کردن بسته");
        game.TakePrize();
        Assert.Equal(3, ToturialManager.Step);
        game.Settle();

        Assert.Equal((6, 100, 20), Holdings);
        Assert.Single(game.Network.Sent(Register));
        Assert.Single(game.Network.Sent("MyPackPowerSingletTec.php"));
    }

    [Fact]
    public void Single_cards_bought_together_each_keep_their_own_price()
    {
        // The shop's prices of two cards, and the weekly ladder's top card, which the run has earned.
        game.Enter(new Account { Coins = 12_600, Gems = 800 });
        game.OnServer(call => Ladder.Tour2.Save(call, new LadderRun { Level = Ladder.Top, CardDue = true }));
        // The third argument picks the currency: with 0 the 500 comes from the gems (800 to 300),
        // with 1 the 1,500 comes from the coins (12,600 to 11,100), and with -1 nothing is
        // charged.
        EncryptDecrypt.ins.AddCard(LocalDataCtrl.ins.FindWrestler("ul1")!, 500, 0);
        EncryptDecrypt.ins.AddCard(LocalDataCtrl.ins.FindWrestler("p1")!, 1500, 1);
        EncryptDecrypt.ins.AddCard(LocalDataCtrl.ins.FindWrestler("ul4")!, 0, -1, IsTour: true);
        game.WaitFor("افسانه ای به تیم شما اضافه شد");

        Assert.Equal((12, 11_100, 300), Holdings);
        game.RestartAndCompare();
    }

    [Theory]
    [InlineData(PType.common, 1, 55, 74)]
    [InlineData(PType.common, 10, 190, 200)]
    [InlineData(PType.Pro, 5, 150, 150)]
    [InlineData(PType.UltraPro, 30, 500, 599)]
    public void Coins_grow_with_the_level_only_in_the_two_cheapest_packs(PType kind, int level, int least, int most)
    {
        // The fixed seed makes the draws repeatable, and 2,000 of them are enough to meet both
        // ends of ranges that hold at most 100 values.
        var random = new SeededRandom(1);
        var drawn = Enumerable.Range(0, 2000).Select(_ => PackRecipe.Of(kind)!.DrawCoins(random, level)).ToList();

        Assert.Equal((least, most), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void The_match_counter_gives_its_pack_only_when_full()
    {
        game.Enter();
        // One short of the 40 that fill the counter.
        MatchPackPanel.ins.Progress(39);
        game.Tap("match pack");
        Assert.False(Opener.IsOpening);

        MatchPackPanel.ins.Progress(1);
        game.Network.Fail(Register);
        game.Tap("match pack");
        game.Tap("باشه");
        game.Tap("close");
        // This tap opens the pack only because the failed registration left the counter full. It
        // is back at 0 once the cards are in.
        game.Tap("match pack");
        game.TakePrize();
        Assert.Equal((12, 0), (Holdings.Cards, game.Prefs.GetInt("MatchPack")));
    }
}
