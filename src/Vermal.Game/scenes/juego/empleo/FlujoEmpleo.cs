using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>Company and employment-agency squares: the offer, the application and the throw for hiring.</summary>
public sealed class FlujoEmpleo(ContextoJuego juego, ReglasEmpleo reglas, HelperInformacionCargo infoCargo)
{
    private bool _deAgencia;

    private FlujoTurno Turno => juego.Turno;

    public void EnEmpresa() => reglas.EmpresaActual.ComunicarEmpresa();

    public void EmpresaEncontrada(Empresa empresa)
    {
        juego.Activos.EmpresaSeleccionada.Value = empresa;
        _deAgencia = false;
        reglas.Oferta.BuscarEmpleo(empresa);
    }

    public void SinCargo() => Turno.Resultado("sin-cargo-apto");

    public void EnAgencia() => reglas.DecisionVinculacion.ComprobarItinerario();

    public void YaTieneEmpleo() => Turno.Resultado("agencia-ya-empleado");

    public void CargoDeAgencia(Cargo? cargo)
    {
        if (cargo is null)
        {
            Turno.Resultado("agencia-sin-vacantes");
            return;
        }
        juego.Activos.EmpresaSeleccionada.Value = EmpresaDe(cargo);
        _deAgencia = true;
        OfrecerCargo(cargo);
    }

    public void OfrecerCargo(Cargo cargo)
    {
        reglas.Aplicacion.UltimoCargoDisponible = cargo;
        var oferta = Turno.Tarjetas.Oferta;
        oferta.Acciones.Configurar("Postularme", Postular, "Ahora no", Turno.Terminar);
        infoCargo.MostrarInfoCargo(cargo);
        var info = oferta.Info;
        var tiempo = juego.Reloj.Tiempo;
        info.Contenido = (_deAgencia ? TextoOferta.DeAgencia + "\n\n" : string.Empty) + info.Contenido +
                         TextoOferta.Detalle(cargo, juego.Reloj.Dias.DiasPorMes,
                             juego.Activos.ProbabilidadEmpleo.Value, reglas.Vinculacion._lanzamientoMinimo);
        var cabe = tiempo.HayCargaDisponible(cargo.CargaHoraria);
        oferta.Acciones.Primario!.Interactable = cabe;
        if (!cabe)
            info.Contenido += "\n\n"
                + TextoOferta.SinHoras(cargo.CargaHoraria, tiempo.CargaHorariaTotal, tiempo._horasMaximas);
        info.Mostrar();
    }

    private void Postular() => reglas.Aplicacion.AplicarEmpleoConUltimoCargoDisponible();

    public void PostulacionAceptada(Cargo cargo) =>
        Turno.PedirLanzamiento("postulacion-aceptada", EstadosJuego.LanzandoVinculacion, cargo.Titulo);

    public void PostulacionRechazada()
    {
        var cargo = reglas.Aplicacion.UltimoCargoDisponible;
        var tiempo = juego.Reloj.Tiempo;
        if (cargo is not null && !reglas.Aplicacion.HayHorasDisponibles(cargo))
            Turno.Resultado("sin-tiempo",
                TextoOferta.SinHoras(cargo.CargaHoraria, tiempo.CargaHorariaTotal, tiempo._horasMaximas));
        else Turno.Resultado("postulacion-rechazada");
    }

    public void ValidarVinculacion(int resultado) => reglas.Vinculacion.ValidarLanzamiento();

    public void Contratado()
    {
        var cargo = reglas.Aplicacion.UltimoCargoDisponible;
        Turno.Resultado("vinculacion-exitosa", TextoOferta.Contratacion(juego.Activos.ResultadoDado.Value, cargo,
            juego.Reloj.Dias.DiasPorMes));
    }

    public void NoContratado() =>
        Turno.Resultado("vinculacion-fallida", $"Sacaste {juego.Activos.ResultadoDado.Value}.");

    private Empresa? EmpresaDe(Cargo cargo)
    {
        foreach (var empresa in juego.Catalogo.Empresas.Datos ?? [])
            if (empresa is not null && Array.IndexOf(empresa.Cargos ?? [], cargo) >= 0) return empresa;
        return null;
    }
}
