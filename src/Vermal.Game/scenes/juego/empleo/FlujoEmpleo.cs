/*
 * Turns what the employment rules report into cards, questions and die throws, and passes the
 * player's answers back to those rules. Company and agency squares meet in OfrecerCargo; accepting
 * starts the application, a successful application asks for a throw, and ValidarVinculacion hands
 * that throw to the hiring rule. The selected company and the last available job travel between
 * these steps as shared state, so they must be set before the offer is asked.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>Company and employment-agency squares: the offer, the application and the throw for hiring.</summary>
public sealed class FlujoEmpleo(ContextoJuego juego, ReglasEmpleo reglas)
{
    private bool _deAgencia;
    private Action<Opcion>? _alResponderOferta;

    private FlujoTurno Turno => juego.Turno;

    public void EnEmpresa() => reglas.EmpresaActual.ComunicarEmpresa();

    public void EmpresaEncontrada(Empresa empresa)
    {
        // OfrecerCargo and SinCargo answer the search below and read this company, and the offer
        // also reads the agency flag, so both are set first.
        juego.Activos.EmpresaSeleccionada.Value = empresa;
        _deAgencia = false;
        reglas.Oferta.BuscarEmpleo(empresa);
    }

    /// <summary>When a job of the company only asks for a certificate the player lacks, the card names it.</summary>
    public void SinCargo()
    {
        var certificado = TextoOferta.Certificado(juego.Activos.EmpresaSeleccionada.Value, juego.Activos.NivelFormacion.Value);
        Turno.Resultado("sin-cargo-apto", certificado is null ? null : () => certificado);
    }

    public void EnAgencia() => reglas.DecisionVinculacion.ComprobarItinerario();

    public void YaTieneEmpleo() => Turno.Resultado("agencia-ya-empleado");

    public void CargoDeAgencia(Cargo? cargo)
    {
        if (cargo is null)
        {
            Turno.Resultado("agencia-sin-vacantes");
            return;
        }
        // Null when no company in the catalogue lists the job; the title's raise is worked out
        // from this value, so it is set before offering.
        juego.Activos.EmpresaSeleccionada.Value = EmpresaDe(cargo);
        _deAgencia = true;
        OfrecerCargo(cargo);
    }

    public void OfrecerCargo(Cargo cargo)
    {
        // The answer carries a role but no job, so accepting applies for whatever job is stored
        // here.
        reglas.Aplicacion.UltimoCargoDisponible = cargo;
        var tiempo = juego.Reloj.Tiempo;
        var impedimento = tiempo.HayCargaDisponible(cargo.CargaHoraria) ? Impedimento.Ninguno
            : Impedimento.SinHoraLibre;
        _alResponderOferta ??= ResponderOferta;
        var aumento = reglas.AumentoTitulo.AumentoEn(juego.Activos.EmpresaSeleccionada.Value);
        juego.Puerto.Preguntar(new OfertaCargo(cargo, _deAgencia, juego.Activos.ProbabilidadEmpleo.Value,
            reglas.Vinculacion._lanzamientoMinimo, tiempo.CargaHorariaTotal, tiempo._horasMaximas, impedimento,
            aumento)
        { Nivel = juego.Activos.NivelFormacion.Value },
            _alResponderOferta);
    }

    private void ResponderOferta(Opcion opcion)
    {
        if (opcion.Rol == RolOpcion.Aceptar) reglas.Aplicacion.AplicarEmpleoConUltimoCargoDisponible();
        else Turno.Terminar();
    }

    public void PostulacionAceptada(Cargo cargo) =>
        Turno.PedirLanzamiento("postulacion-aceptada", EstadoJuego.LanzandoVinculacion, cargo.Titulo);

    public void PostulacionRechazada()
    {
        var cargo = reglas.Aplicacion.UltimoCargoDisponible;
        var tiempo = juego.Reloj.Tiempo;
        // Lack of hours gets its own card with the figures; a refusal for another reason, or with
        // no job stored, gets the plain one.
        if (cargo is not null && !reglas.Aplicacion.HayHorasDisponibles(cargo))
        {
            var (pedidas, enUso, maximas) = (cargo.CargaHoraria, tiempo.CargaHorariaTotal, tiempo._horasMaximas);
            Turno.Resultado("sin-tiempo", () => TextoOferta.SinHoras(pedidas, enUso, maximas));
        }
        else Turno.Resultado("postulacion-rechazada");
    }

    /// <summary>
    /// The argument goes unused because the rule reads the throw from the shared die result.
    /// </summary>
    public void ValidarVinculacion(int resultado) => reglas.Vinculacion.ValidarLanzamiento();

    public void Contratado()
    {
        var cargo = reglas.Aplicacion.UltimoCargoDisponible;
        // Copied now, so a later throw cannot change the text if it is built afterwards.
        var lanzamiento = juego.Activos.ResultadoDado.Value;
        var porMes = juego.Reloj.Dias.DiasPorMes;
        Turno.Resultado("vinculacion-exitosa", () => TextoOferta.Contratacion(lanzamiento, cargo, porMes));
    }

    public void NoContratado()
    {
        var lanzamiento = juego.Activos.ResultadoDado.Value;
        Turno.Resultado("vinculacion-fallida", () => $"Sacaste {lanzamiento}.");
    }

    /// <summary>
    /// Goes through the catalogue in order and returns the first company whose list holds the job;
    /// null companies and missing lists are passed over.
    /// </summary>
    private Empresa? EmpresaDe(Cargo cargo)
    {
        foreach (var empresa in juego.Catalogo.Empresas.Datos ?? [])
            if (empresa is not null && Array.IndexOf(empresa.Cargos ?? [], cargo) >= 0) return empresa;
        return null;
    }
}
