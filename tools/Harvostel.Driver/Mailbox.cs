using System.Text.RegularExpressions;

namespace Harvostel.Driver;

public static partial class Mailbox
{
    /// <summary>Takes the one mail out of a server's outbox and reads its code.</summary>
    public static string TakeCode(string outbox)
    {
        string file = Directory.GetFiles(outbox).Single();
        string code = Code().Match(File.ReadAllText(file)).Value;
        File.Delete(file);
        return code;
    }

    [GeneratedRegex(@"\b\d{6}\b")]
    private static partial Regex Code();
}
