/*
 * Gives the tests a capture host, a PNG decoder and a chat server that run inside the test
 * process. PaintingCapture fills a render target with one colour, PngReader turns encoded bytes
 * back into comparable rows, and LoopbackChat answers HTTP on this machine. The chat service
 * listens from its constructor on and serves in a background task until Dispose, which is why its
 * requests sit in a concurrent queue.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using Vexmoor.Platform;
using Vexmoor.Platform.Imaging;

namespace Vexmoor.Tests.Foundation;

/// <summary>A capture host that stands in for the window: it paints camera shots one colour and has a tiny screen.</summary>
sealed class PaintingCapture : IFrameCapture
{
    /// <summary>
    /// As bytes this is 64, 128, 191, 255: 0.25 x 255 = 63.75 and 0.5 x 255 = 127.5 round up, 0.75
    /// x 255 = 191.25 rounds down.
    /// </summary>
    public Color Paint = new(0.25f, 0.5f, 0.75f, 1f);
    public int Renders;

    public bool RenderCamera(Camera camera, RenderTexture target)
    {
        Renders++;
        var px = target.Pixels;
        for (var i = 0; i < px.Length; i++) px[i] = Paint;
        return true;
    }

    public Texture2D CaptureScreen()
    {
        var t = new Texture2D(4, 2, TextureFormat.RGB24);
        for (var y = 0; y < 2; y++)
        for (var x = 0; x < 4; x++)
            t.SetPixel(x, y, new Color(x / 3f, y, 0f));
        return t;
    }
}

/// <summary>Reads back what the engine's PNG writer wrote: size, channels and pixels (rows from the top).</summary>
static class PngReader
{
    public static (int width, int height, int channels, byte[] rows) Read(byte[] png)
    {
        if (png.Length < 8 || png[0] != 0x89 || png[1] != (byte)'P' || png[2] != (byte)'N' || png[3] != (byte)'G')
            throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        var o = 8;
        while (o < png.Length)
        {
            var len = png[o] << 24 | png[o + 1] << 16 | png[o + 2] << 8 | png[o + 3];
            var type = System.Text.Encoding.ASCII.GetString(png, o + 4, 4);
            var data = o + 8;
            if (type == "IHDR")
            {
                width = png[data] << 24 | png[data + 1] << 16 | png[data + 2] << 8 | png[data + 3];
                height = png[data + 4] << 24 | png[data + 5] << 16 | png[data + 6] << 8 | png[data + 7];
                // Colour type 6 is RGBA; the other kind the tests write is RGB, with three
                // channels.
                channels = png[data + 9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT") idat.Write(png, data, len);
            else if (type == "IEND") break;
            // Steps over the data and the four-byte checksum, which is not verified.
            o = data + len + 4;
        }
        // All IDAT data forms one zlib stream, so it is joined first and rewound before unpacking.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var bytes = raw.ToArray();
        var stride = width * channels;
        var rows = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            // Each unpacked row starts with one filter byte. With two RGBA pixels the stride is 8,
            // so row 1 has its filter byte at 9 and its pixels from 10. Only filter 0, raw bytes,
            // is understood.
            if (bytes[y * (stride + 1)] != 0) throw new InvalidDataException("unexpected row filter");
            Array.Copy(bytes, y * (stride + 1) + 1, rows, y * stride, stride);
        }
        return (width, height, channels, rows);
    }
}

/// <summary>A chat service on 127.0.0.1 that records each request and answers as told.</summary>
sealed class LoopbackChat : IDisposable
{
    public sealed record Request(string Path, string ContentType, byte[] Body)
    {
        public string Text => System.Text.Encoding.UTF8.GetString(Body);

        /// <summary>The fields of a url-encoded form.</summary>
        public System.Collections.Specialized.NameValueCollection Form => System.Web.HttpUtility.ParseQueryString(Text);
    }

    readonly HttpListener _listener = new();
    readonly CancellationTokenSource _stop = new();
    public readonly ConcurrentQueue<Request> Requests = new();
    public Func<string, string> Reply = path => path.EndsWith("chat.postMessage", StringComparison.Ordinal)
        ? "{\"ok\":true,\"ts\":\"1700000000.000100\"}" : "{\"ok\":true}";
    public Uri Address { get; }

    public LoopbackChat()
    {
        // Port 0 makes the system pick a free port; HttpListener needs a number in its prefix, so
        // a probe finds one first. The prefix must end in a slash.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = new Uri($"http://127.0.0.1:{port}/");
        _listener.Prefixes.Add(Address.ToString());
        _listener.Start();
        _ = Task.Run(Serve);
    }

    async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext ctx;
            // Stopping the listener makes this wait throw, which ends the loop on Dispose.
            try { ctx = await _listener.GetContextAsync(); }
            catch (Exception) { return; }
            using var body = new MemoryStream();
            await ctx.Request.InputStream.CopyToAsync(body);
            var path = ctx.Request.Url!.AbsolutePath;
            // Queued before the answer goes out, so a client that has its reply can count on
            // finding the request here.
            Requests.Enqueue(new Request(path, ctx.Request.ContentType ?? "", body.ToArray()));
            var answer = System.Text.Encoding.UTF8.GetBytes(Reply(path));
            ctx.Response.ContentType = "application/json";
            await ctx.Response.OutputStream.WriteAsync(answer);
            ctx.Response.Close();
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        try { _listener.Stop(); _listener.Close(); } catch (ObjectDisposedException) { }
    }
}
