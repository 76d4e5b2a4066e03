/*
 * Plays the settings, the account windows and a few neighbouring features through the whole game
 * against a test server. Each test begins with a player who is already logged in and has the
 * settings open, and then taps and fills controls by the words on them. Results are read from the
 * screen, from the static Profile, from the requests that were sent and from the server's
 * database. Some tests start a second GameDriver on the same server to stand for another device.
 * RestartAndCompare is used where something has to outlive the running game.
 */
using static Harvostel.Game.Backend.EncryptDecrypt;

namespace Harvostel.Game.Tests.Backend;

public sealed class AccountTests : IDisposable
{
    private const string Address = "rostam@example.org";

    private readonly GameDriver game = new GameDriver().Enter(new Account { Name = "رستم", Gems = 777 });

    public AccountTests() => game.OpenSettings();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bound_account_is_taken_to_a_device_that_had_another_and_no_log_holds_a_secret()
    {
        string bindCode = game.BindAddress(Address, game.Server);

        using var second = new GameDriver(new Setup { Server = game.Server });
        second.Create(new Account { Name = "other", Cards = ["c1", "c2", "c3", "c4", "c5"] });
        string loginCode = second.WaitForMenu().OpenSettings().EnterByAddress(Address, game.Server);

        // The second device had 777 gems and the name from nowhere else, and the card count shows
        // that its own five cards did not stay behind.
        Assert.Equal(("رستم", 777, new Account().Cards.Count), (Profile.name.GetString(), Profile.gem.GetInt(), Profile.MyCards.Count));
        // One login for the account it had and one for the account it took.
        Assert.Equal(2, second.Network.Sent("LoginDev.php").Count);
        // Comes before the logs are read, so that the lines of a restart are searched as well.
        second.RestartAndCompare();
        string[] secrets = [Address, bindCode, loginCode, EncryptDecrypt.ins.imei, game.Runtime.Services.Device.UniqueId];
        Assert.DoesNotContain(game.Log.Lines.Concat(second.Log.Lines), line => secrets.Any(line.Contains));
    }

    [Fact]
    public void Another_account_taken_while_a_greeting_is_up_closes_it_and_is_greeted_for_itself_alone()
    {
        game.BindAddress(Address, game.Server);
        using var second = new GameDriver(new Setup { Server = game.Server });
        // Set before the second device logs in. The two replies are the one for "other", which is
        // left as it is, and the one for the account taken over, which gains a prize to be greeted
        // for.
        second.Network.Rewrite("LoginDev.php", reply =>
        {
            if (reply["name"]?.ToString() == "رستم")
                reply["SeasonCupPrize"] = new System.Text.Json.Nodes.JsonObject { ["Rank"] = 3, ["Gems"] = 90 };
        }, times: 2);
        second.Create(new Account { Name = "other", Cards = ["c1", "c2", "c3", "c4", "c5"] });
        // Read after the second device has started, so that this is the poster which that device
        // shows.
        var poster = Harvostel.Game.Events.PopupManager.ins.SpecialTourPopUp;
        second.WaitForMenu().WaitUntil(() => poster.IsShown);

        // The poster goes by itself, and the settings can be reached while it is up.
        second.OpenSettings().Tap("ورود به حساب");
        second.Fill("ایمیل حساب", Address);
        second.Tap("ارسال کد");
        second.Tap("باشه");
        second.Fill("کد تایید", Mailbox.TakeCode(game.Server.MailOutbox!));
        second.Tap("تایید کد");
        second.WaitUntil(() => Profile.name.GetString() == "رستم");

        Assert.False(poster.IsShown);
        second.WaitFor("وارد شدید");
        second.Tap("باشه");
        // The prize belongs to the new account, and its greeting must follow soon after the
        // message is closed.
        second.WaitFor("در جام فصل گذشته به رتبه 3 رسیدید و 90 الماس بردید.", mostSeconds: 1);
    }

    [Fact]
    public void Binding_an_address_logs_in_again_under_the_settings_and_greets_no_one_twice()
    {
        // Taken before the binding, so that a window opened by the second login shows up as a
        // difference.
        var windowsBefore = ShownWindows();

        game.BindAddress(Address, game.Server);
        // Gives a late greeting time to appear.
        game.Wait(5);

        Assert.Equal(2, game.Network.Sent("LoginDev.php").Count);
        Assert.Equal(windowsBefore, ShownWindows());
        Assert.True(SettingController.ins.IsShown);
    }

