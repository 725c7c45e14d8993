/*
 * Carries a player's record both ways: ModuloRegistro fills it for writes, and ResponseItem holds
 * the one read back.
 */
namespace Vermal.Game.Registration;

public static partial class Propiedad
{
    /// <summary>The data of a player record, members in the order they travel.</summary>
    public sealed class Dato
    {
        /// <summary>
        /// A null, as from a JSON null, becomes empty text, so EsValido can take Length without a
        /// null check.
        /// </summary>
        public string email { get; set => field = value ?? string.Empty; } = string.Empty;

        public string nombre { get; set => field = value ?? string.Empty; } = string.Empty;

        public string genero { get; set => field = value ?? string.Empty; } = string.Empty;

        public string municipio { get; set => field = value ?? string.Empty; } = string.Empty;

        public string departamento { get; set => field = value ?? string.Empty; } = string.Empty;

        /// <summary>
        /// One empty text fails the whole record, and ModuloRegistro then creates the player
        /// instead of updating.
        /// </summary>
        public bool EsValido() =>
            email.Length > 0 && nombre.Length > 0 && genero.Length > 0 && municipio.Length > 0
                && departamento.Length > 0;
    }
}
