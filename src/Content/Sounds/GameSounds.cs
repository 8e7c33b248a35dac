/*
 * Pairs the clips of the neighbouring sound classes with playing volumes and offers them as
 * SoundIDs: named properties, two lists of takes, and a dictionary keyed by ESoundFX. They all
 * pass through Sound, and they are built once, when the static fields are initialised, which reads
 * the clips and so has them rendered first. Install and AddSoundManager connect this to the
 * engine: one registers the click under a resource path, the other gives a host object a
 * SoundManager that uses the groups of GameMixer.
 */
using Orvik;
using Torquin.CoreData;

namespace Torquin.Content.Sounds;

/// <summary>The sounds that the rules play, each with its volume. Clips are equally loud, so these tables are the mix.</summary>
public static class GameSounds
{
    /// <summary>
    /// These are initialised properties, not computed ones, so each read returns the same SoundID.
    /// Written with an arrow instead, they would build a new object on each read.
    /// </summary>
    public static SoundID Click { get; } = Sound(InterfaceSounds.Click, 0.4f);
    public static SoundID Theme { get; } = Sound(MenuTheme.Clip, 0.5f);
    public static SoundID Wind { get; } = Sound(Ambience.Wind, 0.22f);
    public static SoundID PartInstalled { get; } = Sound(WorkshopSounds.PartInstalled, 0.8f);
    public static SoundID CarDoorHandle { get; } = Sound(WorkshopSounds.CarDoorHandle, 0.5f);
    public static SoundID CarDoorOpen { get; } = Sound(WorkshopSounds.CarDoorOpen, 0.7f);
    public static SoundID CarDoorClose { get; } = Sound(WorkshopSounds.CarDoorClose, 0.9f);
    public static SoundID WireConnect { get; } = Sound(WorkshopSounds.WireConnect, 0.6f);
    public static SoundID Spark { get; } = Sound(WorkshopSounds.Spark, 0.5f);
    /// <summary>
    /// Makes one SoundID for each take, in the order of the clips, all at one volume. The spread
    /// copies the results into the list at once; a bare Select would build new SoundIDs each time
    /// it was walked.
    /// </summary>
    public static IReadOnlyList<SoundID> PartDetached { get; } = [.. WorkshopSounds.PartDetached.Select(clip => Sound(clip, 0.6f))];
    public static IReadOnlyList<SoundID> PartDropped { get; } = [.. WorkshopSounds.PartDropped.Select(clip => Sound(clip, 0.7f))];

