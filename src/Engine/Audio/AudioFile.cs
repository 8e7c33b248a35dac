using NLayer;
using NVorbis;
using NWaves.Audio;

namespace Engine;

/// <summary>Decodes WAV, MP3 and Ogg Vorbis files, told apart by their content.</summary>
public static class AudioFile
{
    /// <summary>
    /// Samples of the longest track, all channels kept: a little over 22 minutes of stereo at 44.1 kHz, 240 MB once decoded.
    /// No load holds more than about three times that at once, whatever its file claims.
    /// </summary>
    public const int LongestTrack = 120_000_000;

    private const long MaxBytes = 256L << 20;
    private const int MaxSamples = LongestTrack;

    // The format codes of a WAV file.
    private const short WholeNumbers = 1;
    private const short Floats = 3;
    private const short Extensible = -2;

    private delegate int SampleReader(float[] buffer, int offset, int count);

    /// <summary>Decodes on a worker thread. The task never fails: every fault comes back as the result's error.</summary>
    public static Task<AudioLoadResult> LoadAsync(string path) => Task.Run(() => Load(path));

    /// <summary>The clip is named after the file, without its extension.</summary>
    public static AudioLoadResult Load(string path)
    {
        FileStream file;
        try
        {
            file = File.OpenRead(path);
        }
        catch (Exception e) when (e is UnauthorizedAccessException or ArgumentException or IOException)
        {
            return new AudioLoadResult(null, e.Message, AudioFault.Unreadable);
        }

        try
        {
            using (file)
                return new AudioLoadResult(Decode(file, Path.GetFileNameWithoutExtension(path)), null);
        }
        catch (RefusedException e)
        {
            return new AudioLoadResult(null, e.Message, e.Fault);
        }
        catch (IOException e) when (e is not EndOfStreamException)
        {
            return new AudioLoadResult(null, e.Message, AudioFault.Unreadable);
        }
        catch (Exception e)
        {
            // The decoders answer damaged data with exceptions of every kind.
            return new AudioLoadResult(null, $"The file is damaged or is not WAV, MP3 or Ogg Vorbis ({e.Message})", AudioFault.Damaged);
        }
    }

    private static AudioClip Decode(Stream file, string name)
    {
        Require(file.Length > 0, AudioFault.Damaged, "The file is empty.");
        Require(file.Length <= MaxBytes, AudioFault.TooLong, "The file is too large.");
        Span<byte> magic = stackalloc byte[4];
        file.ReadExactly(magic);
        file.Position = 0;

        if (magic.SequenceEqual("RIFF"u8))
            return DecodeWave(file, name);
        if (magic.SequenceEqual("OggS"u8))
        {
            Require(HasLastOggPage(file), AudioFault.Damaged, "The file is cut short.");
            using var ogg = new VorbisReader(file, closeOnDispose: false);
            return ReadAll(name, ogg.ReadSamples, ogg.Channels, ogg.SampleRate, ogg.TotalTime);
        }

        // The MP3 decoder finds "frames" in almost any bytes, so it only gets what starts as an MP3 does.
        Require(magic.StartsWith("ID3"u8) || magic is [0xFF, >= 0xE0, ..] or [0, 0, 0, 0], AudioFault.NotAudio, "The file is not WAV, MP3 or Ogg Vorbis.");
        using var mp3 = new MpegFile(file);
        return ReadAll(name, mp3.ReadSamples, mp3.Channels, mp3.SampleRate, mp3.Duration);
    }

