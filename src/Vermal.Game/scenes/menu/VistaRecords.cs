using System.Globalization;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The "Récords" screen's table: read again from the store each time it opens, on the length with the latest
/// career, and filled anew when another length is chosen.
/// </summary>
public sealed class VistaRecords : Behaviour
{
    public const string Cumplido = "Cumplido";
    public const string NoCumplido = "No cumplido";

    public sealed record Fila(GameObject Objeto, Label Puesto, Label Puntos, Label Fecha, Label Objetivo, Image Marca,
        Label TextoMarca);

    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    internal GenericPanel? _panel;
    internal Segmentos? _duraciones;
    internal Fila[] _filas = [];
    internal Label? _vacio;

    private List<RecordCarrera> _records = [];

    /// <summary>The careers read when the screen last opened.</summary>
    public IReadOnlyList<RecordCarrera> Records => _records;

    public void Abrir()
    {
        if (_panel is null) return;
        _records = AlmacenRecords.Leer(AlmacenPartida.De(World.Current));
        if (_duraciones is not null)
        {
            _duraciones.Elegir(Reciente());
            // The keys start on the length shown, not on the first one.
            _panel.Capa.FirstSelected = _duraciones.Botones[_duraciones.Elegido];
        }
        MarcoPantalla.Abrir(_panel);
    }

    /// <summary>Fills the table with the careers of the length at <paramref name="indice"/>.</summary>
    public void Mostrar(int indice)
    {
        var meses = PantallaRecords.Duraciones[Math.Clamp(indice, 0, PantallaRecords.Duraciones.Length - 1)];
        var fila = 0;
        foreach (var record in _records)
        {
            if (record.Meses != meses || fila >= _filas.Length) continue;
            Escribir(_filas[fila], fila + 1, record);
            fila++;
        }
        for (var i = fila; i < _filas.Length; i++) _filas[i].Objeto.SetActive(false);
        if (_vacio is null) return;
        _vacio.GameObject.SetActive(fila == 0);
        _vacio.Text = $"Todavía no hay récords de carreras {DuracionCarrera.Nombre(meses).ToLower(Cultura)}s. " +
                      $"Termina una carrera de {Textos.Meses(meses)} para entrar aquí.";
    }

    private static void Escribir(Fila fila, int puesto, RecordCarrera record)
    {
        fila.Objeto.SetActive(true);
        fila.Puesto.Text = $"{puesto}.";
        fila.Puntos.Text = record.Puntos.ToString("N0", Cultura);
        fila.Fecha.Text = Fecha(record.Fecha);
        var objetivo = ReglasObjetivo.DeId(record.Objetivo) is { } o && o != Objetivo.Ninguno ? o : (Objetivo?)null;
        fila.Objetivo.Text = objetivo is { } conObjetivo ? ReglasObjetivo.Nombre(conObjetivo, record.Meses) : "Sin objetivo";
        fila.Marca.GameObject.SetActive(objetivo is not null);
        fila.Marca.Color = record.Cumplido ? Paleta.Exito : Paleta.Peligro;
        fila.TextoMarca.Text = record.Cumplido ? Cumplido : NoCumplido;
    }

    /// <summary>The length of the career that ended last, so a new record is what the screen opens on.</summary>
    private int Reciente()
    {
        var (indice, dia) = (0, string.Empty);
        foreach (var record in _records)
        {
            var i = Array.IndexOf(PantallaRecords.Duraciones, record.Meses);
            if (i < 0 || string.CompareOrdinal(record.Fecha, dia) <= 0) continue;
            (indice, dia) = (i, record.Fecha);
        }
        return indice;
    }

    private static string Fecha(string fecha) =>
        FechaGuardada.Mostrar(fecha, "d 'de' MMMM 'de' yyyy") ?? "fecha desconocida";
}
