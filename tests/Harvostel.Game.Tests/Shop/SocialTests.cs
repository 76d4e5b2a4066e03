/*
 * Covers the ways in which players earn rewards or leave the game for the web: gift codes,
 * invitations, followed pages, news links and the rating prompt. Each test starts from a game that
 * has already logged in, works through the windows as a player would, and then checks the balance,
 * the requests sent or the pages handed to the shell. Rewards are usually checked again after a
 * restart, which shows that the account holds them as well as the screen. The invitation tests add
 * a second game on the same server, because they need two accounts that know each other.
 */
using System.Globalization;
using Harvostel.Game.Shop;

namespace Harvostel.Game.Tests.Shop;

public sealed class SocialTests : IDisposable
{
    private readonly GameDriver game = new GameDriver(new Setup
    {
        Game = new()
        {
            Links = new()
            {
                CafeBazaar = "https://store.example",
                Instagram = "https://photos.example",
                Telegram = "https://channel.example",
            },
        },
    }).Enter();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gift_code_pays_once()
    {
        game.OpenFromMenu("gift code");
        Redeem("pahlavan");
        game.TakePrize();
        // The first entry repeats the redeemed code in capitals and is refused as a duplicate, so
        // letter case does not make a new code. The others are refused as wrong.
        foreach (var (code, refusal) in new[] { ("PAHLAVAN", "کد تکراری"), ("NOPE", "کد اشتباه"), ("abc", "کد اشتباه"),
            ("0123456789", "کد اشتباه") })
        {
            Redeem(code);
            game.WaitFor(refusal);
            game.Press(Key.Escape);
        }
        // Five codes were entered but three requests left, so two of the refusals are decided
        // before the network is asked.
        Assert.Equal(3, game.Network.Sent("CheckGiftcodenew.php").Count);
        game.RestartAndCompare();
        Assert.Equal(390, Profile.gem.GetInt());
    }

    [Fact]
    public void A_gift_code_reply_that_names_no_gift_is_a_failure()
    {
        game.OpenFromMenu("gift code");
        // All three replies arrive with status 200, so the body alone has to give them away: no
        // fields, a negative amount, and a type that is not accepted. Each must end like a lost
        // connection, with the typed code still in its field and the 340 gems untouched.
        foreach (string reply in (string[])["{}", """{"type":1,"amount":-5}""", """{"type":4,"amount":5}"""])
        {
            game.Network.Fail("CheckGiftcodenew.php", 200, reply);
            Redeem("CODE");
            game.WaitFor(EncryptDecrypt.ConnectionCaption);
            game.Press(Key.Escape);
            Assert.Equal(("CODE", 340), (EncryptDecrypt.ins.ShopGiftCodeTxt.Text, Profile.gem.GetInt()));
        }
    }

    [Fact]
    public void A_share_carries_the_invite_code_in_its_picture_and_counts_in_one_kind_of_digit()
    {
        var pictures = new List<byte[]>();
        // Sharing the server gives the friend a separate account beside the first player's, so the
        // two invite codes can differ.
        using var friend = new GameDriver(new Setup { Server = game.Server }).Enter(new Account { Name = "رفیق" });
        foreach (var player in (GameDriver[])[game, friend])
        {
            player.OpenFromMenu("invite");
            player.Tap("share invitation");
            Assert.Contains($"کد {InviteManager.ins.MyInviteId} رو هم بزن", player.Shell.Text);
            Assert.Contains("30 الماس", player.Shell.Text);
            Assert.DoesNotContain(player.Shell.Text, letter => letter is >= '۰' and <= '۹');
            pictures.Add(File.ReadAllBytes(Path.Combine(player.DataPath, "shared_image.png")));
        }

        // The texts and steps are alike for both players, so differing pictures show that the code
        // is drawn into the image. The second check rules out sharing the bare app icon.
        Assert.NotEqual(pictures[0], pictures[1]);
        Assert.DoesNotContain(Harvostel.Game.Art.Icons.App.EncodePng(512, 512), pictures);
    }

    [Fact]
    public void An_invitation_pays_both_players_once()
    {
        game.OpenFromMenu("invite");
        string code = InviteManager.ins.MyInviteId;
        game.Tap("share invitation");
        Assert.Contains($"کد {code} رو هم بزن", game.Shell.Text);
        // A player's own code is refused like an unknown one.
        EnterInvitation(game, code);
        game.WaitFor("متاسفانه کد صحیح نیست");

        using (var friend = new GameDriver(new Setup { Server = game.Server }).Enter(new Account { Name = "رفیق" }))
        {
            friend.OpenFromMenu("invite");
            // The code goes in as lower case and is still accepted.
            EnterInvitation(friend, code.ToLowerInvariant());
            friend.WaitFor("30 الماس گرفتی");
            // This second attempt bypasses the field and button, so the refusal has to come from
            // the check itself. The follow rewards window below is one more way to enter the same
            // code.
            EncryptDecrypt.ins.CheckInviteCode(code);
            friend.WaitFor("متاسفانه کد صحیح نیست");
            friend.WaitForMenu().OpenFromMenu("follow rewards");
            friend.Fill("شناسه معرف", code);
            friend.Tap("send share id");
            friend.RestartAndCompare();
            // 370 is the starting 340 plus one payment of 30; paying again for a later entry would
            // give 400. Profile is static, so here it holds the friend's balance, and after the
            // restart below the inviter's.
            Assert.Equal((370, 12_100), (Profile.gem.GetInt(), Profile.coin.GetLong()));
        }

        game.Restart();
        game.WaitForMenu().OpenFromMenu("invite");
        Assert.Equal(370, Profile.gem.GetInt());
        Assert.Contains("\"InviteCount\":1", game.Network.Sent("GetMyInviteCode.php")[^1].Result.Body);
    }

