using System.Globalization;
using Vermal.Core.Timing;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Ui.Cards;

namespace Vermal.Ui.Texts;

/// <summary>
/// Writes a company's job offer on the job card, with the sector of the company square when there is one.
/// </summary>
public class HelperInformacionCargo : Behaviour
{
    internal ComponenteInfoTarjeta? _tarjeta;
    internal ScriptableValueEmpresa? _empresaSeleccionada;
    internal ScriptableValueCasilla? _casillaActual;
    internal Sprite? _imagen;

    internal string _templateContenido =
        "¡La empresa {EMPRESA} tiene un cargo disponible para ti!\n\n {CARGO_NOMBRE}\n{CARGO_DESCRIPCION}\n\n¡Sé que lo harás bien!\n\nInformación del cargo:\nHoras laborales: {CARGO_HORA} horas\nSalario: {CARGO_SALARIO}";

    internal string _templateInfoSector = "{SECTOR_NOMBRE}\n{SECTOR_DESCRIPCION}\n\n";
    internal int _delayMostrarInfo = 10;

    public SectorEmprendimiento? Sector { get; set; }

    public void MostrarInfoCargo(Cargo? cargo)
    {
        // Without a card nothing is scheduled, which is why EscribirTarjeta can use the card
        // unchecked.
        if (_tarjeta is null) return;
        // A fresh callback per call, so two offers in a row are both shown.
        Delay.SetTimeout(() => EscribirTarjeta(cargo), _delayMostrarInfo);
    }

    private void EscribirTarjeta(Cargo? cargo)
    {
        var empresa = _empresaSeleccionada?.Value;
        Sector = null;
        var casilla = _casillaActual?.Value;
        if (EngineObject.Exists(casilla)) Sector = casilla!.GetComponent<EmpresaComponente>()?.SectorAsociado;

        _tarjeta!.Titulo = string.IsNullOrEmpty(empresa?.Nombre) ? "Empresa" : empresa.Nombre;
        _tarjeta.Contenido = GenerarTextoSector(empresa, Sector) + GenerarTextoCargo(empresa, cargo);
        if (_imagen is not null) _tarjeta.SpriteTarjeta = _imagen;
    }

    /// <summary>
    /// The sector's text heads the offer; without a sector it is left out. {EMPRESA_DESCRIPCION} brings the company's
    /// own description, for a template that would rather describe the company than a business of its sector.
    /// </summary>
    public string GenerarTextoSector(Empresa? empresa, SectorEmprendimiento? sector)
    {
        if (sector is null) return string.Empty;
        var descripcion = empresa?.Descripcion ?? string.Empty;
        var texto = _templateInfoSector
            .Replace("{EMPRESA_DESCRIPCION}", descripcion)
            .Replace("{SECTOR_NOMBRE}", sector.Nombre ?? string.Empty)
            .Replace("{SECTOR_DESCRIPCION}", sector.Descripcion ?? string.Empty);
        return descripcion.Length == 0 ? texto.TrimStart('\n') : texto;
    }

    public string GenerarTextoCargo(Empresa? empresa, Cargo? cargo) =>
        _templateContenido
            .Replace("{EMPRESA}", empresa?.Nombre ?? string.Empty)
            .Replace("{CARGO_NOMBRE}", cargo?.Titulo ?? string.Empty)
            .Replace("{CARGO_DESCRIPCION}", cargo?.Description ?? string.Empty)
            .Replace("{CARGO_HORA}", Digitos(cargo?.CargaHoraria ?? 0))
            .Replace("{CARGO_SALARIO}", Digitos(cargo?.Salario ?? 0));

    /// <summary>
    /// Invariant culture keeps the digits free of local settings: 1500 is written as 1500.
    /// </summary>
    private static string Digitos(int valor) => valor.ToString(CultureInfo.InvariantCulture);
}
