namespace Harvostel.Game.Match;

/// <summary>The commentator. Each line is a caption with a short cue, and cuts off the one before.</summary>
public sealed class ReporterContrloer : Component
{
    private const float Breath = 0.5f;

    private readonly AudioSource AS = new();
    private readonly Label caption = Labels.PaperBody("", 23);
    private readonly Node bubble = new Node().Hidden();
    private (int Player, int Opponent) lastScore;

    /// <summary>The player has won this bout with an Iranian wrestler.</summary>
    public bool IsIranWrestler { get; set; }

    /// <summary>The line on screen, if any.</summary>
    public string? Saying => bubble.IsOn ? caption.Text : null;

    public void SayHello() => Say(Random.Pick(CommentLines.Hello));

    /// <summary>He knows the wrestlers of the catalogue, and is silent about anybody else.</summary>
    public void SayName(string name) =>
        After(1, () => Say(LocalDataCtrl.ins.AllWrestler.Exists(card => card.MyName == name) ? CommentLines.Name(name) : null));

    public void Otherwise() => Say(CommentLines.OtherWise, then: Come, pause: 0);

    public void Come() => Say(Random.Pick(CommentLines.Come));

    public void PreStart() => Say(CommentLines.PreStart);

    public void StartMatch() => Say(Random.Pick(CommentLines.Start), then: PreAttack);

    public void SayTecName(int id)
    {
        if (id < CommentLines.TecName.Length)
            Say(CommentLines.TecName[id], Sfx.CommentExcited);
    }

    public void EndMatch()
    {
        CancelCalls();
        Say(IsIranWrestler ? CommentLines.IranWins : Random.Pick(CommentLines.End), Sfx.CommentExcited, ExtraReport);
        IsIranWrestler = false;
    }

    public void SayPoint(int p1point, int p2point)
    {
        lastScore = (p1point, p2point);
        Say(CommentLines.Score(p1point, p2point));
    }

    public void EndGame()
    {
        if (lastScore == (1, 2))
            Say(CommentLines.Sad, Sfx.CommentSad);
        else
            Say(CommentLines.EndGame);
    }

    /// <summary>Drops the line on screen and all that he meant to say.</summary>
    public void Silence()
    {
        CancelCalls();
        IsIranWrestler = false;
        Say(null);
    }

    protected override Node Build() =>
        new Node { IgnoresPointer = true }.At(Anchors.TopRight, -10, 166).Sized(450, 88).With(bubble.Fill().With(
            new Image(Panel.Paper with { Radius = 22, Line = 4 }).Fill(0, 6, 44, 6).With(caption.Fill(14, 5, 48, 5)),
            new Image(new Panel(Wash.Lit(Theme.Teal), 22)).At(Anchors.Right).Sized(88).With(new Image(Faces.Commentator).Fill(4))));

    private void PreAttack() => Say(Random.Pick(CommentLines.PreAttack), then: preatack2);

    private void preatack2() =>
        Say(Random.Pick(CommentLines.Struggle), then: SquenceControler.Mode.CommentsThroughStruggle ? preatack2 : null);

    private void ExtraReport() => Say(Random.Pick(CommentLines.ExtraEnd));

    private void Say(string? line, AudioClip? cue = null, Action? then = null, float pause = Breath)
    {
        StopTasks();
        bubble.IsOn = line is not null;
        if (line is null)
            return;
        caption.Text = line;
        bubble.Pop(0.85f);
        AS.Play(cue ?? Sfx.CommentCalm);
        Run(Hold(CommentLines.Length(line)));
        // A line takes as long to read in a fast match as in a slow one.
        if (then is not null)
            After((CommentLines.Length(line) + pause) * Math.Max(1, Time.Scale), then);
    }

    private IEnumerable<Wait> Hold(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        bubble.Hide();
    }
}
