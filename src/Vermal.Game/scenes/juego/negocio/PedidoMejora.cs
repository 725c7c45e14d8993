using Vermal.Game.Business;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// A business square with the business founded: throw for an improvement (unless the business already takes the most
/// hours it can), let the square pass, or sell. The figures are the business's now, what a throw brings on average,
/// what a sale would pay (and the months of profit a sale pays for), and the months left of a career with an end.
/// </summary>
public sealed record PedidoMejora(
    int Beneficio, int Horas, PronosticoMejora Pronostico, int ValorVenta, int? MesesRestantes, Opcion[] Opciones)
    : Pregunta(Opciones)
{
    public int MesesBeneficioVenta { get; init; }

    private static readonly Opcion[] Abierto = Con(Impedimento.Ninguno);
    private static readonly Opcion[] AlLimite = Con(Impedimento.AlLimite);

    public static PedidoMejora De(int beneficio, int horas, bool alLimite, PronosticoMejora pronostico, int valorVenta,
        int? mesesRestantes) =>
        new(beneficio, horas, pronostico, valorVenta, mesesRestantes, alLimite ? AlLimite : Abierto);

    public bool PuedeCrecer => Opciones[0].Disponible;

    private static Opcion[] Con(Impedimento impedimento) =>
        [Opcion.Si(RolOpcion.Lanzar, impedimento), new(RolOpcion.Declinar), new(RolOpcion.Vender)];
}
