/*
 * Reports a result whose amounts the caller passes in, and asks for lost league points back.
 * AddMatchCurV2 extends the common body from MatchReport with the amounts and the state of the
 * leagues, then spreads the reply over the profile, the end window, the leagues and the packs.
 * PointStarRetrieve is a separate request, whose reply goes to one of two leagues' points.
 */
namespace Harvostel.Game.Backend;

// The older reports, in which the client works out the result.
public sealed partial class EncryptDecrypt
{
    /// <summary>
    /// Follows .NET's numbering, Sunday 0 to Saturday 6, on the date that LocalDataCtrl holds.
    /// </summary>
    private static int DayOfTheWeek => (int)LocalDataCtrl.ins.NowDate.DayOfWeek;

    /// <summary>
    /// Takes the present moment as the match's time. The pack type comes last in both methods,
    /// after that time.
    /// </summary>
    public void AddMatchCur(int coin, int cup, int IsWin, int nowxp, int Energy, int level, int AddingPack) =>
        AddMatchCurV2(coin, cup, IsWin, nowxp, Energy, level, NowUnix, AddingPack);

    /// <summary>
    /// Sends the same request as a real result, so its reply changes the profile as well.
    /// </summary>
    public void TestSeasonWining() =>
        AddMatchCurV2(coin: 100, cup: 30, IsWin: 1, nowxp: 20, Energy: 50, level: 2, MatchUnix: 1, AddingPackType: 0);

    public void AddMatchCurV2(int coin, int cup, int IsWin, int nowxp, int Energy, int level, int MatchUnix, int AddingPackType)
    {
        MatchChallengeManager.ins.AddMatch();
        // Reduced is false while SendToRestCards has its request under way. Above level 2 the
        // result is then not sent and an error is shown; levels 1 and 2 pass regardless.
        if (!Reduced && Profile.level.GetInt() > 2)
        {
            ShowServerError("Add Match Res-Reduce Problem-" + Reduced);
            return;
        }

        var body = MatchReport();
        (body["coinc"], body["cup"], body["IsWin"], body["energ"]) = (coin, cup, IsWin, Energy);
        (body["nowxp"], body["level"], body["MatchUnix"], body["AddingPackType"]) = (nowxp, level, MatchUnix, AddingPackType);
        body["DayOfTheWeek"] = DayOfTheWeek;
        (body["IsInRewarded"], body["RLDayOfTheLeague"]) = Leagues.IsInRewarded ? ("yes", Leagues.RewardLeague.NowDayOfLeague) : ("no", -1);
        (body["IsOlympicQLActive"], body["TicketStep"]) = (olympicQLManager.IsOlympicQlActive ? "yes" : "no", olympicQLManager.TicketStep);
        EndGameWindow.ins.StarPanel.Hide();
        Request("AddMatchCur3.php", body).Send(reply =>
        {
            TakeIfSent(reply["StarCount"], Profile.SeasonStar);
            TakeIfSent(reply["FinalPoint"], Profile.Point);
            EndGameWindow.ins.PointPanel.Amount.Text = RewardLine.Plus(reply["NLPoint"].Int);
            Leagues.AddingPointAmout = reply["NLPoint"].Int;
            Leagues.ReadMatchReply(reply);
            // Both numbers must be 0 or more for a pack to be added: place 0 is a valid place, and
            // a negative pack type means that the match brings none.
            if (reply["AddedPackPlace"].Int is >= 0 and var place && AddingPackType >= 0)
            {
                // The pack goes into the profile and, with the same place and type, to
                // PackManager, so that the two agree.
                Profile.Mypack.Add(new pack { place = place, type = AddingPackType });
                PackManager.ins.InsPack(place, AddingPackType, false);
            }
        });
    }

    /// <param name="Type">0 for the weekly league's points, 1 for the rewarded league's.</param>
    public void PointStarRetrieve(int Type)
    {
        EndGameWindow.ins.StarPanel.Hide();
        Request("PointStarRetrieve.php", new() { ["Type"] = Type, ["DayOfTheWeek"] = DayOfTheWeek }).Send(reply =>
        {
            // The rewarded league has its own total and leaves the end window's lost points alone.
            // Any other type counts as the weekly league and clears that label too.
            if (Type == 1)
            {
                TakeIfSent(reply["FinalRLPoint"], Profile.RewardLeaguePoint);
                return;
            }
            EndGameWindow.ins.RetrivedPoint();
            TakeIfSent(reply["FinalPoint"], Profile.Point);
        });
    }
}
