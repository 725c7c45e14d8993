namespace Vermal.Catalogue.Files;

/// <summary>The catalogue's data files, as they are written in the content folder.</summary>
internal sealed record EmpresasArchivo(List<EmpresaDatos>? empresas);
