/*
 * Shows the interface kit apart from the game's screens: a sheet of controls, a sheet of icons,
 * and a live dialog with fields in it. The sheets need only the nodes handed to them, while the
 * dialog is mounted on the scene root so that the driver can type into it and open its dropdown.
 */
using System.Reflection;
using Harvostel.Engine.Text;

namespace Harvostel.Tour.Routes;

internal sealed class KitRoute : IRoute
{
    public string Name => "kit";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        tour.Sheet("controls", Controls());
        // Reflection reads the public static fields of Icons, so an icon added there joins the
        // sheet by itself. A field of another type would make the cast to Picture throw.
        tour.Sheet("icons", new Grid(6, 104, 104, 10).With(
            typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field =>
                new Image((Picture)field.GetValue(null)!).Fill())));

        var name = Fields.Text("نام");
        var provinces = Fields.Dropdown().Also(list => list.Options = ["تهران", "مازندران", "کرمانشاه"]);
        // The body text mixes Persian, a Latin word, digits and a percentage kept left to right by
        // Bidi.Ltr, which puts the ordering of mixed text to the test.
        game.Runtime.Scene.Root.Add(Backdrop.Menu.AsNode()).Add(new Dialog("باز کردن بسته؟", () => { }).Holding(
            new Image(Icons.Cards).Sized(170),
            Labels.PaperBody($"مایلید بسته رو همین الان باز کنین؟ (3 کارت، Harvostel و {Bidi.Ltr("+20%")} سکه)").Wide(0),
            name,
            provinces,
            Fields.Slider(Theme.Sky).Also(slider => slider.Value = 0.7f),
            new ListRow(Icons.Mail, "ایمیل", "برای بازیابی حساب", onPaper: true).Ending(Buttons.Icon(Icons.Pencil, Theme.Blue, () => { })),
            Buttons.Price(Icons.Gem, () => { }, "11"))).Show();
        // Persian letters followed by Latin digits test the same mixing inside an input field.
        game.Fill("نام", "پهلوان 12");
        tour.Stop("dialog", after: 0.3);
        game.Tap(provinces);
        tour.Stop("dropdown");
    }

    /// <summary>
    /// Builds one column with controls in differing states: a badge of 3, a countdown note, a
    /// claimed reward, a disabled button and a bar at 0.6 labelled 3/5. The callbacks are empty
    /// because the sheet is only looked at. The long label on the danger button shows how text fits
    /// a narrow space.
    /// </summary>
    private static Column Controls() => new Column(22).Fill(20).With(
        new Row(16).With(new Counter(Icons.Energy), new Counter(Icons.Coin), new Counter(Icons.Gem)),
        new Tabs(["برنزی", "نقره ای", "طلایی"], _ => { }),
        new Row(22).With(
            new MenuTile(Icons.Cards, "انتخاب کارت", Theme.Teal, () => { }).Also(tile => tile.Badge.ShowCount(3)),
            new MenuTile(Icons.Gift, "هدیه", Theme.Teal, () => { }).Also(tile => tile.Note.Text = "02:14:09"),
            new MenuTile(Icons.Cup, "لیگ", Theme.Purple, () => { }),
            new RewardTile(Icons.Coin, "1,500"),
            new RewardTile(Icons.Gem, "20") { IsClaimed = true }),
        new ListRow(Icons.Medal, "سه مسابقه را ببر", "جایزه: 250 سکه").Ending(Buttons.Confirm("دریافت", () => { }).Sized(160, 72)),
        new ProgressBar(Theme.Green, 560, 36).Also(bar => (bar.Bar.Amount, bar.Label.Text) = (0.6f, "3/5")),
        new Row(16).With(
            Buttons.Plain("بازگشت", () => { }), Buttons.Confirm("قفل", () => { }).Also(button => button.IsEnabled = false),
            Buttons.Help(() => { })),
        new Row(16).With(
            Buttons.Danger("حذف حساب کاربری برای همیشه", () => { }), Buttons.Price(Icons.Coin, () => { }, "12k"), Buttons.Close(() => { })),
        new Row().With(new EmptyState(Icons.Mail, "پیامی ندارید"), new Spinner()),
        Buttons.Main("مسابقه", () => { }).Sized(420, 128));
}
