using System.Formats.Tar;
using System.IO.Compression;

namespace Vermal.Desktop.Tests.Release;

/// <summary>The files of a release archive (.tar.gz or .zip) by their path inside it, with the bytes of the few asked for.</summary>
public sealed class ArchiveListing
{
    private ArchiveListing(IReadOnlySet<string> files, IReadOnlyDictionary<string, byte[]> contents)
    {
        Files = files;
        Contents = contents;
    }

    public IReadOnlySet<string> Files { get; }

    /// <summary>The bytes of the files asked for, by their path inside the archive.</summary>
    public IReadOnlyDictionary<string, byte[]> Contents { get; }

    public static ArchiveListing Read(string archive, params string[] wanted)
    {
        var files = new HashSet<string>(StringComparer.Ordinal);
        var contents = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        void Add(string name, Func<Stream> open)
        {
            files.Add(name);
            if (!wanted.Contains(name)) return;
            using var data = open();
            using var copy = new MemoryStream();
            data.CopyTo(copy);
            contents[name] = copy.ToArray();
        }

        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(archive);
            foreach (var entry in zip.Entries)
                if (!entry.FullName.EndsWith('/')) Add(entry.FullName, entry.Open);
        }
        else
        {
            using var tar = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
            while (tar.GetNextEntry() is { } entry)
                if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile) Add(entry.Name, () => entry.DataStream!);
        }
        return new ArchiveListing(files, contents);
    }
}