    [Fact]
    public void The_binding_window_names_the_address_that_the_account_is_bound_to()
    {
        game.Tap("اتصال ایمیل");
        // Nothing is bound yet, so the window must not claim an address.
        Assert.False(game.Sees("حساب شما به"));
        game.Press(Key.Escape);

        game.BindAddress(Address, game.Server);
        game.RestartAndCompare();
        game.OpenSettings();
        game.Tap("اتصال ایمیل");

        // Ltr keeps the address in one left-to-right piece within the Persian sentence, so the
        // expected text needs it too.
        game.WaitFor($"حساب شما به {Harvostel.Engine.Text.Bidi.Ltr(Address)} وصل است.");
    }

    /// <summary>
    /// The first body has the three parts of a proper reply, so the status alone has to rule it
    /// out. The second has commas but is a web page.
    /// </summary>
    [Theory]
    [InlineData(500, "oops,stolen,1")]
    [InlineData(200, "<html>a, b, c</html>")]
    [InlineData(200, "")]
    [InlineData(0, "")]
    public void A_bad_reply_to_the_login_code_stores_nothing(int status, string body)
    {
        game.Network.Fail("Account.php", status, body);

        UserAcount.ins.CheckLoginCode();
        game.WaitFor("خطایی هنگام ثبت ایمیل رخ داده است");

        // GetUserAcount gives the word "null" while no account is stored.
        Assert.Equal("null", UserAcount.GetUserAcount());
        Assert.False(GuiManager.ins.Loading.IsShown);
    }

    [Theory]
    [InlineData("a>b@example.org", false, 0, "اطلاعات نا درست")]
    [InlineData(Address, false, 0, "کد اشتباه است")]
    [InlineData(Address, true, 500, "خطایی هنگام ثبت ایمیل رخ داده است")]
    public void A_bad_address_code_or_reply_binds_nothing(string address, bool rightCode, int failure, string message)
    {
        SendAddress(address);
        if (address == Address)
        {
            game.Tap("باشه");
            string code = Mailbox.TakeCode(game.Server.MailOutbox!);
            // Set only now, after the code has been sent, so that it strikes the request that
            // checks the code.
            if (failure != 0)
                game.Network.Fail("Account.php", failure, "<html>error</html>");
            // Turns the first digit into the next one, 9 into 0, which gives a code of the same
            // length that is certainly wrong.
            game.Fill("کد تایید", rightCode ? code : $"{(code[0] - '0' + 1) % 10}{code[1..]}");
            game.Tap("تایید کد");
        }

        game.WaitFor(message);
        // A dialog without a title must hide the title's frame as well, and one with a title must
        // show it.
        Assert.All(game.Painted().OfType<Dialog>(), dialog => Assert.Equal(dialog.Title.Text.Length > 0, dialog.Title.Parent!.IsShown));
        // A malformed address is refused before anything is sent. A good one makes two requests,
        // one for the code and one to check it.
        Assert.Equal(("null", address == Address ? 2 : 0), (UserAcount.GetUserAcount(), game.Network.Sent("Account.php").Count));
        game.RestartAndCompare();
        Assert.Equal("رستم", Profile.name.GetString());
    }

    [Fact]
    public void An_address_that_had_too_many_wrong_codes_today_gets_none_and_is_told_so()
    {
        game.SpendWrongCodes(Address);
        SendAddress(Address);

        game.WaitFor("کد نادرست زیادی");
        // The outbox folder may not exist when no mail was ever written, and that counts as no
        // mail.
        Assert.False(Directory.Exists(game.Server.MailOutbox!) && Directory.EnumerateFiles(game.Server.MailOutbox!).Any());
    }

    /// <summary>
    /// Status 0 marks the cases in which nothing may be sent. Two empty fields are alike and are
    /// refused all the same.
    /// </summary>
    [Theory]
    [InlineData("", "", 0, "شماره موبایل یکسان وارد کنید")]
    [InlineData("09121234567", "09121234568", 0, "شماره موبایل یکسان وارد کنید")]
    [InlineData("09121234567", "09121234567", 500, ConnectionCaption)]
    [InlineData("09121234567", "09121234567", 200, "با موفقیت ثبت شد")]
    public void A_winners_number_is_sent_only_when_typed_twice_alike_and_a_failure_is_told(
        string number, string again, int status, string message)
    {
        if (status != 200)
            game.Network.Fail("SendPhoneNumberForReward.php", status);
        var window = ProfileWindows.ins.RewardLeague_GetRewardWindow;
        window.Show();
        game.Fill("شماره موبایل برنده", number);
        game.Fill("تکرار شماره موبایل", again);
        game.Tap("ثبت شماره");

        game.WaitFor(message);
        // The window closes on success alone, so after a failure the number can be sent again.
        Assert.Equal((status == 0 ? 0 : 1, status != 200), (game.Network.Sent("SendPhoneNumberForReward.php").Count, window.IsShown));
    }

