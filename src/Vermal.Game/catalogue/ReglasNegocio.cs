namespace Vermal.Catalogue;

/// <summary>How a business grows and how it is sold, as the content sets them.</summary>
/// <param name="CargaHorariaPostEquilibrio">The hours an improvement that leaves the business out of the red adds.
/// </param>
/// <param name="ParteInversionVenta">The share of the sector's investment a sale gets back.</param>
/// <param name="MesesBeneficioVenta">The months of profit a buyer pays for, on top.</param>
public sealed record ReglasNegocio(int CargaHorariaPostEquilibrio, float ParteInversionVenta, int MesesBeneficioVenta)
{
    public const int CargaHorariaPostEquilibrioPorDefecto = 4;
    public const float ParteInversionPorDefecto = 0.25f;
    public const int MesesBeneficioPorDefecto = 12;

    public static ReglasNegocio PorDefecto { get; } =
        new(CargaHorariaPostEquilibrioPorDefecto, ParteInversionPorDefecto, MesesBeneficioPorDefecto);
}
