/*
 * Checks the daily gifts, the referral tasks and the invitations, with the stress on what may be
 * paid twice and what may not. One test sends a fixed list of requests in order and compares the
 * sums at the end. The other lets ten invited players enter a code on one day and an eleventh on
 * the next.
 */
namespace Harvostel.Server.Tests.Shop;

public sealed class GiftServerTests : IDisposable
{
    /// <summary>
    /// Half past midnight on the first of a month at an offset of 3:30 is still 21:00 on the day
    /// before in UTC. The requests below expect both day 1 and day 31 to be accepted, and day 2 to
    /// be refused.
    /// </summary>
    private readonly TestServer server = new(new DateTimeOffset(2027, 2, 1, 0, 30, 0, TimeSpan.FromHours(3.5)));

    public void Dispose() => server.Dispose();

    [Fact]
    public void Each_gift_is_checked_and_paid_once()
    {
        var player = server.NewPlayer();
        var (gems, energy) = (player[Currency.Gem], player[Currency.Energy]);
        (string Operation, object Body, int Status)[] requests =
        [
            ("GetDailyDealGift.php", new { TodayDay = 1, GiftType = 1, GiftCount = 6 }, 400),
            ("GetDailyDealGift.php", new { TodayDay = 2, GiftType = 1, GiftCount = 5 }, 409),
            ("GetDailyDealGift.php", new { TodayDay = 31, GiftType = 1, GiftCount = 5 }, 200),
            ("GetDailyDealGift.php", new { TodayDay = 1, GiftType = 1, GiftCount = 5 }, 200),
            ("GetDailyDealGift.php", new { TodayDay = 1, GiftType = 2, GiftCount = 30 }, 409),
            ("GetDailyReward.php", new { amount = 101 }, 400),
            ("GetDailyReward.php", new { amount = 100 }, 200),
            ("GetDailyReward.php", new { amount = 100 }, 409),
            ("UpdateReferralData.php", new { id = player.Id + 1, insta = "1", tel = "1" }, 403),
            ("UpdateReferralData.php", new { id = player.Id, insta = "0", tel = "1" }, 200),
            ("UpdateReferralData.php", new { id = player.Id, insta = "1", tel = "1" }, 200),
        ];
        // The order of the list matters, as a refusal with 409 for a repeated gift depends on the
        // payment before it.
        Assert.All(requests, request => Assert.Equal(request.Status, player.Post(request.Operation, request.Body).Status));
        // Two daily gifts bring 5 gems each. The two referral updates bring 25 each, so sending
        // tel again in the second one earns nothing more.
        Assert.Equal((gems + 5 + 5 + 25 + 25, energy + 100), (player[Currency.Gem], player[Currency.Energy]));
    }

    [Fact]
    public void An_inviter_earns_from_no_more_invitations_a_day_than_config_allows()
    {
        var inviter = server.NewPlayer("inviter");
        string code = (string)inviter.Post("GetMyInviteCode.php", new { userid = inviter.Id, logoid = 0, name = "inviter" })["InviteCode"]!;
        long before = inviter[Currency.Gem];

        int[] statuses = [.. Enumerable.Range(0, 10).Select(_ => Invite())];
        // Ten invitations succeed but five pay the inviter 30 gems each. The eleventh, a day
        // later, pays again, while the count includes those that went unpaid.
        Assert.Equal(before + 5 * 30, inviter[Currency.Gem]);
        server.Clock.Advance(TimeSpan.FromDays(1));
        statuses = [.. statuses, Invite()];

        Assert.All(statuses, status => Assert.Equal(200, status));
        Assert.Equal(
            (before + 6 * 30, 11),
            (inviter[Currency.Gem],
                (int)inviter.Post("GetMyInviteCode.php", new { userid = inviter.Id, logoid = 0, name = "inviter" })["InviteCount"]));

        int Invite()
        {
            var invitee = server.NewPlayer("invitee");
            var answer = invitee.Post("CheckInviteCode.php", new { name = "invitee", logoid = 0, userid = invitee.Id, InviterCode = code });
            // The 20 gems a new player has and the 30 for the code are there even when the inviter
            // is past the daily limit.
            Assert.Equal(20 + 30, invitee[Currency.Gem]);
            return answer.Status;
        }
    }
}
