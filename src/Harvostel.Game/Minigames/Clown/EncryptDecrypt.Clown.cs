/*
 * Pays gems to continue the card game: the gems leave the local panel and the retry opens only in
 * the request's reply handler.
 */
namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    public void ContinueCrazyCardWithGem(int cost) => Request("ContinueCrazyCardWithGem.php", new() { ["cost"] = cost })
        .OnFailure(ConnectionCaption, GemFailure)
        .Send(_ =>
        {
            GamerDataPanel.ins.AddGem(-cost);
            CrazyCardManager.ins.ShowAdandTryAgain();
        });
}
