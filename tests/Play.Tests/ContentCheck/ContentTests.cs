/*
 * Runs the content rules in two ways: over everything installed, where no fault may appear, and
 * over a small scene with planted faults, which proves that the check can fail. Both tests gather
 * objects with Authored, pair them with the rules in Faults, and look for shared uids in
 * RepeatedUids.
 */
using System.Reflection;
using Torquin.Content.Developer;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;

namespace Play.Tests.ContentCheck;

/// <summary>Builds every scene and template, asleep, and names what is wrong with them.</summary>
public sealed class ContentTests : InstalledContent
{
    [Fact]
    public void AllContentIsSound()
    {
        // Made a list because it is enumerated more than once below; a lazy sequence would inspect
        // each scene again every time.
        List<Scene> scenes = [.. Scenes.Names.Select(Scenes.Inspect)];
        // The paths are copied first, so that loading cannot disturb the sequence being
        // enumerated.
        IEnumerable<object> resources = Resources.Paths.ToList().Select(path => Resources.Load<object>(path)!);
        // A uid must be unique within its world. Each developer scene is a world of its own and
        // all other scenes share the key "", so a uid repeated across two ordinary scenes is a
        // fault, but one repeated in a developer scene and an ordinary one is not.
        IEnumerable<IEnumerable<Scene>> worlds = scenes.GroupBy(scene => DeveloperScenes.All.ContainsKey(scene.Name) ? scene.Name : "");

        string[] faults = [.. Faults(new Authored([.. scenes.SelectMany(scene => scene.GetRoots()), .. resources])), .. worlds.SelectMany(RepeatedUids)];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheCheckNamesWhatIsWrong()
    {
        // The template is reached only through the props list, so finding its missing text also
        // proves that references are followed.
        Scenes.Define("faulty", () =>
        {
            MoneyProp template = Template.Build(() => new SceneObject("Template").Add(new MoneyProp { nameId = "no_such_text" }));
            new SceneObject("Root").Add(new SceneContainer { props = [template, null!] });
            new SceneObject("Clock").Add(new GameTimeManager());
            new SceneObject("A").Add(new MoneyProp { uid = "twin" });
            new SceneObject("B").Add(new MoneyProp { uid = "twin" });
        });
        Scene scene = Scenes.Inspect("faulty");

        string faults = string.Join('\n', [.. Faults(new Authored(scene.GetRoots())), .. RepeatedUids([scene])]);

        Assert.All(["no_such_text", "props[1] is not set", "mainArea is not set", "twin"], fault => Assert.Contains(fault, faults));
        Assert.DoesNotContain("globalLight", faults);
    }

    /// <summary>
    /// Joins every rule with every thing that fits its parameter. Single throws if a public method
    /// here has any other number of parameters.
    /// </summary>
    private static IEnumerable<string> Faults(Authored content) => content.Unset.Concat(
        from rule in typeof(ContentRules).GetMethods(BindingFlags.Public | BindingFlags.Static)
        let subject = rule.GetParameters().Single().ParameterType
        from found in content.All<object>()
        where subject.IsInstanceOfType(found.Thing)
        from fault in (IEnumerable<string>)rule.Invoke(null, [found.Thing])!
        select $"{found.Where} {fault}");

    /// <summary>Things of different kinds may share a uid, as each kind is saved in a table of its own.</summary>
    private static IEnumerable<string> RepeatedUids(IEnumerable<Scene> world) =>
        from entity in world.SelectMany(scene => scene.GetRoots()).SelectMany(root => root.GetAllInChildren<Entity>(includeInactive: true))
        where entity.uid.Length > 0
        group entity by (entity.GetType(), entity.uid) into twins
        where twins.Count() > 1
        select $"The uid \"{twins.Key.uid}\" is shared by {string.Join(" and ", twins)}";
}
