using Vermal.Game.Careers.Catalogue;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>The save tests' jobs, and a game played some way in with them.</summary>
internal static class SaveFixture
{
    public static readonly (string, string, int)[] Jobs =
    [
        ("Panadería Sol", "Auxiliar de cocina", 30),
        ("Panadería Sol", "Cajero", 40),
        ("Almacén Río", "Vendedor", 50),
    ];

    /// <summary>
    /// A game some way in: two jobs with bonuses, a course with a bonus, a business, money, days and a square.
    /// </summary>
    public static GameUnderTest PlayedGame(TestWorld test)
    {
        var game = new GameUnderTest(Jobs);
        var cocina = game.Cargo("Panadería Sol", "Auxiliar de cocina");
        var vendedor = game.Cargo("Almacén Río", "Vendedor");
        game.Itinerario.RegistrarOcupacion(vendedor);
        game.Duracion.ActualizarRegistro();
        game.Duracion.AvanzarDias(20);
        game.Itinerario.RegistrarOcupacion(cocina);
        game.Itinerario.RegistrarOcupacion(game.Formacion("Bachillerato"));
        game.Duracion.ActualizarRegistro();
        game.Duracion.AvanzarDias(12);
        cocina.SalarioExtra = 300;
        cocina.HorasExtra = 2;
        game.Formacion("Bachillerato").BonificacionDuracionDias = 6;
        game.Emprendimiento.Fundar();
        game.Emprendimiento.Beneficio = 250;
        game.Emprendimiento.CargaHoraria = 5;
        game.Emprendimiento.PuntoEquilibrioAplicado = true;
        game.Dinero.Dinero = 2345;
        game.Dias.Contar(130);
        game.Probabilidad.Value = 0.45f;
        game.Nivel.Value = NivelFormacion.TecnicoTecnologo;
        game.Movimiento.MoverACasilla(5);
        Assert.True(test.StepUntil(() => !game.Movimiento.JugadorEnMovimiento(), maxFrames: 600));
        return game;
    }
}
