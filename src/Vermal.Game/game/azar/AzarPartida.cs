using System.Runtime.CompilerServices;
using Vermal.Engine;
using Vermal.Engine.Randomness;

namespace Vermal.Game.Azar;

/// <summary>
/// The draws of one career, one seeded stream per kind (<see cref="TipoAzar"/>), all seeded from the career's seed.
/// The die's faces may come from a list first: a career played again throws what the player threw, in order. A world
/// no career seeded draws everything from its own source, as it did before the streams.
/// </summary>
public sealed class AzarPartida
{
    private static readonly ConditionalWeakTable<World, AzarPartida> PorMundo = new();
    private static readonly int Tipos = Enum.GetValues<TipoAzar>().Length;

    private readonly AzarContado[] _contados = new AzarContado[Tipos];
    private readonly SeededRandom[] _flujos = new SeededRandom[Tipos];
    private readonly World _mundo;
    private IReadOnlyList<int> _caras = [];
    private int _siguienteCara;
    private bool _sembrada;

    private AzarPartida(World mundo) => _mundo = mundo;

    public int Semilla { get; private set; }

    public static AzarPartida De(World mundo) => PorMundo.GetValue(mundo, static m => new AzarPartida(m));

    /// <summary>A new career's streams, and the world's own source seeded as before, for the draws outside them.</summary>
    public static AzarPartida Sembrar(World mundo, int semilla)
    {
        mundo.Random = new SeededRandom(semilla);
        var azar = De(mundo);
        azar.Sembrar(semilla);
        return azar;
    }

    public IRandomSource Flujo(TipoAzar tipo) => _sembrada ? _flujos[(int)tipo] : _mundo.Random;

    /// <summary>A face of the die: the next one of the list to repeat while it lasts, then one drawn.</summary>
    public int Cara() =>
        _siguienteCara < _caras.Count ? _caras[_siguienteCara++] : Flujo(TipoAzar.Dado).Range(1, 7);

    /// <summary>The faces the die gives first, in order from <paramref name="desde"/>, before drawing its own.</summary>
    public void Repetir(IReadOnlyList<int> caras, int desde = 0)
    {
        _caras = caras;
        _siguienteCara = desde;
    }

    /// <summary>How many draws each stream has given, by kind.</summary>
    public int[] Tomas() => _sembrada ? Array.ConvertAll(_contados, c => c.Tomas) : new int[Tipos];

    /// <summary>The streams of a saved career brought back to where they stood when it was saved.</summary>
    public void Restaurar(int semilla, int[] tomas)
    {
        Sembrar(semilla);
        for (var i = 0; i < Math.Min(tomas.Length, Tipos); i++) _contados[i].Saltar(Math.Max(0, tomas[i]));
    }

    private void Sembrar(int semilla)
    {
        Semilla = semilla;
        _sembrada = true;
        for (var i = 0; i < Tipos; i++)
        {
            _contados[i] = new AzarContado(SemillaDe(semilla, i));
            _flujos[i] = new SeededRandom(_contados[i]);
        }
        _caras = [];
        _siguienteCara = 0;
    }

    // A fixed mix, the same in every run and on every machine: each kind's stream starts far from the others.
    private static int SemillaDe(int semilla, int tipo) =>
        unchecked((int)((uint)semilla * 0x9E3779B1u ^ (uint)(tipo + 1) * 0x85EBCA6Bu));
}
