/*
 * Checks the sound files from two sides: the packed ones against the recipes that make them, and
 * files dropped into a content folder against what the game does with them. The first test needs
 * no folder. The other two put a file named pop.wav under "files" in a temporary folder and read
 * it through FolderContentFiles, the same SoundFiles.Samples path with another source.
 */
using Nursery.Content.Sounds;
using Nursery.Platform.Assets;
using Nursery.Platform.Audio;
using Nursery.Platform.Logging;
using Nursery.SoundTool;

namespace Nursery.Tests.Content.Sounds;

public sealed class SoundFilesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-sounds-").FullName;

    [Fact]
    public void Every_packed_sound_file_holds_what_the_synthesiser_makes_at_16_bit_steps_and_the_bank_plays_them_all()
    {
        foreach (var (name, make) in SoundRecipes.All)
        {
            var made = make();
            var packed = SoundFiles.Samples(name);
            // The recipes give finer values than 16 bits can hold, so they are rounded to the
            // file's steps before an exact comparison. SequenceEqual also fails when the lengths
            // differ.
            Assert.True(made.Select(WaveFile.Quantised).SequenceEqual(packed), $"{name}: the file is not what the synthesiser makes; run the sound tool");
        }

        var played = SoundBank.Effects.SelectMany(e => e.Variants).Concat(SoundBank.Music.Select(m => m.Clip)).Select(c => c.Name);
        // Both lists are sorted because only their contents matter. Duplicates count: a clip used
        // by two effects, or a recipe that nothing plays, makes them differ.
        Assert.Equal(SoundRecipes.All.Select(r => r.Name).Order(), played.Order());
    }

    /// <summary>
    /// Each row is a case name, the file's bytes and the start of the expected error line. Null
    /// bytes mean that no file is written.
    /// </summary>
    public static TheoryData<string, byte[]?, string> Broken => new()
    {
        { "missing", null, "Sound file files/pop.wav is not in " },
        { "not a sound", "not a wave"u8.ToArray(), "Sound file files/pop.wav is not a sound the game can play (it does not start as a WAV file does" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_missing_or_broken_sound_file_is_one_error_line_and_a_moment_of_silence(string name, byte[]? file, string logged)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "files"));
        if (file is not null)
        {
            File.WriteAllBytes(Path.Combine(_folder, "files", "pop.wav"), file);
        }

        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var samples = SoundFiles.Samples(new FolderContentFiles(_folder), "pop");

            // The length is checked as well, since All is true for an empty array.
            Assert.True(samples.Length > 0 && samples.All(s => s == 0f), name);
            var entry = Assert.Single(log.Entries);
            Assert.Equal(LogLevel.Error, entry.Level);
            Assert.StartsWith(logged, entry.Message, StringComparison.Ordinal);
        }
        finally
        {
            // Log is shared by the whole process, so the sink must come off even when an assertion
            // fails.
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_dropped_in_file_at_another_rate_plays_at_the_game_s_rate_for_as_long()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "files"));
        File.WriteAllBytes(Path.Combine(_folder, "files", "pop.wav"), WaveFile.Write([0f, 0.5f, 0.5f, 0f], 22050));

        var samples = SoundFiles.Samples(new FolderContentFiles(_folder), "pop");

        // Four samples at 22050 a second become eight, twice the rate for the same time. Every
        // second value is halfway between its neighbours: 0 and 0.5 give 0.25, 0.5 and 0.5 give
        // 0.5. The last sample has none after it and is followed by 0.
        Assert.Equal([0f, 0.25f, 0.5f, 0.5f, 0.5f, 0.25f, 0f, 0f], samples);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
