namespace Harvostel.Game.Cards;

/// <summary>The techniques tab: the six techniques on one page, the coach and the powers on the other.</summary>
public sealed partial class TecManger : Singleton<TecManger>
{
    /// <summary>The player's techniques: the owned ones first, and the most points first.</summary>
    public List<Tecnique> AllTecData { get; private set; } = [];

    /// <summary>Takes the techniques that a login has brought, or the starting ones when it brought none.</summary>
    public void TakeFromProfile()
    {
        AllTecData = Profile.MyTec.Count > 0 ? Profile.MyTec : Tecnique.Defaults();
        SetData();
    }

    public void SetData()
    {
        AllTecData = [.. AllTecData.OrderBy(tec => tec.Level <= 0).ThenByDescending(tec => tec.NowPoint)];
        foreach (var (panel, tec) in AllTecPanel.Zip(AllTecData))
            panel.SetData(tec);
        Profile.MyTec = [.. AllTecData];
    }

    /// <param name="id">0 for the techniques, anything else for the coach and the powers.</param>
    public void Change(int id)
    {
        bool coach = id != 0;
        (PowerPanel_.IsOn, TecPanel_.IsOn) = (coach, !coach);
        (TopIm.Picture, TecTitle.Colour, CoachTitle.Colour) = coach ? (TopSpPower, Theme.White, MyBlack) : (TopSpTec, MyBlack, Theme.White);
    }

    public void SuccessfulUpgrade(Tecnique NewTecData, int Price)
    {
        GuiManager.ins.ScreenLocker.Hide();
        GamerDataPanel.ins.AddEnergy(-Price);
        AllTecPanel.First(panel => panel.MyData.Id == NewTecData.Id).LevelUp();
    }

    /// <summary>Whether the player has this much energy; tells the player if not.</summary>
    public bool CheckEnergy(int price)
    {
        bool enough = Profile.Energy.GetInt() >= price;
        NeedEnergyMSG.IsOn = !enough;
        return enough;
    }

    protected override void OnCreate() => Layers.ins[Layer.Windows].Add(NeedEnergyMSG);

    protected override void OnEnable()
    {
        SetData();
        Change(Profile.Coach is null ? 1 : 0);
    }
}
