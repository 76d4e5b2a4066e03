namespace Harvostel.Server.Tests.Shop;

public sealed class GiftServerTests : IDisposable
{
    private readonly TestServer server = new(new DateTimeOffset(2027, 2, 1, 0, 30, 0, TimeSpan.FromHours(3.5)));

    public void Dispose() => server.Dispose();

    [Fact]
    public void EachGiftIsCheckedAndPaidOnce()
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
        Assert.All(requests, request => Assert.Equal(request.Status, player.Post(request.Operation, request.Body).Status));
        Assert.Equal((gems + 5 + 5 + 25 + 25, energy + 100), (player[Currency.Gem], player[Currency.Energy]));
    }
}
