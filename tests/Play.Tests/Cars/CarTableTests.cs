/*
 * Checks the table of car parts and its models without starting a game. The first tests go through
 * the rows for order, duplicates and matching screws. The last two are geometric: Solid turns a
 * model into a triangle tree in the car's space, and rays cast against it tell whether a screw can
 * be seen, through Sees, or whether an edge from Edges passes through the floor. Both gather every
 * offender before asserting, so one run names them all.
 */
using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.CoreData;
using Torquin.CoreData.Cars;

namespace Play.Tests.Cars;

public class CarTableTests
{
    [Fact]
    public void EverySocketIsListedOnceAndAfterItsParents()
    {
        var fitted = new HashSet<ECarSocket>();
        foreach (PartRow row in CarOne.Rows)
        {
            // Only sockets from earlier rows are in the set, so a parent listed later, or missing
            // altogether, fails here.
            Assert.True(fitted.IsSupersetOf(row.Parents), $"{row.Socket} comes before a parent");
            Assert.True(fitted.Add(row.Socket), $"{row.Socket} is listed twice");
        }

        Assert.True(fitted.Count >= 90);
        Assert.All(CarOne.Fillers, filler => Assert.Contains(filler.Socket, fitted));
    }

    /// <summary>
    /// Compares each row with the first of its kind, in model and in the sequence of screws, and
    /// selects the kinds that differ, so a failure names them.
    /// </summary>
    [Fact]
    public void PartsOfOneKindAreInterchangeable() => Assert.Empty(
        from kind in CarOne.Rows.GroupBy(row => row.Kind)
        where kind.Any(row => row.Model != kind.First().Model || !row.Screws.SequenceEqual(kind.First().Screws))
        select kind.Key);

    [Fact]
    public void EveryScrewHasATool()
    {
        ScrewSpot[] screws = [.. CarOne.Rows.SelectMany(row => row.Screws)];

        Assert.InRange(screws.Length, 100, 150);
        // Works in both directions: a screw size without a tool fails, and so does a tool size
        // that no screw uses. The sizes come out sorted, so WrenchSizes must be ascending and
        // start above ScrewdriverSize.
        Assert.Equal([ScrewSpot.ScrewdriverSize, .. ScrewSpot.WrenchSizes], screws.Select(screw => screw.Size).Distinct().Order());
    }

    [Fact]
    public void EveryScrewOfTheMachineryCanBeSeenFromBesideTheCarWhenItsTurnComes()
    {
        // How far the head of a screw not yet tightened stands out, against the direction in which
        // it goes in.
        const float looseHead = 0.02f;
        List<TriangleTree> fitted = [Solid(Torquin.Content.Cars.Saloon.Shell.Body, point => point)];
        List<string> hidden = [];
        // The order of the rows matters: a screw can be hidden by the body, by parts fitted before
        // and by its own part, but not by parts that come later.
        foreach (PartRow row in CarOne.Machinery())
        {
            fitted.Add(Solid(row.Model, row.ToCar));
            // The oil pan is looked at from three points 0.18 m up, under the car; other parts
            // from the 252 points of EyesAround.
            Vector3[] eyes = row.Socket == ECarSocket.OilPan ? [new(-0.2f, 0.18f, 1), new(0.2f, 0.18f, 1),
                new(0, 0.18f, 1.5f)] : EyesAround();
            // AddRange runs the query at once, while fitted holds just the parts up to this row.
            hidden.AddRange(
                from screw in row.Screws
                let head = row.ToCar(screw.At - screw.Direction * looseHead)
                where !eyes.Any(eye => Sees(eye, head, fitted))
                select $"{row.Socket} {head}");
        }

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>What runs under the floor; parts set into the body, such as lamps, struts and the dashboard, are left out.</summary>
    [Fact]
    public void NothingUnderTheFloorCutsThroughIt()
    {
        TriangleTree shell = Solid(Torquin.Content.Cars.Saloon.Shell.Body, point => point);
        ECarSocket[] underneath = [ECarSocket.CardanShaft, ECarSocket.DownPipe, ECarSocket.ExhaustPipe, ECarSocket.Suppressor, ECarSocket.Reservoir];
        Vector3 fuelFiller = CarOne.FillerOf(ECarLiquidType.Fuel).At;
        string[] cuts = [..
            from row in CarOne.Rows
            where underneath.Contains(row.Socket)
            from edge in Edges(row.Model, row.ToCar)
            let cut = edge.From + edge.Way * shell.Cast(edge.From, edge.Way, out _)
            where Vector3.Distance(edge.From, cut) < edge.Length && Vector2.Distance(cut.XZ, fuelFiller.XZ) > 0.2f // the filler pipe rises through the boot floor to its neck
            select $"{row.Socket} at {cut}"];
        Assert.True(cuts.Length == 0, string.Join('\n', cuts.Take(10)));
    }

    private static IEnumerable<(Vector3 From, Vector3 Way, float Length)> Edges(Model model, Func<Vector3, Vector3> toCar)
    {
        // Drawn in by a little, for a part to sit on the shell without counting as cutting into it.
        const float seated = 0.012f;
        // Corners move towards the middle of the bounds in the model's own space, before toCar.
        // The Min keeps a corner nearer than 12 mm from passing the middle.
        Vector3 middle = model.Bounds.Center;
        Vector3[] corners = [.. model.Mesh.Indices.Select(index => model.Mesh.Positions[index])
            .Select(point => toCar(point + (middle - point).Normalized * MathF.Min(seated, Vector3.Distance(middle, point))))];
        for (int i = 0; i < corners.Length; i++)
        {
            // Every three corners make a triangle, and the third leads back to the first: corners
            // 3, 4 and 5 give the edges 3-4, 4-5 and 5-3.
            Vector3 from = corners[i], to = corners[i % 3 == 2 ? i - 2 : i + 1];
            float length = Vector3.Distance(from, to);
            // An edge of almost no length has no usable direction, and dividing by it would give
            // the ray a meaningless one.
            if (length > 1e-4f)
                yield return (from, (to - from) / length, length);
        }
    }

    /// <summary>Crouching and standing, all round the car.</summary>
    private static Vector3[] EyesAround() =>
    [
        .. from height in new[] { 1f, 1.65f }
           from side in new[] { -1, 1 }
           from step in Enumerable.Range(-10, 21)
           from eye in new Vector3[] { new(side * 1.15f, height, step * 0.2f), new(side * 1.6f, height, step * 0.2f),
               new(step * 0.1f, height, side * 2.35f) }
           select eye,
    ];

    /// <summary>
    /// True if the point is within reach and no solid is met sooner. The screw's own part is among
    /// the solids, so a head on the far side of it counts as hidden.
    /// </summary>
    private static bool Sees(Vector3 eye, Vector3 point, List<TriangleTree> solids)
    {
        const float reach = 1.7f;
        float distance = Vector3.Distance(eye, point);
        return distance < reach && !solids.Any(solid => solid.Cast(eye, (point - eye) / distance, out _) < distance);
    }

    /// <summary>
    /// Every three indices become one triangle, already placed in the car's space, so rays can be
    /// cast against several parts without converting them.
    /// </summary>
    private static TriangleTree Solid(Model model, Func<Vector3, Vector3> toCar) =>
        new([.. model.Mesh.Indices.Select(index => toCar(model.Mesh.Positions[index]))]);
}
