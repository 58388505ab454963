using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Toppleton.AdServer;

/// <summary>
/// Kestrel on three loopback ports, which are free ones at first and stay the same through closing and opening.
/// </summary>
internal sealed class Listeners(
    RequestDelegate handle, Func<SslStreamCertificateContext> mainCertificate, SslStreamCertificateContext oldSslCertificate)
    : IDisposable
{
    private WebApplication? app;
    private Socket[] placeholders = [];

    public int MainPort { get; private set; }

    public int OldSslPort { get; private set; }

    public int PlainPort { get; private set; }

    public bool AreOpen => app is not null;

    public void Open()
    {
        if (AreOpen)
            return;

        ReleasePorts();
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        ListenOptions[] endpoints = [];
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => endpoints =
        [
            Listen(kestrel, MainPort, mainCertificate),
            Listen(kestrel, OldSslPort, () => oldSslCertificate),
            Listen(kestrel, PlainPort),
        ]);
        app = builder.Build();
        app.Run(handle);
        Finish(() => app.StartAsync());
        (MainPort, OldSslPort, PlainPort) = (PortOf(endpoints[0]), PortOf(endpoints[1]), PortOf(endpoints[2]));
    }

    /// <summary>Cuts every connection and refuses new ones.</summary>
    public void Close()
    {
        if (!AreOpen)
            return;

        Stop();
        placeholders = [Reserve(MainPort), Reserve(OldSslPort), Reserve(PlainPort)];
    }

    public void Dispose()
    {
        Stop();
        ReleasePorts();
    }

    private static ListenOptions Listen(KestrelServerOptions kestrel, int port,
        Func<SslStreamCertificateContext>? certificate = null)
    {
        ListenOptions endpoint = null!;
        kestrel.Listen(IPAddress.Loopback, port, options => endpoint = options);
        endpoint.Protocols = HttpProtocols.Http1;
        return certificate is null ? endpoint : endpoint.UseHttps(new TlsHandshakeCallbackOptions
        {
            // A resumed session would skip the certificate, which may have changed since.
            OnConnection = _ =>
                new(new SslServerAuthenticationOptions { ServerCertificateContext = certificate(), AllowTlsResume = false }),
        });
    }

    private static int PortOf(ListenOptions endpoint) => endpoint.IPEndPoint!.Port;

    /// <summary>A socket that is bound but doesn't listen refuses connections, and keeps other servers off its port.</summary>
    private static Socket Reserve(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // The connections that the server just closed linger on the port for a while, and would keep it from being bound.
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        return socket;
    }

    /// <summary>Waits for work that runs clear of the caller's synchronisation context, which the wait would block.</summary>
    private static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private void Stop()
    {
        if (app is not { } running)
            return;

        app = null;
        Finish(async () =>
        {
            // With no time granted, open requests are aborted and not waited for.
            await running.StopAsync(new CancellationToken(canceled: true));
            await running.DisposeAsync();
        });
    }

    private void ReleasePorts()
    {
        foreach (var socket in placeholders)
            socket.Dispose();
        placeholders = [];
    }

    /// <summary>Replaces the default lifetime, which would take over the signals of the whole process.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
