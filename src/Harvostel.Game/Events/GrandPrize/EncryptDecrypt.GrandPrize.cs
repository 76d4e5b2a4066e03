/*
 * Reports a won stop to the server and pays it out only when the server accepts. The position sent
 * is the one after the win, while the reward is still that of the stop just won. On success the
 * coins and energy are added and shown, then the ladder moves on.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    /// <summary>Reports a won stop of the grand prize, by the position that it leads to.</summary>
    public void UpdateGrandPrize(int CountryLevel, int CityLevel) => UpdateGrandPrizeActionV2(CountryLevel, CityLevel);

    public void UpdateGrandPrizeActionV2(int CountryLevel, int CityLevel)
    {
        var ladder = GrandPrize.ins;
        // Read before the ladder moves, because NextLevelSuccesfull sets a new price and with it a
        // new NowReward.
        int coins = ladder.NowReward;
        ladder.WinUnanswered = false;
        Request("UpdateGrandPrize2.php", new()
        {
            ["CountryLevel"] = CountryLevel,
            ["CityLevel"] = CityLevel,
            ["CoinCount"] = coins,
            ["energyCount"] = GrandPrizeRules.WinEnergy,
            ["userlevel"] = Profile.level.GetInt(),
            ["userxp"] = Profile.xp.GetInt(),
        })
            .OnFailure(reply =>
            {
                // A 404 is an answer and leaves this false; a 500 sets it, and the play button
                // then repeats the report instead of opening a match.
                ladder.WinUnanswered = reply.Status is not (>= 400 and < 500);
                FunctionError.Show();
            })
            .Send(_ =>
            {
                GamerDataPanel.ins.AddCoin(coins);
                GamerDataPanel.ins.AddEnergy(GrandPrizeRules.WinEnergy);
                EndGameWindow.ins.CoinPanel.Show(coins, 0, evenNoShare: false);
                EndGameWindow.ins.EnergyPanel.Show(GrandPrizeRules.WinEnergy, 0, evenNoShare: false);
                ladder.NextLevelSuccesfull();
            });
    }
}
