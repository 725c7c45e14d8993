using System.Text.Json.Serialization;
using Vermal.Catalogue.Files;

namespace Vermal.Catalogue;

[JsonSourceGenerationOptions(ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(EmpresasArchivo))]
[JsonSerializable(typeof(FormacionesArchivo))]
[JsonSerializable(typeof(EmprendimientoArchivo))]
[JsonSerializable(typeof(EventualidadesArchivo))]
[JsonSerializable(typeof(MensajesArchivo))]
[JsonSerializable(typeof(TutorialArchivo))]
[JsonSerializable(typeof(TableroArchivo))]
[JsonSerializable(typeof(ReglasArchivo))]
internal sealed partial class CatalogueJsonContext : JsonSerializerContext
{
}
