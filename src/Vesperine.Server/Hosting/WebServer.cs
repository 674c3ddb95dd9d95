/*
 * Runs a bare Kestrel host that answers GET requests from WebContent and everything else with 404.
 * The constructor both binds and starts, so an instance exists only once its port is listened on.
 * Requests are handled on the thread pool, apart from the relay's thread, and may overlap.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vesperine.Server;

/// <summary>Serves <see cref="WebContent"/> on a TCP port.</summary>
internal sealed class WebServer : IDisposable
{
    private readonly WebApplication _app;

    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public WebServer(IPEndPoint address, WebContent content)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxConcurrentConnections = 2000;
            kestrel.Limits.MaxRequestBodySize = 0;
            // Idle connections count towards the limit above, so closing them early frees places
            // for others.
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(10);
            kestrel.Listen(address);
        });
        _app = builder.Build();
        _app.Run(context => Answer(context, content));
        try
        {
            // Returns once the port is bound, so a taken one shows here; it leaves as an
            // IOException, which ServerHost.Listen catches to try another port.
            _app.Start();
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            ((IHost)_app).Dispose();
            throw new IOException($"Cannot listen on {address} (HTTP): {error.GetBaseException().Message}.", error);
        }
    }

    public void Dispose()
    {
        // Requests still running get up to a second to finish before the host is disposed.
        _app.StopAsync(TimeSpan.FromSeconds(1)).GetAwaiter().GetResult();
        ((IHost)_app).Dispose();
    }

    private static Task Answer(HttpContext context, WebContent content)
    {
        var request = context.Request;
        // The method is tested first, so content is looked up for GET only; HEAD gets the same 404
        // as an unknown page.
        if (!HttpMethods.IsGet(request.Method) || content.Get(request.Path.Value ?? "", request.QueryString.Value ?? "") is not { } page)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        context.Response.ContentType = page.MediaType;
        return context.Response.WriteAsync(page.Body);
    }

    /// <summary>Leaves the process's signals to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
