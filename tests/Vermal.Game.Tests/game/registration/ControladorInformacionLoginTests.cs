/*
 * Checks a player form that validates its four text fields and copies them into a UserInfo. Build
 * fills the fields, connects them to the controller and turns its three events into words in one
 * list, so a test can assert both which events fired and that no other did. Validation and
 * registration are separate calls, and the tests make them directly without stepping the world.
 */
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Registration;

public class ControladorInformacionLoginTests
{
    /// <summary>
    /// Keeps the controller, its target UserInfo and the input fields together with the ordered
    /// record of raised events.
    /// </summary>
    private sealed class Form
    {
        public readonly List<string> Raised = new();
        public ControladorInformacionLogin Controlador = null!;
        public readonly UserInfo User = new();
        public InputField Nombre = null!, Email = null!, Municipio = null!, Departamento = null!;
    }

    private static InputField Field(string name, string text)
    {
        var field = new GameObject(name).AddComponent<InputField>();
        field.Text = text;
        return field;
    }

    /// <summary>
    /// The defaults form a complete form. The accents and the mixed-case address are there so that
    /// a test can tell text copied unchanged from text put in lower case.
    /// </summary>
    private static Form Build(string nombre = "José Pérez", string email = "Jose.PEREZ@Correo.CO",
        string municipio = "Bello", string departamento = "Antioquia")
    {
        var form = new Form
        {
            Nombre = Field("nombre", nombre),
            Email = Field("email", email),
            Municipio = Field("municipio", municipio),
            Departamento = Field("departamento", departamento),
        };
        form.Controlador = new GameObject("formulario").AddComponent<ControladorInformacionLogin>();
        form.Controlador._userInfo = form.User;
        form.Controlador._nombreEntrada = form.Nombre;
        form.Controlador._emailEntrada = form.Email;
        form.Controlador._municipioEntrada = form.Municipio;
        form.Controlador._departamentoEntrada = form.Departamento;
        form.Controlador.alRegistrarInfo.AddListener(() => form.Raised.Add("registrado"));
        form.Controlador._camposValidadosCorrectamente.AddListener(() => form.Raised.Add("validos"));
        form.Controlador._camposIncorrectos.AddListener(() => form.Raised.Add("incorrectos"));
        return form;
    }

    [Fact]
    public void Registering_copies_the_form_as_typed_with_the_email_in_lower_case()
    {
        using var test = new TestWorld();
        var form = Build();
        form.Controlador.DefinirGenero("Femenino");

        form.Controlador.RegistrarInformacion();

        // Only the address changes; the name keeps its capitals and accents. The gender comes from
        // the earlier DefinirGenero call, not from a text field.
        Assert.Equal(("José Pérez", "jose.perez@correo.co", "Bello", "Antioquia", Genero.Femenino),
            (form.User.Nombre, form.User.Email, form.User.Municipio, form.User.Departamento,
                form.User.InformacionGenero));
        Assert.Equal(["registrado"], form.Raised);
    }

    [Theory]
    [InlineData("Femenino", Genero.Femenino)]
    [InlineData("femenino", Genero.Masculino)]
    [InlineData("", Genero.Masculino)]
    public void The_gender_comes_from_its_exact_name(string name, Genero expected)
    {
        using var test = new TestWorld();
        var form = Build();
        // Starts from Femenino so that the rows expecting Masculino pass only if an unknown name
        // overwrites the earlier choice. The match is case-sensitive: "femenino" gives Masculino.
        form.Controlador.InformacionGenero = Genero.Femenino;

        form.Controlador.DefinirGenero(name);

        Assert.Equal(expected, form.Controlador.InformacionGenero);
    }

    /// <summary>
    /// A field counts as filled when it holds at least one character, so three spaces pass and an
    /// empty string fails. One empty field is enough to fail the form, and exactly one event is
    /// raised either way.
    /// </summary>
    [Theory]
    [InlineData("Ana", "a@b.co", "M", "D", "validos")]
    [InlineData("   ", "a@b.co", "M", "D", "validos")]
    [InlineData("", "a@b.co", "M", "D", "incorrectos")]
    [InlineData("Ana", "a@b.co", "M", "", "incorrectos")]
    public void Validation_needs_text_in_every_field_and_spaces_count(string nombre, string email, string municipio,
        string departamento, string outcome)
    {
        using var test = new TestWorld();
        var form = Build(nombre, email, municipio, departamento);

        form.Controlador.ValidarInformacion();

        Assert.Equal([outcome], form.Raised);
    }

    [Fact]
    public void With_a_field_missing_validation_fails_and_registering_does_nothing()
    {
        using var test = new TestWorld();
        var form = Build();
        // Removes the reference to the field itself, which is a different case from a field with
        // empty text.
        form.Controlador._municipioEntrada = null;

        form.Controlador.ValidarInformacion();
        form.Controlador.RegistrarInformacion();

        // The single entry comes from validation. Registering added no "registrado", and the name
        // stayed empty although its field holds text, so nothing was copied in part.
        Assert.Equal(["incorrectos"], form.Raised);
        Assert.Equal("", form.User.Nombre);
    }
}
