using System.Buffers.Binary;

namespace Zephrin.Engine.Storage;

/// <summary>
/// Lists in the preferences, as Base64 of a type byte and the values. Anything else, a value of another type too, reads as an
/// empty list, is reported as unusable and is replaced by one.
/// </summary>
/// <remarks>Like every setter of <see cref="Prefs"/>, these leave flushing to the caller.</remarks>
public static class TypedArrayPrefs
{
    private const int Word = 4;

    private const string ReadsAsEmpty = "it reads as an empty one";

    // The numbers are in saves. 3 is kept for texts, 4 for 2-vectors, 6 for rotations and 7 for colours.
    private enum ElementType : byte
    {
        Float = 0,
        Int = 1,
        Bool = 2,
        Vector3 = 5,
    }

    private delegate T Reader<out T>(ReadOnlySpan<byte> bytes);

    private delegate void Writer<in T>(Span<byte> bytes, T value);

    /// <param name="unusable">What an unusable list comes to, to be told after "so".</param>
    public static int[] GetInts(string key, string unusable = ReadsAsEmpty) =>
        Get(key, ElementType.Int, Word, BinaryPrimitives.ReadInt32LittleEndian, unusable);

    public static void SetInts(string key, IEnumerable<int> values) =>
        Set(key, ElementType.Int, Word, [.. values], BinaryPrimitives.WriteInt32LittleEndian);

    public static float[] GetFloats(string key) => Get(key, ElementType.Float, Word, BinaryPrimitives.ReadSingleLittleEndian);

    public static void SetFloats(string key, IEnumerable<float> values) =>
        Set(key, ElementType.Float, Word, [.. values], BinaryPrimitives.WriteSingleLittleEndian);

    public static Vector3[] GetVectors(string key) => Get(key, ElementType.Vector3, 3 * Word, ReadVector);

    public static void SetVectors(string key, IEnumerable<Vector3> values) =>
        Set(key, ElementType.Vector3, 3 * Word, [.. values], WriteVector);

    public static bool[] GetBools(string key)
    {
        if (Load(key, ElementType.Bool) is not { } bytes)
            return [];

        var count = bytes.Length < Word ? -1 : BinaryPrimitives.ReadInt32LittleEndian(bytes);
        if (count < 0 || bytes.Length - Word != (count + 7L) / 8)
            return Unusable<bool>(key, ElementType.Bool);

        var values = new bool[count];
        for (var i = 0; i < count; i++)
            values[i] = (bytes[Word + i / 8] >> (i % 8) & 1) != 0;
        return values;
    }

    public static void SetBools(string key, IEnumerable<bool> values)
    {
        bool[] all = [.. values];
        var bytes = new byte[Word + (all.Length + 7) / 8];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, all.Length);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i])
                bytes[Word + i / 8] |= (byte)(1 << (i % 8));
        }

        Save(key, ElementType.Bool, bytes);
    }

    private static T[] Get<T>(string key, ElementType type, int size, Reader<T> read, string unusable = ReadsAsEmpty)
    {
        if (Load(key, type, unusable) is not { } bytes)
            return [];
        if (bytes.Length % size != 0)
            return Unusable<T>(key, type, unusable);

        var values = new T[bytes.Length / size];
        for (var i = 0; i < values.Length; i++)
            values[i] = read(bytes.AsSpan(i * size));
        return values;
    }

    private static void Set<T>(string key, ElementType type, int size, T[] values, Writer<T> write)
    {
        var bytes = new byte[values.Length * size];
        for (var i = 0; i < values.Length; i++)
            write(bytes.AsSpan(i * size), values[i]);
        Save(key, type, bytes);
    }

    /// <returns>The values' bytes, or null if the key is missing: that is an empty list as well, and no damage.</returns>
    private static byte[]? Load(string key, ElementType type, string unusable = ReadsAsEmpty)
    {
        // Read as it is stored, so that a value of another type is told once, as the list that it was meant to be.
        if (Store.Current.Values.GetValueOrDefault(key) is not { } stored)
            return null;

        var text = stored as string ?? "";
        var bytes = new byte[text.Length];
        var isWhole = Convert.TryFromBase64String(text, bytes, out var length) && length > 0 && bytes[0] == (byte)type;
        return isWhole ? bytes[1..length] : Unusable<byte>(key, type, unusable);
    }

    private static T[] Unusable<T>(string key, ElementType type, string unusable = ReadsAsEmpty)
    {
        var what = type switch
        {
            ElementType.Float => "numbers",
            ElementType.Int => "whole numbers",
            ElementType.Bool => "flags",
            _ => "points",
        };
        Prefs.ReportUnusable(key, $"is no list of {what}, so {unusable}");
        Save(key, type, type == ElementType.Bool ? new byte[Word] : []);
        return [];
    }

    private static void Save(string key, ElementType type, byte[] bytes) =>
        Prefs.SetString(key, Convert.ToBase64String([(byte)type, .. bytes]));

    private static Vector3 ReadVector(ReadOnlySpan<byte> bytes)
    {
        var vector = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
            vector[axis] = BinaryPrimitives.ReadSingleLittleEndian(bytes[(axis * Word)..]);
        return vector;
    }

    private static void WriteVector(Span<byte> bytes, Vector3 vector)
    {
        for (var axis = 0; axis < 3; axis++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes[(axis * Word)..], vector[axis]);
    }
}
