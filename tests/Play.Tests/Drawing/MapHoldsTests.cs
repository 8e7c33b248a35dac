/*
 * Asks MapHolds for a verdict three times per named change: a first call that must answer false,
 * then one after a single alteration to the arguments or the holder, then the same call repeated.
 * The second answer must match the row's flag. The third must be true, so a call that answers
 * false also takes in what it was given.
 */
using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>The sun's map is drawn again whenever anything that it would be drawn of differs, and only then.</summary>
public sealed class MapHoldsTests
{
    private static readonly Matrix4x4 FromSun = Matrix4x4.CreateOrthographic(56f, 56f, 0f, 360f);

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", true },
        { "a caster moved", false },
        { "a caster's mesh changed", false },
        { "one fewer caster", false },
        { "another run of a mesh", false },
        { "a tree moved", false },
        { "the map moved", false },
        { "the map is smaller", false },
        { "drawn only in part", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheMapIsKeptOnlyWhereAllIsAsItWasDrawn(string change, bool kept)
    {
        var holds = new MapHolds();
        MapHolds.Cast[] casts = [Cast(0), Cast(1), Cast(2)];
        GpuMesh.Instance[] trees = [new(new Vector3(4f, 0f, 9f), 1f, 1f, 0f, 1f, 1f), new(new Vector3(-3f, 0f, 12f), 1.2f, 0f, 1f, 1f, 1f)];
        // Nothing is held yet, hence false. The cases below alter these same arrays in place, so
        // the holder passes only if it keeps its own copy of their contents.
        Assert.False(holds.Already(FromSun, 2048, casts, trees));

        Matrix4x4 toClip = FromSun;
        int size = 2048;
        switch (change)
        {
            case "a caster moved":
                casts[1] = casts[1] with { ToWorld = Matrix4x4.CreateTranslation(0f, 0.01f, 0f) };
                break;
            case "a caster's mesh changed":
                casts[2] = casts[2] with { Version = 1 };
                break;
            case "one fewer caster":
                casts = casts[..2];
                break;
            case "another run of a mesh":
                // Cast(0) has Section(0, 60), so the start stays and just the second number
                // differs.
                casts[0] = casts[0] with { Section = new Mesh.Section(0, 30) };
                break;
            case "a tree moved":
                trees[1] = trees[1] with { Position = new Vector3(-3f, 0f, 12.02f) };
                break;
            case "the map moved":
                // The view is 56 wide over 2048 pixels, about 0.0273 each, so this shift is just
                // under one pixel of the map.
                toClip = Matrix4x4.CreateTranslation(0.027f, 0f, 0f) * FromSun;
                break;
            case "the map is smaller":
                size = 1024;
                break;
            case "drawn only in part":
                // The arguments stay equal here; the false answer has to come from the holder
                // itself.
                holds.Forget();
                break;
        }

        Assert.Equal(kept, holds.Already(toClip, size, casts, trees));
        Assert.True(holds.Already(toClip, size, casts, trees));
    }

    private static MapHolds.Cast Cast(int number) =>
        new(null!, 0, new Mesh.Section(number * 60, 60), default, Features.None, Matrix4x4.Identity);
}
