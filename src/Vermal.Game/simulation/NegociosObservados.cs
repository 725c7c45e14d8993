using Vermal.Game.Business;

namespace Vermal.Simulation;

/// <summary>
/// The businesses of a simulated career as they happen: a career may sell its business and found another, and each one
/// founded counts on its own, reaching break-even at most once.
/// </summary>
public sealed class NegociosObservados
{
    private bool _equilibrioDelActual;

    public bool Vendido { get; private set; }

    public int Fundados { get; private set; }

    public int EnEquilibrio { get; private set; }

    public void Observar(ControladorEmprendimiento emprendimiento)
    {
        emprendimiento._alVender.AddListener(_ => Vendido = true);
        emprendimiento._alFundar.AddListener(() =>
        {
            Fundados++;
            _equilibrioDelActual = false;
        });
        emprendimiento._alAlcanzarPuntoEquilibrio.AddListener(() =>
        {
            if (_equilibrioDelActual) return;
            _equilibrioDelActual = true;
            EnEquilibrio++;
        });
    }
}
