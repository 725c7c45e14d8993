/*
 * Each sale figure can be left out independently, since both are nullable.
 */
namespace Vermal.Catalogue.Files;

internal sealed record VentaDatos(float? parteInversion, int? mesesBeneficio);
