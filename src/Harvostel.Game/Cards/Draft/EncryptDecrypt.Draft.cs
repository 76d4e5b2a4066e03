namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    /// <summary>A pick that the server may have made without its reply arriving. It is settled before any other.</summary>
    private ServerRequest? unansweredPick;

    public bool AddingPickIsInAction { get; private set; }

    public void PickCard(int pickNumber, Wrestler W)
    {
        AddingPickIsInAction = true;
        if (unansweredPick is not null)
        {
            unansweredPick.Resend();
            return;
        }

        var body = W.ToSingleRecord();
        (body["user_level"], body["pick_number"]) = (Profile.level.GetInt(), pickNumber);
        var request = Request("PickCard.php", body);
        request.Requiring(reply => reply["success"].Bool)
            .Finally(() => (AddingPickIsInAction, unansweredPick) = (false, null))
            .OnFailure(reply =>
            {
                Log.LogWarning("Server Error: {Status}", reply.Status);
                unansweredPick = reply.Json.Has("success") || reply.Status is >= 400 and < 500 ? null : request;
                DraftPicks.ins.AllowClosing();
                FunctionError.Show();
            })
            .Send(reply =>
            {
                JoinCollection(W, reply["GenId"].Int);
                DraftPicks.ins.ReadPicks(reply);
                DraftPicks.ins.ShowCard(W);
            });
    }

    public void GiveOneDraftPick() =>
        Request("GiveOneDraftPick.php", new() { ["NowDraftPick"] = DraftPicks.ins.RemainPicks, ["nowlevel"] = Profile.level.GetInt() })
            .Requiring(reply => reply["success"].Bool)
            .Send(reply =>
            {
                EndGameWindow.ins.DraftPickCount = reply["AvailablePicks"].Int;
                MovingCurencyGenerator.ins.TakeDraftPicks(reply["AvailablePicks"].Int);
                DraftPicks.ins.ReadPicks(reply);
            });
}
