/*
 * Opens the daily match challenge in place of the wrestlers' menu.
 */
namespace Harvostel.Game.State;

public sealed partial class GuiManager
{
    public Node ChallengeMenu => MatchChallengeManager.ins;

    public void ShowChallenge()
    {
        MenuWrestlers.Hide();
        ChallengeMenu.Show();
    }
}
