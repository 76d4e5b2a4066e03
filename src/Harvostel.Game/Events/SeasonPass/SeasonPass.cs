namespace Harvostel.Game.Events;

/// <summary>The season pass: a ladder of steps that stars climb, with a free and a VIP reward on each.</summary>
public sealed partial class SeasonPass : Singleton<SeasonPass>
{
    public bool IsHaveVip { get; private set; }

    /// <summary>The VIP track has been delivered: the name plates shine, the steps unlock and the offer closes.</summary>
    public void GrantVip() => IsHaveVip = true;
}
