using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;

namespace Vermal.Game.Careers.Jobs;

/// <summary>
/// A position won at a company of one of the title's sectors pays the title's raise on top of its salary.
/// </summary>
public class HelperAumentoTitulo : Behaviour
{
    internal ScriptableValueFormacion? _titulo;
    internal ScriptableValueEmpresa? _empresa;

    /// <summary>What the player's title adds at that company; 0 without a title or outside its sectors.</summary>
    public int AumentoEn(Empresa? empresa) =>
        (EngineObject.Exists(_titulo) ? _titulo!.Value : null)?.AumentoEn(empresa) ?? 0;

    /// <summary>
    /// Heard once the position won is registered (which clears its extra salary), at the company that offered it.
    /// </summary>
    public void AplicarAumento(Cargo? cargo)
    {
        if (cargo is not null) cargo.SalarioExtra += AumentoEn(EngineObject.Exists(_empresa) ? _empresa!.Value : null);
    }
}
