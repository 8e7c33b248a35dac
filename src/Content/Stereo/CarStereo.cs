/*
 * Fits the stereo into a saloon that is already assembled. AddTo first creates the hidden
 * alternative models, then the music player, and then the components that let loud music shake or
 * break off car parts and shatter the rear window. KitRecords supplies the data records for the
 * same hidden models, so both draw on Hidden and must agree on uids. The car's sockets and parts
 * have to exist before AddTo runs, because it looks them up.
 */
using Engine.Modelling;
using Orvik;
using Torquin.Content.Cars;
using Torquin.Content.Cars.Saloon;
using Torquin.Content.Look;
using Torquin.Content.Sounds;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;
using static Torquin.CoreData.Cars.ECarSocket;

namespace Torquin.Content.Stereo;

/// <summary>Gives the saloon its music player, the hidden models of its stereo parts, and things for the bass to shake off.</summary>
public static class CarStereo
{
    /// <summary>
    /// At least two, since Breakable divides by one less than this to spread the shards.
    /// </summary>
    private const int Shards = 12;

    /// <summary>What rattles, the gain from which it works loose, and the beats that it stands.</summary>
    private static readonly (ECarSocket Socket, float Gain, int Beats, Xyz Fling)[] Rattling =
    [
        (MirrorL, 0.35f, 30, (-1.5, 1.5, 0)), (MirrorR, 0.45f, 45, (1.5, 1.5, 0)), (BumperBack, 0.65f, 40, (0, 1, -1.5)),
        (Grille, 0.8f, 55, (0, 1, 1.5)), (BumperFront, 0.9f, 70, (0, 1, 1.5)),
    ];

    /// <summary>A record for each model that is not carried. Any of the door speakers may be wanted in every socket.</summary>
    public static IEnumerable<CarPartData> KitRecords() => Hidden()
        .SelectMany(variant => variant.Kind == ECarPart.MusicDoorDynamic
            ? Enumerable.Range(1, CarAssembler.DoorDynamicsSockets.Count).Select(number => variant with { Uid = $"{variant.Uid}_{number}" })
            : [variant])
        .Select(variant => CarParts.Record(variant.Uid, variant.Kind));

    public static void AddTo(CarSceneContainer container, SceneObject bodyShell, SceneObject rearWindow)
    {
        CarView car = container.carView;
        AddKits(container);

        SceneObject player = CarOneScene.Child("Stereo", car.Transform, (0, 0.8, -0.6)).Object;
        // The source comes before InteriorSound, which is handed both it and the same mixer group.
        AudioSource source = player.Add(new AudioSource { SpatialBlend = 1f, MinDistance = 4f, Output = GameMixer.Stereo });
        car.interiorSound = player.Add(new InteriorSound { car = car, source = source, group = GameMixer.Stereo });
        car.shakingBase = bodyShell.Add(new ShakingBase { minMax = new(1f, 1.006f), fallOff = 4f, lerpSpeed = 0.85f });

        foreach ((ECarSocket place, float gain, int beats, Xyz fling) in Rattling)
        {
            CarSocket socket = CarOneScene.SocketAt(car, place);
            // Finds the part by the uid of its row. First throws if the car has no such part, so a
            // socket can be listed in Rattling only if its part is among the car's parts.
            MainCarPart part = car.parts.First(part => part.uid == CarParts.UidOf(CarOne.Row(place)));
            socket.shaking = socket.Object.Add(new ShakingCarPart { minMax = new(0f, 3f), fallOff = 4f, lerpSpeed = 0.7f });
            socket.breakOff = socket.Object.Add(new BreakOffCarPart { gainThreshold = gain, maxBeats = beats, pushForce = fling, carPart = part });
        }

        // The main speaker's socket has no part to lose: its break-off gets the rear window's
        // glass in place of a carPart and a pushForce.
        CarSocket boot = CarOneScene.SocketAt(car, MusicMain);
        boot.breakOff = boot.Object.Add(new BreakOffCarPart { gainThreshold = 0.6f, maxBeats = 24, glass = Breakable(rearWindow) });
    }

    /// <summary>
    /// The variants whose uid no carried row has. Those that lie in the world are parts already,
    /// and a second model under the same uid would clash with them.
    /// </summary>
    private static IEnumerable<StereoKit.Variant> Hidden() => StereoKit.Variants.ExceptBy(StereoKit.Rows().Select(CarParts.UidOf), variant => variant.Uid);

    private static void AddKits(CarSceneContainer container)
    {
        // KitRecords numbers its door speaker records from 1 up to this same count, so the two
        // must change together.
        container.multiplyIndexEndInclusive = CarAssembler.DoorDynamicsSockets.Count;
        foreach (StereoKit.Variant variant in Hidden())
        {
            MainCarPart part = CarParts.Create(new PartRow(None, variant.Kind, variant.Name, [], default, variant.Model, []), container.Transform);
            // The uid is set after Create so that it is the variant's own, whatever the row led
            // to. For door speakers it is the bare uid, to which KitRecords adds _1, _2 and so on.
            part.uid = variant.Uid;
            part.Object.SetActive(false);
            (variant.Kind == ECarPart.MusicDoorDynamic ? container.multipliedParts : container.bodyKits).Add(part);
        }
    }

    private static Model Shard => Model.Once(m => m.Paint(Palette.Ice, Finishes.Gloss).Extrude([(-0.08, -0.06), (0.09, -0.04), (-0.02, 0.08)], Axis.Z, 0f, 0.005f));

    private static GlassShatter Breakable(SceneObject window)
    {
        // The holder hangs beside the window, not under it, so hiding the window does not hide the
        // shards as well. The window therefore needs a parent.
        Transform holder = CarOneScene.Child("Broken glass", window.Transform.Parent!, default);
        var glass = holder.Object.Add(new GlassShatter { fullObject = window, localForce = new(0f, 1.6f, -1.4f) });
        for (int i = 0; i < Shards; i++)
        {
            // Even shards sit 30% of the way from the foot of the window to its head and odd ones
            // 75%, which makes two staggered rows.
            Vector3 edge = Vector3.Lerp(Shell.BackFoot, Shell.BackHead, i % 2 == 0 ? 0.3f : 0.75f);
            // Spreads the shards evenly across 85% of the width: the factor is -0.85 for shard 0
            // and 1.7 * 11 / 11 - 0.85 = 0.85 for shard 11.
            Vector3 at = edge with { X = edge.X * (1.7f * i / (Shards - 1) - 0.85f) };
            SceneObject piece = Shard.Place(holder, at, solid: false);
            piece.Add(new BoxCollider { Size = new(0.12f, 0.1f, 0.02f) });
            piece.SetActive(false);
            glass.pieces.Add(piece.Add(new Body { Mass = 0.2f, IsKinematic = true }));
            // Entry i belongs to piece i, so both lists must be filled in the same order. Only
            // this pose holds the tilt; the piece itself is placed unturned.
            glass.trData.Add(new TransformData { position = at, eulers = new(37f, 0f, 77f * i) });
        }

        return glass;
    }
}
