/*
 * Checks a Formacion on its own: its defaults, how bonus days shorten it, when it counts as
 * finished and what Inicializar resets.
 */
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Tests.Game.Careers.Catalogue;

public class FormacionTests
{
    [Fact]
    public void New_course_is_a_free_educational_one_to_operario()
    {
        var formacion = new Formacion();
        Assert.Equal(Formacion.TipoInstitucion.Educativa, formacion.Tipo);
        Assert.Equal(NivelFormacion.Operario, formacion.MejoraFormacion);
        Assert.Equal(0, formacion.Costo);
        Assert.Equal(0, formacion.DuracionDias);
        Assert.Equal(0, formacion.CargaHoraria);
        Assert.Equal(0.05f, formacion.MejoraProbabilidadEmpleo);
    }

    /// <summary>
    /// Finishing takes more days than the total, not as many: 10 - 3 = 7, so 7 days fall short and
    /// 8 finish. A bonus of -4 counts as 0 and leaves 10 days. A bonus of 9 on 5 days gives -4, so
    /// even 0 days finish it.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 7, false)]
    [InlineData(10, 3, 8, true)]
    [InlineData(20, 5, 15, false)]
    [InlineData(20, 5, 16, true)]
    [InlineData(10, -4, 10, false)]
    [InlineData(5, 9, 0, true)]
    public void Bonus_shortens_the_course_by_whole_days(int duracion, int bono, int dias, bool finaliza)
    {
        var formacion = new Formacion { DuracionDias = duracion, BonificacionDuracionDias = bono };
        Assert.Equal(duracion - Math.Max(0, bono), formacion.ObtenerDuracionTotal());
        Assert.Equal(finaliza, formacion.FinalizaSiTranscurren(dias));
    }

    [Fact]
    public void Inicializar_drops_the_bonus_and_every_finish_subscriber()
    {
        var formacion = new Formacion { BonificacionDuracionDias = 4 };
        var llamadas = 0;
        formacion.AlFinalizarFormacion += _ => llamadas++;
        formacion.AlFinalizarFormacion += _ => llamadas++;
        formacion.EjecutarEventoFinalizacion();
        // Both handlers are seen to run before the reset, so a count still at 2 afterwards means
        // both were removed.
        Assert.Equal(2, llamadas);

        formacion.Inicializar();
        formacion.EjecutarEventoFinalizacion();
        Assert.Equal(2, llamadas);
        Assert.Equal(0, formacion.BonificacionDuracionDias);
    }
}
