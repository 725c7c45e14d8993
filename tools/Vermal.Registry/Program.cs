/*
 * Builds the registry web application from the command-line arguments and runs it until shutdown.
 */
using Vermal.Registry;

RegistryApp.Create(args).Run();
