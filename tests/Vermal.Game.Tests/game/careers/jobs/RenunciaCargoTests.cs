/*
 * Sets up the resignation helper beside the duration controller, both working on the same
 * itinerary. A job is registered in the itinerary first, then ActualizarRegistro makes the
 * duration controller open its period, and only then can days be advanced against it. Perdidas
 * reads the remaining days from that period to price the loss, and Renunciar has to clear the job
 * from the itinerary and the period from the controller.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Jobs;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Jobs;

/// <summary>
/// Leaving a job before its contract ends: what it gives up, and that it goes with its period and without the end a
/// contract that runs out would bring.
/// </summary>
public sealed class RenunciaCargoTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();
    private readonly ControladorDuracionItinerario _duracion;
    private readonly HelperRenunciaCargo _renuncia;
    private readonly Cargo _cajero = new() { Name = "Cajero", Salario = 460, DuracionDias = 240, CargaHorariaBase = 8 };

    public RenunciaCargoTests()
    {
        // The duration controller is built before the helper because the helper holds a reference
        // to it, and both need the same itinerary instance to agree on which jobs are held.
        _duracion = Build.Behaviour<ControladorDuracionItinerario>(d => d._itinerario = _itinerario);
        _renuncia = Build.Behaviour<HelperRenunciaCargo>(r =>
        {
            r._itinerario = _itinerario;
            r._duracion = _duracion;
        });
    }

    public void Dispose() => _test.Dispose();

    // Days worked of a 240-day contract with a raise of 40 → days left, pay of the whole months left, last pay.
    [Theory]
    [InlineData(0, 240, 8 * 500, 500)]
    [InlineData(100, 140, 4 * 500, 500)]
    [InlineData(240, 0, 0, 500)]
    public void What_leaving_gives_up_is_the_pay_of_the_months_left_and_the_last_pay(int trabajados, int dias,
        int sueldo, int ultimo)
    {
        // Monthly pay is 460 + 40 = 500. After 100 days, 140 remain, which hold four whole months
        // of 30 days; the other 20 days count for nothing, giving 2000. At 240 days the job is
        // still listed with 0 left, since nothing here removes it when it ends.
        _itinerario.RegistrarOcupacion(_cajero);
        _cajero.SalarioExtra = 40;
        _duracion.ActualizarRegistro();
        _duracion.AvanzarDias(trabajados);

        Assert.Equal(new PerdidaRenuncia(_cajero, dias, sueldo, ultimo), Assert.Single(_renuncia.Perdidas()));
    }

    [Fact]
    public void A_job_left_goes_with_its_period_unannounced_and_is_not_paid_when_its_days_would_have_run_out()
    {
        // A second, shorter job acts as the control: its end must still be announced, so silence
        // about the first one cannot come from a broken event.
        var otro = new Cargo { Name = "Camarero", Salario = 440, DuracionDias = 120 };
        _itinerario.RegistrarOcupacion(_cajero);
        _itinerario.RegistrarOcupacion(otro);
        _duracion.ActualizarRegistro();
        var terminados = new List<Cargo>();
        var dejados = new List<Cargo>();
        _duracion._alFinalizarCargo.AddListener(terminados.Add);
        _renuncia._alRenunciar.AddListener(dejados.Add);

        Assert.True(_renuncia.Renunciar(_cajero));
        // 300 days go past both contracts, 240 and 120, so a period left behind by the resignation
        // would show up among the finished jobs.
        _duracion.AvanzarDias(300);

        Assert.Equal([_cajero], dejados);
        Assert.Equal([otro], terminados);
        Assert.False(_itinerario.EnRegistro(_cajero));
        Assert.DoesNotContain(_duracion.ObtenerContratos(), p => p.Dato == _cajero);
        Assert.Null(_duracion.ContratoDe(_cajero));
    }

    [Fact]
    public void A_job_not_held_cannot_be_left_and_nothing_changes()
    {
        // The job exists but was not registered, so refusal depends on the itinerary and not on
        // the job being null; both cases must return false without raising the event.
        var dejados = 0;
        _renuncia._alRenunciar.AddListener(_ => dejados++);

        Assert.False(_renuncia.Renunciar(_cajero));
        Assert.False(_renuncia.Renunciar(null));
        Assert.Empty(_renuncia.Perdidas());
        Assert.Equal(0, dejados);
    }
}
