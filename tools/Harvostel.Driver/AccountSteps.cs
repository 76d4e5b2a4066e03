using Harvostel.Server;

namespace Harvostel.Driver;

/// <summary>The steps of the settings page that tie an account to an e-mail address and take it to another device.</summary>
public static class AccountSteps
{
    extension(GameDriver game)
    {
        public GameDriver OpenSettings()
        {
            game.Tap("more");
            game.Tap("تنظیمات");
            game.Settle();
            return game;
        }

        /// <summary>Makes it as if the address had been given ten wrong codes today, which is all that a day allows.</summary>
        public void SpendWrongCodes(string address) => game.OnServer(call => call.Execute(
            "INSERT OR REPLACE INTO email_tries VALUES (@address, @day, 10)",
            new { address, day = Harvostel.Server.Core.Calendar.DayOf(call.Now) }));

        /// <summary>Binds this device's account to the address, from the settings page; returns the code that was mailed.</summary>
        public string BindAddress(string address, GameServer server)
        {
            game.Tap("اتصال ایمیل");
            game.Fill("ایمیل شما", address);
            game.Fill("تکرار ایمیل", address);
            game.Tap("ارسال کد");
            game.Tap("باشه");
            string code = game.TypeMailedCode(server);
            game.WaitFor("ثبت نام شدید");
            game.Settle();
            return code;
        }

        /// <summary>Enters the account bound to the address, from the settings page or another entry; returns the code that was
        /// mailed.</summary>
        public string EnterByAddress(string address, GameServer server, string entry = "ورود به حساب")
        {
            game.Tap(entry);
            game.Fill("ایمیل حساب", address);
            game.Tap("ارسال کد");
            game.Tap("باشه");
            string code = game.TypeMailedCode(server);
            game.WaitForMenu();
            return code;
        }

        private string TypeMailedCode(GameServer server)
        {
            string code = Mailbox.TakeCode(server.MailOutbox ?? throw new DriverException("The server sends real mail."));
            game.Fill("کد تایید", code);
            game.Tap("تایید کد");
            return code;
        }
    }
}
