namespace Harvostel.Game.Shop;

/// <summary>The server's news, and the badge that counts what the player has not opened yet.</summary>
public sealed class NewsController : Singleton<NewsController>
{
    private readonly Node CreatRoot = new Column(14);
    private readonly Node empty = new EmptyState(Icons.Mail, "فعلا خبری نیست!", onPaper: true);
    private readonly List<NewsPanelElement> AllNews = [];
    private readonly ScrollView list;
    private Badge? NotifObj;

    public NewsController() => list = new ScrollView(CreatRoot).Sized(NewsPanelElement.Width + 28, 620).Hidden();

    public int UnreadedNewsCount => AllNews.Count(item => Prefs.GetInt(ReadKey(item)) == 0);

    public bool IsUnreadedNews() => UnreadedNewsCount > 0;

    // Nobody has asked for the news, so a failure only leaves the list as it is.
    public void GetnewsAction() => EncryptDecrypt.ins.Request("GetNews.php", new() { ["hh"] = "" }).Anonymous().WithoutOverlay()
        .OnFailure(reply => Log.LogWarning("The news could not be fetched: {Status}", reply.Status))
        .Send(reply =>
        {
            AllNews.Clear();
            AllNews.AddRange(reply["all"].Items.Where(row => row["active"].Text == "1")
                .Select(row => new NewsPanelElement(row["id"].Int, row["caption"].Text, row["msgtext"].Text, row["link"].Text)));
            CreatRoot.DestroyChildren();
            CreatRoot.With(AllNews);
            (list.IsOn, empty.IsOn) = (AllNews.Count > 0, AllNews.Count == 0);
            NotifObj!.ShowCount(UnreadedNewsCount);
        });

    public void OpenNews()
    {
        AllNews.ForEach(item => Prefs.SetInt(ReadKey(item), 1));
        NotifObj!.Hide();
        Node.Show();
    }

    protected override Node Build() => Dialog.Closable("خبرها").Holding(list, empty);

    protected override void OnCreate() => NotifObj = MoreMenu.ins.Add(10, Icons.Mail, "خبرها", Theme.Sky, OpenNews).Named("news").Badge;

    // The window is only as tall as its news, up to the height at which they scroll.
    protected override void OnLateUpdate() => list.Size = list.Size with { Y = Math.Min(CreatRoot.Extent.Y + 2 * list.Padding, 820) };

    private static string ReadKey(NewsPanelElement item) => "ReadNews" + item.myid;
}
