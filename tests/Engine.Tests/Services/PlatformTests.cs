/*
 * Checks the network and preference services against real sockets and files. The network tests
 * open a loopback listener through Listen and play the server by hand, answering or staying
 * silent. The preference tests work in the data folder of a headless host, either writing values
 * and reading them through a second instance, or planting a damaged file and expecting the
 * default.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests.Services;

public sealed class PlatformTests
{
    /// <summary>
    /// A redirect counts as success and must not be followed: its Location names a port where no
    /// test server listens, and the status has to come back as 302.
    /// </summary>
    [Theory]
    [InlineData(204, true)]
    [InlineData(302, true)]
    [InlineData(500, false)]
    public async Task AConfiguredAddressIsReallyAsked(int status, bool succeeds)
    {
        using var server = Listen(out var address);
        // The request is not awaited yet, because it can finish only after the code below has
        // accepted the connection and written a reply.
        var asking = new HttpNetwork().SendAsync(HttpMethod.Head, address, 30f);
        using var client = await server.AcceptTcpClientAsync();
        Assert.Equal("HEAD / HTTP/1.1", await new StreamReader(client.GetStream()).ReadLineAsync());
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nLocation: http://127.0.0.1:1/\r\n\r\n"));

        var reply = await asking;
        Assert.Equal((status, succeeds), (reply.StatusCode, reply.Succeeded));
    }

    [Fact]
    public async Task NoAddressSucceedsButSilenceOrABadAddressDoesNot()
    {
        using var silent = Listen(out var address);
        var network = new HttpNetwork();
        Assert.True((await network.SendAsync(HttpMethod.Get, "", 0.1f)).Succeeded);
        // The first address has a listener that never accepts or answers, so the request must run
        // into its 0.1 second limit. The others fail on connection, scheme or form, and must give
        // WebReply.None instead of throwing.
        foreach (var failing in new[] { address, "http://127.0.0.1:1/", "file:///etc", "no address" })
            Assert.Equal(WebReply.None, await network.SendAsync(HttpMethod.Get, failing, 0.1f));
    }

    [Fact]
    public void PreferencesOutliveTheRunAndItsCulture()
    {
        using var host = new HeadlessHost();
        var culture = CultureInfo.CurrentCulture;
        // With a comma as decimal sign, formatting by the current culture would write -1,25. The
        // old culture is back before the value is read, so writing and reading must both ignore
        // it.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Platform.Preferences.SetFloat("camber", -1.25f);
        CultureInfo.CurrentCulture = culture;
        Platform.Preferences.SetString("loadout", "{\"paint\":\"é\"}");
        Platform.Preferences.SetInt("gone", 1);
        Platform.Preferences.DeleteKey("gone");

        // A second instance on the same file plays the next run. Nothing is saved explicitly, so
        // the three values and the deletion must already be on disk.
        var next = new FilePreferences(Path.Combine(host.DataFolder, FilePreferences.FileName));
        Assert.Equal((-1.25f, "{\"paint\":\"é\"}", false), (next.GetFloat("camber"), next.GetString("loadout"), next.HasKey("gone")));
    }

    /// <summary>
    /// The contents are empty, not an object, cut off in the middle, not a finite number, and of
    /// the wrong kind. In each case the caller gets its default and the log gets exactly one line.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"camber\":\"1.")]
    [InlineData("{\"camber\":\"NaN\"}")]
    [InlineData("{\"camber\":[]}")]
    public void DamagedPreferencesGiveTheDefaultAndALogLine(string file)
    {
        using var host = new HeadlessHost();
        File.WriteAllText(Path.Combine(host.DataFolder, FilePreferences.FileName), file);
        Assert.Equal(7f, Platform.Preferences.GetFloat("camber", 7f));
        Assert.Single(host.Lines, line => line.StartsWith("[Preferences]", StringComparison.Ordinal));
    }

    private static TcpListener Listen(out string address)
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint reports only after Start.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        address = $"http://{server.LocalEndpoint}/";
        return server;
    }
}
