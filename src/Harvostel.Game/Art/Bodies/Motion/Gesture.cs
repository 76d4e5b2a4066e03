namespace Harvostel.Game.Art;

/// <summary>What a figure can do alone.</summary>
public enum Gesture
{
    Idle,
    Flex,
    WarmUp,
    Challenge,
    Salute,
    Win,
    Lose,

    /// <summary>A coach follows the bout and shouts advice.</summary>
    Watch,
    Despair,

    /// <summary>A referee holds the wrestlers apart, lets them go and stays low to watch.</summary>
    StartBout,
    Crouch,
    AwardPoints,
    SideStep,
}
