/*
 * Turns a key, a record or both into the JSON text of one registry request, using the generated
 * serialisation metadata. ModuloRegistro calls a builder for each operation and hands the text,
 * null included, to its connection.
 */
using System.Text.Json;

namespace Vermal.Game.Registration;

/// <summary>The registry requests and the builders of their JSON texts (unset when an argument is unset).</summary>
public static partial class Parametro
{
    public static string? ConstruirCreate(Propiedad.Dato? dato) =>
        dato is null ? null
            : JsonSerializer.Serialize(new Creacion { data = dato }, RegistroJsonContext.Texto.Creacion);

    public static string? ConstruirRead(Propiedad.Key? key) =>
        key is null ? null : JsonSerializer.Serialize(new Lectura { keys = key }, RegistroJsonContext.Texto.Lectura);

    public static string? ConstruirUpdate(Propiedad.Key? key, Propiedad.Dato? dato) =>
        key is null || dato is null
            ? null
            : JsonSerializer.Serialize(new Actualizacion { keys = key, data = dato },
                RegistroJsonContext.Texto.Actualizacion);

    public static string? ConstruirDelete(Propiedad.Key? key) =>
        key is null ? null : JsonSerializer.Serialize(new Remocion { keys = key }, RegistroJsonContext.Texto.Remocion);
}
