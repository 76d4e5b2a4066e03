namespace Harvostel.Game.Cards;

// The packs that the server still owes, from openings that did not go through: each is offered again after a login.
public sealed partial class PackOpenController
{
    private readonly Queue<PType> owed = [];
    private Notice? owedNotice;

    /// <summary>Takes the server's list of owed packs, by kind, from the login.</summary>
    public void ReadOwed(JsonData kinds)
    {
        owed.Clear();
        foreach (var kind in kinds.Items)
        {
            if (Enum.TryParse(kind.Text, out PType owedKind) && FreePacks.ContainsValue(owedKind))
                owed.Enqueue(owedKind);
        }
    }

    /// <summary>Offers the first owed pack; once it is in, the next is offered.</summary>
    public void OfferOwed()
    {
        if (owedNotice is null || !owed.TryPeek(out var kind))
            return;
        owedNotice.Picture.Picture = PackArt.Of(kind);
        owedNotice.Body.Text = $"{PackRecipe.Of(kind)!.Name.Trim()} شما هنوز باز نشده است. حالا بازش کن!";
        owedNotice.Show();
    }

    /// <summary>One owed pack after another, until the player leaves the notice or none is left.</summary>
    private IEnumerable<Wait> OfferOwedInTurn()
    {
        OfferOwed();
        yield return Greetings.Closed(owedNotice!, this, retryWindow);
    }

    private void OpenOwed()
    {
        if (owed.TryDequeue(out var kind))
            BuyPack(FreePacks.First(free => free.Value == kind).Key, registered: OfferOwed);
    }

    private Notice BuildOwedNotice() =>
        owedNotice = new Notice("بسته ای منتظر شماست", null, "", "باز کردن بسته", OpenOwed).Named("owed pack");
}
