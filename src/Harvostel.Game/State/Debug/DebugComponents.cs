namespace Harvostel.Game.State;

/// <summary>Tries the way to the server and back when the key X is released.</summary>
public sealed class kulvartion : Component
{
    public static void get() => QuvarBackEnd.Ins.RunPublicFunctinBackground("SetAnalytic.php", new() { ["d1"] = 5, ["d2"] = 7 }, reply =>
    {
        int d1 = reply.Json["d1"].Int;
        foreach (object line in (object[])[reply.Status, reply.Content, d1, d1 * 2, reply.Json["State"].Text, reply.Json["date"].Text])
            Log.LogInformation("{Line}", line);
    });

    protected override void OnKeyUp(Key key)
    {
        if (key == Key.X)
            get();
    }
}

/// <summary>Reports a won match that was never played, which also brings a pack.</summary>
public static class Tester
{
    public static void Test_NormalLeagueMatch()
    {
        EncryptDecrypt.ins.Reduced = true;
        EncryptDecrypt.ins.AddMatchCur(coin: 100, cup: 10, IsWin: 1, nowxp: 0, Energy: 0, level: 1, AddingPack: 1);
    }

    public static void Test_RewardedLeagueMatch() => Test_NormalLeagueMatch();
}

/// <summary>Shows that sums beyond 32 bits come out right.</summary>
public sealed class testlargeint(long a, long b, long c, long d) : Component
{
    public void Calc() => Log.LogInformation("{Sum}", a + b + c + d);
}

/// <summary>A log on the screen, in two columns.</summary>
public sealed class Logger : Singleton<Logger>
{
    private const int FirstLineOfSecondColumn = 50;

    private int counter;

    public Label ErrorText1 { get; } = Column();
    public Label ErrorText2 { get; } = Column();

    public void AddLog(string s) => (++counter < FirstLineOfSecondColumn ? ErrorText1 : ErrorText2).Text += $"_{s}\n";

    public void ResetLog() => ErrorText1.Text = ErrorText2.Text = "";

    protected override Node Build() => new Row { LeftToRight = true }.With(ErrorText1, ErrorText2);

    private static Label Column() => Labels.PaperBody("", 18).Aligned(Align.Left).At(Anchors.Top).Sized(260, 0);
}
