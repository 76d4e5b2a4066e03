/*
 * Stores the game as JSON in the preferences and rebuilds it from there. ReadLogin decides between
 * a full reset, a plain load and a load followed by a new code. LoadGame reads level and attempts,
 * then TryRestore replays the saved rows through the same methods that play uses; if the save does
 * not fit the level, a new code is drawn.
 */
using System.Text.Json;
using static Harvostel.Game.Minigames.MagicBagRules;

namespace Harvostel.Game.Minigames;

// The saved game.
public sealed partial class MagicBagManager
{
    private const string SaveKey = "MagicBagSave";

    /// <summary>When the current code was drawn for a period of the clock, in the server's seconds.</summary>
    private const string DrawnKey = "MagicBagDrawnAt";
    private const int Empty = 0, Placed = 1, Found = 2;

    public static void ClearSave() => Prefs.DeleteKey(SaveKey);

    /// <param name="period">The seconds of one period of codes.</param>
    public void ReadLogin(JsonData bag, int period)
    {
        if (!bag.IsObject)
            return;
        if (bag["exists"].Int == 0)
        {
            FullResetFromServer();
            return;
        }
        // Loading comes before the reset below, which needs the level and the filled slots to work
        // out the refund.
        LoadGame();

        // The device draws a period's code itself when the menu's countdown runs out; the next login does not draw it again.
        bool drawnAlready = bag.Has("NextDraw") && Prefs.GetInt(DrawnKey) >= bag["NextDraw"].Int - period;
        // With NextDraw at 10000 and a period of 3600, a code drawn at 6400 or later belongs to
        // the current period and is kept.
        if (bag["MustResetLevel"].Int == 1 && !drawnAlready)
            ResetCurrentLevelFromServer();
    }

    public void SaveGame()
    {
        // No code means nothing is loaded yet, and saving now would overwrite the stored game with
        // a blank one.
        if (secretCode.Count == 0)
            return;
        var steps = allStepSlots.Select(row => new StepData(
            row.Select(slot => slot.IsFull ? $"{slot.MyColor}" : ""),
            row.Select(slot => slot.IsCorrect ? Found : slot.IsFull ? Placed : Empty)));
        // The length is taken from the code itself, since after the last win CurrentLevel is
        // already past the level the code belongs to.
        var data = new SaveData(CurrentLevel, secretCode.Count, Attempts, GuessStep, secretCode.Select(color => $"{color}"), [], steps);
        Prefs.SetString(SaveKey, JsonSerializer.Serialize(data));
    }

    public void LoadGame()
    {
        var save = JsonData.Parse(Prefs.GetString(SaveKey));
        // The upper limit is one above the last level, which is how a finished game is stored.
        if (save["currentLevel"].Int > 0)
            CurrentLevel = Math.Min(save["currentLevel"].Int, Levels + 1);
        if (save.Has("attempts"))
            Attempts = Math.Max(0, save["attempts"].Int);

        if (!IsFinished && !TryRestore(save))
        {
            GenerateCode();
            return;
        }
        ShowLevel();
        SetRevalData();
        CheckIfFull();
    }

    /// <summary>
    /// Names are checked first because Enum.Parse also accepts numbers such as "3" and throws on
    /// unknown words.
    /// </summary>
    private static GameColor? ColorOf(JsonData name) =>
        Enum.GetNames<GameColor>().Contains(name.Text) ? Enum.Parse<GameColor>(name.Text) : null;

    private bool TryRestore(JsonData save)
    {
        var code = save["secretCode"].Items.Where(name => name.Text != "").Select(ColorOf).ToList();
        // guessStep counts from 0, so 2 takes three rows. The clamp keeps the + 1 from overflowing
        // and turns a negative value into one row.
        var steps = save["steps"].Items.Take(Math.Clamp(save["guessStep"].Int, 0, int.MaxValue - 1) + 1).ToList();
        bool namesColours = steps.SelectMany(step => step["slots"].Items).All(name => name.Text == "" || ColorOf(name) is not null);
        // Everything is checked before SetCode clears the board, so a refused save changes
        // nothing. Red, Blue, Red has two distinct colours for three places and is refused.
        if (steps.Count == 0 || !namesColours || code.Count != codeLength || code.OfType<GameColor>().Distinct().Count() != codeLength)
            return false;

        SetCode([.. code.OfType<GameColor>()]);
        foreach (var (index, step) in steps.Index())
        {
            // Carries the stones found so far into the next row, so each row must be judged before
            // the following one is made. The last row stays unjudged.
            CreateNewStepSlots();
            for (int position = 0; position < codeLength; position++)
                RestoreSlot(position, ColorOf(step["slots"][position]), isChecked: index < steps.Count - 1);
        }
        RefreshOptionsForOpenSlots();
        return true;
    }

    // The marks follow from the code, so a save whose states disagree with it cannot lock a wrong colour in.
    private void RestoreSlot(int position, GameColor? saved, bool isChecked)
    {
        // Skips places already filled with a found stone, and stones that are already in this row.
        if (lockedSlots[position] || saved is not { } color || !Unplaced.Contains(color))
            return;
        CurrentRow[position].FillSlot(color, this);
        if (isChecked)
            Judge(position, color == secretCode[position]);
    }

    /// <summary>
    /// The parameter names become the JSON keys that LoadGame and TryRestore look up, so renaming
    /// one loses that value from existing saves.
    /// </summary>
    private sealed record SaveData(
        int currentLevel, int codeLength, int attempts, int guessStep, IEnumerable<string> secretCode, bool[] lockedSlots,
        IEnumerable<StepData> steps);

    private sealed record StepData(IEnumerable<string> slots, IEnumerable<int> states);
}
