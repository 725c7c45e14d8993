/*
 * Holds the name, description and day count of a course bonus as plain data, with no logic of its
 * own.
 */
using Vermal.Engine.Objects;

namespace Vermal.Game.Careers.Catalogue;

/// <summary>Days a die throw takes off the course being followed.</summary>
public class BonificacionFormacion : DataAsset
{
    // Datos
    internal string _nombre = string.Empty;
    internal string _descripcion = string.Empty;
    /// <summary>
    /// Stored as given, with no limit on sign or size.
    /// </summary>
    internal int _valor;

    public string Nombre
    {
        get => _nombre;
        set => _nombre = value;
    }

    public string Descripcion
    {
        get => _descripcion;
        set => _descripcion = value;
    }

    public int Valor
    {
        get => _valor;
        set => _valor = value;
    }
}
