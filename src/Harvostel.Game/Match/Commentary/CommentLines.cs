/*
 * Holds the commentator's phrases, which the reporter chains by topic: Start leads to PreAttack
 * and then Struggle, and End to ExtraEnd. He picks at random from the arrays, except TecName,
 * which is indexed by technique number and so must keep its order. Score puts the higher number
 * first, so 1-2 and 2-1 read alike, and a score without a phrase gives null, which hides the
 * bubble. Length also sets the pace of the chain: a line of 20 characters holds for 1.8 s.
 */
namespace Harvostel.Game.Match;

/// <summary>All that the commentator says.</summary>
public static class CommentLines
{
    /// <summary>
    /// A line from Come follows this one without the usual pause.
    /// </summary>
    public const string OtherWise = "و اما در گوشه دیگر تشک...";
    public const string PreStart = "همه چیز برای یک کشتی تماشایی آماده است!";
    /// <summary>
    /// Takes the place of a random End line when the player wins the bout with an Iranian wrestler.
    /// </summary>
    public const string IranWins = "درود بر پهلوان ایران! چه افتخاری!";
    /// <summary>
    /// Said at the end of a match whose last reported score is 1-2; other scores get EndGame.
    /// </summary>
    public const string Sad = "حیف شد! این بار بخت یار نبود.";
    public const string EndGame = "پایان یک مسابقه به یاد ماندنی!";

    public static readonly string[] Hello =
        ["سلام به همه دوستداران کشتی!", "درود بر شما! به سالن مسابقات خوش آمدید.", "سلام! سالن پر است و تشک آماده."];
    public static readonly string[] Come =
        ["با قدم های محکم به سمت تشک می آید.", "تماشاگران یک صدا تشویقش می کنند!", "آماده و سرحال به نظر می رسد.", "برای بردن آمده است!"];
    public static readonly string[] Start = ["سوت داور، و کشتی آغاز می شود!", "دو کشتی گیر سرشاخ می شوند!", "شروع شد! پنجه در پنجه!"];
    public static readonly string[] PreAttack =
        ["دنبال یک فرصت برای زیرگیری است...", "فشار می آورد، حریف عقب می رود!", "دست ها را خوب بسته است."];
    /// <summary>
    /// In modes that comment through the struggle these follow one another until another line cuts
    /// in, so a phrase can come twice in a row.
    /// </summary>
    public static readonly string[] Struggle =
        ["هیچ کدام کوتاه نمی آیند!", "نفس ها در سینه حبس شده!", "چه زورآزمایی نزدیکی!", "مربی از کنار تشک فریاد می زند!"];
    public static readonly string[] End = ["چه کرد! یک فن تمام عیار!", "و حریف نقش تشک می شود!", "داور امتیاز را اعلام می کند!"];
    public static readonly string[] ExtraEnd = ["سالن از جا کنده شد!", "این صحنه را باید بارها دید.", "حاصل سال ها تمرین همین است."];

    /// <summary>Only the three basic techniques have a call.</summary>
    public static readonly string[] TecName = ["کمر را گرفت... سالتو!", "زیر دست رفت... کول انداز!", "بلندش کرد... کنده فرنگی!"];

    public static string Name(string wrestler) => $"و این هم {wrestler}!";

    /// <summary>Whichever side leads.</summary>
    public static string? Score(int one, int other) => (Math.Max(one, other), Math.Min(one, other)) switch
    {
        (1, 0) => "نتیجه یک بر صفر است.",
        (1, 1) => "یک بر یک مساوی!",
        (2, 0) => "نتیجه دو بر صفر است.",
        (2, 1) => "نتیجه دو بر یک است.",
        (3, 0) => "سه بر صفر!",
        _ => null,
    };

    /// <summary>The real seconds that a line takes to read.</summary>
    public static float Length(string line) => 0.9f + 0.045f * line.Length;
}
