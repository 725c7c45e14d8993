using Vermal.Game.Registration;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Registration;

public class ResponseItemTests
{
    /// <summary>
    /// Member order and extra members do not matter. A missing municipio, an empty nombre, a
    /// lower-case "item", a null Item and an empty object all parse, yet are not valid.
    /// </summary>
    [Theory]
    [InlineData("{\"Item\":{\"email\":\"a@b.co\",\"nombre\":\"A\",\"genero\":\"Femenino\",\"municipio\":\"M\",\"departamento\":\"D\"}}", true)]
    [InlineData("{\"otro\":1,\"Item\":{\"departamento\":\"D\",\"municipio\":\"M\",\"genero\":\"X\",\"nombre\":\"A\",\"email\":\"a@b.co\",\"extra\":true}}", true)]
    [InlineData("{\"Item\":{\"email\":\"a@b.co\",\"nombre\":\"A\",\"genero\":\"Femenino\",\"departamento\":\"D\"}}", false)]
    [InlineData("{\"Item\":{\"email\":\"a@b.co\",\"nombre\":\"\",\"genero\":\"Femenino\",\"municipio\":\"M\",\"departamento\":\"D\"}}", false)]
    [InlineData("{\"item\":{\"email\":\"a@b.co\",\"nombre\":\"A\",\"genero\":\"Femenino\",\"municipio\":\"M\",\"departamento\":\"D\"}}", false)]
    [InlineData("{\"Item\":null}", false)]
    [InlineData("{}", false)]
    public void Only_an_item_with_all_five_texts_is_a_valid_answer(string body, bool valid)
    {
        using var test = new TestWorld();

        var item = ResponseItem.Leer(body);

        Assert.NotNull(item);
        Assert.Equal(valid, item.EsValido());
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>bad gateway</html>")]
    [InlineData("{\"Item\":{\"email\":5}}")]
    [InlineData("[1,2]")]
    public void A_body_that_is_not_the_record_reads_as_no_answer(string body)
    {
        using var test = new TestWorld();

        Assert.Null(ResponseItem.Leer(body));
        Assert.Equal(body.Length > 0,
            test.Warnings.Any(w => w.StartsWith("Respuesta del registro ilegible", StringComparison.Ordinal)));
    }
}
