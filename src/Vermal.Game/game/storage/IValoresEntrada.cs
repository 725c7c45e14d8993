namespace Vermal.Game.Storage;

/// <summary>The values an entry was written with, to tell whether its text can be used again.</summary>
internal interface IValoresEntrada<in T, out TValores>
    where TValores : struct
{
    static abstract TValores De(T entrada);

    bool Iguales(T entrada);
}
