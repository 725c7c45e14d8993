/*
 * Both figures are nullable, keeping an absent one apart from zero.
 */
namespace Vermal.Catalogue.Files;

internal sealed record CobroMensualDatos(float? factor, int? minimo);
