/*
 * Checks what the match reporter says after a three-point throw and when a name reaches him, plus
 * one test of claiming a target's reward. The tests act through the inherited driver and read the
 * reporter's current line from Director, so the waits decide which line is compared.
 */
namespace Harvostel.Game.Tests.Match;

public sealed class CommentaryTests : RunningMatch
{
    private static ReporterContrloer Reporter => Director.Reporter;

    [Theory]
    [InlineData(Art.Nations.Iran, true)]
    [InlineData(Art.Nations.Iran + 1, false)]
    public void Only_a_throw_by_an_Iranian_gets_the_line_for_one(int nation, bool special)
    {
        Enter();
        // Set on all owned cards before the match is staged, so whichever card Duel plays carries
        // the nation.
        Profile.MyCards.ForEach(card => card.Nation = nation);
        game.StageMatch();
        Duel();
        game.ChooseTechnique(0);
        Assert.Equal(CommentLines.TecName[0], Reporter.Saying);

        game.WaitFor("3 امتیازی");

        Assert.Equal(special, Reporter.Saying == CommentLines.IranWins);
    }

    [Fact]
    public void He_names_a_wrestler_who_walks_in_and_nobody_else()
    {
        Enter();
        game.StageMatch();
        string name = game.ChooseCard().mydata.MyName;
        game.Wait(1);
        Assert.Contains(name, Reporter.Saying);

        // This name comes without its wrestler walking in, so a second later the reporter must
        // have nothing to say.
        Reporter.SayName("c1");
        game.Wait(1);

        Assert.Null(Reporter.Saying);
    }

    [Fact]
    public void A_target_asks_once_for_each_unlocking_and_is_paid_only_what_the_server_has_a_reason_for()
    {
        game.Enter();
        var target = Layers.ins[Layer.Windows].Mount(new TargetManager("سه برد", RewardType: 0, RewardCount: 25));
        Assert.False(game.CanTap("دریافت"));

        target.UnlockReward();
        game.Tap("دریافت");
        game.Tap("باشه");
        game.Settle();

        // No feature of the game sets a target, so no table of the server's pays one.
        Assert.Equal((340, false, 1), (Profile.gem.GetInt(), game.CanTap("دریافت"), game.Network.Sent("AddGem.php").Count));
    }
}