    private static bool HasLastOggPage(Stream file)
    {
        const int LongestPage = 65307;
        const int EndOfStreamFlag = 4;
        var tail = new byte[Math.Min(file.Length, LongestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.Position = 0;

        var pageStart = "OggS\0"u8;
        var page = tail.AsSpan(..^1).LastIndexOf(pageStart);
        return page >= 0 && (tail[page + pageStart.Length] & EndOfStreamFlag) != 0;
    }

    private static AudioClip DecodeWave(Stream file, string name)
    {
        CheckWaveChunks(file);
        // The reader takes any other encoding for one of these, and gives noise or silence.
        var wave = new WaveFile(file);
        var readable = wave.WaveFmt is { AudioFormat: WholeNumbers or Floats } or { AudioFormat: Extensible, BitsPerSample: < 32 };
        Require(readable, AudioFault.NotAudio, "The encoding of this WAV file is not supported.");
        var signals = wave.Signals;
        var channels = Math.Min(signals.Count, 2);
        Require((long)signals[0].Length * channels <= MaxSamples, AudioFault.TooLong, "The recording is too long.");
        var samples = new short[signals[0].Length * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = AudioClip.ToSample(signals[i % channels][i / channels]);
        return ToClip(name, samples, channels, signals[0].SamplingRate);
    }

    /// <summary>
    /// The reader makes room for as many samples as the data chunk claims, in every channel, before it reads one. So each chunk
    /// must fit in what is left of the file, and the recording, all its channels, within the longest track.
    /// </summary>
    private static void CheckWaveChunks(Stream file)
    {
        const int ChunkHeader = 8, FormatSize = 16;
        using var reader = new BinaryReader(file, System.Text.Encoding.ASCII, leaveOpen: true);
        file.Position = 12;
        var (channels, bits) = (0, 0);
        while (true)
        {
            Require(file.Length - file.Position >= ChunkHeader, AudioFault.Damaged, "The file is cut short.");
            var id = reader.ReadBytes(4);
            long size = reader.ReadUInt32();
            Require(size <= file.Length - file.Position, AudioFault.Damaged, "The file is cut short: a chunk claims more than is left.");
            if (id.AsSpan().SequenceEqual("fmt "u8))
            {
                Require(size >= FormatSize, AudioFault.Damaged, "The WAV file's format is cut short.");
                var format = reader.ReadBytes(FormatSize);
                (channels, bits) = (BitConverter.ToInt16(format, 2), BitConverter.ToInt16(format, 14));
                size -= FormatSize;
            }
            else if (id.AsSpan().SequenceEqual("data"u8))
            {
                Require(channels > 0 && bits > 0, AudioFault.Damaged, "The WAV file's format is missing or damaged.");
                Require(size / ((bits + 7) / 8) <= MaxSamples, AudioFault.TooLong, "The recording is too long.");
                file.Position = 0;
                return;
            }

            // Chunks start on even bytes.
            file.Position += size + (size & 1);
        }
    }

    /// <summary>Keeps the first two channels.</summary>
    private static AudioClip ReadAll(string name, SampleReader read, int channels, int sampleRate, TimeSpan declared)
    {
        var kept = Math.Min(channels, 2);
        var expected = Math.Max(declared.TotalSeconds, 0) * sampleRate * kept;
        Require(expected <= MaxSamples, AudioFault.TooLong, "The recording is too long.");
        var samples = new List<short>((int)expected + sampleRate);
        var buffer = new float[4096 * channels];
        for (int count; (count = read(buffer, 0, buffer.Length)) > 0;)
        {
            Require(samples.Count <= MaxSamples, AudioFault.TooLong, "The recording is too long.");
            for (var i = 0; i < count; i++)
            {
                if (i % channels < kept)
                    samples.Add(AudioClip.ToSample(buffer[i]));
            }
        }

        Require(samples.Count >= expected * 0.9, AudioFault.Damaged, "The file is cut short.");
        return ToClip(name, [.. samples], kept, sampleRate);
    }

    private static AudioClip ToClip(string name, short[] samples, int channels, int sampleRate)
    {
        Require(samples.Length >= channels && sampleRate is >= 1000 and <= 768_000, AudioFault.Damaged, "The file holds no sound.");
        return AudioClip.FromSamples(name, samples, channels, sampleRate);
    }

    private static void Require(bool condition, AudioFault fault, string otherwise)
    {
        if (!condition)
            throw new RefusedException(fault, otherwise);
    }

    private sealed class RefusedException(AudioFault fault, string message) : Exception(message)
    {
        public AudioFault Fault { get; } = fault;
    }
}
