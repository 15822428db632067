/*
 * Checks how settings in JSON reach the game, from a file and over HTTP, and when they are turned
 * down. The first test goes through the manager component in a running game and looks at single
 * values. The others call Fetch, which drives a JsonRemoteSettings until it answers; Serve plays a
 * one-request server on a loopback port. Whatever goes wrong, the expected result is the default
 * value.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using GlassJaw.Local;

namespace GlassJaw.Tests;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// Values are judged one by one: in the second row "lots" leaves gold at 100 and 0 does not
    /// count as false, yet 2.5 minutes still become 150 seconds. Text that is cut short, or is no
    /// object, leaves all defaults. 99999999999 does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("""{"GoldPerStar": 250, "ReviewTimeBeforeFirst": 2.5, "AllowLevelEndRewardedAds": false}""", 250, 150, false)]
    [InlineData("""{"GoldPerStar": "lots", "ReviewTimeBeforeFirst": 2.5, "AllowLevelEndRewardedAds": 0}""", 100, 150, true)]
    [InlineData("""{"GoldPerStar": -5, "ReviewTimeBeforeFirst": 1e99, "GlobalAiDifficulty": 7}""", 100, 600, true)]
    [InlineData("""{"GoldPerStar": 99999999999, "ReviewTimeBeforeFirst": -1}""", 100, 600, true)]
    [InlineData("""{"GoldPerStar": 250""", 100, 600, true)]
    [InlineData("[250]", 100, 600, true)]
    public void TheFileAnswersOnALaterFrameAndOnlySoundValuesCount(string json, int gold, float reviewSeconds, bool allowAds)
    {
        using var game = new GameDriver();
        game.SetRemoteSettings(json);
        var settings = new SceneObject("Remote").Add<RemoteSettingsManager>();
        game.Step();
        // Even a sound file has not been applied after one frame, so code that reads a setting
        // this early gets the default.
        Assert.Equal(100, settings.GoldPerStar);

        game.Run(0.2f);
        Assert.Equal((gold, reviewSeconds, allowAds), (settings.GoldPerStar, settings.ReviewTimeBeforeFirst, settings.AllowLevelEndRewardedAds));
        // Only the third row sets a difficulty, and its 7 must be dropped, so 1 is expected
        // throughout.
        Assert.Equal(1, (int)settings.GlobalAiDifficulty);
    }

    /// <summary>
    /// The padding is spaces, so the third body is still valid JSON but 20 bytes over the limit. A
    /// null status means that the server accepts the request and stays silent.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 0, 250)]
    [InlineData("404 Not Found", 0, 100)]
    [InlineData("200 OK", JsonRemoteSettings.MostBytes, 100)]
    [InlineData(null, 0, 100)]
    public async Task AServerIsHeardOnlyWhenItAnswersWellInTimeAndInSize(string? status, int padding, int gold)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var body = """{"GoldPerStar": 250}""" + new string(' ', padding);
        // Accepting and receiving block, and Fetch keeps the test's own thread busy, so the server
        // needs another. The body is ASCII, which makes its length in characters right for
        // Content-Length.
        var served = Task.Run(() => Serve(server, status == null ? "" : $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        var service = Fetch($"http://{server.LocalEndpoint}/settings.json", TimeSpan.FromSeconds(status == null ? 1 : 20), out var origin, out _);

        // The connection stays open until the test ends. In the silent case it is therefore the
        // one-second timeout that ends the fetch, not a closed socket.
        using var connection = await served;
        Assert.Equal(gold == 250 ? RemoteSettingsOrigin.Remote : RemoteSettingsOrigin.Default, origin);
        Assert.Equal(gold, service.GetInt("GoldPerStar", 100));
    }

    [Theory]
    [InlineData("http://example.invalid/settings.json")]
    [InlineData("file:///settings.json")]
    public void OnlyLoopbackMayDoWithoutHttps(string address)
    {
        Fetch(address, TimeSpan.FromSeconds(20), out var origin, out var log);
        Assert.Equal(RemoteSettingsOrigin.Default, origin);
        Assert.Contains("must use HTTPS", Assert.Single(log));
    }

    private static TcpClient Serve(TcpListener server, string response)
    {
        var connection = server.AcceptTcpClient();
        // Waits for the request to arrive before replying; what it says is ignored.
        connection.Client.Receive(new byte[4096]);
        connection.Client.Send(Encoding.ASCII.GetBytes(response));
        return connection;
    }

    private static JsonRemoteSettings Fetch(string address, TimeSpan timeout, out RemoteSettingsOrigin origin, out List<string> log)
    {
        using var game = new GameDriver();
        var service = new JsonRemoteSettings(address, game.DataFolder) { Timeout = timeout };
        var (answers, mainThread) = (new List<(RemoteSettingsOrigin Origin, int Thread)>(), Environment.CurrentManagedThreadId);
        service.FetchCompleted += answer => answers.Add((answer, Environment.CurrentManagedThreadId));
        service.Fetch(new(), new());
        // The answer must not come from inside the call, so a caller may still set things up after
        // it.
        Assert.Empty(answers);

        // Alternates short runs of the game with checks of the real clock, because the network
        // needs real time. Thirty seconds outlast the longest timeout used here, 20. This thread
        // is busy in the loop, so an answer on it can only come from within the game's run.
        SpinWait.SpinUntil(() => game.TryRunUntil(() => answers.Count > 0, 0.1f), TimeSpan.FromSeconds(30));
        Assert.Equal(mainThread, Assert.Single(answers).Thread);
        (origin, log) = (answers[0].Origin, game.LogLines);
        return service;
    }
}
