/*
 * Runs the server as a separate dotnet process on a loopback port and a temporary data folder, and
 * talks to it over HTTP. Start launches it and returns once it has printed that it listens; Post
 * sends one JSON operation and insists on a 200. Port and folder last for a whole test, so a
 * second Start meets the data the first one left. Dispose ends the processes before it removes the
 * folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Harvostel.Driver;

namespace Harvostel.Server.Tests.Core;

/// <summary>The server as an operator runs it: a process of its own.</summary>
public sealed class ProcessTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly Uri address = new($"http://127.0.0.1:{FreePort()}");
    private readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var server in started)
        {
            if (!server.HasExited)
                server.Kill();
            // Kill does not wait for the end, and a live process could still hold files in the
            // folder that is deleted below.
            server.WaitForExit();
            server.Dispose();
        }
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Every_change_that_was_answered_outlasts_a_kill_and_is_not_made_again()
    {
        string identity = Guid.NewGuid().ToString();
        var server = Start();
        Post("RegisterNew.php", new { imei = identity, name = "رستم", LogoId = 3, Version = "1.0", Market = "bazzar" });
        // Post fails on anything but a 200, so all 20 charges are acknowledged before the kill.
        // They take 20 * 4 = 80 coins, and the 20 expected at the end is what remains of 100.
        for (int charge = 0; charge < 20; charge++)
            Post("AddCoin.php", new { imei = identity, count = -4, requestId = $"charge {charge}" });
        server.Kill();
        server.WaitForExit();

        Start();
        // Repeats the request id of the last charge; charged again, the balance would no longer be
        // 20.
        Post("AddCoin.php", new { imei = identity, count = -4, requestId = "charge 19" });
        var login = Post("LoginDev.php", new { imei = identity });

        Assert.Equal(("رستم", 3, 20), ((string?)login["name"], (int)login["LogoId"]!, (int)login["coin"]!));
    }

    [Fact]
    public async Task The_data_folder_is_the_owners_alone_whatever_the_umask()
    {
        if (OperatingSystem.IsWindows())
            return;
        // The folder starts as 777 and the config file as 666, so the server must narrow what it
        // finds as well as what it creates.
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_111_111);
        File.WriteAllText(Path.Combine(folder.Path, "config.json"), "{}");
        File.SetUnixFileMode(Path.Combine(folder.Path, "config.json"), (UnixFileMode)0b110_110_110);
        string identity = Guid.NewGuid().ToString();

        // A umask of 000 removes no permission bits, so the modes checked below cannot come from
        // the shell's setting.
        Start(umask: "000");
        long id = (long)Post(
            "RegisterNew.php", new { imei = identity, name = "رستم", LogoId = 3, Version = "1.0", Market = "bazzar" })["id"]!;
        Post("AddCoin.php", new { imei = identity, count = -5 });
        using var form = new FormUrlEncodedContent([new("register", $"{identity}>{id}>a@example.org>")]);
        using var mailed = await http.PostAsync(new Uri(address, "/Account.php"), form);
        Assert.Contains(">OK<", await mailed.Content.ReadAsStringAsync(), StringComparison.Ordinal);

        var entries =
            new DirectoryInfo(folder.Path).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Prepend(new DirectoryInfo(folder.Path)).ToList();
        // The server is still running, so SQLite's -wal and -shm files are there to be checked.
        Assert.Superset(
            new HashSet<string> { "harvostel.db", "harvostel.db-wal", "harvostel.db-shm", "config.json", "outbox" },
            entries.Select(entry => entry.Name).ToHashSet());
        Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, "outbox")));
        Assert.All(entries, entry =>
            Assert.Equal((entry.Name, entry is DirectoryInfo ? "700" : "600"), (entry.Name, Convert.ToString((int)entry.UnixFileMode, 8))));
    }

    private Process Start(string? umask = null)
    {
        string[] command = ["dotnet", typeof(GameServer).Assembly.Location, "--urls", address.ToString(), "--data", folder.Path];
        // With a umask the command goes through sh: the second "sh" becomes $0 and the command
        // becomes $@. The exec replaces the shell, so that Kill reaches the server itself.
        var start = new ProcessStartInfo(
            umask is null ? command[0] : "sh", umask is null ? command[1..] : ["-c", $"umask {umask} && exec \"$@\"", "sh", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = new Process { StartInfo = start };
        started.Add(server);
        using var listening = new ManualResetEventSlim();
        var output = new StringBuilder();
        server.OutputDataReceived += (_, line) =>
        {
            // Output and error lines can arrive on different threads, and StringBuilder is not
            // thread-safe.
            lock (output)
                output.AppendLine(line.Data);
            if (line.Data?.StartsWith("Harvostel server listening", StringComparison.Ordinal) == true)
                listening.Set();
        };
        server.ErrorDataReceived += (_, line) =>
        {
            lock (output)
                output.AppendLine(line.Data);
        };
        server.Start();
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        if (!listening.Wait(TimeSpan.FromSeconds(30)))
        {
            lock (output)
                Assert.Fail($"The server did not start: {output}");
        }
        return server;
    }

    private JsonNode Post(string operation, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, "/V2/" + operation))
        {
            Content = new StringContent(System.Text.Json.JsonSerializer.Serialize(body), Encoding.UTF8, "application/json"),
        };
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        string text = reader.ReadToEnd();
        Assert.True(response.StatusCode == HttpStatusCode.OK, $"{operation}: {response.StatusCode} {text}");
        return JsonNode.Parse(text)!;
    }

    /// <summary>
    /// Port 0 lets the system pick a free port; the listener closes on return so that the server
    /// can bind it.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
