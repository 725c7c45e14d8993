/*
 * Checks that asking for the company of the current square gives a single answer: the company
 * itself or an empty notice. The theory builds the square that a Casilla case describes, hands it
 * over in a ScriptableValueCasilla and collects what both events of HelperEmpresaCasillaActual
 * report. The last test calls ObtenerEmpresa directly with no square.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board.Markers;

public class HelperEmpresaCasillaActualTests
{
    public enum Casilla { Empresa, MarcadorSinEmpresa, EmpresaLiberada, Llana, Ninguna }

    [Theory]
    [InlineData(Casilla.Empresa, "empresa")]
    [InlineData(Casilla.MarcadorSinEmpresa, "vacio")]
    [InlineData(Casilla.EmpresaLiberada, "vacio")]
    [InlineData(Casilla.Llana, "vacio")]
    [InlineData(Casilla.Ninguna, "vacio")]
    public void Exactly_one_answer_for_the_current_square(Casilla tipo, string respuesta)
    {
        using var test = new TestWorld();
        var empresa = new Empresa { Nombre = "Acme" };
        var casillaActual = new ScriptableValueCasilla();
        if (tipo != Casilla.Ninguna)
        {
            var objeto = new GameObject("casilla");
            casillaActual.Value = objeto.AddComponent<CasillaComponente>();
            // Llana gets no company component at all, while MarcadorSinEmpresa gets one whose
            // company is null; both must end as vacio.
            if (tipo != Casilla.Llana)
                objeto.AddComponent<EmpresaComponente>().Empresa = tipo == Casilla.MarcadorSinEmpresa ? null : empresa;
            // Released only after it was assigned to the component, and the answer must still be
            // vacio.
            if (tipo == Casilla.EmpresaLiberada) empresa.Release();
        }
        var helper = Build.Behaviour<HelperEmpresaCasillaActual>(h => h.CasillaActual = casillaActual);
        var respuestas = new List<string>();
        helper._resultadoEmpresaDeCasillaActual.AddListener(e =>
        {
            Assert.Same(empresa, e);
            respuestas.Add("empresa");
        });
        helper._resultadoEmpresaVacio.AddListener(() => respuestas.Add("vacio"));

        helper.ComunicarEmpresa();

        // Both listeners write to one list, so a double or missing answer fails as well as a wrong
        // one.
        Assert.Equal([respuesta], respuestas);
    }

    [Fact]
    public void No_square_has_no_company()
    {
        using var test = new TestWorld();
        Assert.Null(Build.Behaviour<HelperEmpresaCasillaActual>().ObtenerEmpresa(null));
    }
}
