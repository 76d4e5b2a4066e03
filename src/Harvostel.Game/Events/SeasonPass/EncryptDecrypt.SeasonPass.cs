namespace Harvostel.Game.Backend;

// Loading the season, and claiming the rewards of its pass.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class EncryptDecrypt
{
    /// <summary>The last step of the start-up. Its reply ends the loading screen, unless the tutorial's match has taken over.</summary>
    internal void LoadSeason(TeamReceived team)
    {
        if (RemoteConfigue.ins.IsSeasonActive)
            GetSeasonPassData(team.TakeEnd() ? 1 : 0);
    }

    public void GetMySeasonPassData()
    {
        if (Profile.level.GetInt() < 2)
            SeasonPass.ins.Node.Show();
        else
            GetSeasonPassAndCupData();
    }

    /// <summary>Fetches only the stars and the season's currency.</summary>
    public void GetSeasonPassAndCupData()
    {
        if (RemoteConfigue.ins.IsSeasonActive)
            SeasonLoad("GetSeasonPassAndCupData.php", "دریافت اطلاعات سیزن و کاپ").WithoutOverlay().OnFailure(ShowSeasonFailure)
                .Send(ReadSeasonBalances);
        else
            loading.ins.Endloading();
    }

    /// <param name="NeedNextFucntion">Not 0 as a step of the start-up, which it then ends.</param>
    /// <param name="loaded">Opens the screen that the player is waiting for, behind the busy overlay.</param>
    public void GetSeasonPassData(int NeedNextFucntion, Action? loaded = null)
    {
        var request = SeasonLoad("GetMySeasonPassData2.php", "دریافت اطلاعات سیزن").Requiring(reply => reply.Has("StarCount"));
        (loaded is null ? request.WithoutOverlay() : request)
            .OnFailure(reply =>
            {
                if (NeedNextFucntion != 0)
                    EndSeasonStep();
                ShowSeasonFailure(reply);
            })
            .Send(reply =>
            {
                ReadSeasonBalances(reply);
                SeasonPass.ins.Read(reply);
                SeasonEvent.ins.Read(reply);
                SeasonTourManager.ins.Read(reply);
                if (NeedNextFucntion != 0 && !reply["IsInSeasonCup"].Bool)
                    AddMetoSeasonCup();
                else if (NeedNextFucntion != 0)
                    EndSeasonStep();
                loaded?.Invoke();
            });
    }

    /// <param name="failed">Offers the reward again.</param>
    public void CollectSeasonReward(string FreeOrVip, int mystep, string type, int count, Action failed) =>
        Request("CollectSeasonReward.php", new() { ["FreeOrVip"] = FreeOrVip, ["type"] = type, ["count"] = count, ["mystep"] = mystep })
            .OnFailure(reply =>
            {
                failed();
                FunctionError.Show();
                ReloadSeasonIfRefused(reply);
            })
            .Send(reply =>
            {
                if (PassReward.Of(type) is { } reward)
                {
                    reward.Give(PackOpenController.ins, count);
                    return;
                }
                SeasonPass.ins.ShowWinTicket(type);
                SeasonPass.ins.MyTickerMenu.SetTicketData(reply["AllTicket"].Text);
            });

    private static void ShowSeasonFailure(ServerReply reply) =>
        msgctrl.ins.InfoMsg("خطا!", "در خرید شتاب دهنده مشکلی پیش اومده. لطفا از اتصال اینترنت اطمینان حاصل کنید");

    private static void EndSeasonStep()
    {
        loading.ins.NowFuncTxt.Text = "";
        loading.ins.Endloading();
    }

    private static void ReadSeasonBalances(JsonData reply)
    {
        Profile.SeasonStar.Set(reply["StarCount"].Int);
        Profile.SeasonCur.Set(reply["CurencyCount"].Int);
        SeasonEvent.ins.UpdateCurency();
    }

    private ServerRequest SeasonLoad(string operation, string caption)
    {
        loading.ins.NowFuncTxt.Text = caption;
        return Request(operation, new() { ["name"] = Profile.name.GetString() });
    }

    // A refusal means that the device's picture of the season is out of date.
    private void ReloadSeasonIfRefused(ServerReply reply)
    {
        if (reply.Status is >= 400 and < 500)
            GetSeasonPassData(0);
    }
}
