namespace Engine.Tests.Drawing;

/// <summary>A room 4 m square and 3 m high, turned a quarter round, with a window 1 m square in the middle of two of its walls.</summary>
public sealed class SightTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly IndoorVolume room;

    public SightTests()
    {
        room = new SceneObject("Room").Add(new IndoorVolume
        {
            Size = new Vector3(4f, 3f, 4f),
            Openings = [new Bounds(new Vector3(0f, 0f, 2.1f), new Vector3(1f, 1f, 0.2f)), new Bounds(new Vector3(2.1f, 0f, 0f), new Vector3(0.2f, 1f, 1f))],
        });

        // In the world the windows are at (-2.1, 1.5, 0) and (0, 1.5, 2.1).
        room.Transform.SetPose(new Vector3(0f, 1.5f, 0f), Quaternion.Euler(0f, -90f, 0f));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 0f, -1f, 0f, -10f, 0f, 0f, true)] // beyond the window, from inside
    [InlineData(1f, 0f, -1f, 0f, -10f, 0f, 8f, false)] // in view, but beyond the wall beside the window
    [InlineData(1f, 0f, -1f, 0f, -1f, -0.5f, 1f, true)] // in the room
    [InlineData(1f, 0f, 1f, 0f, 10f, 0f, 0f, false)] // behind the wall at the back, which has no opening
    [InlineData(-10f, 0f, 1f, 0f, 0f, 0f, 0f, true)] // in the room, seen through the window from outside
    [InlineData(-10f, 0f, 1f, 0f, 1.5f, -1f, 1.5f, false)] // in a corner of the room that the window does not show
    [InlineData(-10f, 0f, 1f, 0f, 10f, 0f, 0f, true)] // outdoors beyond the room: walls hide only what is in them
    [InlineData(-1.95f, 0f, 0f, 1f, -4f, 0f, 3f, true)] // through the window from beside it, looking along the wall
    [InlineData(1f, -1f, -1f, 1f, -6f, 0f, 6f, false)] // between the two windows on the screen, but beyond the corner between them
    public void WallsHideAllButWhatTheOpeningsShow(float eyeX, float eyeZ, float lookX, float lookZ, float x, float y, float z, bool seen)
    {
        Sight sight = From(new Vector3(eyeX, 1.5f, eyeZ), new Vector3(lookX, 0f, lookZ));
        Assert.Equal(seen, sight.Shows(new Bounds(new Vector3(x, 1.5f + y, z), new Vector3(0.4f))));
    }

    [Fact]
    public void WhatIsLetIntoAWallWithinItsThicknessIsHiddenWithTheRoom()
    {
        // A board in the thickness of the east wall, which has no window, seen from outside that wall.
        var board = new Bounds(new Vector3(2.05f, 1.5f, 0f), new Vector3(0.06f, 1f, 1f));
        Assert.False(From(new Vector3(10f, 1.5f, 0f), Vector3.Left).Shows(board));
        Assert.True(From(new Vector3(10f, 1.5f, 0f), Vector3.Left).Shows(board with { Center = board.Center + Vector3.Right * 0.1f }));
    }

    [Theory]
    [InlineData(30f, 0f, false)] // behind the eye, reaching past every side of the view through the window
    [InlineData(-40f, 0f, true)] // ahead, through the window
    public void ABigBoxIsSeenThroughAWindowOnlyWhereTheViewThroughItReaches(float x, float z, bool seen)
    {
        Sight sight = From(new Vector3(1f, 1.5f, 0f), Vector3.Left);
        Assert.Equal(seen, sight.Shows(new Bounds(new Vector3(x, 1.5f, z), new Vector3(40f))));
    }

    [Theory]
    [InlineData(1.5f, 1.5f, 0f, true, true)] // at the back of the room, shadowing what the window shows
    [InlineData(1.5f, 0.5f, 1.5f, true, false)] // in a corner that the window does not show: its shadow ends at the walls
    [InlineData(1.5f, 0.5f, 1.5f, false, true)] // the same, where the room's walls are unknown
    public void AShadowCastInARoomFallsOnlyWithinItsWalls(float x, float y, float z, bool walled, bool seen)
    {
        if (!walled)
            room.Openings = null;
        Sight sight = From(new Vector3(-10f, 1.5f, 0f), Vector3.Right);

        // A low sun behind the room throws the shadow out of its west window, towards the eye.
        Assert.Equal(seen, sight.ShowsShadow(new Bounds(new Vector3(x, y, z), new Vector3(0.4f)), new Vector3(-20f, -4f, 0f)));
    }

    [Fact]
    public void AShadowOutOfDoorsCountsOnlyWhereItFallsNotAcrossAllThatItsLengthSpans()
    {
        // Ahead and aside of the eye, out of view, with a long shadow slanting away behind the eye.
        Sight sight = From(new Vector3(0f, 1.5f, -20f), Vector3.Forward);
        var post = new Bounds(new Vector3(20f, 1f, -15f), new Vector3(0.4f));

        Assert.False(sight.ShowsShadow(post, new Vector3(-40f, -2f, -40f)));
        Assert.True(sight.ShowsShadow(post, new Vector3(-40f, -2f, 0f)), "across the view");
    }

    [Theory]
    [InlineData(-10f, 1f, 0f, true)] // behind the shed
    [InlineData(-10f, 1f, 0.4f, true)] // behind it, off its middle
    [InlineData(-10f, 3f, 0f, false)] // peeking over its roof
    [InlineData(-10f, 1f, 1.5f, false)] // peeking past its end
    [InlineData(-3.5f, 1f, 0f, false)] // in front of it
    [InlineData(-1.5f, -1.2f, 1.5f, false)] // in the room, in its far corner
    [InlineData(1.5f, 1.2f, -1.5f, false)] // in the room, behind the eye
    public void FromARoomWhatStandsWhollyBehindARoomSeenThroughAWindowIsHidden(float x, float y, float z, bool hidden)
    {
        Shed();
        Sight sight = From(new Vector3(1f, 1.5f, 0f), Vector3.Left);
        Assert.Equal(hidden, sight.Hides(new Bounds(new Vector3(x, y, z), new Vector3(0.4f))));
    }

    [Fact]
    public void AShutDoorHidesWhatIsBehindItButNotItselfAndOpenedShowsIt()
    {
        // A door in the shed's wall that faces the room's window, and one shut in that window.
        Shed(new Bounds(new Vector3(1f, 0f, 0f), new Vector3(0.3f, 1.6f, 0.6f)));
        Transform shedDoor = Door(new Vector3(-5f, 1f, 0f), new Vector3(0.3f, 1.6f, 0.6f));
        Transform windowLeaf = Door(new Vector3(-2.1f, 1.5f, 0f), new Vector3(0.4f, 1f, 1f));
        var behindTheShed = new Bounds(new Vector3(-10f, 1f, 0f), new Vector3(0.4f));
        var inTheWindow = new Bounds(new Vector3(-2.25f, 1.5f, 0f), new Vector3(0.05f, 1f, 1f));
        windowLeaf.LocalPosition = Vector3.Up;
        Sight shut = From(new Vector3(1f, 1.5f, 0f), Vector3.Left);
        shedDoor.LocalPosition = Vector3.Up;
        Sight open = From(new Vector3(1f, 1.5f, 0f), Vector3.Left);
        windowLeaf.LocalPosition = Vector3.Zero;
        Assert.Equal((true, false, false), (shut.Hides(behindTheShed), open.Hides(behindTheShed), From(new Vector3(1f, 1.5f, 0f), Vector3.Left).Hides(inTheWindow)));

        static Transform Door(Vector3 at, Vector3 size)
        {
            var doorway = new SceneObject("Doorway") { Transform = { Position = at } };
            var leaf = new SceneObject("Leaf", doorway.Transform);
            doorway.Add(new Shutter { Size = size, Leaf = leaf.Transform });
            return leaf.Transform;
        }
    }

    [Fact]
    public void OutOfDoorsOrInAnOrthographicViewNothingIsHidden()
    {
        Shed();
        var behind = new Bounds(new Vector3(-10f, 1f, 0f), new Vector3(0.4f));
        Assert.False(From(new Vector3(-3f, 1.5f, 0f), Vector3.Left).Hides(behind));

        var camera = new SceneObject("Eye").Add(new Camera { Orthographic = true });
        camera.Transform.Position = new Vector3(1f, 1.5f, 0f);
        camera.Transform.LookAt(new Vector3(-1f, 1.5f, 0f));
        var sight = new Sight();
        sight.Look(camera.Transform.Position, camera.Viewpoint.ViewProjection);
        Assert.False(sight.Hides(behind));
    }

    /// <summary>A shed two metres high and one wide beyond the room's west window, which shows over it and past it.</summary>
    private static void Shed(params Bounds[] openings) =>
        new SceneObject("Shed") { Transform = { Position = new Vector3(-6f, 1f, 0f) } }.Add(new IndoorVolume { Size = new Vector3(2f, 2f, 1f), Openings = openings });

    [Fact]
    public void AShutDoorHidesWhatIsBehindItButNotItself()
    {
        var doorway = new SceneObject("Doorway");
        doorway.Transform.Position = new Vector3(-2.1f, 1.5f, 0f);
        var leaf = new SceneObject("Leaf", doorway.Transform);
        doorway.Add(new Shutter { Size = new Vector3(0.4f, 1f, 1f), Leaf = leaf.Transform });
        var inTheRoom = new Bounds(new Vector3(0f, 1.5f, 0f), new Vector3(0.4f));
        var theLeaf = new Bounds(doorway.Transform.Position, new Vector3(0.05f, 1f, 1f));

        var outside = new Bounds(new Vector3(-10f, 1.5f, 0f), new Vector3(0.4f));

        Assert.False(From(new Vector3(-10f, 1.5f, 0f), Vector3.Right).Shows(inTheRoom));
        Sight fromInside = From(new Vector3(1f, 1.5f, 0f), Vector3.Left);
        Assert.Equal((true, false, null), (fromInside.Shows(theLeaf), fromInside.Shows(outside), fromInside.Beyond));

        leaf.Transform.LocalPosition = Vector3.Up;
        Assert.True(From(new Vector3(-10f, 1.5f, 0f), Vector3.Right).Shows(inTheRoom));
        fromInside = From(new Vector3(1f, 1.5f, 0f), Vector3.Left);
        Assert.Equal((true, true), (fromInside.Shows(outside), fromInside.Beyond is not null));
    }

    [Fact]
    public void ANeighbouringRoomIsSeenOnlyWhereItsWindowShowsThroughTheEyes()
    {
        // West of the first room; in its own space, its window faces the first room's west window but lies well aside of it.
        var next = new SceneObject("Next room").Add(new IndoorVolume
        {
            Size = new Vector3(4f, 3f, 4f),
            Openings = [new Bounds(new Vector3(2.1f, 0f, 1.6f), new Vector3(0.2f, 1f, 0.6f))],
        });
        next.Transform.Position = new Vector3(-8f, 1.5f, 0f);
        var furniture = new Bounds(next.Transform.Position, new Vector3(3f, 1f, 3.6f));

        Assert.False(From(new Vector3(1f, 1.5f, 0f), Vector3.Left).Shows(furniture));

        next.Openings = [new Bounds(new Vector3(2.1f, 0f, 0f), new Vector3(0.2f, 1f, 1f))];
        Assert.True(From(new Vector3(1f, 1.5f, 0f), Vector3.Left).Shows(furniture));
    }

    [Fact]
    public void AWindowInTheFarWallShowsNothingOfTheRoomThroughTheNearOne()
    {
        // From the east, the west window is in line with the middle of the room, but it opens the other way: out of the room.
        Sight sight = From(new Vector3(10f, 1.5f, 0f), Vector3.Left);
        var inTheRoom = new Bounds(new Vector3(0f, 1.5f, 0f), new Vector3(0.4f));
        var beyondTheRoom = new Bounds(new Vector3(-10f, 1.5f, 0f), new Vector3(0.4f));

        Assert.Equal((false, true), (sight.Shows(inTheRoom), sight.Shows(beyondTheRoom)));
    }

    [Fact]
    public void ARoomBehindAnotherIsSeenThroughItsDoorwayOnlyWhereTheNearRoomsWindowShowsIt()
    {
        // North of the first room, through a partition whose doorway is the first room's north window; it has no window of its own.
        var next = new SceneObject("Next room").Add(new IndoorVolume
        {
            Size = new Vector3(4f, 3f, 4f),
            Openings = [new Bounds(new Vector3(0f, 0f, -2.1f), new Vector3(1f, 1f, 0.3f))],
        });
        next.Transform.Position = new Vector3(0f, 1.5f, 4.15f);
        var inTheNextRoom = new Bounds(next.Transform.Position, new Vector3(3.6f, 1f, 3.6f));

        // From the west, the doorway is on the screen beside the west window, behind the first room's wall.
        Assert.False(From(new Vector3(-10f, 1.5f, 0f), Vector3.Right).Shows(inTheNextRoom));

        // From the south-west, it is seen through the west window, and what lies beyond it along the line.
        var eye = new Vector3(-10f, 1.5f, -7.7f);
        Assert.True(From(eye, new Vector3(0f, 1.5f, 2.05f) - eye).Shows(inTheNextRoom));

        // Standing in the doorway, in neither room, both are seen.
        var inTheFirstRoom = new Bounds(new Vector3(0f, 1.5f, 0f), new Vector3(3.6f, 1f, 3.6f));
        Sight doorway = From(new Vector3(0f, 1.5f, 2.1f), Vector3.Forward);
        Assert.Equal((true, true), (doorway.Shows(inTheNextRoom), From(new Vector3(0f, 1.5f, 2.1f), Vector3.Back).Shows(inTheFirstRoom)));
    }

    [Fact]
    public void LookingAgainTakesNothingFromTheHeap()
    {
        new SceneObject("Next room").Add(new IndoorVolume
        {
            Size = new Vector3(4f, 3f, 4f),
            Openings = [new Bounds(new Vector3(0f, 0f, -2.1f), new Vector3(1f, 1f, 0.3f))],
        }).Transform.Position = new Vector3(0f, 1.5f, 4.15f);
        var eye = new Vector3(-10f, 1.5f, -7.7f);
        var camera = new SceneObject("Eye").Add(new Camera());
        camera.Transform.Position = eye;
        camera.Transform.LookAt(new Vector3(0f, 1.5f, 2.05f));
        Matrix4x4 viewProjection = camera.Viewpoint.ViewProjection;
        var sight = new Sight();
        sight.Look(eye, viewProjection);

        // From inside, where the walls are drawn too.
        Shed();
        var inside = new Vector3(1f, 1.5f, 0f);
        camera.Transform.Position = inside;
        camera.Transform.LookAt(new Vector3(-10f, 1.5f, 0f));
        Matrix4x4 fromInside = camera.Viewpoint.ViewProjection;
        sight.Look(inside, fromInside);

        long before = GC.GetAllocatedBytesForCurrentThread();
        sight.Look(eye, viewProjection);
        sight.Look(inside, fromInside);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void FromAfarWhatStandsInAnotherRoomIsToldApartFromItsWallsAndDoors()
    {
        Transform walls = new SceneObject("Walls").Transform, thing = new SceneObject("Thing").Transform;
        room.Transform.SetParent(walls);
        var table = new Bounds(new Vector3(0.5f, 1f, 0.5f), new Vector3(1f));
        var inTheWindow = new Bounds(new Vector3(-2.25f, 1.5f, 0f), new Vector3(0.05f, 1f, 1f));
        Sight outdoors = From(new Vector3(-30f, 1.5f, 0f), Vector3.Right), inside = From(new Vector3(1f, 1.5f, 0f), Vector3.Left);

        Assert.Equal(
            [true, false, false, false, false],
            new[]
            {
                outdoors.StandsInAnotherRoom(table, thing, 20f), outdoors.StandsInAnotherRoom(table, walls, 20f),
                outdoors.StandsInAnotherRoom(inTheWindow, thing, 20f), outdoors.StandsInAnotherRoom(table, thing, 40f),
                inside.StandsInAnotherRoom(table, thing, 0f),
            });
    }

    [Fact]
    public void InARoomTurnedAslantWhatStandsAgainstItsWallsIsHeldByItsOwnBox()
    {
        // The room turned a third of the way round, and a shelf along its south wall turned with it: along the world's axes, the
        // shelf's box would reach out through the walls. The eye looks at the room's back, whose only window is on the far side.
        room.Transform.SetPose(new Vector3(0f, 1.5f, 0f), Quaternion.Euler(0f, 30f, 0f));
        room.Openings = [room.Openings![1]];
        Transform thing = new SceneObject("Thing").Transform;
        var shelf = new Bounds(new Vector3(0f, -0.5f, -1.6f), new Vector3(3.6f, 2f, 0.6f));
        Matrix4x4 toWorld = room.Transform.Matrix;
        Vector3 eye = Vector3.Transform(new Vector3(-30f, 0f, 0f), toWorld);
        Sight outdoors = From(eye, room.Transform.Position - eye);

        Assert.True(outdoors.StandsInAnotherRoom(shelf, toWorld, thing, 20f));
        Assert.False(outdoors.Shows(shelf.Transformed(toWorld), shelf, toWorld));
        Assert.False(outdoors.ShowsShadow(shelf.Transformed(toWorld), shelf, toWorld, new Vector3(0f, -4f, 1f)));
        Assert.True(outdoors.Shows(shelf.Transformed(toWorld)), "judged by the box along the world's axes, it is outside the room");
    }

    [Fact]
    public void ThroughAnOpenGateWhatStandsInTheRoomIsKeptFromFurtherOffThanThroughAWindow()
    {
        // The west window widened to a gate 4 m by 2.6 m: twice a doorway across, so kept from twice as far.
        room.Openings = [new Bounds(new Vector3(0f, 0f, 2.1f), new Vector3(4f, 2.6f, 0.2f))];
        var gateway = new SceneObject("Gateway");
        gateway.Transform.Position = new Vector3(-2.1f, 1.5f, 0f);
        var leaf = new SceneObject("Leaf", gateway.Transform);
        gateway.Add(new Shutter { Size = new Vector3(0.4f, 2.6f, 4f), Leaf = leaf.Transform });
        Transform thing = new SceneObject("Thing").Transform;
        var table = new Bounds(new Vector3(0.5f, 1f, 0.5f), new Vector3(1f));

        bool LeftOut(float metres) => From(new Vector3(-metres, 1.5f, 0f), Vector3.Right).StandsInAnotherRoom(table, thing, 20f);

        Assert.True(LeftOut(35f));
        leaf.Transform.LocalPosition = Vector3.Up * 2.7f;
        Assert.Equal((false, true), (LeftOut(35f), LeftOut(50f)));
    }

    [Fact]
    public void ARoomWhoseOpeningsAreUnknownHidesNothing()
    {
        room.Openings = null;
        Sight sight = From(new Vector3(1f, 1.5f, 0f), Vector3.Right);

        Assert.False(sight.Walled);
        Assert.True(sight.Shows(new Bounds(new Vector3(10f, 1.5f, 0f), Vector3.One)));
    }

    [Theory]
    [InlineData(-10f, 0f, 0.4f, 0.4f, true)] // beyond the window
    [InlineData(8f, 0f, 0.4f, 0.4f, true)] // behind the wall at the back
    [InlineData(0f, 0f, 0.4f, 0.4f, false)] // in the room
    [InlineData(-2.1f, 0f, 0.05f, 1f, false)] // in the window, as a shut pane or door is
    [InlineData(-2.2f, 0f, 0.1f, 1f, false)] // in the window's outer side, beyond the walls
    [InlineData(-2.05f, 1.5f, 0.1f, 0.4f, false)] // in the wall beside the window
    [InlineData(-20f, 0f, 38.5f, 2f, false)] // reaching from far outside into the room
    public void WhatStandsWhollyOutsideTheEyesRoomIsToldFromWhatReachesItsWallsOrOpenings(float x, float z, float wide, float deep, bool outside)
    {
        var box = new Bounds(new Vector3(x, 1.5f, z), new Vector3(wide, 1f, deep));

        Assert.Equal(outside, From(new Vector3(1f, 1.5f, 0f), Vector3.Left).OutsideTheEyesRoom(box, Matrix4x4.Identity));
        Assert.False(From(new Vector3(-10f, 1.5f, 3f), Vector3.Right).OutsideTheEyesRoom(box, Matrix4x4.Identity));
    }

    [Fact]
    public void OutsideAllRoomsTheFrustumAloneDecides()
    {
        Sight sight = From(new Vector3(-10f, 1.5f, 0f), Vector3.Right);

        Assert.False(sight.Walled);
        Assert.False(sight.Shows(new Bounds(new Vector3(-20f, 1.5f, 0f), Vector3.One)));
    }

    private static Sight From(Vector3 eye, Vector3 look)
    {
        var camera = new SceneObject("Eye").Add(new Camera());
        camera.Transform.Position = eye;
        camera.Transform.LookAt(eye + look);
        var sight = new Sight();
        sight.Look(eye, camera.Viewpoint.ViewProjection);
        return sight;
    }
}
