namespace Harvostel.Game.Art;

/// <summary>Busts, 200 by 200 on a transparent ground and cut off at the bottom edge.</summary>
public static class Faces
{
    public static readonly Picture Mentor = Of("mentor");
    public static readonly Picture Commentator = Of("commentator");

    public static Picture Coach(int index) => Of($"coach-{index}");

    public static Picture Of(string name) => new Sketch($"face-{name}", 200, 200, c =>
    {
        var skin = name == "null" ? Theme.Navy : Looks.Of(name).Skin;
        c.Oval(100, 205, 85, 70, skin);
        c.Oval(100, 80, 42, 54, skin);
    });
}
