/*
 * Checks a registration form and copies its answers into a UserInfo. ValidarInformacion only
 * reports the outcome through one of two events; RegistrarInformacion does the copying and checks
 * that the objects exist, not what the texts hold. The gender is held here, apart from the text
 * fields, until that copy.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Game.Registration;

/// <summary>Moves the registration form's answers into the player's data.</summary>
public class ControladorInformacionLogin : Behaviour
{
    internal UserInfo? _userInfo;
    internal InputField? _nombreEntrada;
    internal InputField? _emailEntrada;
    internal InputField? _municipioEntrada;
    internal InputField? _departamentoEntrada;
    internal Genero _genero = Genero.Masculino;
    internal BoundEvent alRegistrarInfo = new();
    internal BoundEvent _camposValidadosCorrectamente = new();
    internal BoundEvent _camposIncorrectos = new();

    public Genero InformacionGenero
    {
        get => _genero;
        set => _genero = value;
    }

    public void DefinirGenero(string? nombre) => _genero = UserInfo.ObtenerGenero(nombre);

    public void ValidarInformacion()
    {
        if (CamposValidos()) _camposValidadosCorrectamente.Invoke();
        else _camposIncorrectos.Invoke();
    }

    /// <summary>Copies the texts as typed, except the e-mail, which the registry keys in lower case.</summary>
    public void RegistrarInformacion()
    {
        // With any reference missing, nothing is copied and no event is raised.
        if (!DatosValidos()) return;
        _userInfo!.Nombre = _nombreEntrada!.Text;
        // The invariant culture gives the same key under every system language.
        _userInfo.Email = _emailEntrada!.Text.ToLowerInvariant();
        _userInfo.Municipio = _municipioEntrada!.Text;
        _userInfo.Departamento = _departamentoEntrada!.Text;
        _userInfo.InformacionGenero = _genero;
        // Raised last, so listeners find all five values already set.
        alRegistrarInfo.Invoke();
    }

    /// <summary>
    /// DatosValidos comes first because the later operands dereference the fields; a text of one
    /// space counts as filled in.
    /// </summary>
    public bool CamposValidos() =>
        DatosValidos()
        && _nombreEntrada!.Text.Length > 0
        && Correo.EsValido(_emailEntrada!.Text)
        && _municipioEntrada!.Text.Length > 0
        && _departamentoEntrada!.Text.Length > 0;

    public bool DatosValidos() =>
        EngineObject.Exists(_userInfo)
        && EngineObject.Exists(_nombreEntrada)
        && EngineObject.Exists(_emailEntrada)
        && EngineObject.Exists(_municipioEntrada)
        && EngineObject.Exists(_departamentoEntrada);
}
