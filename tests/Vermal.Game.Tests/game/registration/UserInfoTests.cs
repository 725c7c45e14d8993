using Vermal.Game.Registration;

namespace Vermal.Game.Tests.Game.Registration;

public class UserInfoTests
{
    /// <summary>
    /// Matching is exact, so a different case or a trailing space is enough to miss Femenino and
    /// fall back to Masculino, as do empty and null.
    /// </summary>
    [Theory]
    [InlineData("Femenino", Genero.Femenino)]
    [InlineData("Masculino", Genero.Masculino)]
    [InlineData("femenino", Genero.Masculino)]
    [InlineData("Femenino ", Genero.Masculino)]
    [InlineData("", Genero.Masculino)]
    [InlineData(null, Genero.Masculino)]
    public void A_gender_is_found_by_its_exact_name_else_masculino(string? name, Genero expected) =>
        Assert.Equal(expected, UserInfo.ObtenerGenero(name));

    private static ResponseItem Answer(string departamento, string genero) => new()
    {
        Item = new Propiedad.Dato
        {
            email = "b@c.co", nombre = "Berta", genero = genero, municipio = "Cali", departamento = departamento
        },
    };

    [Fact]
    public void A_valid_answer_fills_every_field_and_an_unknown_gender_becomes_masculino()
    {
        var user = new UserInfo { InformacionGenero = Genero.Femenino };

        user.Actualizar(Answer("Valle", "Otro"));

        Assert.Equal(("Berta", "b@c.co", "Cali", "Valle", Genero.Masculino),
            (user.Nombre, user.Email, user.Municipio, user.Departamento, user.InformacionGenero));
        user.Actualizar(Answer("Valle", "Femenino"));
        Assert.Equal(Genero.Femenino, user.InformacionGenero);
    }

    [Fact]
    public void An_incomplete_or_missing_answer_changes_nothing()
    {
        var user = new UserInfo
        {
            Nombre = "Ana", Email = "ana@x.co", Municipio = "M", Departamento = "D", InformacionGenero = Genero.Femenino
        };

        user.Actualizar(Answer("", "Masculino"));
        user.Actualizar(new ResponseItem());
        user.Actualizar(null);

        Assert.Equal(("Ana", "ana@x.co", "M", "D", Genero.Femenino),
            (user.Nombre, user.Email, user.Municipio, user.Departamento, user.InformacionGenero));
    }
}
