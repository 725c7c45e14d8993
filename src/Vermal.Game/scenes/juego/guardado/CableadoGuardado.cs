/*
 * Builds the saving and loading components on one game object and connects them by events. A
 * captured profile goes from the saver to the data manager, which writes it; a loaded or new
 * profile goes from the data manager to the loader, which puts it back into the game. Saver and
 * loader are given the same game parts, so what is read from a part at saving returns to that part
 * at loading.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Storage;

namespace Vermal.Scenes.Juego.Guardado;

/// <summary>The one wiring of saving and loading, shared by the game scene, its tests and its benchmark.</summary>
public static class CableadoGuardado
{
    /// <summary>
    /// A new saved value usually needs a line in both the saver's and the loader's block, or it
    /// would be stored without being restored.
    /// </summary>
    public static GuardadoJuego Crear(GameObject objeto, PartesGuardado partes)
    {
        // Stays null without a starting profile; the data manager and the loader then both receive
        // null.
        InspectorPerfilDatos? modelo = null;
        if (partes.PerfilInicial is { } perfil)
        {
            modelo = objeto.AddComponent<InspectorPerfilDatos>();
            modelo._perfilDatos = perfil;
        }
        var datos = objeto.AddComponent<DataManager>();
        datos._modeloPerfilDatosNuevo = modelo;
        var guardado = objeto.AddComponent<ControladorDatosGuardado>();
        guardado._controladorMovimiento = partes.Movimiento;
        guardado._contadorDinero = partes.Dinero;
        guardado._controladorDuracionItinerario = partes.Duracion;
        guardado._probabilidadEmpleo = partes.ProbabilidadEmpleo;
        guardado._contadorDias = partes.Dias;
        guardado._nivelFormacion = partes.NivelFormacion;
        guardado._titulo = partes.Titulo;
        guardado._itinerario = partes.Itinerario;
        guardado._emprendimiento = partes.Emprendimiento;
        guardado._duracionCarrera = partes.DuracionCarrera;
        guardado._trayectoria = partes.Trayectoria;
        guardado._turnos = partes.Turnos;
        guardado._deudas = partes.Deudas;
        var cargado = objeto.AddComponent<ControladorDatosCargado>();
        // Loading moves the player by raising this event, whereas saving works from the movement
        // controller itself.
        cargado._moverJugadorACasilla = partes.MoverACasilla;
        cargado._contadorDinero = partes.Dinero;
        cargado._itinerario = partes.Itinerario;
        cargado._emprendimiento = partes.Emprendimiento;
        cargado._controladorDuracionItinerario = partes.Duracion;
        cargado._probabilidadEmpleo = partes.ProbabilidadEmpleo;
        cargado._contadorDias = partes.Dias;
        cargado._nivelFormacion = partes.NivelFormacion;
        cargado._titulo = partes.Titulo;
        cargado._modeloPerfilDatos = modelo;
        cargado._empresas = partes.Empresas;
        cargado._formaciones = partes.Formaciones;
        cargado._duracionCarrera = partes.DuracionCarrera;
        cargado._trayectoria = partes.Trayectoria;
        cargado._turnos = partes.Turnos;
        cargado._deudas = partes.Deudas;
        guardado._alCrearPerfil.AddListener(datos.GuardarARuta);
        // Loaded and new games share one restoring method, so a change to it affects both.
        datos._perfilDatosCargado.AddListener(cargado.CargarPerfilDatos);
        datos._perfilDatosNuevo.AddListener(cargado.CargarPerfilDatos);
        return new GuardadoJuego(datos, guardado, cargado);
    }
}
