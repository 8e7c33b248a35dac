/*
 * Holds the rules that ContentTests finds by reflection and runs on every authored thing that is
 * an instance of the rule's parameter type, derived types included. A new rule therefore needs no
 * registration, but it must be public and take exactly one parameter. The private helpers stay out
 * of that search. An empty sequence means that the thing passes, and each string is a phrase that
 * is printed after the place of the thing.
 */
using Engine.UI;
using Orvik;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;
using Torquin.Localization;

namespace Play.Tests.ContentCheck;

/// <summary>
/// What authored content must satisfy. A rule is a static method of this class that takes one thing, of any type, and yields what is wrong
/// with it. Each area of the game keeps its rules in a partial file.
/// </summary>
public static partial class ContentRules
{
    /// <summary>The name stands alone under the aiming dot, so it begins as a title does.</summary>
    public static IEnumerable<string> IsNamed(Entity entity) => entity.nameId.Length == 0 ? [] :
    [
        .. Text(entity.nameId),
        .. Unless(!LocalizationsDB.Translate(entity.nameId, out string shown) || !char.IsLower(shown.FirstOrDefault()),
            $"is shown as \"{shown}\", in lower case"),
    ];

    /// <summary>
    /// The key counts only if the printer sets its own text on awake; otherwise it is not looked
    /// up.
    /// </summary>
    public static IEnumerable<string> Prints(LocalizedTextPrinter printer) => printer.setTextOnAwake ? Text(printer.textIdOnAwake) : [];

    /// <summary>
    /// Empty keys are left out, so a quest may lack a title or an area, but a key that is given
    /// must have a text.
    /// </summary>
    public static IEnumerable<string> IsWorded(MiniQuestConfig quest) =>
        quest.spokenLines.Prepend(quest.titleId).Append(quest.areaId).Where(key => key.Length > 0).SelectMany(Text);

    public static IEnumerable<string> IsWorded(MQTask task) => new[] { task.descriptionId, task.areaId }.Where(key => key.Length > 0).SelectMany(Text);

    /// <summary>
    /// Unlike the keys of a quest, both of these are looked up even when empty.
    /// </summary>
    public static IEnumerable<string> IsWorded(ReadableNote note) => [.. Text(note.titleId), .. Text(note.contentId)];

    public static IEnumerable<string> NamesEachDeath(UIDB screens) => screens.deathData.SelectMany(death => Text(death.reasonID));

    public static IEnumerable<string> NamesEachQuality(SettingsMenu menu) => menu.dropdownQuality.Options.SelectMany(Text);

    /// <summary>
    /// Custom tracks and tracks without a title are passed over.
    /// </summary>
    public static IEnumerable<string> NamesEachTrack(CarMusicDB music) =>
        music.configs.Where(track => !track.custom && track.titleName.Length > 0).SelectMany(track => Text(track.titleName));

    public static IEnumerable<string> CanBeHeard(SoundID sound) => Unless(sound.clip is not null, "has no clip");

    public static IEnumerable<string> ObeysTheVolume(AudioSource source) => Unless(source.Output is not null, "has no mixer group");

    public static IEnumerable<string> HasAMesh(MeshRenderer renderer) => Unless(renderer.Mesh is not null, "has no mesh");

    public static IEnumerable<string> MovesWhatExists(Animator animator) => animator.FindFaults();

    /// <summary>
    /// Finds entries whose sprite is null. A key that is absent from the table altogether goes
    /// unnoticed.
    /// </summary>
    public static IEnumerable<string> ShowsAndNamesEverything(IconsDB icons) =>
        icons.Sprites.Where(entry => entry.Value is null).Select(entry => $"has no icon for {entry.Key}")
            .Concat(icons.ViewNames.Values.SelectMany(Text));

    public static IEnumerable<string> EnclosesSomething(PolygonArea area) => Unless(area.positions.Count >= 3, "has fewer than 3 corners");

    /// <summary>
    /// A marker that loads nothing may name any scene. One that does must know the scenes it
    /// removes as well as the one it loads.
    /// </summary>
    public static IEnumerable<string> LoadsAnotherScene(PlaceMarker marker) => !marker.doLoadScene ? [] :
    [
        .. marker.mandatoryRemoveScenes.Append(marker.sceneName).SelectMany(Scene),
        .. Unless(marker.sceneName != marker.Object.Scene.Name, "lives in the scene that it loads"),
    ];

    /// <summary>
    /// Being neighbours must be mutual: if A lists B and B does not list A, the fault is reported
    /// on A, once, however many such neighbours it has. A blank scene name is allowed.
    /// </summary>
    public static IEnumerable<string> MeetsItsNeighbours(TerrainMarker marker) =>
    [
        .. string.IsNullOrWhiteSpace(marker.sceneName) ? [] : Scene(marker.sceneName),
        .. Unless(marker.neighbours.TrueForAll(other => other.neighbours.Contains(marker)), "has a neighbour that does not know it"),
    ];

    public static IEnumerable<string> CanBeFound(SceneContainer container) => Unless(container.Transform.Parent is null, "is not on a root");

    public static IEnumerable<string> ComposesWhatExists(GameConfig config) =>
        config.scenesComposingMain.Append(config.playerSceneMainName).SelectMany(Scene);

    /// <summary>
    /// Each default marker must also be in the container that the loader requires; the ones left
    /// over by the set difference are the faults.
    /// </summary>
    public static IEnumerable<string> StreamsItsMarkers(MainSceneLoader loader) =>
        loader.defaultPlaceMarkers.Except(loader.Require<SceneContainer>().placeMarkers).Select(marker => $"never streams {marker}");

    public static IEnumerable<string> HasBothLightings(HouseLightingSwitch power) => [.. Scene(power.sceneLightOn), .. Scene(power.sceneLightOff)];

    /// <summary>
    /// The condition states what is right: 3 corners pass "Count &gt;= 3" and yield nothing, 2
    /// yield the fault. The message is built before the call in either case.
    /// </summary>
    private static IEnumerable<string> Unless(bool sound, string fault) => sound ? [] : [fault];

    private static IEnumerable<string> Text(string key) => Unless(LocalizationsDB.Translate(key, out _), $"lacks the text \"{key}\"");

    /// <summary>
    /// Index 0 is a known scene; only a negative index means that the name was not found.
    /// </summary>
    private static IEnumerable<string> Scene(string name) => Unless(Scenes.IndexOf(name) >= 0, $"names the unknown scene \"{name}\"");
}
