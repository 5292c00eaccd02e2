/*
 * Leaves a client stuck midway through a download: the constructor starts one background loop that
 * takes clients in turn, and disposal cancels that loop, which then closes the connections it
 * held.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellmarch.Dev;

/// <summary>
/// A web server on the loopback address that answers every request with its headers and the first bytes of a long body,
/// and then sends nothing more, keeping the connection open until it is disposed.
/// </summary>
public sealed class StalledServer : IDisposable
{
    /// <summary>
    /// 1,048,576 bytes, so after the 200,000 sent a client still waits for 848,576.
    /// </summary>
    public const int Promised = 1 << 20;
    public const int Sent = 200_000;

    /// <summary>
    /// Port 0 lets the system pick a free one, known only once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;

    public StalledServer()
    {
        listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/sheet";
        serving = Task.Run(Serve);
    }

    public string Url { get; }

    private async Task Serve()
    {
        List<TcpClient> held = [];
        try
        {
            while (!stop.IsCancellationRequested)
            {
                TcpClient client = await listener.AcceptTcpClientAsync(stop.Token);
                // Held past this pass, so that the connection stays open until the loop ends.
                held.Add(client);
                // The reader is disposed after each pass and would close this stream without
                // leaveOpen.
                NetworkStream stream = client.GetStream();
                using StreamReader reader = new(stream, leaveOpen: true);
                // Stops at the blank line after the headers, or at null if the client hangs up.
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync(stop.Token))) { }
                string head = $"HTTP/1.1 200 OK\r\nContent-Length: {Promised}\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(new byte[Sent], stop.Token);
            }
        }
        catch (OperationCanceledException) { }
        catch (SocketException) { }
        catch (IOException) { }
        finally
        {
            foreach (TcpClient client in held)
                client.Dispose();
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try
        {
            // Gives the cancelled loop up to five seconds to finish before its token source is
            // disposed.
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException) { }
        stop.Dispose();
    }
}
