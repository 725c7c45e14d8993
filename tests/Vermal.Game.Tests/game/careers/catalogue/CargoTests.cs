/*
 * Pins the rules a Cargo applies to itself: its defaults, the floor on extra hours, the signed
 * extra salary, what Inicializar resets and which education level qualifies. Each test builds its
 * own Cargo and sets its properties directly, so no state is shared and no scene is needed. The
 * eligibility theories also cast -1 and 4 to NivelFormacion, which C# allows without a check, and
 * expect a refusal.
 */
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Tests.Game.Careers.Catalogue;

public class CargoTests
{
    [Fact]
    public void New_position_is_an_operative_ten_day_job_with_nothing_extra()
    {
        var cargo = new Cargo();
        Assert.Equal(NivelTrabajo.Operativo, cargo.TipoNivelTrabajo);
        Assert.Equal(10, cargo.DuracionDias);
        Assert.Equal(0, cargo.Salario);
        Assert.Equal(0, cargo.SalarioExtra);
        Assert.Equal(0, cargo.HorasExtra);
        Assert.Equal("", cargo.Name);
        Assert.Equal("", cargo.Description);
    }

    [Fact]
    public void Extra_hours_never_go_below_zero_and_add_to_the_base()
    {
        var cargo = new Cargo { CargaHorariaBase = 6 };
        cargo.HorasExtra = 2;
        Assert.Equal(8, cargo.CargaHoraria);
        // A negative extra is stored as 0, so the base stays whole: the total is 6, not 6 - 3 = 3.
        cargo.HorasExtra = -3;
        Assert.Equal(0, cargo.HorasExtra);
        Assert.Equal(6, cargo.CargaHoraria);
        Assert.Equal(6, cargo.ObtenerCargaHorariaTotal());
    }

    /// <summary>
    /// Unlike the extra hours, the extra salary has no floor at zero: 1200 - 400 = 800 is a valid
    /// total.
    /// </summary>
    [Theory]
    [InlineData(300, 1500)]
    [InlineData(-400, 800)]
    public void Total_salary_adds_the_extra_with_its_sign(int extra, int total)
    {
        var cargo = new Cargo { Salario = 1200, SalarioExtra = extra };
        Assert.Equal(total, cargo.ObtenerSalarioTotal());
    }

    [Fact]
    public void Inicializar_clears_what_play_added()
    {
        var cargo = new Cargo { SalarioExtra = 300, HorasExtra = 2 };
        cargo.Inicializar();
        Assert.Equal(0, cargo.SalarioExtra);
        Assert.Equal(0, cargo.HorasExtra);
    }

    // Each education level opens exactly one level of positions.
    [Theory]
    [InlineData(NivelFormacion.SinFormacion, true, false, false)]
    [InlineData(NivelFormacion.Operario, true, false, false)]
    [InlineData(NivelFormacion.TecnicoTecnologo, false, true, false)]
    [InlineData(NivelFormacion.Profesional, false, false, true)]
    [InlineData((NivelFormacion)(-1), false, false, false)]
    [InlineData((NivelFormacion)4, false, false, false)]
    public void Eligibility_by_education_level(NivelFormacion nivel, bool operativo, bool tactico, bool estrategico)
    {
        // One level is put to all three kinds of position, so each row shows what it closes as
        // well as what it opens. Profesional is refused at Operativo and Tactico: a higher level
        // does not include the lower ones.
        Assert.Equal(operativo, new Cargo { TipoNivelTrabajo = NivelTrabajo.Operativo }.AptoParaCargo(nivel));
        Assert.Equal(tactico, new Cargo { TipoNivelTrabajo = NivelTrabajo.Tactico }.AptoParaCargo(nivel));
        Assert.Equal(estrategico, new Cargo { TipoNivelTrabajo = NivelTrabajo.Estrategico }.AptoParaCargo(nivel));
    }

    // A certified operative job is open from Operario on, and the level rule still closes it to higher levels.
    [Theory]
    [InlineData(NivelTrabajo.Operativo, NivelFormacion.SinFormacion, false)]
    [InlineData(NivelTrabajo.Operativo, NivelFormacion.Operario, true)]
    [InlineData(NivelTrabajo.Operativo, NivelFormacion.TecnicoTecnologo, false)]
    [InlineData(NivelTrabajo.Tactico, NivelFormacion.TecnicoTecnologo, true)]
    [InlineData(NivelTrabajo.Operativo, (NivelFormacion)(-1), false)]
    public void A_job_asking_for_Operario_opens_from_that_level(NivelTrabajo nivelCargo, NivelFormacion nivel,
        bool apto) =>
        Assert.Equal(apto,
            new Cargo { TipoNivelTrabajo = nivelCargo, FormacionRequerida = NivelFormacion.Operario }
                .AptoParaCargo(nivel));
}
