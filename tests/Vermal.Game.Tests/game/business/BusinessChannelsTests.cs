/*
 * Checks that the sector and improvement listeners pass on what their channel raises, and only
 * while they are enabled. Both pairs go through the same three steps: a raise while enabled, one
 * while disabled, and one with null after being enabled again. The responses are collected in
 * lists and compared at the end.
 */
using Vermal.Game.Business;
using Vermal.Game.Business.Events;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Business;

public class BusinessChannelsTests
{
    [Fact]
    public void Sector_and_improvement_listeners_forward_their_channel_only_while_enabled()
    {
        using var test = new TestWorld();
        var canalSector = new ScriptableEventSectorEmprendimiento();
        var canalMejora = new ScriptableEventMejoraEmprendimiento();
        var sectores = new List<SectorEmprendimiento?>();
        var mejoras = new List<MejoraEmprendimiento?>();
        var oyenteSector = Build.Behaviour<SectorEmprendimientoEventListener>(l => l._scriptableEvent = canalSector);
        var oyenteMejora = Build.Behaviour<MejoraEmprendimientoEventListener>(l => l._scriptableEvent = canalMejora);
        oyenteSector._response.AddListener(sectores.Add);
        oyenteMejora._response.AddListener(mejoras.Add);
        var sector = new SectorEmprendimiento();
        var mejora = new MejoraEmprendimiento();

        canalSector.ExecuteEvent(sector);
        canalMejora.ExecuteEvent(mejora);
        oyenteSector.Enabled = false;
        oyenteMejora.Enabled = false;
        canalSector.ExecuteEvent(sector);
        canalMejora.ExecuteEvent(mejora);
        oyenteSector.Enabled = true;
        oyenteMejora.Enabled = true;
        // Null goes last so that its entry shows two things: the listener hears its channel again,
        // and a missing value is forwarded rather than dropped.
        canalSector.ExecuteEvent(null);
        canalMejora.ExecuteEvent(null);

        // The raise made while disabled is absent, so it is neither delivered nor kept for later.
        Assert.Equal([sector, null], sectores);
        Assert.Equal([mejora, null], mejoras);
        Assert.Equal("Event SectorEmprendimiento", canalSector.Name);
        Assert.Equal("Event MejoraEmprendimiento", canalMejora.Name);
    }
}
