/*
 * Asks the server for the festival ranking, without an overlay, and passes either the rows and the
 * player's rank or the failure to FestivalManager.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void GetFestivalRank() => Request("GetFestivalRank.php").WithoutOverlay()
        .OnFailure(_ => FestivalManager.ins.ShowRankFailure())
        .Send(reply => FestivalManager.ins.ReceiveRank(
            reply["TopTen"].Items.Select(row =>
                new OlympicUserData("", row["Name"].Text, row["LogoId"].Int, row["id"].Int, row["stars"].Int)),
            reply["myrank"].Int));
}
