namespace Harvostel.Game.Cards;

/// <summary>The menu's pack slots, which are on show only while one of them holds a pack.</summary>
public sealed class PackManager : Singleton<PackManager>
{
    /// <summary>From Data/packs.json, by which the server keeps as many.</summary>
    public static readonly int SlotCount = DataFiles.Read("packs.json")["Slots"].Int;

    private readonly Pack?[] packs = new Pack?[SlotCount];

    private readonly Node[] AllSlot = [.. Enumerable.Range(0, SlotCount).Select(_ =>
        new Image(new Panel(Theme.SkyBottom, 22)).Sized(Pack.Width, Pack.Height)
            .With(new Image(Icons.Cards) { IsGrey = true }.Sized(56).Faded(0.25f)))];

    private Pack? ptemp;
    private bool PackAddedToMenu;

    public IEnumerable<Pack> Packs => packs.OfType<Pack>();

    /// <summary>Fills a slot for a record that is in the profile already.</summary>
    /// <param name="DirectAdd">Shows it now, rather than on <see cref="ShowPack"/>.</param>
    public void InsPack(int place, int type, bool DirectAdd)
    {
        if (place < 0 || place >= SlotCount)
            return;
        packs[place]?.Node.Destroy();
        packs[place] = ptemp = new Pack(place, SlotKind.Of(type));
        ptemp.Node.IsOn = DirectAdd;
        AllSlot[place].Add(ptemp.Node);
        Node.Show();
    }

    public void ShowPack()
    {
        ptemp?.Node.Show();
        ptemp?.Node.Pop();
    }

    /// <summary>Brings the newest pack in with a burst. Only a player's first pack comes this way.</summary>
    public void AddPackInMenu()
    {
        if (PackAddedToMenu || ptemp is null)
            return;
        PackAddedToMenu = true;
        AllSlot[ptemp.myPlace].Add(new Node().Scaled(0.25f)).Mount(new packForExp(ptemp.Kind.Opener));
        After(1.2f, ShowPack);
    }

    /// <summary>-1 when all are taken.</summary>
    public int GetFreePackSlot() => Array.IndexOf(packs, null);

    /// <summary>The record that a new pack of this type would have.</summary>
    public pack AddPack(int type) => type == SlotKind.TrainingType ? new pack() : new pack { place = GetFreePackSlot(), type = type };

    /// <summary>Takes a pack out of its slot and out of the profile.</summary>
    public void Empty(int place)
    {
        Profile.deletePack(place);
        if (packs.ElementAtOrDefault(place) is { } gone)
        {
            gone.Node.Destroy();
            packs[place] = null;
        }
        Node.IsOn = Packs.Any();
    }

    /// <summary>Makes the slots those that the server has kept, so that a timer outlasts the game.</summary>
    internal void Restore(JsonData kept)
    {
        for (int place = 0; place < SlotCount; place++)
            Empty(place);
        Profile.Mypack = [.. kept.Items.Select(row => new pack().SetFromJson(row))];
        Profile.Mypack.ForEach(record => InsPack(record.place, record.type, DirectAdd: true));
    }

    protected override Node Build() => new Row(6).Hidden().With(AllSlot);

    protected override void OnCreate()
    {
        EncryptDecrypt.ins.On<PlayerNotFound>(10, _ => Prefs.SetInt(EncryptDecrypt.OnBoardingKey, 0));
        EncryptDecrypt.ins.On<TeamReceived>(55, team => Restore(team.Reply["packs"]));
    }
}
