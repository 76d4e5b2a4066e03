/*
 * Holds the choice behind the pack dialog and acts on its buttons. ShowPackWin remembers a slot's
 * pack for OpenPack, and ShowBuyPack remembers a number for BuyPack, so each button depends on the
 * matching method having run first.
 */
namespace Harvostel.Game.Cards;

/// <summary>Says what a pack holds, and starts the one in a slot or sells one for gems.</summary>
public sealed partial class PackInfoWin : Singleton<PackInfoWin>
{
    private Pack? TempPack;
    private int Selectedpack;

    public void ShowPackWin(Pack P)
    {
        TempPack = P;
        var kind = P.Kind;
        Timetxt.Text = kind.TimeText;
        // A training pack borrows the common recipe, so its title and level rows are the common
        // pack's while the art stays its own.
        var described = P.PackType == Pack.PType.TrainPack ? PackOpenController.PType.common : kind.Opener;
        Show(kind.Opener, PackRecipe.Of(described)!, kind.CoinText, kind.GemText, isForSale: false);
    }

    public void OpenPack()
    {
        Node.Hide();
        // Only stage 3 takes the reward path, and it moves on to 4 first. A missing key reads as
        // -1 and opens normally.
        if (Prefs.GetInt(EncryptDecrypt.OnBoardingKey, -1) == 3)
        {
            Prefs.SetInt(EncryptDecrypt.OnBoardingKey, 4);
            TempPack?.OpenRewardPack();
        }
        else
        {
            TempPack?.OpenPack();
        }
    }

    /// <param name="id">The number of a <see cref="GemPack"/>, from 1 on.</param>
    public void ShowBuyPack(int id)
    {
        // Entry 0 is refused too, so valid ids run from 1 to Count - 1.
        if (id < 1 || id >= GemPack.All.Count)
            return;
        var sold = GemPack.All[Selectedpack = id];
        GamerDataPanel.ExchangeNum(PriceBtn.Caption, sold.Price);
        Show(sold.Kind, sold.Recipe, sold.CoinText, gems: "", isForSale: true);
    }

    public void BuyPack()
    {
        var sold = GemPack.All[Selectedpack];
        // Without room the window stays open. The price is checked only after it has closed.
        if (!PackLimits.HasRoomFor(sold.Recipe.Levels.Count))
            return;
        Node.Hide();
        if (PackLimits.CanPay(sold.Price))
            PackOpenController.ins.BuyPack(Selectedpack);
    }
}
