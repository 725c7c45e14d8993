using Vermal.Catalogue.Files;

namespace Vermal.Catalogue;

/// <summary>Every content file as read, before any asset is built from it; the board files in load order.</summary>
internal sealed record ArchivosContenido(
    EmpresasArchivo Empresas,
    FormacionesArchivo Formaciones,
    EmprendimientoArchivo Emprendimiento,
    EventualidadesArchivo Eventualidades,
    MensajesArchivo Mensajes,
    TutorialArchivo Tutorial,
    IReadOnlyList<(string File, TableroArchivo Data)> Tableros,
    ReglasArchivo Reglas);
