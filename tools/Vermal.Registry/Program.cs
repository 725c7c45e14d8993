/*
 * Builds the registry and runs it until shutdown, exiting with 0, or with 2 when a setting stops
 * it.
 */
using Vermal.Registry;

try
{
    RegistryApp.Create(args).Run();
}
catch (RegistrySetupException exception)
{
    Console.Error.WriteLine("The registry cannot start: " + exception.Message);
    return 2;
}
return 0;
