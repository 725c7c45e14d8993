using System.Text;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The status bar's second line: the job and its salary, every course under way, the business and its monthly result,
/// the last month's net, the debt owed and what is left of a career of fixed length. Rewritten only when one of them
/// can have changed; each part is one entry of <see cref="_partes"/>, so another figure joins the line as one more
/// entry.
/// </summary>
public sealed class DetalleEstado : Behaviour
{
    private const string Separador = "   ·   ";

    internal Label? _etiqueta;
    internal RelojJuego? _reloj;
    internal Itinerario? _itinerario;
    internal CierreMensual? _cierre;
    internal Emprendimiento? _negocio;

    /// <summary>The name of the business's sector, read only when the line is rewritten.</summary>
    internal Func<string?>? _sectorNegocio;
    internal ControladorDeudas? _deudas;
    internal readonly List<Func<string?>> _partes = new();

    private readonly StringBuilder _texto = new();
    private (int Dias, int Ocupaciones, int? Neto, int Turno, int Meses, int Cifras, int? Negocio, int Deudas) _firma =
        (-1, -1, null, -1, -1, 0, null, -1);

    /// <summary>The parts this game shows, in order.</summary>
    public void PartesDeJuego() => _partes.AddRange([Empleo, Curso, Negocio, UltimoMes, Deuda, Carrera]);

    protected override void Update()
    {
        if (_reloj is null || _itinerario is null) return;
        var firma = (_reloj.Dias.DiasTranscurridos, _itinerario.TotalOcupaciones, _cierre?.UltimoNeto,
            _reloj.Turnos.TurnoActual, _reloj.DuracionCarrera.MesesCarrera, CifrasOcupaciones(),
            _negocio is { } negocio && negocio.HaSidoFundado() ? negocio.Beneficio : (int?)null, _deudas?.Version ?? 0);
        if (firma == _firma) return;
        _firma = firma;
        Refrescar();
    }

    /// <summary>
    /// What the line shows of the occupations that can change in place: a job's salary (an eventuality, a course) and
    /// a course's bonus. Summed without a copy of the lists, since it is read every frame.
    /// </summary>
    private int CifrasOcupaciones()
    {
        var cifras = 17;
        unchecked
        {
            foreach (var cargo in _itinerario!._cargos) cifras = cifras * 31 + cargo.ObtenerSalarioTotal();
            foreach (var curso in _itinerario._formaciones) cifras = cifras * 31 + curso.BonificacionDuracionDias;
        }
        return cifras;
    }

    public void Refrescar()
    {
        if (_etiqueta is null) return;
        _texto.Clear();
        foreach (var parte in _partes)
        {
            if (parte() is not { Length: > 0 } texto) continue;
            if (_texto.Length > 0) _texto.Append(Separador);
            _texto.Append(texto);
        }
        _etiqueta.Text = _texto.ToString();
    }

    public string? Empleo()
    {
        var cargos = _itinerario!.ObtenerCargos();
        if (cargos.Length == 0) return "Sin empleo";
        var cargo = cargos[0];
        var texto = $"Empleo: {cargo.Titulo} ({Moneda.Texto(cargo.ObtenerSalarioTotal())} al mes)";
        return cargos.Length > 1 ? texto + $" y {Textos.Numero(cargos.Length - 1)} más" : texto;
    }

    /// <summary>Every course under way, each with what is left of it.</summary>
    public string? Curso()
    {
        var periodos = _reloj!.Duracion.ObtenerFormaciones();
        if (periodos.Length == 0) return null;
        var partes = new string[periodos.Length];
        for (var i = 0; i < periodos.Length; i++)
        {
            var periodo = periodos[i];
            // On its last day a course has nothing left but that day; it ends with the next one.
            partes[i] = periodo.DiasRestantes == 0
                ? $"{periodo.Dato.Nombre} (último día)"
                : $"{periodo.Dato.Nombre} ({Textos.Quedan(periodo.DiasRestantes, _reloj.Dias.DiasPorMes)})";
        }
        return (periodos.Length == 1 ? "Curso: " : "Cursos: ") + string.Join("; ", partes);
    }

    /// <summary>A founded business, its sector and what it gives or costs each month.</summary>
    public string? Negocio()
    {
        if (_negocio is not { } negocio || !negocio.HaSidoFundado()) return null;
        var sector = _sectorNegocio?.Invoke();
        return (sector is null ? "Negocio: " : $"Negocio ({sector}): ") + Moneda.Cambio(negocio.Beneficio) + " al mes";
    }

    public string? UltimoMes() => _cierre?.UltimoNeto is { } neto ? "Último mes: " + Moneda.Cambio(neto) : null;

    /// <summary>What is owed and what next month's installments take; nothing without a debt.</summary>
    public string? Deuda() => TextoDeudas.Linea(_deudas);

    public string? Carrera()
    {
        if (_reloj!.DiasRestantesCarrera is not { } dias) return null;
        var porMes = Math.Max(1, _reloj.Dias.DiasPorMes);
        if (dias == 0) return "Carrera terminada";
        var texto = Textos.QuedanMeses((dias + porMes - 1) / porMes) + " de carrera";
        return char.ToUpperInvariant(texto[0]) + texto[1..];
    }
}
