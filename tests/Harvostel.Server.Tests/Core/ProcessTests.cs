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
        for (int grant = 0; grant < 20; grant++)
            Post("AddCoin.php", new { imei = identity, count = 5, requestId = $"grant {grant}" });
        server.Kill();
        server.WaitForExit();

        Start();
        Post("AddCoin.php", new { imei = identity, count = 5, requestId = "grant 19" });
        var login = Post("LoginDev.php", new { imei = identity });

        Assert.Equal(("رستم", 3, 200), ((string?)login["name"], (int)login["LogoId"]!, (int)login["coin"]!));
    }

    private Process Start()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--urls", address.ToString(), "--data", folder.Path])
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

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
