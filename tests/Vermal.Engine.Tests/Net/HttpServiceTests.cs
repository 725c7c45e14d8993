/*
 * Exercises World.Http.Post over real loopback sockets: what goes on the wire, how answers and
 * failures are reported, and when completion is seen. Most tests go through PostOnFrameLoop, which
 * starts a task on a Host, yields on the request's Completion and steps frames until the task
 * resumes. LoopbackHttpPeer plays the server where an answer is needed. The time limit and bad
 * address tests call Post directly, since they do not depend on frames.
 */
using System.Collections;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vermal.Engine.Net;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Net;

public class HttpServiceTests
{
    /// <summary>
    /// StartTask is called on a behaviour, so this empty one exists only to own the routine.
    /// </summary>
    private sealed class Host : Behaviour
    {
    }

    /// <summary>Posts from a frame task and steps frames until the task has seen the completion.</summary>
    private static (HttpPostRequest Request, int FramesWaited) PostOnFrameLoop(TestWorld test, string url, string body,
        int? answerLimit = null)
    {
        var host = new GameObject("host").AddComponent<Host>();
        HttpPostRequest? request = null;
        // Stays -1 until the routine resumes, which is what StepUntil waits for.
        var seenAt = -1;
        var startedAt = test.World.Time.FrameCount;
        host.StartTask(Routine());
        // The answer arrives in real time while frames are stepped without regard to it, hence the
        // very high frame limit.
        Assert.True(test.StepUntil(() => seenAt >= 0, maxFrames: 1_000_000));
        // The routine sets request before it sets seenAt, so request cannot be null once the wait
        // succeeds.
        return (request!, seenAt - startedAt);

        IEnumerator Routine()
        {
            request = World.Current.Http.Post(url, body, "application/json", answerLimit: answerLimit);
            yield return request.Completion;
            seenAt = World.Current.Time.FrameCount;
        }
    }

    [Fact]
    public void A_post_sends_the_utf8_body_with_its_content_type_and_the_answer_is_read_on_the_frame_loop()
    {
        using var test = new TestWorld();
        using var peer = new LoopbackHttpPeer(200, "OK", "{\"Item\":{\"nombre\":\"Añil\"}}");

        var (request, framesWaited) =
            PostOnFrameLoop(test, peer.Url, "{\"type\":\"READ\",\"keys\":{\"email\":\"ñu@x.co\"}}");

        // Completion must not be seen in the same frame that sent the post.
        Assert.True(framesWaited >= 1);
        var (head, body) = Assert.Single(peer.Received);
        Assert.StartsWith("POST /default/path HTTP/1.1\r\n", head, StringComparison.Ordinal);
        Assert.Contains("\r\nContent-Type: application/json\r\n", head, StringComparison.Ordinal);
        // Comparing bytes catches a wrong encoding: in UTF-8 the ñ takes two bytes.
        Assert.Equal(Encoding.UTF8.GetBytes("{\"type\":\"READ\",\"keys\":{\"email\":\"ñu@x.co\"}}"), body);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("{\"Item\":{\"nombre\":\"Añil\"}}", request.ResponseText);
        Assert.False(request.HasFailed);
        Assert.Equal("", request.Error);
        Assert.Equal(peer.Url, request.Url);
    }

    [Theory]
    [InlineData(500, "Internal Server Error", true)]
    [InlineData(404, "Not Found", true)]
    [InlineData(302, "Found", true)]
    [InlineData(301, "Moved Permanently", true)]
    [InlineData(204, "No Content", false)]
    public void Answers_other_than_2xx_fail_and_redirects_are_not_followed(int status, string reason, bool fails)
    {
        using var test = new TestWorld();
        // Every row sends a Location header. Following it would lose the original status, so the
        // 301 and 302 rows must still report their own.
        using var peer = new LoopbackHttpPeer(status, reason, "", "Location: http://127.0.0.1:1/elsewhere\r\n");

        var (request, _) = PostOnFrameLoop(test, peer.Url, "{}");

        Assert.Single(peer.Received);
        Assert.Equal(status, request.StatusCode);
        Assert.Equal(fails, request.HasFailed);
        // An answer that arrived is not a network error, however bad its status; HasFailed and
        // IsNetworkError are separate facts.
        Assert.False(request.IsNetworkError);
        Assert.Equal(fails,
            request.Error.Contains(status.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    /// <summary>
    /// The bound is inclusive: 16 bytes pass and 17 do not. The 500 row shows that the status is
    /// kept even when the answer is too large.
    /// </summary>
    [Theory]
    [InlineData(200, 16, false)]
    [InlineData(200, 17, true)]
    [InlineData(500, 17, true)]
    public void An_answer_past_the_bound_is_not_read_and_fails(int status, int length, bool tooLarge)
    {
        using var test = new TestWorld();
        // Each x is one byte in UTF-8, so length is also the size in bytes.
        using var peer = new LoopbackHttpPeer(status, "Any", new string('x', length));

        var (request, _) = PostOnFrameLoop(test, peer.Url, "{}", answerLimit: 16);

        Assert.Equal(tooLarge, request.IsAnswerTooLarge);
        Assert.Equal(tooLarge || status != 200, request.HasFailed);
        Assert.Equal(status, request.StatusCode);
        Assert.Equal(tooLarge ? "" : new string('x', length), request.ResponseText);
        Assert.Equal(tooLarge, request.Error.Contains("larger than 16 bytes", StringComparison.Ordinal));
    }

    [Fact]
    public void A_closed_port_is_a_network_error_with_its_text()
    {
        using var test = new TestWorld();
        // Port 0 lets the system pick a free port. Stopping the listener then leaves a port number
        // where nothing listens, so the connection is refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        var (request, _) = PostOnFrameLoop(test, $"http://127.0.0.1:{port}/x", "{}");

        Assert.True(request.IsNetworkError);
        Assert.True(request.HasFailed);
        // A status of 0 means that no answer came.
        Assert.Equal(0, request.StatusCode);
        Assert.NotEqual("", request.Error);
    }

    [Fact]
    public async Task A_peer_that_never_answers_fails_at_the_time_limit_with_a_network_error()
    {
        using var test = new TestWorld();
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            var url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/x";
            // The connection is accepted by the system's backlog and never answered.
            var started = DateTime.UtcNow;
            var request = test.World.Http.Post(url, "{}", "application/json", TimeSpan.FromMilliseconds(300));
            // The outer ten seconds only keep the test from hanging if the request's own limit of
            // 300 ms does not end it.
            await request.Completion.WaitAsync(TimeSpan.FromSeconds(10));

            // The lower bound leaves 50 ms for clock differences, and the upper one allows for a
            // slow machine.
            Assert.InRange(DateTime.UtcNow - started, TimeSpan.FromMilliseconds(250), TimeSpan.FromSeconds(5));
            Assert.True(request.IsNetworkError);
            Assert.Equal(0, request.StatusCode);
            Assert.Contains("0.3 s", request.Error, StringComparison.Ordinal);
        }
        finally
        {
            listener.Stop();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("ftp://127.0.0.1/x")]
    public void A_bad_address_fails_at_once_without_sending(string url)
    {
        using var test = new TestWorld();

        var request = test.World.Http.Post(url, "{}", "application/json");

        // No frame is stepped and nothing is awaited, so the request must already be finished when
        // Post returns.
        Assert.True(request.IsDone);
        Assert.True(request.IsNetworkError);
        Assert.Contains("address", request.Error, StringComparison.Ordinal);
    }
}
