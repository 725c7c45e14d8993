namespace Vermal.Registry;

/// <summary>
/// The schema as the steps that built it, oldest first; a database records how many it has run. Both stores speak
/// this SQL. Append a step, never change one already released.
/// </summary>
public static class Schema
{
    public static readonly string[] Steps =
    [
        """
        CREATE TABLE IF NOT EXISTS players (
            email TEXT PRIMARY KEY NOT NULL,
            nombre TEXT NOT NULL,
            genero TEXT NOT NULL,
            municipio TEXT NOT NULL,
            departamento TEXT NOT NULL)
        """,
    ];
}
