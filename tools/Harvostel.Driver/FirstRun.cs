/*
 * Drives the tutorial as a lazy sequence: each request for the next milestone taps and waits from
 * the last one onward, then yields a name while the game stands still. Later steps assume the
 * screen that earlier ones left, so milestones must be taken in order.
 */
using Harvostel.Game.Cards;
using Harvostel.Game.State;

namespace Harvostel.Driver;

/// <summary>A new player's way from registration to the end of the tutorial, by pointer alone and with no outcome arranged.</summary>
public static class FirstRun
{
    /// <summary>Plays up to each milestone and names it; the caller may look, restart or stop there.</summary>
    public static IEnumerable<string> Milestones(this GameDriver game)
    {
        game.Fill("نام شما", "رستم دستان");
        game.Tap("logo 2");
        game.Tap("ثبت نام");
        game.WaitFor("هدیه من به توست");
        yield return "welcome";

        game.Tap("باز کردن بسته");
        game.RevealPack();
        yield return "starter-pack";

        game.Tap("take prize");
        game.WaitForChoice();
        game.WaitFor("سرعت بیشتری دارد");
        yield return "target-help";

        game.ChooseCard();
        game.WaitFor("امتیاز بگیری", 90);
        yield return "better-card-help";

        // The first bout's card is already chosen, so this bout is finished before PlayMatch,
        // which begins each bout by choosing a card.
        game.FinishBout();
        game.PlayMatch();
        game.WaitUntil(() => game.CanTap("leave result"));
        yield return "first-win";

        game.LeaveResult();
        game.WaitFor("کشتی گیر تازه بگیری");
        yield return "draft-help";

        game.Tap("فهمیدم");
        while (DraftPicks.ins.RemainPicks > 0)
            game.MakePick();
        game.Tap("back");
        game.WaitFor("قوی تر کنیم");
        yield return "cards-help";

        game.OpenCollection();
        game.WaitFor("روی بهترین کارتت بزن");
        yield return "card-help";

        // One list serves both taps: the first card is the one to improve, the last is spent on
        // its training.
        var cards = LocalDataCtrl.ins.GetTopCard(int.MaxValue);
        game.TapCard(cards[0].Id);
        game.WaitFor("خرج تمرین او کن");
        yield return "improve-help";

        game.Tap("improve");
        game.Settle();
        game.TapCard(cards[^1].Id);
        yield return "training";

        // Runs only if the caller asks for more after "training"; stopping there leaves the
        // tutorial unfinished.
        game.Tap("train");
        game.Tap("continue");
        game.WaitUntil(() => ToturialManager.Step == ToturialManager.Finished);
        game.Tap("match tab");
    }
}
