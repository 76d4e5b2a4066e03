using Harvostel.Game.Backend;

namespace Harvostel.Server.Tests.Backend;

/// <summary>A name that the game would send is taken, and one that it stops is refused, for a new account and for a new name.</summary>
public sealed class NameTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    public static TheoryData<string> Names => ["رستم", "ab<cd", "ab,cd", "ab>cd", "ab|cd", "<abc", "abc,", "ab cd"];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_server_takes_a_name_exactly_when_the_game_would_send_it(string name)
    {
        var player = server.NewPlayer();
        foreach (var (limits, send) in new ((int Shortest, int Longest), Func<string, int>)[]
        {
            (NameRules.Registered, Register),
            (NameRules.Changed, each => player.Post("ChangeName.php", new { newName = each }).Status),
        })
        {
            int[] lengths = [name.Length, limits.Shortest - 1, limits.Shortest, limits.Longest, limits.Longest + 1];
            foreach (string each in lengths.Select(length => Sized(name, length)))
            {
                bool sent = each.Length >= limits.Shortest && each.Length <= limits.Longest && !NameRules.HasForbiddenCharacter(each);
                Assert.Equal((each, sent), (each, send(each) == 200));
            }
        }
    }

    private int Register(string name) =>
        server.Post("RegisterNew.php", new { imei = $"{Guid.NewGuid()}", name, LogoId = 0, Version = "1.0", Market = "bazzar" }).Status;

    /// <summary>Keeps the name's first characters, and repeats its last.</summary>
    private static string Sized(string name, int length) => name.Length >= length ? name[..length] : name.PadRight(length, name[^1]);
}
