using System.Net;
using System.Net.Sockets;
using System.Threading;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace SecondLook.Sandbox;

/// <summary>
/// A web server on a free loopback port. The port is open at once and the server starts behind it on another thread,
/// so the first frame does not wait and an early request does. It is bare Kestrel: a whole web application would
/// also take over the process's signals and read settings from its environment.
/// </summary>
public sealed class EmbeddedHost : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<KestrelServer> server;

    public EmbeddedHost(ServedFiles files) : this(context => Serve(files, context))
    {
    }

    public EmbeddedHost(RequestDelegate handler)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Listen();
        Address = new Uri($"http://{socket.LocalEndPoint}/");
        server = Task.Run(() => Start(handler));
    }

    public Uri Address { get; }

    public void Dispose()
    {
        server.Result.Dispose();
        socket.Dispose();
    }

    private static async Task Serve(ServedFiles files, HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        var reply = HttpMethods.IsGet(context.Request.Method) ? files.Get(path) : new WebReply(405, []);
        context.Response.StatusCode = reply.StatusCode;
        if (reply.Body.Length > 0)
        {
            (context.Response.ContentType, context.Response.ContentLength) = (ServedFiles.ContentTypeOf(path), reply.Body.Length);
            await context.Response.Body.WriteAsync(reply.Body);
        }
    }

    private async Task<KestrelServer> Start(RequestDelegate handler)
    {
        var options = new KestrelServerOptions();
        options.Listen(socket.LocalEndPoint!);
        var sockets = Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => socket });
        var noLog = NullLoggerFactory.Instance;
        var kestrel = new KestrelServer(Options.Create(options), new SocketTransportFactory(sockets, noLog), noLog);
        await kestrel.StartAsync(new Site(handler), CancellationToken.None);
        return kestrel;
    }

    private sealed class Site(RequestDelegate handler) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => handler(context);

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }
}
