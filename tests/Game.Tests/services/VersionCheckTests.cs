/*
 * Tests the version check against a small HTTP server on the loopback address, which answers with
 * whatever status and body a test chooses. Serve accepts one connection on a background task while
 * Validate or Await steps the game's frames on the test's own thread until a result arrives. Serve
 * can be started just before or just after the request is set up, since the listener holds a
 * waiting connection. The log is checked as well, because it must not reveal the server's address.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Sorvane.Veltrane;
using Sorvane.Veltrane.Example;
using static Sorvane.Veltrane.ResultVersionValidation;
using Thread = System.Threading.Thread;

namespace Marigold.Game.Tests;

public sealed class VersionCheckTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the listener has started;
    /// the constructor therefore builds root after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly string root;

    public VersionCheckTests()
    {
        server.Start();
        root = $"http://{server.LocalEndpoint}/";
    }

    /// <summary>
    /// Letter case and surrounding white space in the answer do not matter. A 500 is an error even
    /// with the body "true", so the status outranks the body.
    /// </summary>
    [Theory]
    [InlineData(200, "True", CorrectVersion, "Version correct")]
    [InlineData(200, " false\n", IncorrectVersion, "incorrect version")]
    [InlineData(200, "undefined bundle id", InternalError, "Incorrect bundle id")]
    [InlineData(200, "yes", InternalError, "The server answered: yes")]
    [InlineData(500, "true", InternalError, "HttpError: 500 InternalServerError")]
    public async Task The_server_is_asked_by_post_and_its_answer_is_read(
        int status, string body, ResultVersionValidation expected, string lastLine)
    {
        // Must be running before Validate, which does not return until an answer or an error has
        // come.
        var served = Serve(status, body);

        Assert.Equal(expected, Validate(root));

        var request = await served;
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert a
        // value.
        var sent = $$"""{"bundleID":"test.cafe","platform":"android","version":"{{Runtime.Platform.Version}}"}""";
        Assert.StartsWith("POST /api/v1/validate ", request);
        Assert.Contains("\nContent-Type: application/json\r\n", request);
        Assert.EndsWith(sent, request);
        var lines = game.LogLines.FindAll(line => line.StartsWith("[AppVersionValidation] "));
        Assert.Equal($"[AppVersionValidation] Try validate with data: {sent}", lines[0]);
        Assert.Equal($"[AppVersionValidation] {lastLine}", lines[^1]);
        Assert.DoesNotContain(lines, line => line.Contains(root) || line.Contains(server.LocalEndpoint!.ToString()!));
    }

    [Fact]
    public void A_silent_server_is_given_five_seconds()
    {
        // The listener is open but nobody accepts or replies, so only the timeout ends the wait.
        // The lower bound allows for timer slack, the upper for a slow machine.
        var watch = Stopwatch.StartNew();
        Assert.Equal(NetworkError, Validate(root));
        Assert.InRange(watch.Elapsed.TotalSeconds, 4.9, 15);
    }

    [Fact]
    public void A_refused_connection_and_a_bad_address_are_errors_that_do_not_name_the_server()
    {
        // With the listener closed the connection is refused, a network error; the malformed
        // address below counts as an internal one.
        server.Stop();
        Assert.Equal(NetworkError, Validate(root));
        Assert.Equal(InternalError, Validate("127.0.0.1 is no address/"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("127.0.0.1"));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void The_example_start_up_goes_on_or_shows_its_menu(string answer)
    {
        var settings = ServiceSettings.Current;
        settings.versionServerRoot = root;
        var menu = new Button("Update").Sized(200).Hidden().With(new ForceUpdateMenuProxy());
        // An empty scene gives the controller somewhere to go when the version is accepted.
        Runtime.Scenes.Register("Next", () => new Node());
        Runtime.Scenes.Current.Root.Add(
            new Canvas().Holding(menu).With(new Sorvane.Veltrane.Example.AppVersionController { settings = settings, nextScene = "Next" }));
        // The request text is not needed here, so the task is dropped.
        _ = Serve(200, answer);

        // Waits for either outcome, so a wrong one fails at the assertions below instead of
        // running out the wait.
        Await(() => menu.Active || Runtime.Scenes.Current.Name == "Next");

        if (answer == "true")
            Assert.Equal("Next", Runtime.Scenes.Current.Name);
        else
            Assert.Equal([settings.storeLink], game.Tap("Update").OpenedLinks);
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    private ResultVersionValidation Validate(string serverRoot)
    {
        List<ResultVersionValidation> answers = [];
        new Veltrane(serverRoot, "test.cafe").Validate(answers.Add);
        Await(() => answers.Count > 0);
        // A few more frames give a second callback the chance to arrive, which Assert.Single would
        // then catch.
        game.Step(3);
        return Assert.Single(answers);
    }

    // The network runs on real time, so each frame waits for a little of that.
    private void Await(Func<bool> condition) => game.WaitUntil(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(Playtest.FrameTime));
        return condition();
    });

    /// <summary>Answers one request, and gives its text.</summary>
    private Task<string> Serve(int status, string body) => Task.Run(() =>
    {
        using var client = server.AcceptSocket();
        var (request, buffer) = ("", new byte[1024]);
        // A request may come in several pieces. Its JSON body holds one closing brace, at the very
        // end, so that marks it complete; a count of 0 means the client has closed the connection.
        while (!request.EndsWith('}') && client.Receive(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        // Content-Length counts characters, which equals the bytes only while the bodies are plain
        // ASCII, as they are in these tests.
        client.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return request;
    });
}
