namespace Harvostel.Game.Shop;

/// <summary>What inviting, sharing and following pay, from Data/rewards.json, by which the server pays the same.</summary>
public static class ReferralRewards
{
    private static readonly JsonData Table = DataFiles.Read("rewards.json")["Referral"];

    public static readonly int InviteGems = Table["InviteGems"].Int, ShareCoins = Table["ShareCoins"].Int;

    public static readonly int FollowGems = Table["FollowGems"].Int;

    /// <summary>Those that an invite code is made of.</summary>
    public static readonly string CodeCharacters = Table["CodeCharacters"].Text;
}