    [Theory]
    [InlineData("ab", "بین ۳ تا ۱۵", false)]
    [InlineData("a,bc", "این کار انجام نشد", false)]
    [InlineData("abcdefghijklmn", "حداکثر ۱۳ حرفی", false)]
    [InlineData("سام", "با موفقیت تغییر کرد", true)]
    public void A_new_name_is_checked_and_kept(string name, string message, bool changes)
    {
        game.Tap("change name");
        game.Fill("نام تازه", name);
        game.Press(Key.Enter);
        game.WaitFor(message);

        // Asks the server and not the screen, so a refused name must have left رستم in place
        // there.
        Assert.Equal(changes ? name : "رستم", game.OnServer(call => call.Player.Name));
    }

    [Fact]
    public void Province_phone_volume_and_quality_are_there_after_a_restart()
    {
        game.Tap("province");
        game.Tap(LocalDataCtrl.ins.Allprovince[28]);
        game.Tap("save province");
        game.Tap("باشه");
        // Saving again straight away is answered with a request to wait some minutes.
        game.Tap("save province");
        game.WaitFor("لطفا دقایقی دیگر تلاش کنید");
        game.Tap("باشه");
        game.Tap("پایین");
        var slider = game.Runtime.Scene.Root.Find("menu volume")!;
        // Sliders run from the right, so dragging to the right takes the volume down to 0.
        game.Drag(slider.Centre, slider.Centre + new System.Numerics.Vector2(400, 0));
        game.Tap("اطلاعات تماس");
        // Persian digits are stored as Latin ones and the x is dropped, which leaves 09123456789.
        game.Fill("شماره موبایل", "۰۹۱۲x3456789");
        game.Tap("save phone");

        game.RestartAndCompare();

        Assert.Equal((28, "09123456789"), (Profile.Province.GetInt(), Profile.Phone.GetString()));
        Assert.Equal((Engine.QualityLevel.Low, 0), (game.Runtime.Quality, game.Runtime.Audio.ListenerVolume));
    }

    [Fact]
    public void Deleting_the_account_says_when_it_fails_and_otherwise_leaves_nothing()
    {
        game.Network.Fail("DelAc.php", 500);
        game.Tap("حذف حساب");
        game.Tap("حذف کن");
        game.Tap("باشه");
        // The confirmation is still open after the failure, so it can be pressed again without
        // starting over.
        game.Tap("حذف کن");

        game.WaitUntil(() => game.CanTap("logo 0"));
        // Counts whole tables, cards and ledger together, so any row left in either would show.
        Assert.Equal(
            0, game.Server.Administer(call => call.First<int>("SELECT (SELECT count(*) FROM cards) + (SELECT count(*) FROM ledger)")));
    }

    [Fact]
    public void The_profile_summary_offers_another_try_until_it_is_confirmed()
    {
        // The report must still be readable JSON with such a character in the name.
        Profile.name.Set("a>b");
        game.Network.Fail("userlast7.php", 500, "error");

        GamerDataPanel.ins.AddCup(3);
        // The button appears because the first sending failed. The second try goes through, and
        // the database then holds the report.
        game.Tap("تلاش مجدد");
        game.Settle();

        Assert.Equal(3, JsonData.Parse(game.OnServer(call => call.First<string>("SELECT report FROM profile_reports"))!)["Cup"].Int);
    }

    [Theory]
    [InlineData(4.5, false)]
    [InlineData(5.5, true)]
    public void Only_a_video_watched_to_its_end_is_rewarded(double seconds, bool rewarded)
    {
        var outcomes = new List<bool>();
        RewardedVideo.ins.Play(() => outcomes.Add(true), () => outcomes.Add(false));

        game.Wait(seconds);
        // Leaves the video early in the first case. In the second the reward is already due, and
        // the key must not change that.
        game.Press(Key.Escape);
        game.Wait(2);

        // Comparing the whole list also proves that just one of the two callbacks ran, and only
        // once.
        Assert.Equal([rewarded], outcomes);
    }

    /// <summary>
    /// Goes through the layers in a fixed order, so two results can be compared as lists.
    /// </summary>
    private static List<Engine.Scene.Node> ShownWindows() =>
        [.. new[] { Layer.Screens, Layer.Pages, Layer.Windows, Layer.Rewards }.SelectMany(layer => Layers.ins[layer].Children)
            .Where(window => window.IsShown)];

    /// <summary>
    /// Starts from the open settings and stops after sending. A caller that goes on to the code has
    /// to close the message first.
    /// </summary>
    private void SendAddress(string address)
    {
        game.Tap("اتصال ایمیل");
        game.Fill("ایمیل شما", address);
        game.Fill("تکرار ایمیل", address);
        game.Tap("ارسال کد");
    }
}
