using System.Reflection.PortableExecutable;

namespace Tarnwick.Engine;

/// <summary>Takes TrueType files out of the Inter package's assembly, which is embedded as data and never loaded.</summary>
static class FontPackage
{
    const string ResourceName = "Inter";

    public static byte[] Read(string fileName)
    {
        using var assembly = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream(ResourceName)!);
        var bundle = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();

        // The only resource: its length, the index's length, the index (version, count, entries), then the files.
        bundle.ReadInt32();
        int filesStart = bundle.ReadInt32() + bundle.Offset;
        bundle.ReadInt32();
        for (int remaining = bundle.ReadInt32(); remaining > 0; remaining--)
        {
            string path = bundle.ReadUTF8(bundle.ReadByte());
            int offset = bundle.ReadInt32();
            int length = bundle.ReadInt32();
            if (Path.GetFileName(path) == fileName)
            {
                bundle.Offset = filesStart + offset;
                return bundle.ReadBytes(length);
            }
        }

        throw new FileNotFoundException($"The font package holds no {fileName}.");
    }
}
