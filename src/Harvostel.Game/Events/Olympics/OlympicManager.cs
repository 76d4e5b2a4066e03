namespace Harvostel.Game.Events;

/// <summary>The Olympic screen.</summary>
public sealed partial class OlympicManager : Singleton<OlympicManager>
{
    /// <summary>The offer showcase that may greet a visitor; the shop puts it here.</summary>
    public Node? SpecialOffer_ { get; set; }
}
