/*
 * Lays out the invitation window and connects its input. SetData and OnEnable later switch what
 * Build places here: one of the two pitches, and either the code entry or the line saying that its
 * reward was received.
 */
namespace Harvostel.Game.Shop;

public sealed partial class InviteManager
{
    private readonly Label InviteCodeTxt = Labels.Title("", 50).Coloured(Theme.Gold);
    private readonly InputField InviterCodeInput = Fields.Text("کد دعوت دوستت", 16);
    /// <summary>
    /// Five places for invited friends; SetData lights as many as have joined.
    /// </summary>
    private readonly Node[] AllInviteBack = [.. Enumerable.Range(0, 5).Select(_ => new RewardTile(Icons.Person, "", Theme.Green, 96))];
    private readonly Node entry = new Column();
    private readonly Node GetRewardLocker =
        new Row(10).With(new Image(Icons.Tick).Sized(48), Labels.PaperTitle("جایزه کد دعوت رو گرفتی", 30));

    private readonly Node NormalInvitePanel = Pitch("با هر دعوت، تو و دوستت الماس می گیرید!", FreeGift.Gems(RewardGems).AsTile(130));

    private readonly Node LotteryInvitePanel = Pitch(
        "با هر دعوت، تو و دوستت الماس و بلیط قرعه کشی می گیرید!", FreeGift.Gems(RewardGems).AsTile(130),
        new RewardTile(Icons.Ticket, "x1", Theme.Orange, 130));

    /// <summary>
    /// Stands outside the dialog that Build returns, and is shown by GiveInviteReward.
    /// </summary>
    public Node GiveInviteRewardWindow { get; } =
        new Notice("تبریک!", new Heap(Icons.Gem, 1), $"کد دعوت ثبت شد و {RewardGems} الماس گرفتی!");

    protected override Node Build() => Dialog.Closable("دعوت دوستان", Theme.Green).Holding(
        NormalInvitePanel,
        LotteryInvitePanel,
        new Image(Panel.Navy).Wide(120).With(
            Labels.Body("کد دعوت شما", 22).Coloured(Theme.Mist).At(Anchors.TopRight, -20, 10).Sized(290, 34),
            InviteCodeTxt.At(Anchors.BottomRight, -20, -8).Sized(290, 70),
            new SendMessageIntentButton().Node.At(Anchors.Left, 16)),
        Labels.PaperTitle("دوستان دعوت شده", 28),
        new Row(12).With(AllInviteBack),
        entry.With(new CodeEntry(InviterCodeInput, "send invite code")),
        GetRewardLocker);

    protected override void OnCreate()
    {
        // Enter and the button of CodeEntry both invoke this one handler.
        InviterCodeInput.Submitted = CheckInvitecode;
        // The menu button only requests the code; the window opens when the reply reaches SetData.
        MoreMenu.ins.Add(30, Icons.Person, "دعوت", Theme.Orange, EncryptDecrypt.ins.GetMyInviteCode).Named("invite");
    }

    /// <summary>
    /// Static, because the field initialisers above call it.
    /// </summary>
    private static Node Pitch(string text, params Node[] prizes) =>
        new Column(14).With(new Row(16).With(prizes), Labels.PaperBody(text, 26).Sized(540, 0));
}
