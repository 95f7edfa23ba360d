using System.Globalization;

namespace Brakka.Platform.Persistence;

public static class DataFiles
{
    /// <summary>Writes to a temporary file beside the target and renames it over the target, so a
    /// failed write leaves the old file whole.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (File.Exists(temporary)) File.Delete(temporary);
            throw;
        }
    }

    /// <summary>The name a damaged file is kept under: "SaveGame.dat.damaged-20250301T101112123Z".</summary>
    public static string DamagedName(string name, DateTime utcNow) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}.damaged-{utcNow.ToUniversalTime():yyyyMMdd'T'HHmmssfff'Z'}");
}
