namespace Vermal.Registry;

/// <summary>A setting the registry cannot start with; the message says which and why, never a secret's value.</summary>
public sealed class RegistrySetupException(string message, Exception? cause = null) : Exception(message, cause);
