/*
 * Holds the state of the puzzle: the code, the rows of guesses and the positions already found.
 * The player is offered exactly the colours of the code and has to find their order. A placed
 * stone costs an attempt, a full row goes to the check, and found stones are copied into the next
 * row. Each new code passes through SetCode, which clears the board, and then needs
 * CreateNewStepSlots to have a row to play on.
 */
using static Harvostel.Game.Minigames.MagicBagRules;

namespace Harvostel.Game.Minigames;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The magic bag: a code-breaking game of 15 levels. This part places and takes back colours.</summary>
public sealed partial class MagicBagManager : Singleton<MagicBagManager>
{
    /// <summary>
    /// The last entry is the row in play; those before it have been judged.
    /// </summary>
    private readonly List<MagicBagGuessSlot[]> allStepSlots = [];
    /// <summary>
    /// True at a position once its stone is found, and kept from row to row until SetCode.
    /// </summary>
    private bool[] lockedSlots = [];

    /// <summary>
    /// The numbers index the stone pictures and GamePowers, and the names are written to the save,
    /// so neither order nor names can change alone.
    /// </summary>
    public enum GameColor
    {
        Red,
        Blue,
        Green,
        Yellow,
        Purple,
        Magenta,
        White,
    }

    /// <summary>One above the last level once the game is finished.</summary>
    public int CurrentLevel { get; private set; } = 1;

    public int Attempts { get; private set; } = FirstAttempts;
    public IReadOnlyList<GameColor> secretCode { get; private set; } = [];
    public int codeLength => GetCodeLengthForLevel(CurrentLevel);
    public int GuessStep => allStepSlots.Count - 1;
    public bool IsFinished => CurrentLevel > Levels;
    public IReadOnlyList<MagicBagGuessSlot> CurrentRow => allStepSlots.LastOrDefault([]);

    /// <summary>
    /// The count is tested because All is true for an empty row.
    /// </summary>
    private bool IsRowFull => !IsFinished && CurrentRow.Count > 0 && CurrentRow.All(slot => slot.IsFull);
    private IEnumerable<GameColor> playerGuess =>
        CurrentRow.Where((slot, position) => slot.IsFull && !lockedSlots[position]).Select(slot => slot.MyColor);
    /// <summary>
    /// For the code Red, Blue, Green with Red found and Green placed, only Blue remains.
    /// </summary>
    private IEnumerable<GameColor> Unplaced => secretCode.Where((_, position) => !lockedSlots[position]).Except(playerGuess);

    public void AddAttempt(int count)
    {
        // Adding as long keeps the sum from wrapping round before it is limited to the range of an
        // int.
        Attempts = Numbers.Saturate((long)Attempts + count);
        SaveGame();
        ShowCounts();
    }

    public void AddColorToGuess(GameColor color)
    {
        if (Attempts <= 0 || IsRowFull)
            return;
        AS.PlayOneShot(Sfx.Choose);
        // Finds the first gap: full, empty, full gives 1.
        int position = CurrentRow.TakeWhile(slot => slot.IsFull).Count();
        // A colour already judged wrong at this position is refused without cost, and its stone
        // goes back to its place.
        if (allStepSlots.SkipLast(1).Any(row => row[position] is { IsFull: true, IsCorrect: false } tried && tried.MyColor == color))
        {
            RepeatedMsg.Hide();
            RepeatedMsg.Show();
            AddOption(color);
            return;
        }

        CurrentRow[position].FillSlot(color, this);
        // Comes after the fill because it also saves, and the save must contain the new stone.
        AddAttempt(-1);
        CheckIfFull();
    }

    public void UndoColorFromGuess(MagicBagGuessSlot slot)
    {
        // Stones of past rows, empty slots and found stones cannot be taken back.
        if (!CurrentRow.Contains(slot) || !slot.IsFull || slot.IsCorrect)
            return;
        slot.EmpatySlot();
        AddOption(slot.MyColor);
        AddAttempt(1);
    }

    public void GenerateCode()
    {
        DrawCode();
        ShowLevel();
        if (IsShown)
            AS.PlayOneShot(Sfx.NewRivalSfx);
        After(1, SetRevalData);
    }

    public void FullResetFromServer()
    {
        ClearSave();
        Prefs.SetInt(DrawnKey, NowUnix);
        (CurrentLevel, Attempts) = (1, FirstAttempts);
        GenerateCode();
    }

    public void ResetCurrentLevelFromServer()
    {
        if (IsFinished)
            return;
        // Counted before DrawCode, which clears the rows. AddAttempt then saves the new code along
        // with the refund.
        int refund = allStepSlots.Sum(row => row.Count(slot => slot.IsFull));
        Prefs.SetInt(DrawnKey, NowUnix);
        DrawCode();
        AddAttempt(refund);
    }

    public void ResetMagicBag()
    {
        Prefs.DeleteKey(HelpKey);
        FullResetFromServer();
    }

    public void DebugJumpToLevel15()
    {
        (CurrentLevel, Attempts) = (Levels, 50);
        GenerateCode();
        SaveGame();
        Log.LogInformation("🔥 Jumped to level 15");
    }

    public string LockedSlotsToString() => $"[{string.Join(',', lockedSlots.Select(locked => locked ? 1 : 0))}]";

    /// <summary>
    /// Shuffles all colours and takes the first codeLength, so no colour repeats, which TryRestore
    /// also demands.
    /// </summary>
    private void DrawCode()
    {
        var pool = Enum.GetValues<GameColor>();
        Random.Shuffle(pool);
        SetCode(pool[..codeLength]);
        CreateNewStepSlots();
        RefreshOptionsForOpenSlots();
    }

    private void SetCode(GameColor[] code)
    {
        (secretCode, lockedSlots) = (code, new bool[code.Length]);
        allStepSlots.Clear();
        SlotRootParent.DestroyChildren();
        OptionRoot.DestroyChildren();
        RefreshSafe();
    }

    private void CreateNewStepSlots()
    {
        // Must run before the new row is added, while CurrentRow is still the old one.
        LockCurrentStep();
        allStepSlots.Add([.. secretCode.Select(_ => new MagicBagGuessSlot())]);
        for (int position = 0; position < codeLength; position++)
        {
            if (!lockedSlots[position])
                continue;
            CurrentRow[position].FillSlot(secretCode[position], this);
            // The mark makes the copied stone count as correct, so it cannot be taken back.
            CurrentRow[position].CheckCode(true);
        }
        ShowNewRow();
    }

    private void LockCurrentStep()
    {
        foreach (var slot in CurrentRow)
            slot.SetInteractable(false);
    }

    private void Judge(int position, bool isCorrect)
    {
        CurrentRow[position].CheckCode(isCorrect);
        lockedSlots[position] |= isCorrect;
        if (isCorrect)
            FillSafe(position);
    }

    private void RefreshOptionsForOpenSlots()
    {
        var offered = Unplaced.ToList();
        // Unplaced follows the order of the code, so without the shuffle the buttons would give
        // the answer away.
        Random.Shuffle(offered);
        OptionRoot.DestroyChildren();
        offered.ForEach(AddOption);
    }
}
