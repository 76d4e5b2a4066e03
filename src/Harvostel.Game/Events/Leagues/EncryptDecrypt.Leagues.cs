/*
 * Carries the requests of both leagues and hands their replies to LeagueManager, whose panels
 * present them. Replies are first written to the profile or to the lists here, then the panel is
 * told to show itself. Joining the rewarded league runs from the fee check through the request to
 * StartNew, which opens the board.
 */
namespace Harvostel.Game.Backend;

// The weekly and the rewarded league.
public sealed partial class EncryptDecrypt
{
    public List<RankedPlayer> TopTen { get; private set; } = [];
    public List<RankedPlayer> RewardedLeagueTopTen { get; private set; } = [];

    private static LeagueManager Leagues => LeagueManager.ins;

    public void GetTopTen()
    {
        // A successful GetTopTenV2 sets RankIsUpdate; while it stays set, the board is presented
        // again without a request.
        if (Leagues.NormalLeague.RankIsUpdate)
            Leagues.NormalLeague.Present();
        else
            GetTopTenV2();
    }

    public void GetTopTenV2() => BoardRequest("GetTopTen2.php", new()
    {
        ["level"] = Profile.level.GetInt(),
        ["leagueLevel"] = Profile.leagueLevel.GetInt(),
        ["userid"] = UserId,
        ["MyPoint"] = Profile.Point.GetInt(),
    }).Finally(() => TopTen = []).Send(reply =>
    {
        Profile.leagueRank.Set(reply["myrank"].Text);
        (TopTen, Leagues.NormalLeague.RankIsUpdate) = (RankedPlayer.ListOf(reply["TopTen"]), true);
        Leagues.NormalLeague.Present();
    });

    public void GetMyRank() => GetMyRankV2();

    public void GetMyRankV2() =>
        BoardRequest("GetMyRank.php", new() { ["leagueId"] = Profile.LeagueId.GetInt() }).WithoutOverlay().Send(reply =>
        {
            TakeIfSent(reply["myrank"], Profile.leagueRank);
            Leagues.NormalLeague.Present();
        });

    /// <summary>
    /// Uses plain Request, so a failure does not bring up the message that BoardRequest sets. Any
    /// State but "notfind" offers the prize for the level and rank in the reply.
    /// </summary>
    public void IsHaveLeagueRewardV2() => Request("IsHaveLeagueReward2.php").WithoutOverlay().Send(reply =>
    {
        if (reply["State"].Text != "notfind")
            Leagues.OfferPrize(reply["leaguelevel"].Int, reply["rank"].Int);
    });

    public void AddMeToRewardLeague()
    {
        // A fee of 0 or 1 ends here without a message; 0 is also the value until the configuration
        // has been read. With a fee of 5, 4 gems lead to the shop message and 5 to the request.
        if (Leagues.RewardLeagueCost < 2)
            return;
        if (Profile.gem.GetInt() < Leagues.RewardLeagueCost)
            msgctrl.ins.GotoShopMsg();
        else
            AddMeToRewardedLeagueV2();
    }

    public void AddMeToRewardedLeagueV2() => BoardRequest("AddMeToRewardedLeague.php", new()
    {
        ["userid"] = UserId,
        ["logoid"] = Profile.LogoId.GetInt(),
        ["name"] = Profile.name.GetString(),
        ["Province"] = Profile.Province.GetInt(),
    }).Send(_ =>
    {
        // Zero points mark a member, where a negative number means not joined, so this must come
        // before StartNew, which reads it. The fee is taken only here, once the server has
        // accepted.
        Profile.RewardLeaguePoint.Set(0);
        GamerDataPanel.ins.AddGem(-Leagues.RewardLeagueCost);
        Leagues.StartNew();
    });

    public void GetRewardedLeagueData() =>
        BoardRequest("GetRewardedLeagueData.php", new() { ["level"] = Profile.level.GetInt() }).Send(reply =>
        {
            RewardedLeagueTopTen = RankedPlayer.ListOf(reply["all"], withProvince: true);
            Leagues.RewardLeague.Present();
        });

    /// <summary>
    /// One value, true unless IsDone is 1, switches both the window and the signs that ShowClaim
    /// controls.
    /// </summary>
    public void GetMyRewardsData_RL() => BoardRequest("GetMyRewardsData.php", []).Send(reply =>
        Leagues.ShowClaim(ProfileWindows.ins.RewardLeague_GetRewardWindow.IsOn = reply["IsDone"].Int != 1));

    /// <summary>The failure of these is a plain message rather than the error panel.</summary>
    private ServerRequest BoardRequest(string operation, JsonObject body) =>
        Request(operation, body).OnFailure(_ => msgctrl.ins.ShowMessage(ConnectionCaption));
}
