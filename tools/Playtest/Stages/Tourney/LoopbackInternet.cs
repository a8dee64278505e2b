using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvanne.Playtest.Stages;

/// <summary>Answers the game's internet check on loopback, for as long as it exists.</summary>
internal sealed class LoopbackInternet : IDisposable
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly TestConnectionSettings check;

    public LoopbackInternet(TestConnectionSettings check)
    {
        this.check = check;
        server.Start();
        check.Address = $"http://{server.LocalEndpoint}/ip";
        var body = check.AnswerMustContain;
        _ = Task.Run(() => Serve(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}")));
    }

    public void Dispose()
    {
        // Another run may be given the same port.
        check.Address = "";
        server.Dispose();
    }

    // Disposing the server ends this with an exception that nobody waits for.
    private async Task Serve(byte[] response)
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            await client.GetStream().WriteAsync(response);
        }
    }
}
