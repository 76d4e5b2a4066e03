namespace Harvostel.Game.Cards;

/// <summary>
/// The window that hands the player every pack and every granted currency, one at a time. This part draws a pack and has
/// the server register it; the reveal and the paying out are in files of their own.
/// </summary>
public sealed partial class PackOpenController : Singleton<PackOpenController>
{
    private const int BuyPause = 3;

    private static readonly Dictionary<int, PType> FreePacks = new()
    {
        [-1] = PType.RewardPackC,
        [-2] = PType.Pro,
        [-4] = PType.UltraLegend,
        [-5] = PType.MythPack,
        [-6] = PType.InfinitPack,
        [-100] = PType.LeaguePack,
    };

    /// <summary>What arrived during an opening, and takes its turn after it.</summary>
    private readonly Queue<Action> waiting = [];

    private Order? opening;
    private Action? onRegistered, onRefused;
    private int price;
    private bool IsForBuy;
    private int LastBuyTry;

    /// <summary>The kinds travel by name.</summary>
    public enum PType
    {
        RegisterPack,
        common,
        Pro,
        UltraPro,
        Legend,
        UltraLegend,
        StartingPack,
        TrainPack,
        LeaguePack,
        MythPack,
        InfinitPack,
        KingPack,
        RewardPackC,
        CrazyCard,
    }

    /// <summary>The kind that <see cref="SetPackData"/> opens next.</summary>
    public PType PackType { get; set; }

    /// <summary>The league whose pack is due: 10 bronze, 11 silver, 12 golden.</summary>
    public int LeagueRewardLevel { get; set; }

    public int LeagueRewardRank { get; set; }

    /// <summary>The two cards in the clown's pack.</summary>
    public IReadOnlyList<Wrestler> AllGiftCards { get; set; } = [];

    /// <summary>When the clown's gifts were drawn, which names them to the server: it takes each clown's pack once.</summary>
    public int GiftsDrawn { get; set; }

    /// <summary>The cards of the pack that was drawn last, in slot order.</summary>
    public IReadOnlyList<Wrestler> AllPackWrster { get; private set; } = [];

    /// <summary>From the drawing of a pack until its window has closed.</summary>
    public bool IsOpening => opening is not null;

    public void OpenStartingPack()
    {
        PackType = PType.StartingPack;
        GuiManager.ins.OpenPack();
    }

    /// <param name="Type">The number of a <see cref="GemPack"/>, or the negative code of a free pack.</param>
    /// <param name="registered">Runs once the server has the pack's cards.</param>
    public void BuyPack(int Type, Action? registered = null)
    {
        if (FreePacks.TryGetValue(Type, out var free))
        {
            Open(free, 0);
        }
        else if (GemPack.All.ElementAtOrDefault(Type) is { } sold && NowUnix - LastBuyTry > BuyPause)
        {
            LastBuyTry = NowUnix;
            if (PackLimits.CanPay(sold.Price))
                Open(sold.Kind, sold.Price);
        }

        void Open(PType kind, int gems)
        {
            (PackType, price, IsForBuy, onRegistered) = (kind, gems, true, registered);
            GuiManager.ins.OpenPack();
        }
    }

    /// <summary>Opens the clown's pack of his two gifts.</summary>
    /// <param name="settled">Runs once the server has the gifts, or has turned them down for good; until then they stay owed.</param>
    public void OpenGifts(IReadOnlyList<Wrestler> gifts, int drawn, Action settled)
    {
        (PackType, AllGiftCards, GiftsDrawn, onRegistered, onRefused) = (PType.CrazyCard, gifts, drawn, settled, settled);
        GuiManager.ins.OpenPack();
    }

    public void SetPackData()
    {
        if (JustAddCur)
            return;
        var order = new Order(PackType, price, IsForBuy, onRegistered, onRefused);
        (price, IsForBuy, onRegistered, onRefused) = (0, false, null, null);
        TakeTurn(() => Draw(order));
    }

