using System.Numerics;
using Game.Components;

namespace Game.Efectos;

/// <summary>
/// A soft shadow under the marker that stands on each square. The markers hold still, so their shadows join the still
/// board and cost nothing per frame.
/// </summary>
public static class SombrasMarcadores
{
    /// <summary>The name the board gives each square's marker.</summary>
    public const string Marcador = "Simbolo";

    /// <summary>A shadow this much wider than its marker, so it shows round the marker's foot.</summary>
    private const float Margen = 1.7f;

    private const float Opacidad = 0.5f;

    public static void Poner(TableroComponente tablero)
    {
        var total = tablero.TotalCasillas();
        for (var i = 0; i < total; i++)
        {
            if (tablero.ObtenerCasilla(i) is not { } casilla || casilla.Transform.Find(Marcador) is not { } marcador)
                continue;
            var escala = marcador.LocalScale;
            var sombra = SombraSuave.Crear(casilla.Transform, MathF.Max(escala.X, escala.Z) * Margen, Opacidad);
            sombra.Transform.LocalPosition =
                new Vector3(marcador.LocalPosition.X, SombraSuave.Elevacion, marcador.LocalPosition.Z);
        }
    }
}
