/*
 * Draws each technique as an icon from one row of Throws. Of paints the ground shadow and the
 * swing line, then the two wrestlers through Body, with coordinates that Pose has parsed from
 * text. Depth comes only from the order of drawing: whatever is painted later lies in front.
 */
namespace Harvostel.Game.Cards;

/// <summary>A picture of each technique: the blue wrestler throwing the red one.</summary>
public static class TechniqueArt
{
    // A pose is eleven points: head, chest, hip, then joint and end of the far arm, the far leg, the near leg and the near arm.
    private static readonly (string Thrower, string Thrown, string Swing)[] Throws =
    [
        ("-19 31,-9 22,12 16,-15 10,-13 -1,27 23,22 40,32 22,35 40,-1 12,-4 -1",
            "-36 25,-27 12,-8 -4,-39 6,-43 -5,-4 -23,-16 -38,8 -17,8 -37,-27 26,-26 38", "M40 4Q42 -24 22 -36"),
        ("-3 -9,0 4,5 23,-14 6,-25 0,-13 23,-14 40,14 39,33 39,15 3,20 -10",
            "-33 -18,-18 -20,8 -23,-24 -8,-25 3,24 -33,40 -38,24 -15,38 -6,-20 -33,-32 -40", "M-38 -2Q-44 14 -36 30"),
        ("-24 -32,-17 -18,-9 6,-2 -18,9 -12,2 22,-3 40,-19 22,-27 40,-9 -4,8 2",
            "34 17,24 7,6 -8,37 2,44 -6,10 -27,24 -39,-1 -25,3 -41,21 21,25 33", "M-38 14Q-46 -8 -39 -24"),
        ("-25 -6,-12 -1,6 14,-11 -15,-15 -27,-5 26,-8 41,17 26,26 41,-21 10,-29 1",
            "31 12,21 0,1 -16,34 -6,43 -1,-9 -33,-26 -39,-16 -23,-32 -19,20 13,33 26", "M14 -37Q33 -35 41 -19"),
        ("-6 3,4 11,19 25,-8 17,-21 17,3 29,2 41,22 40,40 40,15 2,11 -12",
            "-33 11,-23 0,-3 -15,-24 13,-20 21,2 -33,17 -41,15 -17,31 -23,-36 -8,-42 -19", "M-41 24Q-38 36 -25 41"),
        ("-15 -11,-8 1,-12 20,3 -4,14 -6,2 27,1 41,-24 28,-33 41,3 11,16 3",
            "-14 -39,-4 -29,10 -11,8 -38,20 -42,27 -4,39 6,20 6,26 22,-19 -25,-33 -29", "M38 -12Q41 -24 35 -35"),
    ];

    /// <param name="index">The technique's place in <see cref="Tecnique.Ids"/>.</param>
    public static Picture Of(int index) => Pen.Icon($"technique {index}", canvas =>
    {
        // Throws has six rows, so an index outside 0 to 5 fails here, when the icon is drawn.
        var (thrower, thrown, swing) = Throws[index];
        canvas.Oval(0, 43, 44, 5, Theme.Ink.Faint(0.3f), 0);
        canvas.Stroke(swing, Theme.White.Faint(0.75f), 2.5f);
        // The thrown wrestler is painted first, so the thrower overlaps him.
        Body(canvas, Pose(thrown), Theme.Red, 0xf3c29b);
        Body(canvas, Pose(thrower), Theme.Blue, 0xdc9f6c);
    });

    /// <summary>
    /// Splits on spaces and commas alike and pairs up the numbers: "-19 31,-9 22" becomes (-19, 31)
    /// and (-9, 22). An odd count would leave a chunk of one and fail on pair[1].
    /// </summary>
    private static Vector2[] Pose(string points) =>
        [.. points.Split(' ', ',').Select(Numbers.Parse).Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>
    /// The points (1, 2) and (3, 4) give "M1 2 3 4"; in SVG path syntax the pairs after the first
    /// are straight lines.
    /// </summary>
    private static string Line(params Vector2[] points) => "M" + string.Join(' ', points.Select(point => $"{point.X} {point.Y}"));

    private static void Body(SKCanvas canvas, Vector2[] pose, SKColor singlet, Wash skin)
    {
        // The outline's width on each side: the torso's ink stroke is 13 + 2 * 1.6 = 16.2 wide
        // under a singlet of 13.
        const float Ink = 1.6f;
        var (head, chest, hip) = (pose[0], pose[1], pose[2]);

        // The far arm and both legs come before the torso, which covers their inner ends. The near
        // arm is drawn last, over torso and head.
        Arm(pose[3], pose[4]);
        Leg(pose[5], pose[6]);
        Leg(pose[7], pose[8]);
        canvas.Stroke(Line(chest, hip), Theme.Ink, 13 + 2 * Ink);
        canvas.Rope(Line(chest, Vector2.Lerp(chest, hip, 0.25f)), singlet, 16, Ink);
        // A single path from 35% down one thigh through the hip, up to the chest and back, then
        // into the other thigh, so the singlet has no gap at the hip.
        canvas.Stroke(Line(Vector2.Lerp(hip, pose[5], 0.35f), hip, chest, hip, Vector2.Lerp(hip, pose[7], 0.35f)), singlet, 10);
        canvas.Stroke(Line(chest, hip), singlet, 13);

        // The hair is a slightly larger disc, shifted 1.6 away from the chest, so it shows as a
        // rim behind the face. Head and chest must differ, or Normalize yields NaN.
        var crown = head + Vector2.Normalize(head - chest) * 1.6f;
        canvas.Disc(crown.X, crown.Y, 6.8f, 0x2a1c1a, Ink);
        canvas.Disc(head.X, head.Y, 6.2f, skin, Ink * 0.7f);
        Arm(pose[9], pose[10]);

        void Arm(Vector2 elbow, Vector2 hand)
        {
            canvas.Stroke(Line(chest, elbow), Theme.Ink, 7.5f + 2 * Ink);
            canvas.Rope(Line(elbow, hand), skin, 5.5f, Ink);
            // The upper arm's skin goes on after the forearm, to cover the forearm's end at the
            // elbow.
            canvas.Stroke(Line(chest, elbow), skin, 7.5f);
        }

        void Leg(Vector2 knee, Vector2 foot)
        {
            canvas.Stroke(Line(hip, knee), Theme.Ink, 9 + 2 * Ink);
            canvas.Rope(Line(knee, foot), skin, 6.5f, Ink);
            canvas.Stroke(Line(hip, knee), skin, 9);
            canvas.Rope(Line(hip, Vector2.Lerp(hip, knee, 0.35f)), singlet, 10, Ink);
            // Only the last fifth of the shin is painted white, from 0.8 of the way to the foot.
            canvas.Rope(Line(Vector2.Lerp(knee, foot, 0.8f), foot), Wash.White, 6.5f, Ink);
        }
    }
}
