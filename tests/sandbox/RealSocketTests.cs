/*
 * Sends the engine's web requests to an embedded host over real loopback sockets, first with the
 * bundled files and then with handlers that fail on purpose. Get covers the tests that read an
 * answer at once, and Misbehave picks a kind of failure by request path. The hanging-server test
 * builds its own driver with HttpTransport, because it must step frames while its request is still
 * open. There, game time runs by stepping and the server's signals are awaited in real time.
 */
using System.Threading;
using Microsoft.AspNetCore.Http;
using SecondLook.Sandbox;
using SecondLook.Sdk;
using SkiaSharp;

namespace SecondLook.Tests;

/// <summary>The engine's requests against the embedded host, over loopback.</summary>
public sealed class RealSocketTests
{
    [Fact]
    public void The_host_serves_the_services_from_the_moment_it_is_made_and_nothing_else()
    {
        using var game = TestScene.Start();
        using var host = new EmbeddedHost(ServedFiles.Bundled);
        var addresses = new ServiceAddresses(host.Address);

        Assert.Equal("OK", Get(addresses.PrimaryProbe + "?t=1").Text.Trim());
        Assert.Equal(204, Get(addresses.BackupProbe).StatusCode);
        Assert.Contains("\"Android\"", Get(addresses.AdConfiguration).Text);
        Assert.Contains("Privacy", Get(addresses.PrivacyPage).Text);
        Assert.Contains("store", Get(addresses.StorePage("a b")).Text);
        Assert.NotNull(Get(addresses.Resolve("inhouse/kite-cove/icon.webp")).DecodeImage());
        // The encoded slash keeps URL parsing from folding the ".." away, so the host itself has
        // to refuse the path.
        Assert.Equal(404, Get(host.Address + "..%2FSecondLook.dll").StatusCode);
    }

    [Theory]
    [InlineData("error", WebResult.ProtocolError, "HTTP 500")]
    [InlineData("loop", WebResult.ConnectionError, "Redirect limit exceeded")]
    [InlineData("to-file", WebResult.ConnectionError, "other than http")]
    [InlineData("endless", WebResult.ConnectionError, "")]
    [InlineData("cut-off", WebResult.ConnectionError, "")]
    [InlineData("moved", WebResult.Success, "")]
    public void A_misbehaving_server_ends_in_a_failed_request(string path, WebResult result, string error)
    {
        using var game = TestScene.Start();
        using var host = new EmbeddedHost(Misbehave);

        var request = Get(host.Address + path);

        Assert.Equal(result, request.Result);
        Assert.Contains(error, request.Error ?? "");
    }

    [Fact]
    public void Frames_go_on_while_a_server_hangs_and_the_time_out_hangs_up()
    {
        using ManualResetEventSlim arrived = new(), hungUp = new();
        using var folder = new TempFolder();
        // With this transport Send returns while the server is still silent, which leaves the test
        // free to step the game.
        using var game = new Driver(new HeadlessHost { DataPath = folder.Path, Web = new HttpTransport() },
            new() { Scenes = [new("Empty", _ => { })] });
        using var host = new EmbeddedHost(async context =>
        {
            arrived.Set();
            // Cancelling the delay when the client hangs up would end the handler with an
            // exception, but ContinueWith runs after a cancelled task too, so the signal is still
            // set.
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => hungUp.Set());
        });

        var request = new WebRequest(host.Address.AbsoluteUri) { TimeoutSeconds = 50 }.Send();
        // Makes sure that the request has reached the server before game time moves, so the
        // time-out meets a server that really hangs.
        Assert.True(arrived.Wait(TimeSpan.FromSeconds(30)));
        // 49 seconds stay under the limit of 50, and the 2 that follow bring the total to 51 and
        // past it.
        game.Wait(49);
        Assert.False(request.IsDone);
        game.Wait(2);

        Assert.Equal("Request timeout", request.Error);
        Assert.True(hungUp.Wait(TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// The share cuts the encoded bytes: 0.5 sends half the file and 0 sends an empty body. The
    /// last row is sent whole and fails only for being one pixel wider than Sprite.MaxSide.
    /// </summary>
    [Theory]
    [InlineData(64, 1, true)]
    [InlineData(64, 0.5, false)]
    [InlineData(64, 0, false)]
    [InlineData(Sprite.MaxSide + 1, 1, false)]
    public void A_picture_that_is_cut_short_or_enormous_is_no_picture(int width, double shareSent, bool decodes)
    {
        using var game = TestScene.Start();
        using var bitmap = new SKBitmap(width, 64);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        using var host = new EmbeddedHost(context => context.Response.Body.WriteAsync(png, 0, (int)(png.Length * shareSent)));

        Assert.Equal(decodes, Get(host.Address.AbsoluteUri).DecodeImage() is not null);
    }

    /// <summary>
    /// Callers read the result without stepping a frame, so this suits only games whose transport
    /// finishes the request within Send.
    /// </summary>
    private static WebRequest Get(string url) => new WebRequest(url).Send();

    private static async Task Misbehave(HttpContext context)
    {
        var response = context.Response;
        switch (context.Request.Path.Value)
        {
            case "/error": response.StatusCode = 500; break;
            // Redirects to itself, so only the client's redirect limit ends the chain.
            case "/loop": response.Redirect("/loop"); break;
            case "/to-file": response.Redirect("file:///secrets"); break;
            // "/fine" has no case here, so it falls through the switch and gets the default
            // success status.
            case "/moved": response.Redirect("/fine"); break;
            case "/cut-off":
                // Promises 100 bytes and sends 4, so the client sees the body end too early.
                response.ContentLength = 100;
                await response.WriteAsync("half");
                break;
            case "/endless":
                // Sends blocks of 65,536 bytes until the client hangs up, so the request can end
                // only if the client gives up on it.
                while (!context.RequestAborted.IsCancellationRequested)
                {
                    await response.Body.WriteAsync(new byte[1 << 16]);
                }

                break;
        }
    }
}
