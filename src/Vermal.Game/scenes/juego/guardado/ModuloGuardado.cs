using Vermal.Game.Storage;

namespace Vermal.Scenes.Juego.Guardado;

/// <summary>Saving: the game restored on entering and stored at each turn's end; the way back to the menu.</summary>
public static class ModuloGuardado
{
    public static (GuardadoJuego Guardado, HelperCargaMenuPrincipal GuardaMenu) Crear(ContextoJuego juego)
    {
        var activos = juego.Activos;
        var reloj = juego.Reloj;
        var partes = new PartesGuardado(juego.Movimiento, activos.MoverJugadorACasilla, juego.Dinero, reloj.Dias,
            reloj.Duracion, activos.ProbabilidadEmpleo, activos.NivelFormacion, juego.Itinerario,
            juego.Catalogo.Emprendimiento, juego.Catalogo.Empresas, juego.Catalogo.Formaciones)
        {
            DuracionCarrera = reloj.DuracionCarrera,
            Titulo = activos.Titulo,
            Trayectoria = juego.Trayectoria,
            Turnos = reloj.Turnos,
            Deudas = juego.Finanzas._deudas,
            PerfilInicial = PerfilInicial(juego),
        };
        var guardado = CableadoGuardado.Crear(juego.Objeto, partes);
        // Leaving for the menu is only allowed between turns, so nothing half-played is lost.
        var guardaMenu = juego.Objeto.AddComponent<HelperCargaMenuPrincipal>();
        guardaMenu._maquinaEstados = activos.Maquina;
        guardaMenu._nombreEstadoPermitido = nameof(EstadoJuego.EsperandoLanzamiento);
        juego.Turno._guardado = guardado;
        return (guardado, guardaMenu);
    }

    /// <summary>How a new game starts: the first square, some savings, and the usual chance of being hired.</summary>
    private static PerfilDatos PerfilInicial(ContextoJuego juego) => new()
    {
        posicionTablero = 0,
        dineroActual = juego.Catalogo.Reglas.DineroInicial,
        emprendimientoFundado = false,
        beneficioEmprendimiento = 0,
        cargaHorariaEmprendimiento = 0,
        probabilidadEmpleo = juego.Catalogo.Reglas.ProbabilidadInicial,
        diasTranscurridos = 0,
        duracionCarreraMeses = juego.MesesCarrera,
    };
}
