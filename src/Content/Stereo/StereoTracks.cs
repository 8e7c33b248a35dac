/*
 * Holds the stereo's tracks and turns them into the music database and into records to be found in
 * the world. Every song is synthesised when the class is initialised, locked ones included. A
 * hiding place decides both sides: the track starts locked, and ScatterRecords lays out a record
 * with the same uid.
 */
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Places;
using Torquin.Gameplay.Car.Music;

namespace Torquin.Content.Stereo;

/// <summary>What the stereo can play, and the records that unlock some of it.</summary>
public static class StereoTracks
{
    /// <summary>
    /// The strengths of a note's harmonics, passed to the songs as their lead voice. They must
    /// stand above Tracks, whose initialiser reads them.
    /// </summary>
    private static readonly float[] Reed = [1f, 0f, 0.33f, 0f, 0.2f, 0f, 0.12f], Brass = [1f, 0.5f, 0.33f, 0.25f, 0.2f, 0.15f], Bell = [1f, 0.2f, 0f, 0.3f];

    /// <summary>A track with a hiding place is locked until its record is found there. Saves know a track by its uid.</summary>
    private static readonly (string Uid, AudioClip Clip, Site? HiddenAt)[] Tracks =
    [
        ("cold_start", new Song("Cold Start", 124, 33, [0, 5, 2, 6], "x...x...x...x...", "..0...0...0..07.",
            "4..4..2.0...2.4.5..5..7.5...4...4..4..6.9...7.6.6..8..6.3...1...", Reed).Record(), null),
        ("gravel_road", new Song("Gravel Road", 96, 31, [0, 0, 3, 4], "x.....x...x.....", "0..0..4...0..2..",
            "0.2.3.4...4.3.2.0.....4.6.7.....7.5.3...5.7.5...4...6.4.1.......", Brass).Record(), null),
        ("black_ice", new Song("Black Ice", 138, 30, [0, 6, 5, 6], "x...x...x...x.x.", ".0.0.0.7.0.0.4.7",
            "7.4.2.4.7.4.9.7.8.6.3.6.8.6.3.1.7.5.2.5.7.5.9.7.8...6...3.4.6...", Bell).Record(), Sites.Village),
        ("sauna_stomp", new Song("Sauna Stomp", 110, 35, [0, 3, 6, 2], "x..x....x..x..x.", "0...4...0...4.2.",
            "0.0.2.4.7...4...5.5.3.5.7.......6.6.8.6.3...1.3.4.2.4.6.4.......", Brass).Record(), Sites.TrailerPark),
    ];

    public static CarMusicDB Database() => new()
    {
        configs = [.. Tracks.Select(track => Tuned(track.Uid, track.Clip, unlocked: track.HiddenAt is null))],
        localLoadedConfig = Tuned("", null, unlocked: true),
    };

    public static void ScatterRecords()
    {
        foreach ((string uid, _, Site? site) in Tracks.Where(track => track.HiddenAt is not null))
        {
            // Takes the last of the site's part spots, raised by 0.05. The site needs at least one
            // spot, and two tracks with the same site would land on top of each other.
            Anchor place = site!.PartSpots[^1].Offset((0, 0.05, 0));
            HomeKeepsakes.Record(new MusicRecord { trackUid = uid, nameId = "music_record" }, Palette.Red, place);
        }
    }

    /// <summary>
    /// Both unlocking flags follow from the one argument, and all tracks share the same limits. The
    /// title is a text key, such as track_cold_start.
    /// </summary>
    private static CarMusicConfig Tuned(string uid, AudioClip? clip, bool unlocked) => new()
    {
        uid = uid,
        titleName = uid.Length > 0 ? $"track_{uid}" : "",
        clip = clip,
        availableOnStart = unlocked,
        ignoreFoundFlag = unlocked,
        pushLimits = new(0.14f, 0.3f),
        breakLimit = 0.17f,
        pushForceMinMax = new(0.02f, 0.07f),
        gainPushPower = new(0f, 0.07f),
        gainMinMax = new(0f, 10f),
    };
}
