using System.Net;
using System.Text;
using Vermal.Registry;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Registration;

public sealed class ReferenceRegistryTests : IDisposable
{
    /// <summary>
    /// A constant, so that the InlineData attributes below can build on it. Its member order and
    /// lack of spaces matter too, because the READ answer is compared with it character by
    /// character.
    /// </summary>
    private const string Ana = "{\"email\":\"ana@x.co\",\"nombre\":\"Ana\",\"genero\":\"Femenino\",\"municipio\":\"M\",\"departamento\":\"D\"}";

    private readonly RunningRegistry _registry = RunningRegistry.Start();
    private readonly HttpClient _http = new();

    private (HttpStatusCode Status, string Body) Post(string body) => Post(Encoding.UTF8.GetBytes(body));

    private (HttpStatusCode Status, string Body) Post(byte[] body)
    {
        using var content = new ByteArrayContent(body);
        content.Headers.ContentType = new("application/json");
        // Waiting for "100 Continue" lets a refused body go unsent, so the refusal is read rather than a reset.
        using var request = new HttpRequestMessage(HttpMethod.Post, _registry.Endpoint) { Content = content };
        request.Headers.ExpectContinue = true;
        using var response = _http.Send(request);
        return (response.StatusCode, response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }

    [Fact]
    public void Players_are_created_read_replaced_and_removed_by_email()
    {
        Assert.Equal(HttpStatusCode.OK, Post("{\"type\":\"INSERT\",\"data\":" + Ana + "}").Status);
        Assert.Equal((HttpStatusCode.OK, "{\"Item\":" + Ana + "}"),
            Post("{\"type\":\"READ\",\"keys\":{\"email\":\"ana@x.co\"}}"));

        Assert.Equal(HttpStatusCode.OK,
            Post("{\"type\":\"UPDATE\",\"keys\":{\"email\":\"ana@x.co\"},\"data\":" + Ana.Replace("\"M\"", "\"Cali\"")
                + "}").Status);
        Assert.Equal("Cali", _registry.Find("ana@x.co")!.municipio);

        Assert.Equal(HttpStatusCode.OK, Post("{\"type\":\"DELETE\",\"keys\":{\"email\":\"ana@x.co\"}}").Status);
        Assert.Null(_registry.Find("ana@x.co"));
        Assert.Equal((HttpStatusCode.OK, "{}"), Post("{\"type\":\"READ\",\"keys\":{\"email\":\"ana@x.co\"}}"));
        Assert.Equal((HttpStatusCode.OK, "{}"), Post("{\"type\":\"READ\",\"keys\":{\"email\":\"\"}}"));
    }

    [Theory]
    [InlineData("{\"type\":\"INSERT\",\"data\":" + Ana + "}", HttpStatusCode.Conflict)]
    [InlineData("{\"type\":\"UPDATE\",\"keys\":{\"email\":\"nadie@x.co\"},\"data\":" + Ana + "}", HttpStatusCode.NotFound)]
    [InlineData("{\"type\":\"DELETE\",\"keys\":{\"email\":\"nadie@x.co\"}}", HttpStatusCode.NotFound)]
    [InlineData("no es json", HttpStatusCode.BadRequest)]
    [InlineData("", HttpStatusCode.BadRequest)]
    [InlineData("[]", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"DROP\"}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":5}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"READ\"}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"DELETE\",\"keys\":{\"email\":\"\"}}", HttpStatusCode.NotFound)]
    [InlineData("{\"type\":\"INSERT\",\"data\":{\"email\":\"\",\"nombre\":\"A\",\"genero\":\"F\",\"municipio\":\"M\",\"departamento\":\"D\"}}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"INSERT\",\"data\":{\"email\":\"b@x.co\",\"nombre\":1,\"genero\":\"F\",\"municipio\":\"M\",\"departamento\":\"D\"}}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"INSERT\",\"data\":{\"email\":\"b@x.co\",\"nombre\":\"\\ud800\",\"genero\":\"F\",\"municipio\":\"M\",\"departamento\":\"D\"}}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"READ\",\"keys\":{\"email\":\"\\udc00ana@x.co\"}}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"READ\",\"type\":\"DELETE\",\"keys\":{\"email\":\"ana@x.co\"}}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"DELETE\",\"keys\":{\"email\":\"b@x.co\",\"email\":\"ana@x.co\"}}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"INSERT\",\"data\":{\"email\":\"no-es-correo\",\"nombre\":\"B\",\"genero\":\"F\",\"municipio\":\"M\",\"departamento\":\"D\"}}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"INSERT\",\"data\":{\"email\":\"b @x.co\",\"nombre\":\"B\",\"genero\":\"F\",\"municipio\":\"M\",\"departamento\":\"D\"}}", HttpStatusCode.BadRequest)]
    [InlineData("{\"type\":\"UPDATE\",\"keys\":{\"email\":\"ana@x.co\"},\"data\":{\"email\":\"ana@x\",\"nombre\":\"B\",\"genero\":\"F\",\"municipio\":\"M\",\"departamento\":\"D\"}}", HttpStatusCode.BadRequest)]
    public void Refused_requests_answer_a_json_error_and_leave_the_store_unchanged(string body, HttpStatusCode expected)
    {
        _registry.Insert(new Player("ana@x.co", "Ana", "Femenino", "M", "D"));

        var (status, answer) = Post(body);

        Assert.Equal(expected, status);
        Assert.StartsWith("{\"error\":\"", answer, StringComparison.Ordinal);
        Assert.Equal(new Player("ana@x.co", "Ana", "Femenino", "M", "D"), _registry.Find("ana@x.co"));
        Assert.Null(_registry.Find("b@x.co"));
    }

