/*
 * Plays the garage at one in the afternoon and walks through the car's whole assembly sequence,
 * measuring at each step how often slightly wavering rays find the thing to be aimed at. Both
 * figures read one cached survey: the first takes its lowest share, the second lists the targets
 * under the limit. For each part the surveyor measures the preview and installs the part, then
 * measures and fills the screw holes, then measures and tightens the screws. That order matters,
 * since each target is judged with the car as the earlier steps left it. Measure picks between
 * spots on the garage floor and the creeper's tracks, and adds one named percentage to the shared
 * list.
 */
using System.Globalization;
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;

namespace Torquin.Workbench.Figures;

/// <summary>
/// How well a person can aim at each preview, hole and screw of the car, each as it is worked on: the parts before it fitted
/// and tight, and its part, a screw or the wrench in hand. From every spot of a grid round the target where a person can stand,
/// standing and crouched, rays that stray a little from the target are judged by the player's own look-at. Under the car the
/// eyes are on the creeper, and a tap judges them.
/// </summary>
internal static class AimFigures
{
    /// <summary>
    /// Metres, but for the last, which is in degrees. Reach is measured level over the floor from
    /// below the target, and Grid is the step both between floor spots and along a creeper track.
    /// </summary>
    private const float StandingEyes = 1.66f, CrouchedEyes = 0.91f, Grid = 0.25f, Reach = 1.6f, MostDegreesOff = 1f;
    private const int RaysASpot = 20;

    /// <summary>Per cent of rays: a target that takes more tries than this is hard to aim at.</summary>
    private const float HardShare = 25f;

    /// <summary>
    /// Static, so whichever figure is asked for second gets this list back, and its own studio is
    /// not put through the assembly again.
    /// </summary>
    private static List<(string Name, float Share)>? surveyed;

    /// <summary>
    /// Of equal shares the first measured is named. MinBy throws on an empty list, so the survey
    /// must have met at least one target.
    /// </summary>
    [Figure("worst_aim_share")]
    private static string Worst(Studio studio)
    {
        (string name, float share) = Survey(studio).MinBy(target => target.Share);
        return string.Create(CultureInfo.InvariantCulture, $"{share:0.#} ({name})");
    }

    [Figure("hard_to_aim")]
    private static string Hard(Studio studio)
    {
        // A share of exactly 25 is not hard. With eleven hard targets the text gives the count 11,
        // the eight worst from the lowest share up, and then the dots.
        List<(string Name, float Share)> hard = [.. Survey(studio).Where(target => target.Share < HardShare).OrderBy(target => target.Share)];
        string names = string.Join(", ", hard.Take(8).Select(target => string.Create(CultureInfo.InvariantCulture, $"{target.Name} {target.Share:0}%")));
        return hard.Count == 0 ? "0" : $"{hard.Count} ({names}{(hard.Count > 8 ? ", ..." : "")})";
    }

    /// <summary>Made once for both figures.</summary>
    private static List<(string Name, float Share)> Survey(Studio studio) => surveyed ??= new Surveyor(studio).Run();

    private sealed class Surveyor
    {
        private readonly Studio studio;
        private readonly GameWorld world;
        private readonly PlayerController player;
        private readonly CarAssembler assembler;
        /// <summary>
        /// The fixed seed gives the same run of numbers each time, so a changed figure does not
        /// come from other random rays.
        /// </summary>
        private readonly Random random = new(20);
        /// <summary>
        /// One list reused for the many spots that IsFree tries, and read only straight after its
        /// query.
        /// </summary>
        private readonly List<Collider> inTheWay = [];
        private readonly List<(string Name, float Share)> shares = [];
        private readonly float floor;


        public Surveyor(Studio studio)
        {
            this.studio = studio;
            world = studio.Play(hour: 13f);
            player = world.player;
            studio.Host.RunUntil(() => player.Enabled, 30f);
            // The survey steps the game through a whole assembly, so the tutorial, the player's
            // needs and the ad breaks are switched off before it starts.
            WorldState.IsTutorial = false;
            world.State.IgnorePlayerNeeds = true;
            world.adBreak.Pause();
            assembler = player.assembler!;
            floor = HomeLayout.Garage.Position.Y;

            // Held high over the car, where its body stands in no spot and what it holds crosses no ray, yet near enough for
            // the screws to show; standing still, it casts no look ray of its own.
            player.WarpTo(player.car!.Transform.TransformPoint(new Vector3(0f, 3.5f, 0f)), Quaternion.Identity);
            player.Stop();
            studio.Host.Run(0.5f);
        }

