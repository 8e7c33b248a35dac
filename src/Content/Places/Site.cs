using Engine.Modelling;
using Engine.UI;
using Torquin.Content.Home;
using Torquin.Content.Valley;
using Torquin.CoreData;

namespace Torquin.Content.Places;

/// <summary>A place of the valley as the rest of the game sees it: its stop, and the spots on its bare ground that are kept free.</summary>
public sealed record Site(Place Plot, ETravelStop Stop, Sprite Icon)
{
    public string Name => Plot.Name;
    public string NameKey => $"place_{Name.Replace('-', '_')}";
    public Anchor Origin => new(Plot.Centre, Plot.Yaw);

    /// <summary>For someone who faces whoever comes up the drive.</summary>
    public Anchor Giver { get; private init; }

    /// <summary>Two metres square, beside the giver.</summary>
    public Anchor Goods { get; private init; }

    /// <summary>The middle of eight metres square of open yard.</summary>
    public Anchor Clearing { get; private init; }

    public Anchor Vendor { get; private init; }

    /// <summary>On the ground before each front door, facing away from it.</summary>
    public Anchor[] Doorsteps { get; private init; } = [];

    /// <summary>Each has room for a large car part.</summary>
    public Anchor[] PartSpots { get; private init; } = [];

    /// <summary>A spot on the ground, given in the plot's own space.</summary>
    public Anchor At(Xy plan, float yaw = 0) => Origin.Offset(plan.On(Axis.Y, 0), yaw);

    public Site Keeping(Xy giver, Xy clearing, Anchor vendor, Anchor[] doorsteps, Xy[] parts) => this with
    {
        Giver = At(giver),
        Goods = At(giver).Offset((2, 0, 0)),
        Clearing = At(clearing),
        Vendor = Origin.Offset(vendor.At, vendor.Yaw),
        Doorsteps = [.. doorsteps.Select(step => Origin.Offset(step.At, step.Yaw))],
        PartSpots = [.. parts.Select(spot => At(spot))],
    };
}
