namespace Vermal.Registry;

/// <summary>"{}": a success with nothing to say, or a read of an unknown player.</summary>
public sealed record EmptyAnswer;
