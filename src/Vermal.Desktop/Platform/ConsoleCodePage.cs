using System.Runtime.InteropServices;
using System.Text;

namespace Vermal.Desktop.Platform;

/// <summary>
/// The game's texts are Spanish, so what it prints is UTF-8. Windows starts a console, and the pipes and files a
/// program writes to, in the machine's old code page (1252, 850), where every accent comes out as another sign; Linux
/// and macOS already print in the charset of the locale, which is what their terminals read, and are left to it.
/// </summary>
internal sealed partial class ConsoleCodePage : IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly uint _output;
    private readonly uint _input;

    private ConsoleCodePage(uint output, uint input) => (_output, _input) = (output, input);

    /// <summary>Prints (and reads) UTF-8 on Windows; disposing gives the console back the code pages it had.</summary>
    public static ConsoleCodePage Utf8OnWindows()
    {
        if (!OperatingSystem.IsWindows()) return new ConsoleCodePage(0, 0);
        var output = GetConsoleOutputCP();
        var input = GetConsoleCP();
        if (output == 0)
        {
            // No console to switch (started by a program without one, output to a pipe or a file): the writers
            // encode in UTF-8 themselves.
            Console.SetOut(Writer(Console.OpenStandardOutput()));
            Console.SetError(Writer(Console.OpenStandardError()));
            return new ConsoleCodePage(0, 0);
        }
        Console.OutputEncoding = Utf8;
        Console.InputEncoding = Utf8;
        return new ConsoleCodePage(output, input);
    }

    private static StreamWriter Writer(Stream stream) => new(stream, Utf8) { AutoFlush = true };

    public void Dispose()
    {
        // The code page belongs to the console, which outlives the game: the prompt it returns to keeps its own.
        if (_output != 0) _ = SetConsoleOutputCP(_output);
        if (_input != 0) _ = SetConsoleCP(_input);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint GetConsoleOutputCP();

    [LibraryImport("kernel32.dll")]
    private static partial uint GetConsoleCP();

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetConsoleOutputCP(uint codePage);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetConsoleCP(uint codePage);
}
