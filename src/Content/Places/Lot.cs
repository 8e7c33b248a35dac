using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;
using Torquin.Content.Screens;
using Torquin.Content.Sounds;
using Torquin.Gameplay.Player;

namespace Torquin.Content.Places;

/// <summary>
/// What stands on a place, in the plot's own space. It is listed on a worker, which makes the models meanwhile, and raised on the
/// main thread. A model's marks give it its light, smoke and fire.
/// </summary>
public sealed class Lot(Site site)
{
    /// <summary>
    /// Each keeps clear of what lies under it. The yard is a decal on level ground, so a hair will do: a record or a key
    /// lying on it must not sink from sight.
    /// </summary>
    private const float FloorHeight = 0.08f, YardHeight = 0.003f;

    /// <summary>Metres: what stands in a building is shown in cells of about this size, each seen or hidden through the windows by itself.</summary>
    private const float InsideCell = 3f;

    private static readonly Color LampColour = Color.Lerp(Palette.Lamp, Palette.White, 0.35f);
    private static readonly Material Ploughed = new() { Name = nameof(Ploughed), Texture = Textures.Snow, Decal = true };

    private readonly List<Action<SceneContainer>> _steps = [];

    public Site Site => site;

    public void Raise()
    {
        SceneContainer contents = new SceneObject(site.Name).Add(new SceneContainer { id = site.Name });
        _steps.ForEach(step => step(contents));
    }

    /// <summary>For what is more than a model.</summary>
    public Lot With(Action<SceneContainer> step)
    {
        _steps.Add(step);
        return this;
    }

    public Lot Put(Model model, Xy at, float yaw = 0) => Put(model, site.At(at, yaw));

    public Lot Put(Model model, Anchor place) => With(_ => Stand(model, place));

    public Lot PutAll(Model model, float yaw, params Xy[] places) => places.Aggregate(this, (lot, at) => lot.Put(model, at, yaw));

    /// <summary>A building that can be entered, with its front to the road.</summary>
    /// <param name="inside">What stands in it, if it is a model of its own: shown in cells, which the room's windows show or hide.</param>
    public Anchor Enterable(Model model, Building plan, Xy at, float temperature, Model? inside = null)
    {
        Anchor floor = site.At(at, 180).Offset(Xyz.Up * FloorHeight);
        inside?.Cut(InsideCell);
        With(contents =>
        {
            SceneObject building = Stand(model, floor, reach: plan.Width);
            inside?.Stand(floor, building.Transform, InsideCell);
            building.Add(new FootstepSurface { steps = [.. Footsteps.Concrete] });
            plan.AddRoom(building.Transform);
            contents.temperatureAreas.Add(HomeScene.Zone($"{site.Name} warmth", floor, plan, temperature));
        });
        return floor;
    }

    public Lot Lettering(string key, Anchor place, float width, float height) => With(_ =>
        Ui.Sign(place.Create("Lettering").Transform, default, width, height).Lettering(key, Palette.White).Translated());

    /// <summary>Trodden and driven snow, which fades into the field around it.</summary>
    public Lot Yard(Xy middle, Xy half) => With(Surface(Model.Make(m => m
        .Paint((point, _) => YardColour(point.XZ - middle.Vector, half), Ploughed)
        .Sheet(28, 28, (u, v) => (middle.X + half.X * (2 * u - 1), YardHeight, middle.Y + half.Y * (2 * v - 1))))));

    public Lot Grove(params Xy[] places)
    {
        foreach ((int i, Xy at) in places.Index())
            Put(i % 3 == 2 ? Trees.Birch(i) : Trees.Spruce(i), at, i * 77).Put(Snow.Drift(i), (at.X + 2, at.Y + 1.5), i * 40);
        return this;
    }

    private static Color YardColour(Vector2 point, Xy half)
    {
        Vector2 toEdge = half.Vector - Vector2.Abs(point);
        float worn = Maths.InverseLerp(0, 3, MathF.Min(toEdge.X, toEdge.Y)) * (0.3f + 0.7f * Noise.Smooth(point.X, point.Y / 7, 2));
        return Color.Lerp(Palette.Snow, Color.Lerp(Palette.SnowShade, Palette.Asphalt, 0.45f), worn);
    }

    private static SceneObject Stand(Model model, Anchor place, float reach = 15)
    {
        SceneObject placed = model.Stand(place);
        if (model.Marks.TryGetValue(Lamps.LightMark, out Vector3 bulb))
            place.Offset(bulb).Create("Lamp").Add(new Light { Color = LampColour, Intensity = 1.2f, Range = reach });
        if (model.Marks.TryGetValue(Roofs.SmokeMark, out Vector3 flue))
            Atmospherics.ChimneySmoke(placed.Transform, flue);
        if (model.Marks.TryGetValue(Hearths.FireMark, out Vector3 fire))
        {
            Atmospherics.Flames(placed.Transform, fire);
            place.Offset(fire + Vector3.Up).Create("Firelight").Add(new Light { Color = Palette.Flame, Range = 9 });
        }

        return placed;
    }

    private Action<SceneContainer> Surface(Model ground) => _ => ground.Stand(site.Origin).Require<MeshRenderer>().CastsShadows = false;
}
