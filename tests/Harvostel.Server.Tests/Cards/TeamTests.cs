/*
 * Checks what a player may do to a team: raise techniques, powers and coaches, create powers and
 * buy singlets. The first test prepares a player in the database and shows that a refused request
 * leaves balances and team as they were. The other two climb from the first level to the top,
 * offering one energy too little and then the exact cost that the game's rules give. The answer of
 * MyPackPowerSingletTec.php serves throughout as the view of the team.
 */
using Harvostel.Server.Cards;
using PowerRules = Harvostel.Game.Cards.PowerRules;
using TechniqueStep = Harvostel.Game.Cards.TechniqueStep;

namespace Harvostel.Server.Tests.Cards;

public sealed class TeamTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("UpdateTecFullNew.php", """ "id":"Tec6","price":0 """, 400)]
    [InlineData("UpdateTecFullNew.php", """ "id":"Tec1","price":120 """, 409)]
    [InlineData("UpdateTecFullNew.php", """ "id":"Tec0","price":100000 """, 409)]
    [InlineData("UpdateTecFullNew.php", """ "id":"Tec5","price":400000 """, 409)]
    [InlineData("CreatePowers.php", """ "Coachid":"c4" """, 400)]
    [InlineData("CreatePowers.php", """ "Coachid":"c1" """, 409)]
    [InlineData("UpdateCoachNew.php", """ "Id":"c1","Level":1,"price":500 """, 409)]
    [InlineData("UpdateCoachNew.php", """ "Id":"c0","Level":2,"price":500 """, 409)]
    [InlineData("UpdateCoachNew.php", """ "Id":"c0","Level":1,"price":-500 """, 409)]
    [InlineData("UpdateCoachNew.php", """ "Id":"c0","Level":10,"price":0 """, 409, 10)]
    [InlineData("UpdatePowerNew.php", """ "GenId":0,"Id":"c0","Level":1,"price":150 """, 400)]
    [InlineData("UpdatePowerNew.php", """ "GenId":999,"Id":"p0","Level":1,"price":150 """, 403)]
    [InlineData("UpdatePowerNew.php", """ "GenId":0,"Id":"p2","Level":3,"price":700 """, 409)]
    [InlineData("UpdatePower.php", """ "GenId":0,"Id":"p0","Level":2,"Percent":8 """, 409)]
    [InlineData("BuySingletNew.php", """ "id":0,"GemCount":0 """, 400)]
    [InlineData("BuySingletNew.php", """ "id":1,"GemCount":100 """, 409)]
    [InlineData("BuySingletNew.php", """ "id":2,"GemCount":250 """, 409)]
    [InlineData("BuySingletNew.php", """ "id":3,"GemCount":1 """, 409)]
    public void What_the_player_may_not_do_is_refused_and_changes_nothing(string operation, string fields, int status, int coachLevel = 1)
    {
        // The grants leave 200,000 energy and, with the 20 gems of a new player, 220 gems. The row
        // that offers 250 gems is thus beyond the balance, while the one that offers 100 is not.
        var player = server.NewPlayer();
        player.Grant(Currency.Energy, 200_000);
        player.Grant(Currency.Gem, 200);
        player.Administer(call =>
        {
            // Coach c0 is at level 1 unless the row says otherwise; the row for coach level 10
            // passes 10 so that its request names the level the coach really has.
            Staff.Hire(call, "c0", coachLevel);
            // Gives the rows something to run into: power p2 at level 3, two techniques at high
            // levels and singlet 1 already owned. The first statement names no player, which works
            // because this server has only one.
            return call.Execute(
                """
                UPDATE powers SET level = 3 WHERE id = 'p2';
                INSERT INTO techniques VALUES (@Id, 'Tec0', 18), (@Id, 'Tec5', 16);
                INSERT INTO singlets VALUES (@Id, 1);
                """,
                new { player.Id });
        });
        // Taken after the preparation, so that the comparison at the end sees only what the
        // request did.
        string team = player.Post("MyPackPowerSingletTec.php").Text;

        // In a string with two dollar signs only double braces insert a value, so the single outer
        // braces are those of the JSON object. The row's fields are pasted in as text and must
        // therefore be valid members by themselves.
        var answer = server.PostText("/V2/" + operation, $$"""{"imei":"{{player.Identity}}",{{fields}}}""");

        Assert.Equal((status, 200_000, 220), (answer.Status, player[Currency.Energy], player[Currency.Gem]));
        Assert.Equal(team, player.Post("MyPackPowerSingletTec.php").Text);
    }

    /// <summary>Up to the top that the best coach allows, each level of a power costs on the server what its window shows.</summary>
    [Fact]
    public void Every_level_of_a_power_costs_on_the_server_what_its_window_shows()
    {
        var player = server.NewPlayer();
        player.Grant(Currency.Energy, 10_000_000);
        player.Administer(call =>
        {
            Staff.Hire(call, "c0", coachLevel: 10);
            return 0;
        });
        // Any power would do; the first is taken, and the loop relies on its being at level 1.
        var power = player.Post("MyPackPowerSingletTec.php")["powers"][0]!;
        var (genId, id, top) = ((long)power["Genid"]!, (string)power["Id"]!, PowerRules.MaxLevel);
        // Level is the level that the power has before the raise. The parameter names, capital
        // included, become the names in the JSON body.
        int Raise(int Level, int price) => player.Post("UpdatePowerNew.php", new { GenId = genId, Id = id, Level, price }).Status;

        // The refused offer must not raise the power, or the accepted one would name an outdated
        // level. After the last round the power is at the top, where even the right price is
        // refused.
        for (int level = 1; level < top; level++)
            Assert.Equal((level, 409, 200), (level, Raise(level, PowerRules.CostAt(level) - 1), Raise(level, PowerRules.CostAt(level))));
        Assert.Equal(409, Raise(top, PowerRules.CostAt(top)));
    }

    /// <summary>From its first level to its top, each level of each technique costs on the server what its window shows.</summary>
    [Fact]
    public void Every_level_of_every_technique_costs_on_the_server_what_its_window_shows()
    {
        var player = server.NewPlayer();
        player.Grant(Currency.Energy, 20_000_000);
        var table = new Game.State.TecniqueConfig();
        // The position of an id in this list is also the row of its costs in the table, so the two
        // must keep the same order.
        foreach (var (index, id) in Game.State.Tecnique.Ids.Index())
        {
            // Read anew for each technique, because players own some from the start and not
            // others, and the climb begins at the level found here.
            var owned = player.Post("MyPackPowerSingletTec.php")["tecs"]!.AsArray().Single(tec => (string)tec!["Id"]! == id)!;

            // Buying a technique that is not owned yet brings it to level 1.
            for (int level = (int)owned["Level"]!; !TechniqueStep.At(table[index], level).IsMax; level = Math.Max(level, 0) + 1)
            {
                // For a technique not yet owned, with a level of 0 or below, this is the cost of
                // buying it. The loop then goes on at level 1, as Math.Max(level, 0) + 1 gives.
                int cost = TechniqueStep.At(table[index], level).Cost;
                Assert.Equal((id, level, 409, 200), (id, level, Raise(id, cost - 1), Raise(id, cost)));
            }
            // The loop has brought the technique to its top, and there no price buys a further
            // level.
            Assert.Equal(409, Raise(id, TechniqueStep.At(table[index], table[index].MaxLevel).Cost));
        }

        int Raise(string id, int price) => player.Post("UpdateTecFullNew.php", new { id, price }).Status;
    }
}
