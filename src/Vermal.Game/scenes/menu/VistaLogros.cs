using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Menu;

/// <summary>The "Logros" screen's badges, set from the store each time it opens: won in gold with their day, or grey.</summary>
public sealed class VistaLogros : Behaviour
{
    public const string Bloqueado = "Bloqueado";

    public sealed record Ficha(string Id, Image Fondo, Image Insignia, Label Estado);

    // A deeper green than the buttons', to read as small text on the tile's cream.
    private static readonly Engine.Rendering.Color Ganado = Engine.Rendering.Color.FromBytes(24, 112, 68);

    internal GenericPanel? _panel;
    internal Label? _resumen;
    internal RectTransform? _barra;
    internal float _anchoBarra;
    internal Ficha[] _fichas = [];

    public void Abrir()
    {
        if (_panel is null) return;
        Mostrar(AlmacenLogros.Leer(AlmacenPartida.De(World.Current)));
        MarcoPantalla.Abrir(_panel);
    }

    /// <summary>How many of the achievements this version knows are won.</summary>
    public int Obtenidos { get; private set; }

    private void Mostrar(IReadOnlyList<LogroObtenido> obtenidos)
    {
        var fechas = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var obtenido in obtenidos) fechas.TryAdd(obtenido.Id, obtenido.Fecha);
        Obtenidos = 0;
        foreach (var ficha in _fichas)
        {
            var ganado = fechas.TryGetValue(ficha.Id, out var fecha);
            if (ganado) Obtenidos++;
            ficha.Fondo.Color = PantallaLogros.Fondo(ganado);
            ficha.Insignia.Sprite = new Sprite(InsigniaLogro.De(ficha.Id, ganado));
            ficha.Estado.Text = ganado ? Dia(fecha!) : Bloqueado;
            ficha.Estado.Color = ganado ? Ganado : Paleta.Secundario;
        }
        if (_resumen is not null) _resumen.Text = $"Desbloqueados: {Obtenidos} de {_fichas.Length}";
        if (_barra is not null && _fichas.Length > 0)
            _barra.SizeDelta = new Vector2(_anchoBarra * Obtenidos / _fichas.Length, _barra.SizeDelta.Y);
    }

    private static string Dia(string fecha) =>
        FechaGuardada.Mostrar(fecha, "d/M/yyyy") is { } dia ? "Obtenido el " + dia : "Obtenido";
}
