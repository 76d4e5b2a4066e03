namespace Harvostel.Game.Shop;

/// <summary>A page whose following is rewarded once: it offers the gems, or afterwards only the way there.</summary>
public sealed class FollowRow(SocialPage page, string key, Action tapped) : Component
{
    public static readonly int RewardGems = ReferralRewards.FollowGems;

    private readonly SlabButton button = Buttons.Plain("", tapped).Sized(150, 76).Named($"follow {page.Name}");

    public bool IsRewarded
    {
        get => Prefs.GetInt(key) == 1;
        set
        {
            Prefs.SetInt(key, value ? 1 : 0);
            ShowState();
        }
    }

    public void Open() => page.Open();

    /// <summary>Rewards the follow as a grant of its own, which the server pays once for each page.</summary>
    public void Follow()
    {
        Open();
        if (!IsRewarded)
            FreeGift.Gems(RewardGems).Because("follow", "page", page.Name).Grant(() => IsRewarded = true);
    }

    protected override Node Build() => new ListRow(page.Picture, page.Title, onPaper: true).Ending(button);

    protected override void OnEnable() => ShowState();

    private void ShowState() =>
        (button.Colour, button.Icon, button.Text) =
            IsRewarded ? (Theme.Blue, Icons.Tick, "ورود") : (Theme.Green, Icons.Gem, $"+{RewardGems}");
}
