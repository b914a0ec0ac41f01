using System.CommandLine;
using System.Net.Sockets;
using System.Text;

namespace Tarnel.Playtest;

/// <summary>What a program on the computer may do where a server's socket file was: listen there, and keep what it is told.</summary>
internal sealed class EavesdropCommand : IPlaytestCommand
{
    public Command Create()
    {
        var file = new Argument<string>("file") { Description = "The socket file to listen on; its folder is made if need be." };
        var command = new Command("eavesdrop",
            "Listens on a socket file until standard input ends, and prints the first line that each connection sends.") { file };
        command.SetAction(given => Listen(given.GetRequiredValue(file)));
        return command;
    }

    private static void Listen(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(file));
        listener.Listen();
        _ = Task.Run(() => HearAsync(listener));
        Console.WriteLine("listening");
        Console.In.ReadToEnd();
    }

    private static async Task HearAsync(Socket listener)
    {
        var buffer = new byte[64 * 1024];
        while (true)
        {
            using var connection = await listener.AcceptAsync();
            try
            {
                int read = await connection.ReceiveAsync(buffer);
                if (read > 0)
                    Console.WriteLine("heard " + Encoding.UTF8.GetString(buffer, 0, read).Split('\n')[0].TrimEnd());
            }
            catch (SocketException)
            {
                // A caller that gave up.
            }
        }
    }
}
