/*
 * Holds one error text, exposed under the lower-case member name error.
 */
namespace Vermal.Registry;

public sealed record ErrorAnswer(string error);