    [Fact]
    public void Invalid_utf8_in_a_text_is_refused_and_the_store_unchanged()
    {
        var body = Encoding.UTF8.GetBytes("{\"type\":\"INSERT\",\"data\":" + Ana.Replace("\"Ana\"", "\"A#a\"") + "}");
        body[Array.IndexOf(body, (byte)'#')] = 0xC3;

        Assert.Equal(HttpStatusCode.BadRequest, Post(body).Status);
        Assert.Null(_registry.Find("ana@x.co"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(200 * 1024)]
    [InlineData(3 * 1024 * 1024)]
    public void A_body_over_64_KiB_answers_413_and_one_at_the_limit_is_read(int over)
    {
        var request =
            "{\"type\":\"INSERT\",\"data\":" + Ana.Replace("\"Ana\"", "\"Ana" + new string(' ', 100) + "\"") + "}";
        var atLimit = request + new string(' ', BodyLimits.DefaultAccepted - Encoding.UTF8.GetByteCount(request));

        var (status, answer) = Post(atLimit + new string(' ', over));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, status);
        Assert.StartsWith("{\"error\":\"", answer, StringComparison.Ordinal);
        Assert.Null(_registry.Find("ana@x.co"));
        Assert.Equal(HttpStatusCode.OK, Post(atLimit).Status);
    }

    [Fact]
    public void Texts_that_look_like_sql_are_stored_as_texts()
    {
        const string email = "x');DROP--@x.co";
        var player = new Player(email, "Robert'); --", "Masculino", "M", "D");

        Assert.Equal(HttpStatusCode.OK,
            Post($"{{\"type\":\"INSERT\",\"data\":{{\"email\":\"{email}\",\"nombre\":\"Robert'); --\",\"genero\":\"Masculino\",\"municipio\":\"M\",\"departamento\":\"D\"}}}}").Status);

        Assert.Equal(player, _registry.Find(email));
        Assert.Equal((HttpStatusCode.OK, "{}"), Post("{\"type\":\"READ\",\"keys\":{\"email\":\"' OR 1=1 --\"}}"));
    }

    public void Dispose()
    {
        // The client goes first, so its kept-alive connections are closed before the server is
        // asked to stop.
        _http.Dispose();
        _registry.Dispose();
    }
}