    [Fact]
    public void Following_a_page_pays_once_for_the_account_and_not_for_a_failure()
    {
        game.OpenFromMenu("follow rewards");
        game.Network.Fail("UpdateReferralData.php");
        game.Tap("follow Telegram");
        game.WaitFor(EncryptDecrypt.ConnectionCaption);
        game.Press(Key.Escape);
        game.Tap("follow Telegram");
        game.TakePrize();

        // With the local preferences gone, the account on the server is what can still tell that
        // the page was followed.
        game.Prefs.DeleteAll();
        game.RestartAndCompare();
        game.OpenFromMenu("follow rewards");
        game.Tap("follow Telegram");
        game.Settle();
        // Three taps end in two requests and two opened pages. The balance is 340 plus a single
        // reward of 25.
        Assert.Equal((365, 2, 2), (Profile.gem.GetInt(), game.Shell.Opened.Count, game.Network.Sent("UpdateReferralData.php").Count));
    }

    [Fact]
    public void News_is_listed_once_and_opens_only_web_links()
    {
        Assert.Equal(1, NewsController.ins.UnreadedNewsCount);
        // One active item with a file link and one inactive draft are served for both fetches
        // below. The draft must not count as unread, which keeps the number at 1.
        game.Network.Fail("GetNews.php", 200, """
            {"all":[{"id":7,"active":"1","caption":"a","msgtext":"b","link":"file:///etc/passwd"},{"id":8,"active":"0","caption":"draft"}]}
            """, times: 2);
        NewsController.ins.GetnewsAction();
        game.Settle();
        Assert.Equal(1, NewsController.ins.UnreadedNewsCount);
        game.OpenFromMenu("news");
        game.Tap("مشاهده");
        // The link's scheme is file, so tapping the item must hand nothing to the shell.
        Assert.Empty(game.Shell.Opened);

        // The same item arrives again after it was read and must not become unread once more.
        NewsController.ins.GetnewsAction();
        game.Settle();
        Assert.False(NewsController.ins.IsUnreadedNews());
    }

    [Fact]
    public void A_good_rating_leads_to_the_store_and_a_page_name_is_escaped()
    {
        // The name is changed in the login reply, so it takes effect with the login that follows
        // the restart.
        game.Network.Rewrite("LoginDev.php", reply => reply["InstagramId"] = "../a?b");
        game.Restart();
        game.WaitForMenu().OpenFromMenu("rate");
        game.Tap("star 3");
        Assert.False(game.CanTap("ثبت رای"));
        game.Tap("star 4");
        game.Tap("ثبت رای");
        game.OpenFromMenu("social");
        game.Tap("open Instagram");
        // The slash and the question mark of "../a?b" become %2F and %3F, which keeps the name
        // inside one path segment instead of letting it change the path or start a query.
        Assert.Equal(["https://store.example/app/" + Links.PackageId, "https://photos.example/..%2Fa%3Fb"], game.Shell.Opened);
        Assert.Equal(1, OpenMyUrl.CheckForRate());
    }

    /// <summary>A roll from 20 to 49 after a won match leads to the window after a match a second later; a lost one rolls
    /// nothing.</summary>
    [Fact]
    public void A_won_match_may_lead_through_the_rating_prompt_to_the_window_after_a_match()
    {
        Assert.Empty(PlayAndLeave(win: false).Rolls);
        // The roll is random, so won matches are played until one lands in the range. Each match
        // on the way is checked too: a roll of 12 must give one offer, a roll of 37 two. The limit
        // of twelve keeps the loop finite.
        for (int match = 1; ; match++)
        {
            var (rolls, offers) = PlayAndLeave(win: true);
            int roll = Assert.Single(rolls);
            Assert.Equal(roll is >= 20 and < 50 ? 2 : 1, offers);
            if (roll is >= 20 and < 50)
                break;
            Assert.True(match < 12, "No roll from 20 to 49 in twelve won matches");
        }
    }

    private (List<int> Rolls, int Offers) PlayAndLeave(bool win)
    {
        // Clearing the log first makes the counts below belong to this match alone.
        game.Log.Clear();
        game.StartMatch();
        game.PlayMatch(win);
        game.LeaveResult();
        const string Roll = "Rating prompt, roll ";
        // The number is whatever follows the prefix: "Rating prompt, roll 37" gives 37. A change
        // to the logged wording would leave the list empty and fail the check for a single roll.
        var rolls = game.Log.Lines.Where(line => line.StartsWith(Roll, StringComparison.Ordinal)).Select(line =>
            int.Parse(line[Roll.Length..], CultureInfo.InvariantCulture));
        return ([.. rolls], game.Log.Lines.Count(line => line == "ShowOneOffer"));
    }

    private static void EnterInvitation(GameDriver player, string code)
    {
        player.Fill("کد دعوت دوستت", code);
        player.Tap("send invite code");
    }

    private void Redeem(string code)
    {
        // The gift code window must be open already. It stays open through refusals, so callers
        // can redeem several codes in a row.
        game.Fill("کد هدیه", code);
        game.Tap("redeem code");
    }
}
