namespace Engine;

/// <summary>Ties the tracks of a graph's clips to the components under one animator. A pose is one value for each such channel.</summary>
internal sealed class PoseBinding
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, int[]> channelsOfClip = [];

    public PoseBinding(AnimationGraph graph, Transform root)
    {
        foreach (var clip in graph.Clips)
            channelsOfClip[clip] = [.. clip.Tracks.Select(track => Bind(track, root))];
    }

    public int Count => channels.Count;

    /// <summary>The component that a track changes, or null.</summary>
    public static Component? Resolve(AnimationTrack track, Transform root)
    {
        var transform = track.Path.Length == 0 ? root : root.Find(track.Path);
        return transform?.GetAll<Component>().Find(track.Property.Owner.IsInstanceOfType);
    }

    /// <summary>Fills in how things stood when they were bound.</summary>
    public void Rest(Span<Vector4> pose)
    {
        for (int i = 0; i < channels.Count; i++)
            pose[i] = channels[i].Rest;
    }

    /// <summary>Overwrites what a clip keys, at a share of its length.</summary>
    public void Sample(AnimationClip clip, float share, Span<Vector4> pose)
    {
        int[] indices = channelsOfClip[clip];
        for (int i = 0; i < indices.Length; i++)
        {
            if (indices[i] < 0)
                continue;

            pose[indices[i]] = clip.Tracks[i].Sample(share * clip.Length, clip.IsLinear);
            channels[indices[i]].IsKeyed = true;
        }
    }

    public void Blend(Span<Vector4> pose, ReadOnlySpan<Vector4> towards, float share)
    {
        for (int i = 0; i < channels.Count; i++)
            pose[i] = channels[i].Track.Property.Blend(pose[i], towards[i], share);
    }

    /// <summary>Writes what was sampled. A channel that no clip keys any longer is put to rest once, and then left to others.</summary>
    public void Apply(ReadOnlySpan<Vector4> pose)
    {
        for (int i = 0; i < channels.Count; i++)
        {
            var channel = channels[i];
            if ((channel.IsKeyed || channel.WasKeyed) && channel.Owner.IsAlive())
                channel.Track.Property.Write(channel.Owner, pose[i]);
            (channel.WasKeyed, channel.IsKeyed) = (channel.IsKeyed, false);
        }
    }

    private int Bind(AnimationTrack track, Transform root)
    {
        int known = channels.FindIndex(channel => channel.Track.Animates(track.Path, track.Property));
        if (known >= 0 || Resolve(track, root) is not { } owner)
            return known;

        channels.Add(new Channel(track, owner));
        return channels.Count - 1;
    }

    private sealed class Channel(AnimationTrack track, Component owner)
    {
        public AnimationTrack Track { get; } = track;

        public Component Owner { get; } = owner;

        public Vector4 Rest { get; } = track.Property.Read(owner);

        public bool IsKeyed { get; set; }

        public bool WasKeyed { get; set; }
    }
}
