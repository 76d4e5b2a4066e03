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
}