    /// <summary>
    /// Maps a rule's effect to its sound. An ESoundFX value without an entry makes the indexer
    /// throw KeyNotFoundException, so a new effect needs a line here or a caller that uses
    /// TryGetValue. The index form of initialiser does not reject a repeated key: the later line
    /// silently replaces the earlier one. The whole table is built together, so an exception in one
    /// clip's recipe surfaces as a TypeInitializationException and leaves the whole class unusable.
    /// Volumes are relative: the gunshot at 1.0 is set ten times as high as the idle lighter at
    /// 0.1.
    /// </summary>
    public static IReadOnlyDictionary<ESoundFX, SoundID> Effects { get; } = new Dictionary<ESoundFX, SoundID>
    {
        [ESoundFX.BottleClose] = Sound(ItemSounds.BottleClose, 0.4f),
        [ESoundFX.BottleOpen] = Sound(ItemSounds.BottleOpen, 0.4f),
        [ESoundFX.BreakGlass] = Sound(ItemSounds.BreakGlass, 0.6f),
        [ESoundFX.BrushOffSnow] = Sound(WorkshopSounds.BrushSnow, 0.35f),
        [ESoundFX.CandleFire] = Sound(ItemSounds.Flame, 0.35f),
        [ESoundFX.CarWindowClose] = Sound(WorkshopSounds.WindowUp, 0.5f),
        [ESoundFX.CarWindowOpen] = Sound(WorkshopSounds.WindowDown, 0.5f),
        [ESoundFX.Die] = Sound(BodySounds.Collapse, 0.9f),
        [ESoundFX.Drink1] = Sound(BodySounds.Sip, 0.5f),
        [ESoundFX.Drink2] = Sound(BodySounds.Gulps, 0.5f),
        [ESoundFX.Eat1] = Sound(BodySounds.CrispBite, 0.5f),
        [ESoundFX.Eat2] = Sound(BodySounds.SoftBite, 0.5f),
        [ESoundFX.Eat3] = Sound(BodySounds.Spoonful, 0.45f),
        [ESoundFX.ElectricZap] = Sound(WorkshopSounds.Shock, 0.8f),
        [ESoundFX.GunFire] = Sound(ItemSounds.Gunshot, 1.0f),
        [ESoundFX.GunEmpty] = Sound(ItemSounds.DryFire, 0.5f),
        [ESoundFX.FlareGunFire] = Sound(ItemSounds.Flare, 0.9f),
        [ESoundFX.Jump] = Sound(BodySounds.Jump, 0.3f),
        [ESoundFX.LighterStart] = Sound(ItemSounds.LighterStrike, 0.4f),
        [ESoundFX.LighterIdle] = Sound(ItemSounds.LighterBurn, 0.1f),
        [ESoundFX.MatchesLit] = Sound(ItemSounds.Match, 0.4f),
        [ESoundFX.MicrowaveOpen] = Sound(HouseSounds.MicrowaveOpen, 0.5f),
        [ESoundFX.MicrowaveClose] = Sound(HouseSounds.MicrowaveClose, 0.6f),
        [ESoundFX.MicrowaveWork] = Sound(HouseSounds.MicrowaveHum, 0.3f),
        [ESoundFX.MoneyGainCounter] = Sound(ItemSounds.NoteCounter, 0.45f),
        [ESoundFX.MoneyGainHandCount] = Sound(ItemSounds.CountNotes, 0.45f),
        [ESoundFX.MoneySpendCash] = Sound(ItemSounds.Till, 0.4f),
        [ESoundFX.MoneySpendCoins] = Sound(ItemSounds.Coins, 0.35f),
        [ESoundFX.CloseBigDoor] = Sound(HouseSounds.BigDoorClose, 0.8f),
        [ESoundFX.CloseSmallDoor] = Sound(HouseSounds.SmallDoorClose, 0.55f),
        [ESoundFX.OpenBigDoor] = Sound(HouseSounds.BigDoorOpen, 0.6f),
        [ESoundFX.OpenSmallDoor] = Sound(HouseSounds.SmallDoorOpen, 0.5f),
        [ESoundFX.FridgeClose] = Sound(HouseSounds.FridgeClose, 0.6f),
        [ESoundFX.FridgeOpen] = Sound(HouseSounds.FridgeOpen, 0.55f),
        [ESoundFX.Sleep] = Sound(BodySounds.Snore, 0.5f),
        [ESoundFX.Smoke] = Sound(BodySounds.Smoke, 0.3f),
        [ESoundFX.SwitchOn] = Sound(HouseSounds.SwitchOn, 0.45f),
        [ESoundFX.SwitchOff] = Sound(HouseSounds.SwitchOff, 0.45f),
        [ESoundFX.ToiletFlush] = Sound(HouseSounds.Flush, 0.55f),
        [ESoundFX.Toilet1] = Sound(BodySounds.Pee, 0.35f),
        [ESoundFX.Toilet2] = Sound(BodySounds.Plop, 0.5f),
        [ESoundFX.TVNoise] = Sound(HouseSounds.TvStatic, 0.2f),
        [ESoundFX.PlayerSleep] = Sound(BodySounds.LieDown, 0.5f),
        [ESoundFX.PlayerWakeUp] = Sound(BodySounds.WakeUp, 0.45f),
        [ESoundFX.UnlockKey] = Sound(HouseSounds.Unlock, 0.55f),
        [ESoundFX.UseVendingMachine] = Sound(HouseSounds.VendCan, 0.7f),
        [ESoundFX.UseVendingMachine2] = Sound(HouseSounds.VendCup, 0.5f),
        [ESoundFX.Lever] = Sound(HouseSounds.Lever, 0.75f),
        [ESoundFX.TryActionWhileTiredBreath] = Sound(BodySounds.WearySigh, 0.4f),
        [ESoundFX.ColdBreath] = Sound(BodySounds.Shiver, 0.3f),
        [ESoundFX.ClothsPutOn] = Sound(BodySounds.Dress, 0.45f),
        [ESoundFX.Pickup] = Sound(ItemSounds.Pickup, 0.45f),
        [ESoundFX.Beep] = Sound(InterfaceSounds.Notice, 0.3f),
        [ESoundFX.ChopWood] = Sound(WorkshopSounds.Chop, 0.9f),
        [ESoundFX.OpenMap] = Sound(ItemSounds.UnfoldPaper, 0.45f),
        [ESoundFX.PlaceIntoSlot] = Sound(ItemSounds.PutDown, 0.5f),
        [ESoundFX.BasketballScore] = Sound(ItemSounds.BallThroughNet, 0.5f),
        [ESoundFX.BasketballHitWall] = Sound(ItemSounds.BallOnBoard, 0.7f),
        [ESoundFX.BasketballHitFloor] = Sound(ItemSounds.BallOnFloor, 0.7f),
        [ESoundFX.ScrewDownABolt] = Sound(WorkshopSounds.Ratchet, 0.45f),
        [ESoundFX.BlowBreath] = Sound(BodySounds.Swing, 0.45f),
        [ESoundFX.TiredBreath] = Sound(BodySounds.Panting, 0.35f),
        [ESoundFX.TryOpenLockedDoor] = Sound(HouseSounds.LockedDoor, 0.6f),
    };

    /// <summary>
    /// Registers a function, not the sound itself, so Install does not read Click; that happens
    /// when the function runs, and each run yields the same SoundID. The path is the lookup key, so
    /// it must stay exactly as the code that loads it spells it.
    /// </summary>
    public static void Install() => Resources.Define("audio/s_ui_click", () => Click);

    /// <summary>Gives the start-up object its sound service, wired to the game's mixer.</summary>
    public static SoundManager AddSoundManager(SceneObject host) =>
        host.Add(new SoundManager { groupSounds = GameMixer.Effects, groupMusic = GameMixer.Music, _parent = host.Transform });

    /// <summary>
    /// Builds a new SoundID on each call and names it after its clip, so one clip could serve two
    /// entries at different volumes. The volume is stored as given, with no clamping here.
    /// </summary>
    private static SoundID Sound(AudioClip clip, float volume) => new() { Name = clip.Name, clip = clip, volume = volume };
}
