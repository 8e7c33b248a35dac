namespace Engine;

/// <summary>Plays every voice: a device pulls samples on its own thread, and without one the clock moves the voices on.</summary>
public static class AudioSystem
{
    public const int SampleRate = 44100;

    /// <summary>Voices beyond this many, the least important first, keep their time but are not heard.</summary>
    public const int MaxVoices = 128;

    internal const int BlockFrames = 256;

    private static readonly Lock Gate = new();
    private static readonly float[] Scratch = new float[BlockFrames * 2];

    // Main thread only. A new voice joins at the frame's end, when its source has been placed and set up.
    [FreshStart] private static readonly List<Voice> Starting = [];

    // Behind the gate.
    [FreshStart] private static readonly List<Voice> Voices = [];
    [FreshStart] private static readonly List<MixerGroup> Groups = [];

    /// <summary>Set by whoever calls <see cref="Render"/>; the clock then leaves the voices alone.</summary>
    [FreshStart]
    public static bool HasDevice { get; set; }

    /// <summary>Overwrites <paramref name="output"/> with the next interleaved stereo samples. Safe on any thread.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        for (var start = 0; start < output.Length; start += Scratch.Length)
        {
            lock (Gate)
                RenderBlock(output.Slice(start, Math.Min(Scratch.Length, output.Length - start)));
        }

        Blocks.Limit(output);
    }

    internal static void Start(Voice voice) => Starting.Add(voice);

    internal static void StopAll(AudioSource source)
    {
        StopAll(source, Starting);
        StopAll(source, Voices);
    }

    /// <summary>Runs once a frame, after everything has moved.</summary>
    internal static void Update(float realSeconds)
    {
        if (Voices.Count == 0 && Starting.Count == 0)
            return;

        lock (Gate)
        {
            if (!HasDevice)
                Advance(realSeconds);
            Voices.AddRange(Starting);
            Starting.Clear();
            Voices.RemoveAll(static voice => voice.HasEnded);
            foreach (var voice in Voices)
                Refresh(voice, realSeconds);
            if (HasDevice && Voices.Count > MaxVoices)
                Voices.Sort(Voice.ByImportance);
        }
    }

    // Only the main thread changes the lists, so it may read them without the gate.
    private static void StopAll(AudioSource source, List<Voice> voices)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    private static void Advance(float seconds)
    {
        foreach (var voice in Voices)
            voice.Skip(seconds);
    }

    private static void Refresh(Voice voice, float realSeconds)
    {
        if (!voice.IsPlaying)
            return;

        voice.Follow(voice.Source.Settings(realSeconds));
        if (HasDevice && voice.Clip.Load().Exception is { } failure)
        {
            voice.End();
            Log.Exception(failure);
        }
    }

    private static void RenderBlock(Span<float> output)
    {
        var scratch = Scratch.AsSpan(0, output.Length);
        for (var i = 0; i < Voices.Count; i++)
        {
            var group = Voices[i].Output;
            if (group is not null && !Groups.Contains(group))
                Groups.Add(group);
            var target = group is null ? output : group.Bus.AsSpan(0, output.Length);
            Voices[i].Mix(target, scratch, wanted: i < MaxVoices && group is not { IsSilent: true });
        }

        foreach (var group in Groups)
            group.Drain(output);
    }
}
