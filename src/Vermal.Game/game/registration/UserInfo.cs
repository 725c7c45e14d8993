using Vermal.Engine.Objects;

namespace Vermal.Game.Registration;

/// <summary>The registered player while the application runs; filled from the form or from the registry.</summary>
public class UserInfo : DataAsset
{
    internal string _nombre = string.Empty;
    internal string _email = string.Empty;
    internal string _municipio = string.Empty;
    internal string _departamento = string.Empty;
    internal Genero _genero = Genero.Masculino;

    public string Nombre { get => _nombre; set => _nombre = value; }

    public string Email { get => _email; set => _email = value; }

    public string Municipio { get => _municipio; set => _municipio = value; }

    public string Departamento { get => _departamento; set => _departamento = value; }

    public Genero InformacionGenero { get => _genero; set => _genero = value; }

    /// <summary>The gender whose name is exactly the text; Masculino for anything else.</summary>
    public static Genero ObtenerGenero(string? nombre)
    {
        foreach (var genero in Enum.GetValues<Genero>())
            if (string.Equals(genero.ToString(), nombre, StringComparison.Ordinal)) return genero;
        return Genero.Masculino;
    }

    /// <summary>Takes the player from a registry answer; an incomplete answer changes nothing.</summary>
    public void Actualizar(ResponseItem? data)
    {
        if (data is null || !data.EsValido()) return;
        var item = data.Item!;
        Nombre = item.nombre;
        Email = item.email;
        Municipio = item.municipio;
        Departamento = item.departamento;
        InformacionGenero = ObtenerGenero(item.genero);
    }
}
