using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

/// <summary>A room 4 m square with a window 1 m square in its west wall, seen through the window from the west.</summary>
public sealed class AnotherRoomTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform thing = new SceneObject("Thing").Transform;

    private static readonly Bounds Bottle = new(new Vector3(0.5f, -0.5f, 0.3f), new Vector3(0.08f, 0.3f, 0.08f));
    private static readonly Bounds Table = new(new Vector3(0.5f, -1f, 0.3f), new Vector3(1.2f, 0.8f, 0.8f));
    private static readonly Bounds Bulb = new(new Vector3(0.5f, 0.5f, 0.3f), new Vector3(0.05f));

    public AnotherRoomTests()
    {
        var room = new SceneObject("Room").Add(new IndoorVolume
        {
            Size = new Vector3(4f, 3f, 4f),
            Openings = [new Bounds(new Vector3(-2.1f, 0f, 0f), new Vector3(0.2f, 1f, 1f))],
        });
        room.Transform.Position = new Vector3(0f, 1.5f, 0f);
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<int, float, string, bool> Cases => new()
    {
        { 2, 15f, "bottle", false },
        { 2, 8f, "bulb", false }, // as near as through a doorway, nothing is left out for its size
        { 2, 25f, "bulb", true },
        { 2, 30f, "bottle", true }, // a few pixels behind the glass
        { 2, 30f, "table", false }, // the level's reach holds for what is large enough to tell
        { 2, 45f, "table", true },
        { 0, 15f, "bottle", false },
        { 0, 25f, "table", true }, // Low's reach is nearer than any thing's size would have it
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatStandsInAnotherRoomIsLeftOutFromAfarAndSoonerTheSmallerItIs(int quality, float metres, string what, bool leftOut)
    {
        Bounds box = what switch { "bottle" => Bottle, "bulb" => Bulb, _ => Table };
        Vector3 eye = new(-metres, 1.5f, 0f);
        var camera = new SceneObject("Eye").Add(new Camera());
        camera.Transform.Position = eye;
        camera.Transform.LookAt(Vector3.Up * 1.5f);
        var sight = new Sight();
        sight.Look(eye, camera.Viewpoint.ViewProjection);
        box = new Bounds(box.Center + Vector3.Up * 1.5f, box.Size);

        Assert.Equal(leftOut, sight.StandsInAnotherRoom(box, thing, DrawList.ReachIntoAnotherRoom(box, Quality.Levels[quality])));
    }
}
