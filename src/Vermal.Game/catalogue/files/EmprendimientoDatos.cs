namespace Vermal.Catalogue.Files;

internal sealed record EmprendimientoDatos(int cargaHorariaInicial, int beneficioInicial);
