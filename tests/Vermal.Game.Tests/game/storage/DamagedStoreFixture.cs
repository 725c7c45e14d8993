using System.Text;
using System.Text.Json;
using Vermal.Engine.Storage;
using Vermal.Game.Registration;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>
/// A player's store on disk: two saves in and damaged as asked, its disk broken and mended, then read back and
/// searched for what the damage left.
/// </summary>
internal static class DamagedStoreFixture
{
    private const string Anterior =
        "{\"posicionTablero\":5,\"dineroActual\":1500,\"diasTranscurridos\":150,\"turnosJugados\":4}";

    private const string Actual =
        "{\"posicionTablero\":9,\"dineroActual\":1700,\"diasTranscurridos\":180,\"turnosJugados\":5}";

    /// <summary>
    /// Every figure at the end of the integer range: it reads, and must play on as the nearest possible game (a free
    /// career, so a turn can follow).
    /// </summary>
    private const string Extremos =
        "{\"posicionTablero\":2147483647,\"dineroActual\":2147483647,\"cargosRegistrados\":[{\"nombre\":\"Cajero\"," +
        "\"duracionTranscurrida\":2147483647,\"cargaHorariaExtra\":2147483647,\"bonificacionSalario\":2147483647," +
        "\"bonificacionDuracion\":0}],\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":2147483647," +
        "\"cargaHorariaEmprendimiento\":2147483647,\"probabilidadEmpleo\":1e30,\"diasTranscurridos\":2147483647," +
        "\"nivelFormacion\":2147483647,\"turnosJugados\":2147483647}";

    private const string Perfil =
        "{\"email\":\"ana@x.co\",\"nombre\":\"Ana\",\"genero\":\"Femenino\",\"municipio\":\"Soacha\",\"departamento\":\"Cundinamarca\"}";

    /// <summary>
    /// A store two saves in (the backup one turn behind), then damaged as asked; returns what the damage left where the
    /// player's game was, to be found again byte for byte.
    /// </summary>
    public static byte[] Preparar(string carpeta, DanoAlmacen dano, bool conCopia)
    {
        using (var test = new TestWorld())
        {
            using var almacen = new FilePreferenceStore(carpeta, test.World.Log);
            almacen.SetString(AlmacenAjustes.Llave, "{\"reducirEfectos\":true}");
            almacen.SetString(ControladorRegistroUsuario.LlaveLocal, "{\"email\":\"ana@x.co\"}");
            almacen.SetString(ControladorRegistroUsuario.PerfilLocal, Perfil);
            almacen.SetString(DataManager.LlaveGuardado, Anterior);
            almacen.SetString(DataManager.LlaveGuardado, Actual);
        }
        var archivo = Path.Combine(carpeta, FilePreferenceStore.FileName);
        if (!conCopia) File.Delete(archivo + ".bak");
        byte[] Partida(string texto)
        {
            var valores = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(archivo))!;
            valores[DataManager.LlaveGuardado] = texto;
            File.WriteAllText(archivo, JsonSerializer.Serialize(valores));
            return Encoding.UTF8.GetBytes(texto);
        }
        switch (dano)
        {
            case DanoAlmacen.TipoErroneo:
                return Partida(Actual.Replace("\"posicionTablero\":9", "\"posicionTablero\":\"nueve\"",
                    StringComparison.Ordinal));
            case DanoAlmacen.Nulo:
                return Partida("null");
            case DanoAlmacen.NumerosEnormes:
                return Partida(Actual.Replace("1700", "99999999999", StringComparison.Ordinal));
            case DanoAlmacen.ExtremosLegibles:
                return Partida(Extremos);
            case DanoAlmacen.SoloLectura or DanoAlmacen.DiscoLleno:
                return Partida(Actual[..30]);
            case DanoAlmacen.Cortado:
                {
                    var bytes = File.ReadAllBytes(archivo);
                    File.WriteAllBytes(archivo, bytes[..(bytes.Length / 2)]);
                    return bytes[..(bytes.Length / 2)];
                }
            case DanoAlmacen.Utf8Invalido:
                {
                    var bytes = File.ReadAllBytes(archivo);
                    var marca = Encoding.UTF8.GetBytes("posicionTablero");
                    var donde = bytes.AsSpan().IndexOf(marca);
                    bytes[donde] = 0xFF;
                    bytes[donde + 1] = 0xFE;
                    File.WriteAllBytes(archivo, bytes);
                    return bytes;
                }
            case DanoAlmacen.Vacio:
                File.WriteAllBytes(archivo, []);
                return [];
            default:
                File.Delete(archivo);
                Directory.CreateDirectory(archivo);
                File.WriteAllText(Path.Combine(archivo, "dentro.txt"), "una carpeta donde iba el archivo");
                return Encoding.UTF8.GetBytes("una carpeta donde iba el archivo");
        }
    }

    public static bool Romper(SmallDisk disco, DanoAlmacen dano)
    {
        if (dano == DanoAlmacen.DiscoLleno)
        {
            disco.Fill();
            return true;
        }
        return disco.MakeReadOnly();
    }

    public static void Reparar(SmallDisk disco, DanoAlmacen dano)
    {
        if (dano == DanoAlmacen.DiscoLleno) disco.Free();
        else Assert.True(disco.MakeWritable());
    }

    public static LecturaPartida Releer(string carpeta)
    {
        using var test = new TestWorld();
        test.World.Preferences = new FilePreferenceStore(carpeta, test.World.Log);
        return AlmacenPartida.De(test.World).LeerPartida(new PerfilDatos());
    }

    /// <summary>What the damage left is still in the folder, in place or kept aside.</summary>
    public static bool Conserva(string carpeta, byte[] danado)
    {
        foreach (var ruta in Directory.EnumerateFileSystemEntries(carpeta, "*", SearchOption.AllDirectories))
        {
            if (!File.Exists(ruta)) continue;
            var bytes = File.ReadAllBytes(ruta);
            if (bytes.AsSpan().SequenceEqual(danado) && (danado.Length > 0 || ruta.Contains(".unreadable-", StringComparison.Ordinal)))
                return true;
            // A saved game whose text was damaged inside a readable file is still there under its key.
            if (danado.Length > 0 && bytes.AsSpan().IndexOf(JsonEncodedText.Encode(Encoding.UTF8.GetString(danado)).EncodedUtf8Bytes) >= 0)
                return true;
        }
        return false;
    }
}
