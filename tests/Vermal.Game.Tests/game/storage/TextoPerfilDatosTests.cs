/*
 * Checks that one TextoPerfilDatos, used for several saves in a row, writes exactly what
 * JsonSerializer writes for the same profile. Each case builds a path in the two lists, saves,
 * alters the path and saves again, so the writer meets each change with its earlier text already
 * in hand. The serializer's output is computed anew at every save and serves as the expected
 * value, so no literal text needs updating when the profile changes.
 */
using System.Text.Json;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>
/// The save text written with the path's earlier text reused is the serializer's own text, byte for byte, whatever
/// happened to the path between two saves of one game.
/// </summary>
public sealed class TextoPerfilDatosTests
{
    /// <summary>
    /// The same writer must serve all the saves of a case, because a new one would have no earlier
    /// text to reuse. xUnit builds a new instance of the class for each case, so nothing carries
    /// over between them.
    /// </summary>
    private readonly TextoPerfilDatos _texto = new();
    private readonly List<HitoTrayectoria> _hitos = [];
    private readonly List<PuntoDinero> _meses = [];

    /// <summary>
    /// Each name needs a matching case in Cambiar, whose switch does nothing for a name it does not
    /// know.
    /// </summary>
    public static TheoryData<string> Cambios =>
        ["crece", "cierra el mes", "cambia el último mes", "cambia un hito viejo", "otro hito en su sitio", "se acorta",
            "se restaura", "queda vacía"];

    [Theory]
    [MemberData(nameof(Cambios))]
    public void Every_save_after_a_change_of_the_path_is_the_serializers_text(string cambio)
    {
        for (var mes = 1; mes <= 12; mes++) Crecer(mes);
        GuardaComoElSerializador();

        Cambiar(cambio);
        GuardaComoElSerializador();
        // Growing once more after the change shows that the text kept from the changed path is
        // itself a sound base for the next save.
        Crecer(13);
        GuardaComoElSerializador();
    }

    [Fact]
    public void A_game_without_a_path_and_texts_that_need_escaping_are_written_the_same()
    {
        Assert.Equal(Serializado(Perfil(null)), _texto.Escribir(Perfil(null)));
        _hitos.Add(new HitoTrayectoria
        {
            mes = 1, tipo = TipoHito.Eventualidad, detalle = "Comillas \" barra \\ tab\t ñandú € 🎲 <b>&"
        });
        _meses.Add(new PuntoDinero { mes = 1, dinero = -5 });
        GuardaComoElSerializador();
        // Saves again with nothing changed, the case where all of the earlier text could be
        // reused.
        GuardaComoElSerializador();
    }

    private void Cambiar(string cambio)
    {
        switch (cambio)
        {
            case "crece":
                Crecer(13);
                break;
            case "cierra el mes":
                _meses.Add(new PuntoDinero { mes = 13, dinero = 7 });
                break;
            case "cambia el último mes":
                // Edits the object in place, so the list keeps its length and its references:
                // month 12 goes from 1156 to 1256. Comparing references alone would miss it.
                _meses[^1].dinero += 100;
                break;
            case "cambia un hito viejo":
                // Alters entries well before the end, the third milestone and the fourth month, so
                // checking only the last entry would not be enough.
                _hitos[2].detalle = "Otro detalle";
                _meses[3].dinero = 1;
                break;
            case "otro hito en su sitio":
                // A new object with equal contents: the reference differs but the expected text
                // does not.
                _hitos[4] = new HitoTrayectoria
                {
                    mes = _hitos[4].mes, tipo = _hitos[4].tipo, detalle = _hitos[4].detalle
                };
                break;
            case "se acorta":
                // Keeps the first five entries of each list, so the later growth puts month 13
                // straight after month 5.
                _hitos.RemoveRange(5, _hitos.Count - 5);
                _meses.RemoveRange(5, _meses.Count - 5);
                break;
            case "se restaura":
                // ToArray has to run before Clear, because Select is lazy and would otherwise read
                // an emptied list. Only the milestones are replaced; the months stay as they were.
                var hitos = _hitos.Select(h =>
                    new HitoTrayectoria { mes = h.mes, tipo = h.tipo, detalle = h.detalle + "!" }).ToArray();
                _hitos.Clear();
                _hitos.AddRange(hitos);
                break;
            case "queda vacía":
                _hitos.Clear();
                _meses.Clear();
                break;
        }
    }

    private void Crecer(int mes)
    {
        _meses.Add(new PuntoDinero { mes = mes, dinero = 1000 + 13 * mes });
        // The remainder keeps the type between 0 and 10: month 11 gives 0 and month 12 gives 1.
        _hitos.Add(new HitoTrayectoria
        {
            mes = mes, tipo = (TipoHito)(mes % 11), detalle = $"Cajero {mes} en Lácteos La Pradera"
        });
    }

    private void GuardaComoElSerializador()
    {
        // ToArray gives each save new arrays that still hold the same entry objects, so edits made
        // in place reach the next save.
        var perfil = Perfil(new TrayectoriaInfo { hitos = _hitos.ToArray(), dineroMensual = _meses.ToArray() });
        Assert.Equal(Serializado(perfil), _texto.Escribir(perfil));
    }

    private static PerfilDatos Perfil(TrayectoriaInfo? trayectoria) => new()
    {
        posicionTablero = 4,
        dineroActual = 1500,
        cargosRegistrados = [new OcupacionInfo { nombre = "Cajero", duracionTranscurrida = 30 }],
        probabilidadEmpleo = 0.45f,
        diasTranscurridos = 120,
        duracionCarreraMeses = 48,
        trayectoria = trayectoria,
    };

    private static string Serializado(PerfilDatos perfil) =>
        JsonSerializer.Serialize(perfil, PerfilDatosJsonContext.Texto.PerfilDatos);
}
