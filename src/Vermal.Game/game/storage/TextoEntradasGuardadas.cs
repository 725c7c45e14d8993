using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vermal.Game.Storage;

/// <summary>
/// The JSON array of a list that only grows between saves, keeping the text of the entries an earlier save wrote. An
/// entry is reused only while it is the same object with the same values it was written with, so the array is always
/// what the serializer writes for the list, byte for byte; from the first entry that differs on, the text is written
/// again.
/// </summary>
[SuppressMessage("Design", "CA1001",
    Justification = "The writer only fills an in-memory buffer; it holds nothing to release.")]
internal sealed class TextoEntradasGuardadas<T, TValores>
    where T : class
    where TValores : struct, IValoresEntrada<T, TValores>
{
    private readonly JsonTypeInfo<T> _tipo;
    private readonly List<(T Entrada, TValores Valores, int Fin)> _escritas = new();
    private readonly ArrayBufferWriter<byte> _entrada = new();
    private readonly Utf8JsonWriter _escritorEntrada;
    private char[] _texto = new char[256];
    private int _largo;

    public TextoEntradasGuardadas(JsonTypeInfo<T> tipo)
    {
        _tipo = tipo;
        _escritorEntrada =
            new Utf8JsonWriter(_entrada,
            new JsonWriterOptions { Encoder = tipo.Options.Encoder, SkipValidation = true });
    }

    /// <summary>
    /// The array of the entries; the first <paramref name="guardables"/> are kept for the next save, the rest (an
    /// entry that may still change in place) are written every time.
    /// </summary>
    public ReadOnlyMemory<char> Arreglo(ReadOnlySpan<T> entradas, int guardables)
    {
        var iguales = 0;
        while (iguales < _escritas.Count && iguales < guardables && Igual(_escritas[iguales], entradas[iguales]))
            iguales++;
        _escritas.RemoveRange(iguales, _escritas.Count - iguales);
        _largo = iguales == 0 ? 0 : _escritas[^1].Fin;
        for (var i = iguales; i < guardables; i++)
        {
            Anadir(entradas[i]);
            _escritas.Add((entradas[i], TValores.De(entradas[i]), _largo));
        }
        var guardado = _largo;
        for (var i = guardables; i < entradas.Length; i++) Anadir(entradas[i]);
        Reservar(2);
        if (_largo == 0) _texto[_largo++] = '[';
        _texto[_largo++] = ']';
        // The entries that may change are not kept: the next save starts after the last kept one.
        var arreglo = _texto.AsMemory(0, _largo);
        _largo = guardado;
        return arreglo;
    }

    private static bool Igual((T Entrada, TValores Valores, int Fin) escrita, T entrada) =>
        ReferenceEquals(escrita.Entrada, entrada) && escrita.Valores.Iguales(entrada);

    /// <summary>
    /// One entry after the opening bracket or a comma: the buffer always reads "[e0,e1,…" without its close.
    /// </summary>
    private void Anadir(T entrada)
    {
        _entrada.ResetWrittenCount();
        _escritorEntrada.Reset();
        JsonSerializer.Serialize(_escritorEntrada, entrada, _tipo);
        _escritorEntrada.Flush();
        Reservar(Encoding.UTF8.GetCharCount(_entrada.WrittenSpan) + 1);
        _texto[_largo] = _largo == 0 ? '[' : ',';
        _largo++;
        _largo += Encoding.UTF8.GetChars(_entrada.WrittenSpan, _texto.AsSpan(_largo));
    }

    private void Reservar(int mas)
    {
        if (_largo + mas <= _texto.Length) return;
        Array.Resize(ref _texto, Math.Max(_texto.Length * 2, _largo + mas));
    }
}
