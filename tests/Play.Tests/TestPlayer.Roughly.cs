using Torquin.CoreData;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.View;

namespace Play.Tests;

// A person who stands where it comes naturally and aims by eye.
public sealed partial class TestPlayer
{
    /// <summary>The most that a rough aim is off the mark, in degrees.</summary>
    public const float RoughAim = 1f;

    private const float SpotGrid = 0.25f;
    private const int TriesAtASpot = 4;

    /// <summary>
    /// Walks to the free spot nearest to the thing, with no thought for what stands between the eyes and it, and aims at it
    /// roughly, again after a miss, and then crouched at the car or from where a thing elsewhere is in plain view, until the
    /// command is offered; then gives it.
    /// </summary>
    public void DoRoughly(ECommand command, Entity thing, Random hand, float holdSeconds = 0.05f)
    {
        Vector3 mark = StandNearest(thing);
        bool crouched = false;
        for (int tries = 0; !(AimRoughly(thing, mark, hand) && Offers(command)); tries++)
        {
            Assert.True(tries < 2 * TriesAtASpot, $"From {Position}, rough aims at {thing} see {State.entLookAt?.ToString() ?? "nothing"}, offered {Offered}.");
            if (tries == TriesAtASpot - 1 && !IsAtTheCar(thing))
            {
                // Seen only by a hair from where it first came in sight: a person steps on to where it is in plain view.
                mark = Approach(thing, clearly: true);
            }
            else if (tries == TriesAtASpot - 1)
            {
                Press(Key.C);
                game.Run(0.6f);
                crouched = true;
            }
        }

        Do(command, holdSeconds);
        if (crouched)
        {
            Press(Key.C);
            game.Run(0.6f);
        }
    }

    /// <summary>Puts the dot somewhere within the rough aim of a mark on the thing, and answers whether the thing is then looked at.</summary>
    public bool AimRoughly(Entity thing, Vector3 mark, Random hand)
    {
        Vector3 toward = mark - Eyes.Position;
        Vector3 forward = toward.Normalized;
        Vector3 side = Vector3.Cross(forward, MathF.Abs(forward.Y) > 0.9f ? Vector3.Right : Vector3.Up).Normalized;
        Vector3 up = Vector3.Cross(side, forward);
        float off = MathF.Tan(MathF.Sqrt(hand.NextSingle()) * RoughAim * Maths.DegToRad), turn = hand.NextSingle() * MathF.Tau;
        Aim(Eyes.Position + (forward + off * (MathF.Cos(turn) * side + MathF.Sin(turn) * up)) * toward.Length());
        return State.entLookAt is { } seen && AsGoodAs(seen, thing);
    }

    /// <summary>To a person, one loose screw is as good as the next of its kind and size, in a pile of them.</summary>
    public static bool AsGoodAs(Entity seen, Entity wanted) => seen == wanted
        || (seen is ScrewView { isSet: false } a && wanted is ScrewView { isSet: false } b && a.sizeMM == b.sizeMM && a.nameId == b.nameId);

    /// <summary>
    /// At the car, walks up to the thing and then steps straight to the free spot of a grid round it that is nearest to it;
    /// of two as near, to the nearer to the feet. A thing on a shelf, a wall or the floor is walked up to until it is seen,
    /// as a person looks along a shelf for what they want. Answers the mark to aim at: the middle of a thing at the car, the
    /// part of another that is seen.
    /// </summary>
    public Vector3 StandNearest(Entity thing)
    {
        Vector3 middle = MiddleOf(thing);
        if (!IsAtTheCar(thing))
            return Approach(thing);

        WalkTo(middle, within: ArmsLength);

        var finder = new RouteFinder(Controller.characterController);
        int steps = (int)(ArmsLength / SpotGrid);
        IEnumerable<Vector3> grid = from i in Enumerable.Range(-steps, 2 * steps + 1)
                                    from j in Enumerable.Range(-steps, 2 * steps + 1)
                                    let spot = new Vector3(middle.X + i * SpotGrid, Position.Y, middle.Z + j * SpotGrid)
                                    orderby Vector2.Distance(spot.XZ, middle.XZ), Vector2.Distance(spot.XZ, Position.XZ)
                                    select spot;
        foreach (Vector3 spot in grid.Where(spot => StepsStraightTo(finder, spot)))
        {
            // The grid of the way is not the grid of the spots: within half a cell of the way's grid will do.
            if (finder.Find(spot, feet => Vector2.Distance(feet.XZ, spot.XZ) <= 0.12f) is { } route)
            {
                Follow(route);
                break;
            }
        }

        return middle;
    }

    private bool StepsStraightTo(RouteFinder finder, Vector3 spot)
    {
        const float Stride = 0.1f;
        float length = Vector2.Distance(Position.XZ, spot.XZ);
        for (float along = 0f; along < length + Stride; along += Stride)
        {
            if (finder.Foothold(Vector3.Lerp(Position, spot, MathF.Min(along / MathF.Max(length, 1e-3f), 1f))) is null)
                return false;
        }

        return true;
    }

    private static bool IsAtTheCar(Entity thing) => thing is CarPartGhost or ScrewSlot or ScrewView { isSet: true };

    private bool Offers(ECommand command) => command == Offered.Main || command == Offered.Alt || command == Offered.Generic;

    private static Vector3 MiddleOf(Entity thing)
    {
        Collider[] colliders = [.. thing.GetAllInChildren<Collider>().Where(collider => collider.Enabled)];
        Assert.True(colliders.Length > 0, $"{thing} has no collider to look at.");
        return colliders.Skip(1).Aggregate(colliders[0].Bounds, (all, collider) => all.Including(collider.Bounds)).Center;
    }
}
