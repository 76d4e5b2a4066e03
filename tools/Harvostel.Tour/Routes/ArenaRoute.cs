/*
 * Puts the arena into the scene of a new game, dresses both wrestlers, and steps through its
 * shots, then the throws, then the winner. Shot starts a view, stops after each given wait and
 * times its drawing; throws use tour.Stop directly, with stops set around the impact.
 */
using Harvostel.Game.Art;
using Harvostel.Game.Match;

namespace Harvostel.Tour.Routes;

/// <summary>Every shot of the 3D arena without the match's 2D, and a strip of each throw.</summary>
internal sealed class ArenaRoute : IRoute
{
    private const int FramesOfAThrow = 10;

    public string Name => "arena-hall";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        var arena = ArenaStage.ins;
        game.Runtime.Scene.Root.Add(arena.Node).Show();
        game.Settle();
        game.Runtime.Quality = QualityLevel.Medium;
        arena.SetRefereeBoards(12);
        arena.SetWrestler(Corner.Player, Looks.Of("رهام البرز"));
        arena.SetWrestler(Corner.Opponent, Looks.Of("کاوه تیزپا"));

        Shot("salon", arena.ShowSalon, 2.6, 3);
        Shot("target", arena.ShowTarget, 2);
        Shot("entrance", () => arena.ShowEntrance(Corner.Player), 2.6, 3, 1.6);
        Shot("rival-entrance", () => arena.ShowEntrance(Corner.Opponent), 3.4);
        Shot("face-off", arena.ShowOnMat, 2.2);
        Shot("lock-up", arena.ShowMatch, 3);
        // Medium comes last, so the throws and the winner are drawn at the same quality as the
        // opening shots.
        foreach (var quality in (QualityLevel[])[QualityLevel.Low, QualityLevel.High, QualityLevel.Medium])
        {
            game.Runtime.Quality = quality;
            Shot($"quality-{quality}", arena.ShowMatch, 2);
        }

        for (int index = 0; index < Throws.All.Count; index++)
        {
            arena.SetMat(index % ArenaStage.MatCount);
            arena.ShowOnMat();
            arena.PlayTechnique(index, (Corner)(index % 2));
            // Single throws unless the technique has exactly one Impact cue.
            float impact = Throws.All[index].Cues.Single(cue => cue.Cue == Cue.Impact).Time;
            // Four equal waits lead to 0.8 before the impact, four short ones cross it, and two
            // long ones show the aftermath. With an impact at 2, the stops fall at 0.3, 0.6, 0.9,
            // 1.2, then 1.44 to 2.16, then 3.36 and 4.56.
            for (int frame = 0; frame < FramesOfAThrow; frame++)
                tour.Stop($"throw-{index}-{frame}", after: frame switch { < 4 => (impact - 0.8) / 4, < 8 => 0.24, _ => 1.2 });
        }
        Shot("winner", () => arena.ShowEndWrestler(Corner.Player), 3);

        // Waits run from one stop to the next: 2.6 and 3 give "salon-1" at 2.6 and "salon-2" at
        // 5.6.
        void Shot(string name, Action show, params double[] waits)
        {
            show();
            for (int i = 0; i < waits.Length; i++)
                tour.Stop($"{name}-{i + 1}", waits[i]);
            tour.Time(name, frames: 40);
        }
    }
}
