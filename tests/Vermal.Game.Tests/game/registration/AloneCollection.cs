namespace Vermal.Game.Tests.Game.Registration;

/// <summary>Tests that measure what the whole process allocates, so nothing else may run beside them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "alone";
}
