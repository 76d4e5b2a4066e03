/*
 * Carries draft picks between the board and the server. PickCard receives a card that the device
 * has already drawn, and that card joins the collection only when a successful reply brings its
 * id. Both requests then have DraftPicks read its opened slots and remaining count from the reply,
 * so neither is counted up or down here.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    /// <summary>
    /// Goes up before the request is built and comes down in its Finally; DraftPicks.PickaCard
    /// ignores taps in between, so that one pick is not spent twice.
    /// </summary>
    public bool AddingPickIsInAction { get; private set; }

    public void PickCard(int pickNumber, Wrestler W)
    {
        AddingPickIsInAction = true;
        // A pick that the server may have made without its reply arriving is settled before any other.
        if (Redeliver(nameof(PickCard)))
            return;

        var body = W.ToSingleRecord();
        (body["user_level"], body["pick_number"]) = (Profile.level.GetInt(), pickNumber);
        Request("PickCard.php", body)
            .Expecting(reply => reply.Has("success"))
            .Requiring(reply => reply["success"].Bool)
            .Delivered(nameof(PickCard), resends: 0)
            .Finally(() => AddingPickIsInAction = false)
            .OnFailure(reply =>
            {
                Log.LogWarning("Server Error: {Status}", reply.Status);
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
