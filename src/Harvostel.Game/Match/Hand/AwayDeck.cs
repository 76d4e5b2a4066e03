namespace Harvostel.Game.Match;

/// <summary>The opponent's cards, face down. He always plays his best for the bout's stat.</summary>
public sealed partial class AwayDeck : Component
{
    private readonly AudioSource AS = new();

    /// <summary>The backs that have not moved yet. Which one moves says nothing about the card.</summary>
    private readonly List<Node> resting = [];

    private Node? moved;

    /// <summary>The cards that he has not played yet.</summary>
    public List<Wrestler> MyWrestler { get; } = [];

    /// <summary>The player can now pick a card to take from him.</summary>
    public bool CanDel { get; private set; }

    private static SquenceControler Director => SquenceControler.ins;

    /// <summary>Takes copies: the training opponent and the grand prize keep their cards for another match, and powers change
    /// them.</summary>
    public void StartNewGame(IEnumerable<Wrestler> cards)
    {
        MyWrestler.Clear();
        MyWrestler.AddRange(cards.Select(card => card.ToClone()));
        resting.Clear();
        resting.AddRange(backs);
        foreach (var back in backs)
            (back.IsOn, back.Offset, back.Glow) = (true, Vector2.Zero, 0);
    }

    public void SelectCard(int TargetId)
    {
        if (Director.matchCount >= MatchRules.Bouts || BoutRules.Best(MyWrestler, TargetId) is not { } best)
            return;
        PlayCardAnim();
        Play(best);
    }

    /// <summary>Makes a card that was chosen elsewhere his card of the bout.</summary>
    public void Setp2ChalCard(WrestlerCard w) => Play(w.mydata);

    public void AwayDesableCard() => moved?.Hide();

    public void ShowRow() => row.Open();

    public void HideRow() => row.Close();

    public static void ShowMessage(string Message) => Director.Chat.Say(Corner.Opponent, Message);

    /// <summary>Lays his cards out for the player to take one away.</summary>
    public void ShowForDel() => Run(LayOut());

    public void Iselected(int id)
    {
        if (!CanDel)
            return;
        CanDel = false;
        ForDelRoots[id].Reveal(MyWrestler[id]);
        MyWrestler.RemoveAt(id);
        resting.Remove(backs[id]);
        backs[id].Hide();
        AS.Play(Sfx.RemoveCardSfx);
        Run(TakeBack());
    }

    private void Play(Wrestler card)
    {
        MyWrestler.Remove(card);
        Director.PrematchCardP2.SetData(card);
        Director.PrematchCardP2.ShowAbility(Director.TargetWin.target);
    }

    private void PlayCardAnim()
    {
        moved = Random.Pick(resting);
        resting.Remove(moved);
        moved.Glow = 0.15f;
        moved.OffsetTo(new Vector2(0, 30), 0.5f, Ease.Back);
    }

    private IEnumerable<Wait> LayOut()
    {
        HideRow();
        delmessage.Open();
        yield return Wait.Seconds(1);
        foreach (var place in ForDelRoots)
        {
            place.Deal();
            AS.Play(Sfx.Whoosh);
            yield return Wait.Seconds(0.5f);
        }
        CanDel = true;
    }

    private IEnumerable<Wait> TakeBack()
    {
        yield return Wait.Seconds(3);
        foreach (var place in ForDelRoots)
        {
            place.Drawer.Close();
            yield return Wait.Seconds(0.5f);
        }
        delmessage.Close();
        ShowRow();
        Director.mydeck.ShowMydeck();
        After(Random.Between(2, 3), Director.mydeck.RemoveMyCard);
    }
}
