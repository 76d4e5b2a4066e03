/*
 * Runs the two timed sequences of the game and pays the rewards. CheckIfFull starts CheckGuess,
 * which judges the row from first to last and then either opens a new row or runs Win; Win plays
 * the duel and ends in Advance. Both hold the screen lock, which also keeps a second sequence from
 * starting.
 */
using static Harvostel.Game.Minigames.MagicBagRules;

namespace Harvostel.Game.Minigames;

// Judging a full row, and the win that follows a right one. Both start over if the window is hidden on the way.
public sealed partial class MagicBagManager
{
    private const string OwedKey = "MagicBagOwed";

    private readonly ScreenLock locker = new();

    /// <summary>The rewards that the server has not confirmed yet, each as "level:claim".</summary>
    private static string[] Owed
    {
        // Dropping empty entries makes a blank setting read as no rewards, where Split alone would
        // return one empty string.
        get => Prefs.GetString(OwedKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(OwedKey, string.Join(',', value));
    }

    public void NextLevelText()
    {
        if (!IsFinished && IsShown && !locker.IsHeld)
            Run(Win());
    }

    private static void PayOwed()
    {
        // Entry "3:ab" pays the reward at index 2 under the key "bag:3:ab". A retry uses the same
        // key. The callback reads Owed afresh, so entries added in the meantime are kept.
        foreach (string entry in Owed)
        {
            if (int.TryParse(entry.Split(':')[0], out int level) && AllRewards.ElementAtOrDefault(level - 1) is { } reward)
                EncryptDecrypt.ins.GrantOnce(
                    $"bag:{entry}", reward.Type, reward.count, () => Owed = [.. Owed.Except([entry])],
                    new() { ["reason"] = "magic-bag", ["level"] = level });
        }
    }

    private void CheckIfFull()
    {
        if (IsRowFull && IsShown && !locker.IsHeld)
            Run(CheckGuess());
    }

    private IEnumerable<Wait> CheckGuess()
    {
        locker.Hold();
        for (int position = 0; position < codeLength; position++)
        {
            yield return Wait.Seconds(0.25f);
            bool isCorrect = CurrentRow[position].MyColor == secretCode[position];
            AS.PlayOneShot(isCorrect ? Sfx.TrueChoose : Sfx.WrongChoose);
            Judge(position, isCorrect);
        }

        // Positions found in earlier rows stay true, so no false left means the whole code is
        // known.
        if (!lockedSlots.Contains(false))
        {
            SoundManager.ins.PlayClapping();
            yield return Wait.Seconds(0.5f);
            Run(Win());
            yield break;
        }

        yield return Wait.Seconds(0.6f);
        // The new row must come first: Unplaced looks at the current row, and the old one would
        // still hold the wrongly placed stones, which would then not be offered.
        CreateNewStepSlots();
        RefreshOptionsForOpenSlots();
        SaveGame();
        locker.Release();
    }

    private IEnumerable<Wait> Win()
    {
        locker.Hold();
        AS.PlayOneShot(Sfx.StartBattleSfx);
        OpenSafe();
        duel.PowerFill.Amount = 0;
        foreach (var (position, color) in secretCode.Index())
        {
            duel.SendBall(color, AllSafeSlut[position].Centre);
            yield return Wait.Seconds(0.5f);
            // The 1f avoids whole-number division; a code of four fills the bar by 0.25, 0.5, 0.75
            // and 1.
            duel.TakePower(color, (position + 1f) / codeLength);
        }
        duel.EndRageObj.Show();
        yield return Wait.Seconds(1);
        AS.PlayOneShot(Sfx.Attack);
        duel.Battle();
        yield return Wait.Seconds(2);
        Advance();
        locker.Release();
    }

    private void Advance()
    {
        // Stored before paying and before the level goes up, so the entry names the beaten level
        // and outlasts a failed payment. The new id keeps a later win of the same level a separate
        // claim.
        Owed = [.. Owed, $"{CurrentLevel}:{Services.Device.NewId():N}"];
        PayOwed();
        CurrentLevel++;
        if (IsFinished)
        {
            ShowLevel();
        }
        else
        {
            GenerateCode();
            Analytics.Design($"MagicBagWin:{CurrentLevel}");
        }
        SaveGame();
    }
}
