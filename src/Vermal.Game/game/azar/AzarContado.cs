namespace Vermal.Game.Azar;

/// <summary>
/// A seeded source that counts its draws, so a saved game can bring the stream back to where it was: the same seed
/// drawn as many times again.
/// </summary>
internal sealed class AzarContado(int semilla) : Random(semilla)
{
    public int Tomas { get; private set; }

    public override int Next(int minValue, int maxValue)
    {
        Tomas++;
        return base.Next(minValue, maxValue);
    }

    public void Saltar(int tomas)
    {
        for (var i = 0; i < tomas; i++) Next(0, 2);
    }
}