        public List<(string Name, float Share)> Run()
        {
            // Goes on until the sequence has no next part or comes to a music part. Each pass has
            // to leave its part assembled, or the search would give the same one again; the count
            // of steps turns such an endless loop into an error.
            for (int steps = 0; assembler.FindNextPartInSequenceToAssemble() is { } part && !part.state.data.IsMusicPart(); steps++)
            {
                if (steps > 400)
                    throw new InvalidOperationException($"The car's sequence goes round in circles at {part.Name}.");

                // Kept before anything is fitted, so that the preview measured and the socket
                // installed into are for the same place.
                ECarSocket place = assembler.graph.nextSocketToAssemble;
                // A part that is already installed has no preview to measure, but its holes and
                // screws are still gone through.
                if (!part.state.flags.IsInstalled)
                    Fit(part, place);

                part.ShowScrews();
                foreach (ScrewSlot slot in part.screws)
                    PutIn(slot);

                // Grouped by tool so that each wrench is taken in hand once for a part. The screws
                // are all in by now, which Tighten relies on when it reads the installed screw of
                // each slot.
                foreach (IGrouping<Wrench, ScrewSlot> turned in part.screws.GroupBy(ToolFor))
                    Tighten(turned.Key, turned);

                assembler.TrySetAssembledAfterScrewInstalled(part);
                studio.Host.Step(2);
            }

            return shares;
        }

        /// <summary>
        /// The preview is measured while the part is active in the hand. Its socket is read before
        /// the hand is freed and the previews are hidden, and the part is then installed without
        /// animation. A missing preview or a refused install throws, as the later steps need the
        /// part in place.
        /// </summary>
        private void Fit(MainCarPart part, ECarSocket place)
        {
            player.ActivateGrabbedProp(part);
            studio.Host.Run(0.3f);
            CarPartGhost ghost = part.Ghosts.First(preview => preview.Object.ActiveInHierarchy && preview.socketAt?.place == place);
            Measure($"{place} preview", ghost);
            CarSocket socket = ghost.socketAt!;
            player.FreeHandWithItem(part, idleAnimate: false);
            assembler.HideGhosts(part);
            if (assembler.TryInstall(part, socket, [], animated: false) != CarAssembler.CODE_SUCCESS)
                throw new InvalidOperationException($"{part.Name} does not go into {place}.");
            studio.Host.Run(0.3f);
        }

        /// <summary>
        /// The hole is measured with a fitting screw in hand and while still empty. Only then does
        /// the slot take the screw, and the player is told that it has left the hands. Holes are
        /// numbered from 1.
        /// </summary>
        private void PutIn(ScrewSlot slot)
        {
            ScrewView screw = ScrewsPool.Self!.GetAvailableScrew(slot.sizeMM)
                ?? throw new InvalidOperationException($"There is no screw of {slot.sizeMM} mm.");
            screw.Object.SetActive(true);
            player.GrabProp(screw);
            studio.Host.Step(2);
            Measure($"{slot.part.state.data.socket} hole {slot.part.screws.IndexOf(slot) + 1}", slot);
            slot.SetScrew(screw, showScrew: true);
            player.OnEntityTakenAwayFromHands(screw);
        }

        /// <summary>
        /// A screwdriver matches by type alone, whatever its size; for other tools a 10 mm slot
        /// needs the right type and 10 mm as well.
        /// </summary>
        private Wrench ToolFor(ScrewSlot slot) => world.wrenches.Find(tool => tool.type == slot.toolType
                && (tool.type == EWrenchToolType.Screwdriver || tool.sizeMM == slot.sizeMM))
            ?? throw new InvalidOperationException($"No tool turns a screw of {slot.sizeMM} mm.");

        private void Tighten(Wrench wrench, IEnumerable<ScrewSlot> slots)
        {
            player.GrabProp(wrench);
            player.ActivateGrabbedProp(wrench);
            studio.Host.Step(3);
            foreach (ScrewSlot slot in slots)
            {
                ScrewView screw = slot.installedScrew!;
                // Measured before it is screwed down, so each screw is judged loose, with those
                // before it in the group already tight.
                Measure($"{slot.part.state.data.socket} screw {slot.part.screws.IndexOf(slot) + 1}", screw);
                screw.ScrewDown();
            }

            player.FreeHandWithItem(wrench, idleAnimate: false);
            wrench.Transform.Position = player.Transform.Position + Vector3.Up * 0.5f;
        }

        /// <summary>
        /// Adds the share of rays that found the target: 30 of 1200 gives 2.5. With no free spot
        /// there are no rays, and the share is 0, so a target nobody can get near ranks among the
        /// worst.
        /// </summary>
        private void Measure(string name, Entity target)
        {
            Bounds bounds = BoundsOf(target);
            // Only the holes and screws of the oil pan are judged from the creeper; its preview is
            // neither type and is judged from the floor.
            bool underneath = target is ScrewSlot { part.state.data.carPart: ECarPart.OilPan }
                or ScrewView { slot.part.state.data.carPart: ECarPart.OilPan };
            (int seen, int rays) = underneath ? FromTheCreeper(target, bounds.Center) : FromAround(target, bounds.Center);
            shares.Add((name, rays == 0 ? 0f : 100f * seen / rays));

        }

