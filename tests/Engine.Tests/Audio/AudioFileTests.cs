/*
 * Checks that AudioFile.Load turns sound files into clips that play at the right pitch, and turns
 * bad input into an error instead of an exception. Each test builds or reads a sample, may alter
 * its bytes, writes it into the headless host's data folder and loads it from there. The playing
 * tests then listen to the host's output and measure its frequency.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Engine.Tests.Audio;

/// <summary>Every sample file is half a second of 1000 Hz at half of full scale.</summary>
public sealed class AudioFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case hears or reads what
    /// another left behind.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("wav")]
    [InlineData("mp3")]
    [InlineData("ogg")]
    public void A_file_plays_true_whatever_it_is_called(string format)
    {
        // Write names every file .mp3, so the wav and ogg cases pass only if the loader goes by
        // the content and not by the extension.
        var (clip, error, _) = AudioFile.Load(Write(Sample(format)));

        Assert.Null(error);
        Assert.Equal("my #1 'песня'", clip!.Name);
        Assert.InRange(clip.Length, 0.49f, 0.6f);
        // Starting at 0.1 and listening for 0.3 seconds ends at 0.4, inside the half second of
        // tone.
        Listening.Playing(new AudioSource { Clip = clip, PlayPosition = 0.1f });
        var heard = host.Hear(0.3f).Right;
        Assert.Equal(1000f, heard.Hertz(), 5f);
        Assert.Equal(1f, heard.Gain(), 0.1f);
    }

    [Theory]
    [InlineData("wav")]
    [InlineData("mp3")]
    [InlineData("ogg")]
    public void A_cut_file_is_an_error_and_a_damaged_one_never_throws(string format)
    {
        var whole = Sample(format);
        // An empty file, one too short for any header, one that ends inside the usual 44-byte wave
        // header, and one with half its data gone.
        foreach (var length in new[] { 0, 3, 40, whole.Length / 2 })
            Assert.True(AudioFile.Load(Write(whole[..length])) is { Clip: null, Error.Length: > 0 }, $"cut to {length}");

        // The fixed seed makes the same damage in each run, so a failure can be repeated.
        var random = new Random(1);
        for (var round = 0; round < 60; round++)
        {
            var damaged = whole.ToArray();
            // Even rounds hit the first 64 bytes, where the headers are, and odd rounds hit
            // anywhere. Each round damages a fresh copy.
            for (var i = 0; i < 4; i++)
                damaged[random.Next(round % 2 == 0 ? 64 : whole.Length)] = (byte)random.Next(256);
            // Damage may go unnoticed, so either outcome passes, but never a mixture: an error
            // without a clip, or a clip with frames and no error.
            Assert.True(AudioFile.Load(Write(damaged)) is { Clip: null, Error: not null } or { Clip.Frames: > 0, Error: null });
        }
    }

    [Theory]
    [InlineData(1, 8000)]
    [InlineData(1, 11025)]
    [InlineData(2, 22050)]
    [InlineData(1, 44100)]
    [InlineData(2, 48000)]
    [InlineData(2, 96000)]
    public void Mono_and_stereo_play_at_their_pitch_at_any_usual_rate(int channels, int rate)
    {
        // Sample i lies at i / rate seconds, and sin(2000π × time) is 1000 Hz. Taking rate / 2
        // samples makes half a second at any rate.
        var tone = new DiscreteSignal(rate, Enumerable.Range(0, rate / 2).Select(i => 0.5f * float.SinPi(2000f * i / rate)));
        var bytes = new WaveFile([.. Enumerable.Repeat(tone, channels)]).GetBytes();

        var clip = AudioFile.Load(Write(bytes)).Clip!;
        Assert.Equal(0.5f, clip.Length, 0.01f);
        Listening.Playing(new AudioSource { Clip = clip, PlayPosition = 0.1f });
        var heard = host.Hear(0.3f);
        Assert.Equal(1000f, heard.Left.Hertz(), 5f);
        // For the one-channel files this shows that the single channel reaches the right side as
        // well.
        Assert.Equal(1000f, heard.Right.Hertz(), 5f);
    }

    [Theory]
    [InlineData("data")]
    [InlineData("fmt ")]
    public void A_wave_file_whose_chunk_claims_two_gigabytes_is_refused_before_room_is_made_for_them(string chunk)
    {
        var bytes = Sample("wav")[..16_384];
        // A chunk's size is the four bytes after its four-letter name, hence at + 4 below.
        var at = bytes.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(chunk));
        BitConverter.TryWriteBytes(bytes.AsSpan(at + 4), 2_000_000_000);
        var path = Write(bytes);

        // The file is written before the count starts, so only what loading allocates on this
        // thread is measured; the limit is 1 MiB.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var result = AudioFile.Load(path);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        Assert.Equal((null, AudioFault.Damaged), (result.Clip, result.Fault));
        Assert.Contains("cut short", result.Error);
    }

    [Fact]
    public void A_wave_file_whose_whole_size_is_wrong_still_plays()
    {
        var bytes = Sample("wav");
        // Bytes 4 to 7 hold the size of the whole RIFF file. Unlike a chunk's size, a wrong value
        // here must not stop the loading.
        BitConverter.TryWriteBytes(bytes.AsSpan(4), 2_000_000_000);

        Assert.InRange(AudioFile.Load(Write(bytes)).Clip!.Length, 0.49f, 0.51f);
    }

    [Fact]
    public void What_is_missing_or_not_audio_is_an_error()
    {
        // An empty path, a folder, a file that does not exist and a text file, in the order of the
        // faults expected below.
        string[] paths = ["", host.DataFolder, Path.Combine(host.DataFolder, "gone.mp3"), Write("A shopping list"u8.ToArray())];

        Assert.Equal([AudioFault.Unreadable, AudioFault.Unreadable, AudioFault.Unreadable, AudioFault.NotAudio], paths.Select(path => AudioFile.Load(path).Fault));
        Assert.All(paths, path => Assert.True(AudioFile.Load(path) is { Clip: null, Error.Length: > 0 }));
    }

    [Fact]
    public void A_wave_file_in_a_telephone_encoding_is_refused_rather_than_played_as_noise()
    {
        const int FormatCodeOffset = 20;
        var bytes = Sample("wav");
        // The samples stay as they were, so the format code alone must cause the refusal.
        bytes[FormatCodeOffset] = 6;

        Assert.Contains("not supported", AudioFile.Load(Write(bytes)).Error);
    }

    /// <summary>
    /// The sine repeats every 32 samples, which at 32000 a second is 1000 Hz, and 16000 samples
    /// last half a second.
    /// </summary>
    private static byte[] Sample(string format) => format == "wav"
        ? new WaveFile(new DiscreteSignal(32000, Enumerable.Range(0, 16000).Select(i => 0.5f * float.SinPi(i / 16f)))).GetBytes()
        : File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", $"tone.{format}"));

    private string Write(byte[] bytes)
    {
        // The name is the same for every call, so a later Write in a test replaces the earlier
        // file.
        var path = Path.Combine(host.DataFolder, "my #1 'песня'.mp3");
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
