namespace Harvostel.Game.Match;

// The opponents that the director makes up itself.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class SquenceControler
{
    private const string TrainerName = "حریف تمرینی";

    /// <summary>The best stat that a card of the training opponent can have.</summary>
    public int targetPower { get; private set; }

    protected override void OnCreate()
    {
        EncryptDecrypt.ins.On<ConfigurationRead>(70, read =>
            EncryptDecrypt.ins.targetWinRate = read.Configuration.TryFloat("targetWinRate") ?? 0.7f);
        EncryptDecrypt.ins.On<LoginReloading>(10, _ => CreatTrainProfile());
    }

    public void CreatTrainProfile()
    {
        TrainProfile.name.Set(TrainerName);
        EncryptDecrypt.ins.OppProfile.name.Set(TrainerName);
        TrainProfile.LogoId.Set(Random.Between(0, 4));
        targetPower = Mode.TrainerStrength;
        var cards = Enumerable.Range(0, 5).Select(_ => LocalDataCtrl.ins.GetRandomWrestlerByLevel((int)CardRarity.Common))
            .OfType<Wrestler>();
        TrainProfile.MyCards = [.. cards.Select(card => OpponentRules.TrainingCard(card, targetPower, Random))];
        SearchedRival.MyTec = OpponentRules.BasicTechniques();
    }

    public void CreatOppPower()
    {
        if (SearchedRival.Mypower.Count <= 2)
            (SearchedRival.Coach, SearchedRival.Mypower) = (new Coach("c0", 1), [.. Power.Ids.Select(id => new Power(id, 1, 5))]);
        OpponentMatchPower = 3;
    }
}
