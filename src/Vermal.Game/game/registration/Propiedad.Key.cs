namespace Vermal.Game.Registration;

/// <summary>The two halves of a player record in the registry: its key and its data.</summary>
public static partial class Propiedad
{
    /// <summary>The key of a player record: the e-mail address. An unset text is written as "".</summary>
    public sealed class Key
    {
        public string email { get; set => field = value ?? string.Empty; } = string.Empty;
    }
}
