/*
 * Sends registry-load to the load run, other command lines to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Vermal.Benchmarks.Registry;

if (args.Length > 0 && args[0] == "registry-load") return await RegistryLoadRun.RunAsync(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(RegistryLoadRun).Assembly).Run(args);
return 0;
