/*
 * Results of PlayerStore.Update, which RegistryEndpoint answers with 200, 404 and 409.
 */
namespace Vermal.Registry;

public enum UpdateOutcome
{
    Updated,
    Unknown,
    EmailTaken,
}