        private (int Seen, int Rays) FromAround(Entity target, Vector3 at)
        {
            int seen = 0, rays = 0;
            // 1.6 / 0.25 is cut down to 6, so the grid runs 1.5 m each way, 13 by 13 spots, before
            // the round limit trims its corners: 1.5 by 0.5 m stays, 1.5 by 0.75 m is out.
            int steps = (int)(Reach / Grid);
            foreach (float eyes in (float[])[StandingEyes, CrouchedEyes])
            {
                // The exact comparison holds because the value comes unchanged from the same
                // constant.
                float height = eyes == StandingEyes ? player.config.CharacterHeight : player.config.CharacterHeightCrouch;
                for (int i = -steps; i <= steps; i++)
                {
                    for (int j = -steps; j <= steps; j++)
                    {
                        var feet = new Vector3(at.X + i * Grid, floor, at.Z + j * Grid);
                        if (Vector2.Distance(feet.XZ, at.XZ) > Reach || !IsFree(feet, height))
                            continue;

                        Vector3 eye = feet + Vector3.Up * eyes;
                        for (int ray = 0; ray < RaysASpot; ray++, rays++)
                        {
                            // Whatever else the look-at finds, or nothing at all, counts as a
                            // miss.
                            if (player.FindLookAt(new Ray(eye, Astray(at - eye)), player.config.raycastDistance)?.Entity == target)
                                seen++;
                        }
                    }
                }
            }

            return (seen, rays);
        }

        /// <summary>Along the creeper's tracks, with its eyes, as a tap under the car is judged: the track that serves it best.</summary>
        private (int Seen, int Rays) FromTheCreeper(Entity target, Vector3 at)
        {
            TorquinRoller creeper = world.roller!;
            // The eyes' place relative to the creeper, which is then laid on each track's start,
            // so the creeper itself need not be moved.
            Vector3 eyeOnCreeper = creeper.Transform.InverseTransformPoint(creeper.cvm.Transform.Position);
            (int Seen, int Rays) best = (0, 1);
            foreach (TorquinRollerSlot track in player.car!.rollerSlots)
            {
                Transform start = track.Transform;
                float length = Vector3.Distance(start.Position, track.pointMaxIn.Position);
                int seen = 0, rays = 0;
                // A track of 1 m gives five spots, both ends included, and so 100 rays.
                for (float along = 0f; along <= length; along += Grid)
                {
                    Vector3 eye = start.TransformPoint(Vector3.Forward * along + eyeOnCreeper);
                    for (int ray = 0; ray < RaysASpot; ray++, rays++)
                    {
                        if (player.TappedFromRoller(new Ray(eye, Astray(at - eye))) == target)
                            seen++;
                    }
                }

                // The casts keep the division from being cut to whole numbers. Starting from 0 of
                // 1 avoids dividing by zero and leaves a share of 0 if no track sees the target.
                if (rays > 0 && (float)seen / rays > (float)best.Seen / best.Rays)
                    best = (seen, rays);
            }

            return best;
        }

        /// <summary>Whether a person fits there, upright or crouched, clear of the car and of everything else that the body meets.</summary>
        private bool IsFree(Vector3 feet, float height)
        {
            float radius = player.radiusNormal;
            // The capsule's lowest point is 5 cm above the feet, so the floor itself does not
            // block the spot.
            Physics.OverlapCapsule(feet + Vector3.Up * (radius + 0.05f), feet + Vector3.Up * (height - radius), radius, inTheWay,
                Physics.TouchedBy(player.Object.Layer), triggers: false);
            return inTheWay.Count == 0;
        }

        /// <summary>Up to a degree off, evenly over the disc of that cone.</summary>
        private Vector3 Astray(Vector3 toward)
        {
            Vector3 forward = toward.Normalized;
            // Up is useless as a helper when the ray is nearly upright, since the cross product
            // shrinks towards zero, so Right takes its place.
            Vector3 side = Vector3.Cross(forward, MathF.Abs(forward.Y) > 0.9f ? Vector3.Right : Vector3.Up).Normalized;
            Vector3 up = Vector3.Cross(side, forward);
            // The square root spreads the rays evenly by area: a random 0.25 gives half a degree,
            // so a quarter of the rays fall within the inner half of the radius.
            float angle = MathF.Sqrt(random.NextSingle()) * MostDegreesOff * Maths.DegToRad, turn = random.NextSingle() * MathF.Tau;
            return (forward + MathF.Tan(angle) * (MathF.Cos(turn) * side + MathF.Sin(turn) * up)).Normalized;
        }

        private static Bounds BoundsOf(Entity target)
        {
            Collider[] colliders = [.. target.GetAllInChildren<Collider>().Where(collider => collider.Enabled && collider.Object.ActiveInHierarchy)];
            if (colliders.Length == 0)
                throw new InvalidOperationException($"{target.Name} has no collider to aim at.");
            // Starts from the first collider's box rather than an empty one, which would pull the
            // origin into the bounds.
            return colliders.Skip(1).Aggregate(colliders[0].Bounds, (all, collider) => all.Including(collider.Bounds));
        }
    }
}
