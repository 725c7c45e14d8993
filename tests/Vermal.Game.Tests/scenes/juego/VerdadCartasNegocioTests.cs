using Vermal.Catalogue;
using Vermal.Engine.Input;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Game.Events;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// What a card says of the business and of a company is what happened, and the back key on any card takes the
/// choice that decides nothing.
/// </summary>
public class VerdadCartasNegocioTests
{
    [Fact]
    public void Break_even_is_told_once_after_the_improvement_that_reached_it_and_not_again_for_a_setback()
    {
        using var partida = new PartidaAutomatica(23);
        var logica = CartasEnJuego.Empezar(partida);
        var negocio = logica.Catalogo.Emprendimiento;
        negocio.Fundar();
        negocio.Beneficio = -100;
        // The shipped content has break-even add no hours; a content that does has the card say why.
        partida.Buscar<ControladorEmprendimiento>()._cargaHorariaPostEquilibrio = 4;
        var mejora = partida.Buscar<HelperMejoraEmprendimiento>();
        var resultado = partida.Flujo.Tarjetas.Resultado;
        var textos = new List<string>();

        // The throw for an improvement, on a package that holds only the one given.
        List<string> Tarjetas(MejoraEmprendimiento aplicada)
        {
            mejora._paqueteMejora = new PaqueteMejora
            {
                RangoMejoras =
                [
                    new PaqueteMejora.RangoMejora
                    {
                        RangoMin = 1, RangoMax = 6, Mejoras = new ConjuntoMejoraEmprendimiento { Datos = [aplicada] },
                    },
                ],
            };
            logica.Activos.Cambiar(EstadoJuego.LanzandoMejora);
            partida.Flujo.AlResultadoDado(aplicada.Dinero < 0 ? 1 : 6);
            var vistas = new List<string>();
            GenericPanel? anterior = null;
            while (CartasEnJuego.SiguienteTarjeta(partida, anterior) is { } abierta)
            {
                vistas.Add(abierta.Name);
                if (abierta == resultado.Panel) textos.Add(resultado.Info.Contenido);
                anterior = abierta;
                abierta.GetComponent<AccionesTarjeta>()!.PulsarPrimario();
            }
            Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
            return vistas;
        }

        Assert.Equal(["Tarjeta resultado", "Tarjeta aviso"],
            Tarjetas(new MejoraEmprendimiento { Name = "Buenas ventas", Dinero = 100, EsMejoraPermanente = true }));
        Assert.Equal(["Tarjeta resultado"],
            Tarjetas(new MejoraEmprendimiento { Name = "Robo en el local", Dinero = -50, EsMejoraPermanente = false }));
        Assert.Equal(1, logica.Trayectoria.Contar(Vermal.Game.Trajectory.TipoHito.PuntoEquilibrio));
        // The break-even rule adds hours each time the business stays out of the red, and the card says why.
        Assert.EndsWith($"El negocio ocupa 4\u00A0horas más al día, como cada vez que queda sin pérdidas.", textos[1]);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void Every_company_of_the_board_heads_its_offer_with_its_own_description_not_its_sectors_business()
    {
        using var partida = new PartidaAutomatica(26);
        var logica = CartasEnJuego.Empezar(partida);
        var oferta = partida.Flujo.Tarjetas.Oferta;
        var puerto = (PuertoTarjetas)logica.Puerto;
        var tablero = partida.Buscar<TableroComponente>();
        var vistas = 0;
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var casilla = tablero.ObtenerCasilla(i)!;
            if (casilla.GetComponent<EmpresaComponente>() is not { } marca) continue;
            logica.Activos.CasillaActual.Value = casilla;
            partida.Flujo._alCaer.Para(TipoCasilla.Empresa, static () => { })();
            // The card still closing from the last company's offer waits until it has closed.
            if (!partida.Test.StepUntil(() => puerto.Mostrada is OfertaCargo mostrada
                                              && Array.IndexOf(marca.Empresa!.Cargos!, mostrada.Cargo) >= 0, 120))
            {
                // A company with nothing for this level answers with another card.
                partida.Flujo.Tarjetas.Resultado.Acciones.PulsarPrimario();
                Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
                continue;
            }
            var texto = oferta.Info.Contenido;
            Assert.StartsWith(marca.Empresa!.Descripcion + "\nSector: " + marca.SectorAsociado!.Nombre + "\n\n", texto);
            Assert.DoesNotContain(marca.SectorAsociado.Descripcion!, texto);
            vistas++;
            puerto.Boton(RolOpcion.Declinar)!.Click();
            Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        }
        Assert.True(vistas >= 5, $"{vistas} offers");
        Assert.Empty(partida.Test.Errors);
    }

    public static TheoryData<string, bool> TarjetasYAtras => new()
    {
        // A card that only tells: the back key takes its one button.
        { "eventualidad", true },
        { "resultado", true },
        // A decision: the back key takes the choice that changes nothing.
        { "oferta", true },
        // A card that must be answered: the back key waits.
        { "dado", false },
    };

    [Theory]
    [MemberData(nameof(TarjetasYAtras))]
    public void The_back_key_takes_the_choice_that_decides_nothing_on_every_card(string tarjeta, bool cierra)
    {
        using var partida = new PartidaAutomatica(25);
        var logica = CartasEnJuego.Empezar(partida);
        var tarjetas = partida.Flujo.Tarjetas;
        var dinero = logica.Dinero.Dinero;
        var premio = new Eventualidad { _nombre = "Premio", _descripcion = "Ganaste.", _aumentoDinero = 300 };
        var piezas = tarjeta switch
        {
            "eventualidad" => Abrir(() => partida.Buscar<ControladorEventualidad>()._alElegirEventualidad.Invoke(premio),
                CartasEnJuego.Panel(partida, "Tarjeta eventualidad")),
            "resultado" => Abrir(() => partida.Flujo.Resultado("sin-cargo-apto"), tarjetas.Resultado.Panel),
            "oferta" => Abrir(() => partida.Buscar<ControladorFormacion>()._elegirFormacionLaboral
                .Invoke(CartasEnJuego.Curso(logica, Formacion.TipoInstitucion.Laboral)), tarjetas.Oferta.Panel),
            _ => Abrir(() => partida.Flujo.PedirLanzamiento("mejora-emprendimiento", EstadoJuego.LanzandoMejora),
                tarjetas.Dado.Panel),
        };

        GenericPanel Abrir(Action abrir, GenericPanel panel)
        {
            abrir();
            Assert.True(partida.Test.StepUntil(() => panel.PanelOpened, 600));
            return panel;
        }

        partida.Test.Input.PressKey(Key.Escape);
        partida.Test.StepSeconds(1f);

        Assert.Equal(!cierra, piezas.GameObject.ActiveSelf);
        // The eventuality happens whichever way its card is closed; the declined offer enrols in nothing.
        Assert.Equal(tarjeta == "eventualidad" ? dinero + 300 : dinero, logica.Dinero.Dinero);
        Assert.Empty(logica.Itinerario.ObtenerFormaciones());
        Assert.Empty(partida.Test.Errors);
    }
}
