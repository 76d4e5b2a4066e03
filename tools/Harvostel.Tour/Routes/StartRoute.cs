/*
 * Follows a first start from splash to registration, then pictures four starts that are held up by
 * a message. The good start waits for what appears on the screen instead of for fixed times. The
 * others go through Stopped, each in a new game with one fault.
 */
namespace Harvostel.Tour.Routes;

internal sealed class StartRoute : IRoute
{
    public string Name => "start";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        tour.Stop("splash");
        game.WaitFor("تعداد کل کاربران");
        tour.Stop("loading");
        game.WaitUntil(() => game.CanTap("logo 5"));
        tour.Stop("register");
        game.Fill("نام شما", "رستم دستان");
        game.Tap("logo 5");
        tour.Stop("register-filled");

        Stopped(tour, "update", game => game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["MinApplicationversion"] = "9.0"),
            "آپدیت بازی");
        Stopped(tour, "maintenance", game => game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["IsServerDeactive"] = "yes"),
            "تعمیرات سرور");
        // The two failures differ: status 500 on the configuration gives the server error, while a
        // login that fails with no status given ends in the connection message.
        Stopped(tour, "server-error", game => game.Network.Fail("RemoteConfigueDev.php", 500), "خطای سرور");
        Stopped(tour, "no-connection", game => game.Network.Fail("LoginDev.php"), EncryptDecrypt.ConnectionCaption);
    }

    /// <summary>
    /// The fault is put in place before WaitFor runs the game on, so the requests of the start
    /// already meet it. The title is the text whose appearance shows that the right message is up.
    /// </summary>
    private static void Stopped(Tour tour, string name, Action<GameDriver> fault, string title)
    {
        var game = tour.NewGame();
        fault(game);
        game.WaitFor(title);
        tour.Stop(name);
    }
}
