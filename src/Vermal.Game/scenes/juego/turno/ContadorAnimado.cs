/*
 * Polls a number through _fuente each frame and plays its changes out on a label. The first
 * reading is written at once, with no count or flash; a later change sets a target, a speed and a
 * flash, which Avanzar and Destellar carry through the following frames. _mostrado keeps the
 * fractional position of the count, while _escrito is the whole number last put in the label.
 */
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// A number of the status bar that counts up or down to its new value, and flashes green when it rises or red when it
/// falls. It reads its value each frame; the text is rewritten only while it moves.
/// </summary>
public sealed class ContadorAnimado : Behaviour
{
    private const float SegundosConteo = 0.6f;
    private const float SegundosDestello = 0.9f;

    internal Label? _etiqueta;
    internal Func<int>? _fuente;
    internal Func<int, string>? _formato;
    internal Color _colorBase = Paleta.TextoClaro;

    private bool _iniciado;
    private int _objetivo;
    private double _mostrado;
    private double _velocidad;
    private int _escrito;
    private float _destello;
    private Color _colorDestello;

    public int Objetivo => _objetivo;

    public int Mostrado => _escrito;

    protected override void Update()
    {
        if (_etiqueta is null || _fuente is null) return;
        var valor = _fuente();
        if (!_iniciado)
        {
            _iniciado = true;
            _objetivo = valor;
            _mostrado = valor;
            Escribir(valor);
            return;
        }
        if (valor != _objetivo)
        {
            _colorDestello = valor > _objetivo ? Paleta.Ganancia : Paleta.Perdida;
            _destello = SegundosDestello;
            _objetivo = valor;
            // Measured from where the count stands now, so a change in mid-count goes on without a
            // jump: from 100 to 400 is 300 / 0.6 = 500 a second.
            _velocidad = Math.Abs(_objetivo - _mostrado) / SegundosConteo;
        }
        var dt = World.Current.Time.DeltaTime;
        if (_escrito != _objetivo) Avanzar(dt);
        if (_destello > 0f) Destellar(dt);
    }

    private void Avanzar(float dt)
    {
        // At least one unit a frame, so small changes finish early: 3 units take three frames, not
        // 0.6 s. The Min and Max below stop it overshooting.
        var paso = Math.Max(1.0, _velocidad * dt);
        _mostrado =
            _mostrado < _objetivo ? Math.Min(_objetivo, _mostrado + paso) : Math.Max(_objetivo, _mostrado - paso);
        var entero = (int)Math.Round(_mostrado);
        if (entero != _escrito) Escribir(entero);
    }

    private void Destellar(float dt)
    {
        _destello = MathF.Max(0f, _destello - dt);
        // Falls from 1 to 0, so the last call leaves exactly _colorBase.
        var t = _destello / SegundosDestello;
        _etiqueta!.Color = Color.Lerp(_colorBase, _colorDestello, t);
    }

    private void Escribir(int valor)
    {
        _escrito = valor;
        _etiqueta!.Text = _formato is null ? Textos.Numero(valor) : _formato(valor);
    }
}
