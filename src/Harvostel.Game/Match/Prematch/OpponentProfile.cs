/*
 * Cycles logos on the search panel until SetData stops the animation and shows the opponent found.
 * SetData reads EncryptDecrypt's OppProfile, so that must be filled first.
 */
namespace Harvostel.Game.Match;

/// <summary>The opponent's logo and name on the search panel. Logos flick past until someone is found.</summary>
public sealed class OpponentProfile : Component
{
    private const float LogoSeconds = 0.12f;

    private readonly Label nameTxt = Labels.Title("", 36);
    private readonly Image FaceIm = new(Logos.All[0]);
    private readonly Animator LogoAnim;

    /// <summary>
    /// At 0.3 seconds the index is 2, the third logo. The remainder brings the clip's very end back
    /// to the first.
    /// </summary>
    public OpponentProfile() => LogoAnim = new Animator
    {
        Default = "Search",
        ["Search"] = new Clip { Loops = true }
            .Timeline(Logos.All.Count * LogoSeconds, time => FaceIm.Picture = Logos.All[(int)(time / LogoSeconds) % Logos.All.Count]),
    };

    public User Profile { get; private set; } = new();

    public void SetData()
    {
        // Stopped first, or the running clip would replace the chosen logo.
        LogoAnim.Stop();
        Profile = EncryptDecrypt.ins.OppProfile;
        nameTxt.Text = Profile.name.GetString();
        FaceIm.Picture = Logos.Of(Profile.LogoId.GetInt());
        FaceIm.Pop(1.6f);
    }

    /// <summary>
    /// Profile and the logo keep their last values.
    /// </summary>
    public void ClearData() => nameTxt.Text = "";

    protected override Node Build() => new Column(4).With(FaceIm.Sized(150).Having(LogoAnim), nameTxt.Sized(250, 50));

    protected override void OnEnable() => ClearData();
}
