namespace Vermal.Game.Trajectory;

/// <summary>What happened at a moment of the player's path. Stored by number, so new kinds go at the end.</summary>
public enum TipoHito
{
    Contratado,
    FinContrato,
    InicioCurso,
    FinCurso,
    EmprendimientoFundado,
    MejoraEmprendimiento,
    RetrocesoEmprendimiento,
    PuntoEquilibrio,
    EmprendimientoCancelado,
    MejoraCancelada,
    Eventualidad,
    EmprendimientoVendido,
    Renuncia,
    DeudaContraida,
    DeudaSaldada,
    CuotaSinPagar,
}
