/*
 * Loads a statistics record on first access, keeps it for the run and writes it back as a whole on
 * Save. A missing file quietly gives a new record, while an unreadable one is logged first.
 */
using Zephrin.Engine.Storage;

namespace UAnalytics;

/// <summary>A tracker's record and its file: a mark, then the fields. It is read at its first use in each run.</summary>
internal sealed class StatsFile<T>(string fileName) where T : class, IStatsRecord<T>
{
    private const int FormatMark = 0x3154_535A;

    /// <summary>
    /// The loaded record is held per type T and not per file name, so each file needs a record type
    /// of its own.
    /// </summary>
    public T Data => BootScoped<Loaded>.Value.Data ??= TryLoad() ?? T.CreateNew();

    public void Save()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(FormatMark);
        Data.Write(writer);
        DataFolder.Write(fileName, bytes.ToArray());
    }

    private T? TryLoad()
    {
        try
        {
            if (DataFolder.Read(fileName) is not { } bytes)
                return null;

            using var reader = new BinaryReader(new MemoryStream(bytes));
            var data = reader.ReadInt32() == FormatMark ? T.Read(reader) : null;
            // Bytes left over mean another layout: a purchase record fills 4 + 4 = 8 bytes, so a
            // file of 12 is refused. A file that is too short ends in an EndOfStreamException,
            // which is an IOException and is caught below.
            return data is not null && reader.BaseStream.Position == bytes.Length
                ? data
                : throw new InvalidDataException("It holds something else.");
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            Log.Error($"The statistics file \"{fileName}\" cannot be read and starts anew. {error.Message}");
            return null;
        }
    }

    private sealed class Loaded
    {
        public T? Data;
    }
}
