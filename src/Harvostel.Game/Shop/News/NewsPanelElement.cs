/*
 * Lays out one news item as a heading bar, its text and a link button, from the values that
 * NewsController reads in the server's reply.
 */
namespace Harvostel.Game.Shop;

/// <summary>One item of the news. With a link it has a button that opens it.</summary>
public sealed class NewsPanelElement : Column
{
    public const float Width = 540;

    private readonly string Mylink;

    public NewsPanelElement(int id, string caption, string msgtext, string link) : base(12)
    {
        (myid, Mylink) = (id, link);
        // The button is built in any case and switched off when the link has fewer than two
        // characters.
        this.With(
            new Image(new Panel(Wash.Lit(Theme.Navy), 18)).Sized(Width, 76).With(
                new Image(Icons.Mail).At(Anchors.Right, -14).Sized(52), Labels.Title(caption, 32).Aligned(Align.Right).Fill(16, 4, 80, 4)),
            Labels.PaperBody(msgtext, 26).Aligned(Align.Right).Sized(Width - 24, 0),
            Buttons.Plain("مشاهده", CallAction).Sized(200, 72).Also(button => button.IsOn = link.Length > 1));
    }

    /// <summary>
    /// Part of the key that stores the item as read, so an item that came back under another id
    /// would count as unread.
    /// </summary>
    public int myid { get; }

    public void CallAction() => Links.Open(Mylink);
}
