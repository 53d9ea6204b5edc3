using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Zephrin.Engine.UI;

/// <summary>Takes a typeface out of the font package's assembly, which is embedded here as plain data.</summary>
internal static class FontFile
{
    public static SKTypeface Load(string fileName)
    {
        using var assembly = new PEReader(typeof(FontFile).Assembly.GetManifestResourceStream("Inter")!);
        var section = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        using var archive = new BinaryReader(new MemoryStream([.. section.GetContent()]));

        // Its one resource: total length, index length, then the index (version, count, entries), then the files.
        archive.ReadInt32();
        var filesStart = archive.ReadInt32() + archive.BaseStream.Position;
        archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            archive.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new InvalidDataException($"The font package holds no {fileName}.");
    }
}
