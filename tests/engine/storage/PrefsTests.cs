/*
 * Checks which preferences outlive a run and in what byte form typed lists are stored. The tests
 * that cross a restart set values through the static Prefs, end the run with Quit or Kill, and
 * boot the same TestHost again, so what they read back has come from disk. Flush marks the values
 * for saving and the Step that ends the frame carries them out, which is why Save calls both, in
 * that order. The tests of lists need no restart: they look at the text that TypedArrayPrefs puts
 * under a string key.
 */
using Zephrin.Engine.Storage;

namespace Zephrin.Engine.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    private readonly TestHost _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Quitting_keeps_every_value_with_its_type()
    {
        Prefs.SetInt("coins", int.MinValue);
        Prefs.SetFloat("whole", 3);
        Prefs.SetFloat("endless", float.PositiveInfinity);
        Prefs.SetString("text", "\"·\n");

        _app.Host.Quit();
        _app.Boot();

        Assert.Equal((int.MinValue, "\"·\n"), (Prefs.GetInt("coins"), Prefs.GetString("text")));
        Assert.Equal((3, float.PositiveInfinity), (Prefs.GetFloat("whole"), Prefs.GetFloat("endless")));
        // Types are not converted: a 3 set as a float is no whole number to GetInt, which gives
        // the caller's default of -1.
        Assert.Equal((-1, -1, "?"), (Prefs.GetInt("whole", -1), Prefs.GetFloat("coins", -1), Prefs.GetString("coins", "?")));
        Assert.Equal((true, false), (Prefs.Has("text"), Prefs.Has("never set")));
    }

    [Fact]
    public void A_crash_keeps_the_last_whole_frame_that_flushed_however_fast_the_frames_came()
    {
        for (var coins = 1; coins <= 20_000; coins++)
            Save(coins);
        // This value gets a Step but no Flush, and the DeleteAll below gets a Flush but no Step.
        // Neither makes a whole flushed frame, so the kill loses both.
        Prefs.SetInt("unflushed", 1);
        _app.Step();
        Prefs.DeleteAll();
        Prefs.Flush();

        _app.Host.Kill();
        _app.Boot();

        Assert.Equal(20_000, Prefs.GetInt("coins"));
        Assert.False(Prefs.Has("unflushed"));
    }

    [Fact]
    public void Minimising_saves_without_another_frame()
    {
        Prefs.SetInt("coins", 7);

        _app.Host.SetMinimised(true);
        _app.Host.Kill();
        _app.Boot();

        Assert.Equal(7, Prefs.GetInt("coins"));
    }

    [Fact]
    public void Lists_keep_their_stored_form()
    {
        bool[] flags = [true, false, true, false, false, false, false, false, true];
        TypedArrayPrefs.SetInts("ints", [1, -2]);
        TypedArrayPrefs.SetBools("bools", flags);
        TypedArrayPrefs.SetFloats("floats", [1]);
        TypedArrayPrefs.SetVectors("vectors", [new Vector3(1, 2, 0)]);

        // A byte for the kind comes first, then each number with its lowest byte first, so -2 is
        // FEFFFFFF.
        Assert.Equal("01" + "01000000" + "FEFFFFFF", Stored("ints"));
        // The count of 9 follows the kind, then the flags as bits from the lowest up: flags 0 and
        // 2 give 1 + 4 = 05, and flag 8 opens a second byte, 01.
        Assert.Equal("02" + "09000000" + "0501", Stored("bools"));
        Assert.Equal("00" + "0000803F", Stored("floats"));
        Assert.Equal("05" + "0000803F" + "00000040" + "00000000", Stored("vectors"));
        Assert.Equal([1, -2], TypedArrayPrefs.GetInts("ints"));
        Assert.Equal(flags, TypedArrayPrefs.GetBools("bools"));
        Assert.Equal([1f], TypedArrayPrefs.GetFloats("floats"));
        Assert.Equal([new Vector3(1, 2, 0)], TypedArrayPrefs.GetVectors("vectors"));

        static string Stored(string key) => Convert.ToHexString(Convert.FromBase64String(Prefs.GetString(key)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base 64!")]
    [InlineData("AQEAAAAC")] // Integers with a byte left over.
    [InlineData("AAAAgD8=")] // A float.
    [InlineData("Av///38B")] // Two thousand million flags in one byte.
    [InlineData("Av////8=")] // Minus one flag.
    public void A_damaged_list_reads_as_empty(string text)
    {
        Prefs.SetString("list", text);

        // Both readers get each text, so a list that is sound for one kind must still be refused
        // by the other.
        Assert.Empty(TypedArrayPrefs.GetInts("list"));
        Assert.Empty(TypedArrayPrefs.GetBools("list"));
    }

    private void Save(int coins)
    {
        Prefs.SetInt("coins", coins);
        Prefs.Flush();
        _app.Step();
    }
}
