using System.Reflection;
using System.Runtime.CompilerServices;
using Vermal.Catalogue;
using Vermal.Engine;

namespace Vermal.Desktop.Tests;

/// <summary>
/// The engine and the game open their internals to the executable by the name it is built under (its AssemblyName),
/// not by its project's name: the compiler matches the assembly.
/// </summary>
public class InternalsAccessTests
{
    [Theory]
    [InlineData(typeof(World))]
    [InlineData(typeof(Catalogo))]
    public void The_executable_is_named_by_its_assembly(Type ofLibrary)
    {
        var executable = typeof(Program).Assembly.GetName().Name;
        var friends = ofLibrary.Assembly.GetCustomAttributes<InternalsVisibleToAttribute>().Select(a => a.AssemblyName);
        Assert.Contains(executable, friends);
    }
}
