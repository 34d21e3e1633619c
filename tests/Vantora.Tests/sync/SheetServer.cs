/*
 * Speaks just enough HTTP over a raw TCP socket to serve one prepared page to the sync command.
 * The constructor begins listening and starts Answer in the background, so a test can create the
 * server, run the command against Host and then await Request to see what was asked.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantora.Tests.Sync;

/// <summary>A spreadsheet service on the loopback address that answers one request.</summary>
internal sealed class SheetServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port. Host reads the real one from the listener, which is
    /// why Start comes first.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public SheetServer(string page, int status = 200)
    {
        _listener.Start();
        Request = Answer(Encoding.UTF8.GetBytes(page), status);
    }

    public string Host => $"http://{_listener.LocalEndpoint}";

    /// <summary>The path and query that were asked for.</summary>
    public Task<string> Request { get; }

    public void Dispose() => _listener.Dispose();

    private async Task<string> Answer(byte[] body, int status)
    {
        using var client = await _listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var request = await reader.ReadLineAsync();
        // Reads past the headers to the blank line that ends them; a closed connection gives null
        // and ends the loop too.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        // The length counts the encoded bytes, not the characters, and tells the client where the
        // body ends.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} \r\nContent-Length: {body.Length}\r\n\r\n"));
        await stream.WriteAsync(body);
        // A request line such as "GET /path?x=1 HTTP/1.1" splits at its blanks, and part 1 is the
        // path with its query.
        return request!.Split(' ')[1];
    }
}
