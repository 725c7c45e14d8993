using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vermal.Engine.Json;
using Vermal.Game.Trajectory;

namespace Vermal.Game.Storage;

/// <summary>
/// The stored text of one game's saves, byte for byte what the game's text options write. The path only grows
/// between saves (of its monthly money only the last, still open month changes), so its text is kept from save to
/// save and only what is new is written: a save late in a long game costs about what an early one does.
/// </summary>
[SuppressMessage("Design", "CA1001",
    Justification = "The writer only fills an in-memory buffer; it holds nothing to release.")]
internal sealed class TextoPerfilDatos
{
    private const string AntesDeHitos = "{\"" + nameof(TrayectoriaInfo.hitos) + "\":";
    private const string AntesDeMeses = ",\"" + nameof(TrayectoriaInfo.dineroMensual) + "\":";

    private static readonly JsonTypeInfo<PerfilDatos> Tipo = CrearTipo();

    private readonly ArrayBufferWriter<byte> _perfil = new();
    private readonly Utf8JsonWriter _escritor;
    private readonly TextoEntradasGuardadas<HitoTrayectoria, ValoresHito> _hitos =
        new(PerfilDatosJsonContext.Texto.HitoTrayectoria);
    private readonly TextoEntradasGuardadas<PuntoDinero, ValoresPuntoDinero> _meses =
        new(PerfilDatosJsonContext.Texto.PuntoDinero);

    public TextoPerfilDatos() =>
        _escritor =
            new Utf8JsonWriter(_perfil,
            new JsonWriterOptions { Encoder = Tipo.Options.Encoder, SkipValidation = true });

    public string Escribir(PerfilDatos perfil)
    {
        _perfil.ResetWrittenCount();
        _escritor.Reset();
        JsonSerializer.Serialize(_escritor, perfil, Tipo);
        _escritor.Flush();
        if (perfil.trayectoria is not { } trayectoria) return Encoding.UTF8.GetString(_perfil.WrittenSpan);
        var marca = _perfil.WrittenSpan.IndexOf((byte)ConvertidorMarcaTrayectoria.Marca);
        var hitos = _hitos.Arreglo(trayectoria.hitos, trayectoria.hitos.Length);
        var meses = _meses.Arreglo(trayectoria.dineroMensual, Math.Max(0, trayectoria.dineroMensual.Length - 1));
        // The mark stands quoted: one character each side of it goes with it.
        var (antes, despues) = (_perfil.WrittenMemory[..(marca - 1)], _perfil.WrittenMemory[(marca + 2)..]);
        var largo =
            Encoding.UTF8.GetCharCount(antes.Span) + AntesDeHitos.Length + hitos.Length + AntesDeMeses.Length
            + meses.Length + 1 +
                    Encoding.UTF8.GetCharCount(despues.Span);
        return string.Create(largo, (antes, hitos, meses, despues), static (destino, partes) =>
        {
            var (antes, hitos, meses, despues) = partes;
            destino = destino[Encoding.UTF8.GetChars(antes.Span, destino)..];
            Poner(ref destino, AntesDeHitos);
            Poner(ref destino, hitos.Span);
            Poner(ref destino, AntesDeMeses);
            Poner(ref destino, meses.Span);
            Poner(ref destino, "}");
            Encoding.UTF8.GetChars(despues.Span, destino);
        });
    }

    private static JsonTypeInfo<PerfilDatos> CrearTipo()
    {
        var opciones = JsonTextOptions.Compact();
        opciones.Converters.Add(new ConvertidorMarcaTrayectoria());
        return new PerfilDatosJsonContext(opciones).PerfilDatos;
    }

    private static void Poner(ref Span<char> resto, ReadOnlySpan<char> parte)
    {
        parte.CopyTo(resto);
        resto = resto[parte.Length..];
    }
}