    public void AddingPackCardResult(bool Compelete, bool refused = false)
    {
        if (Compelete)
        {
            if (opening!.IsFromSlot)
                PackManager.ins.Empty(EncryptDecrypt.ins.nowpackplace);
            opening.Registered?.Invoke();
            BeginReveal();
            return;
        }

        if (refused)
        {
            opening!.Refused?.Invoke();
            GiveUp();
            return;
        }

        // Whatever else was owed stays owed, by the server or by the feature that gave it, so the box may be closed; but a
        // player without a team has nothing to go on with.
        OfferRetry(mayGiveUp: opening!.Kind != PType.StartingPack);
    }

    private void TakeTurn(Action show)
    {
        if (IsOpening)
            waiting.Enqueue(show);
        else if (IsShown)
            ReplaceCurrency(show);
        else
            show();
    }

    private void Draw(Order order)
    {
        if (RecipeOf(order.Kind) is not { } recipe)
        {
            EncryptDecrypt.DeactiveLoading();
            EncryptDecrypt.ins.FunctionError.Show();
            return;
        }
        if (order.Kind == PType.StartingPack)
            Analytics.Design("Tutorial:StartingPackIsSet");

        opening = order;
        GuiManager.ins.PrematchMenu.Hide();
        PackName.Text = recipe.Name;
        (Gr, Cr) = (recipe.DrawGems(Random), recipe.DrawCoins(Random, Profile.level.GetInt()));
        AllPackWrster = order.Kind == PType.CrazyCard
            ? [.. AllGiftCards.Take(2).Select(gift => LocalDataCtrl.ins.FindWrestler(gift.Id)!.ToClone())]
            : [.. recipe.Levels.Select(level => LocalDataCtrl.ins.GetRandomWrestlerByLevel(level)!)];
        EncryptDecrypt.ins.AddPackCardsNewV2(AllPackWrster, order.IsForBuy ? PType.RewardPackC : order.Kind, Gr, Cr, order.Price,
            order.Kind == PType.CrazyCard ? GiftsDrawn : null);
    }

    private PackRecipe? RecipeOf(PType kind) => kind switch
    {
        PType.LeaguePack => LeagueTable()?.ElementAtOrDefault(LeagueRewardRank - 1) is { } prize ? PackRecipe.Of(prize) : null,
        PType.CrazyCard => AllGiftCards is [var first, var second, ..] ? new PackRecipe("بسته دیوانه!", [first.Level, second.Level]) : null,
        _ => PackRecipe.Of(kind),
    };

    private IReadOnlyList<LeagueReward>? LeagueTable() => LeagueRewardLevel switch
    {
        10 => LocalDataCtrl.ins.BronzeLeagueInGameReward,
        11 => LocalDataCtrl.ins.SilverLeagueInGameReward,
        12 => LocalDataCtrl.ins.GoldenLeagueInGameReward,
        _ => null,
    };

    private void Retry()
    {
        retryWindow.Hide();
        if (!EncryptDecrypt.ins.Redeliver(EncryptDecrypt.PackRegistration))
            GiveUp();
    }

    private void GiveUp()
    {
        retryWindow.Hide();
        EncryptDecrypt.ins.Forget(EncryptDecrypt.PackRegistration);
        if (opening!.Kind == PType.StartingPack)
            EncryptDecrypt.ins.GetFromServer();
        (opening, Gr, Cr) = (null, 0, 0);
        ShowNext();
    }

    private void ShowNext()
    {
        while (!IsOpening && !IsShown && waiting.TryDequeue(out var show))
            show();
    }

    /// <summary>A pack as it was asked for, kept apart from the fields that the next caller sets.</summary>
    private sealed record Order(PType Kind, int Price, bool IsForBuy, Action? Registered, Action? Refused)
    {
        public bool IsFromSlot => !IsForBuy && SlotKind.All.Any(slot => slot.Opener == Kind);
    }
}
