/*
 * Turns the outcome of each job decision into a card and the next step of the turn. The offered
 * post is kept in Aplicacion.UltimoCargoDisponible, which the application, the refusal reason and
 * the hiring message read later. An accepted application opens the dice card, whose button enters
 * LanzandoVinculacion and throws. Refusals and final results close through Terminar, which ends
 * the turn.
 */
using Game.Data;

namespace Game.Scenes;

/// <summary>Company and employment-agency squares: the offer, the application and the throw for hiring.</summary>
public sealed partial class FlujoTurno
{
    public void EnEmpresa() => L.EmpresaActual.ComunicarEmpresa();

    public void EmpresaEncontrada(Empresa empresa)
    {
        A.EmpresaSeleccionada.Value = empresa;
        L.Oferta.BuscarEmpleo(empresa);
    }

    public void SinCargo() => Resultado("sin-cargo-apto");

    public void EnAgencia() => L.DecisionVinculacion.ComprobarItinerario();

    public void YaTieneEmpleo() => Resultado("agencia-ya-empleado");

    public void CargoDeAgencia(Cargo? cargo)
    {
        if (cargo is null)
        {
            Resultado("agencia-sin-vacantes");
            return;
        }
        // The agency hands over only a post, so its company is looked up here; null is stored when
        // no company lists the post.
        A.EmpresaSeleccionada.Value = EmpresaDe(cargo);
        OfrecerCargo(cargo);
    }

    public void OfrecerCargo(Cargo cargo)
    {
        // Stored before the card opens, because Postular passes no post and relies on this one.
        L.Aplicacion.UltimoCargoDisponible = cargo;
        U.Oferta.Acciones.Configurar("Postularme", Postular, "Ahora no", Terminar);
        U.InfoCargo.MostrarInfoCargo(cargo);
        U.Oferta.Info.Mostrar();
    }

    private void Postular() => L.Aplicacion.AplicarEmpleoConUltimoCargoDisponible();

    public void PostulacionAceptada(Cargo cargo) =>
        PedirLanzamiento("postulacion-aceptada", EstadosJuego.LanzandoVinculacion, cargo.Name);

    public void PostulacionRechazada()
    {
        var cargo = L.Aplicacion.UltimoCargoDisponible;
        // The refusal carries no reason, so the remembered post is checked again: too few free
        // hours gives "sin-tiempo", anything else the general refusal.
        Resultado(cargo is not null && !L.Aplicacion.HayHorasDisponibles(cargo) ? "sin-tiempo" : "postulacion-rechazada");
    }

    public void ValidarVinculacion(int resultado) => L.Vinculacion.ValidarLanzamiento();

    public void Contratado() =>
        Resultado("vinculacion-exitosa", $"Sacaste {A.ResultadoDado.Value}. Cargo: {L.Aplicacion.UltimoCargoDisponible?.Name}");

    public void NoContratado() => Resultado("vinculacion-fallida", $"Sacaste {A.ResultadoDado.Value}.");

    private Empresa? EmpresaDe(Cargo cargo)
    {
        // A missing company or post list counts as empty, and the first company that lists the
        // post wins.
        foreach (var empresa in A.Catalogo.Empresas.Datos ?? [])
            if (empresa is not null && Array.IndexOf(empresa.Cargos ?? [], cargo) >= 0) return empresa;
        return null;
    }
}
