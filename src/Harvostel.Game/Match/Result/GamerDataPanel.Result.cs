/*
 * Books a finished match into the stored profile and then sends the report, reading experience and
 * level only after UpdateXpLevelClient has run.
 */
namespace Harvostel.Game.State;

public sealed partial class GamerDataPanel
{
    /// <summary>Credits a match by the client's own rules, and sends the older report of it.</summary>
    public void AddEndMatchCur(int coin, int cup, int IsWin, int Energy, int AddingPack)
    {
        UpdateXpLevelClient();
        // Rises by one per call but stops at the last index of WinStrike: with five entries, a
        // stored 4 gives min(5, 4) = 4.
        int streak = Math.Min(Prefs.GetInt(Profile.Winstrike.Key) + 1, RemoteConfigue.ins.WinStrike.Count - 1);
        Prefs.SetInt(Profile.Winstrike.Key, streak);
        Profile.Winstrike.Set(streak);
        if (coin > 0)
            AddCoin(coin);
        if (Energy > 0)
            AddEnergy(Energy);
        // A negative cup lowers the balance to zero at most, while the report below carries the
        // unclamped change.
        Profile.Cup.Set(Math.Max(0, Profile.Cup.GetInt() + cup));
        Profile.win.Add(IsWin);
        EncryptDecrypt.ins.AddMatchCur(coin, cup, IsWin, Profile.xp.GetInt(), Energy, Profile.level.GetInt(), AddingPack);
    }
}
