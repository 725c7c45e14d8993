using Vermal.Game.Registration;

namespace Vermal.Game.Tests.Game.Registration;

public class ParametroTests
{
    private static Propiedad.Dato Ana() => new()
    {
        email = "ana@correo.co", nombre = "Ana Muñoz", genero = "Femenino", municipio = "Envigado",
        departamento = "Antioquia",
    };

    /// <summary>
    /// The ñ is expected as the plain character, so a serializer that writes it as a Unicode escape
    /// would fail.
    /// </summary>
    private const string AnaJson =
        "{\"email\":\"ana@correo.co\",\"nombre\":\"Ana Muñoz\",\"genero\":\"Femenino\",\"municipio\":\"Envigado\",\"departamento\":\"Antioquia\"}";

    public static TheoryData<string, string?> Requests => new()
    {
        { "create", "{\"type\":\"INSERT\",\"data\":" + AnaJson + "}" },
        { "read", "{\"type\":\"READ\",\"keys\":{\"email\":\"ana@correo.co\"}}" },
        { "update", "{\"type\":\"UPDATE\",\"keys\":{\"email\":\"ana@correo.co\"},\"data\":" + AnaJson + "}" },
        { "delete", "{\"type\":\"DELETE\",\"keys\":{\"email\":\"ana@correo.co\"}}" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_is_one_compact_object_with_type_then_keys_then_data(string kind, string? expected)
    {
        var key = new Propiedad.Key { email = "ana@correo.co" };
        // The last arm also catches any unknown kind, so a misspelt row would be built as a delete
        // and fail on its text.
        var text = kind switch
        {
            "create" => Parametro.ConstruirCreate(Ana()),
            "read" => Parametro.ConstruirRead(key),
            "update" => Parametro.ConstruirUpdate(key, Ana()),
            _ => Parametro.ConstruirDelete(key),
        };

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Unset_arguments_build_no_request_and_unset_texts_travel_as_empty()
    {
        Assert.Null(Parametro.ConstruirCreate(null));
        Assert.Null(Parametro.ConstruirRead(null));
        Assert.Null(Parametro.ConstruirUpdate(new Propiedad.Key(), null));
        Assert.Null(Parametro.ConstruirUpdate(null, Ana()));
        Assert.Null(Parametro.ConstruirDelete(null));
        Assert.Equal("{\"type\":\"READ\",\"keys\":{\"email\":\"\"}}",
            Parametro.ConstruirRead(new Propiedad.Key { email = null! }));
        Assert.Equal(
            "{\"type\":\"INSERT\",\"data\":{\"email\":\"\",\"nombre\":\"\",\"genero\":\"\",\"municipio\":\"\",\"departamento\":\"\"}}",
            Parametro.ConstruirCreate(new Propiedad.Dato()));
    }

    [Fact]
    public void Quotes_and_backslashes_in_typed_text_cannot_change_the_request()
    {
        var dato = Ana();
        dato.nombre = "x\",\"type\":\"DELETE\\";

        var text = Parametro.ConstruirCreate(dato)!;

        using var parsed = System.Text.Json.JsonDocument.Parse(text);
        Assert.Equal("INSERT", parsed.RootElement.GetProperty("type").GetString());
        Assert.Equal("x\",\"type\":\"DELETE\\",
            parsed.RootElement.GetProperty("data").GetProperty("nombre").GetString());
    }
}
