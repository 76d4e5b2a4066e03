/*
 * Lets the player pick one coach tile and then confirm it. A tap runs SelectCoach, which stores
 * the index and repaints the spotlights; nothing is sent until the button that it reveals calls
 * GotoFinalSelect.
 */
namespace Harvostel.Game.Cards;

/// <summary>The one-time choice among the four coaches.</summary>
public sealed class SelectCoachPanel : Component
{
    private static readonly SKColor NormalColor = new(179, 179, 212), SelectColor = new(255, 204, 0);

    /// <summary>
    /// One for each tile, in the order of Coach.Ids, as Tile and SelectCoach both index it by the
    /// coach's place.
    /// </summary>
    private readonly IReadOnlyList<Image> AllBackIm = [.. Coach.Ids.Select(_ => new Image(new Spotlight(NormalColor)).Fill())];
    private readonly SlabButton ActiveBtn = new SlabButton(Theme.Gold, "انتخاب مربی").Sized(380, 100).At(Anchors.Bottom, 0, -34).Hidden();

    public int CoachId { get; private set; }

    public void SelectCoach(int id)
    {
        CoachId = id;
        // Hidden until the first tap, so CoachId's initial 0 cannot be confirmed as if it had been
        // chosen.
        ActiveBtn.Show();
        ActiveBtn.Pop();
        for (int i = 0; i < AllBackIm.Count; i++)
            AllBackIm[i].Picture = new Spotlight(i == id ? SelectColor : NormalColor);
        SoundManager.ins.Click();
    }

    /// <summary>
    /// The id is made from the tile's index, so the third tile gives c2.
    /// </summary>
    public void GotoFinalSelect() => EncryptDecrypt.ins.CreatCoachandPower("c" + CoachId);

    protected override Node Build()
    {
        ActiveBtn.Tapped = GotoFinalSelect;
        return new Node().Fill().With(
            new Column(10).At(Anchors.Top, 0, 4).With(
                Labels.Title("مربی تیم خود را انتخاب کنید", 42).Sized(660, 56),
                Labels.Body("مربی تمرین را پربارتر و استراحت را کوتاه تر می کند و سه نیرو برای مسابقه به شما می دهد.", 23)
                    .Coloured(Theme.Mist).Sized(600, 72),
                new Grid(2, 280, 286, 18).With(Coach.Ids.Select(Tile))),
            ActiveBtn);
    }

    private Button Tile(string id, int index) => new Button(() => SelectCoach(index)).Fill().Named($"coach {index}").Showing(
        AllBackIm[index],
        new Image(Faces.Coach(index)).Fill(8, 10, 8, 52),
        new Image(Panel.Navy).Wide(58).At(Anchors.Bottom).With(Labels.Title(Coach.NameOf(id)!, 34)));
}
