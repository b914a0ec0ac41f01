using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tarnel.Server.Tests;

public sealed class StandAloneTests
{
    [Fact]
    public async Task TheProgramServesTheFoldersThatItIsGiven()
    {
        string root = Directory.CreateTempSubdirectory("tarnel-server-").FullName;
        string data = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        string content = Directory.CreateDirectory(Path.Combine(root, "content")).FullName;
        File.WriteAllText(Path.Combine(data, "remote-config.json"), """{ "max_lives": 3 }""");
        File.WriteAllText(Path.Combine(content, "town"), "a map");
        string program = Path.Combine(AppContext.BaseDirectory, "Tarnel.Server.dll");
        using var server = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", "--data", data, "--content", content])
            {
                RedirectStandardOutput = true,
            })!;
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = await AddressOf(server) };

            Assert.Equal("""{"data":{"max_lives":"3"}}""", await client.GetStringAsync("config/api/v1/values"));
            Assert.Equal("a map", await client.GetStringAsync("content/town"));
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
            Directory.Delete(root, recursive: true);
        }
    }

    private static async Task<Uri> AddressOf(Process server)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        while (await server.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            if (Regex.Match(line, @"Now listening on: (\S+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }

        throw new InvalidOperationException("The server ended before it listened.");
    }
}
