/*
 * Decides whether the stereo can play and how strong it is, moves socket anchors to suit the
 * fitted music parts, swaps part variants and knocks parts off the car. Whatever is fitted is
 * looked up and changed through the graph, so records and scene objects change together. Breaking
 * a part off first gathers all that is mounted on it, then frees and flings each piece, the
 * carrying part last. Swapping and breaking off do not recount progress themselves.
 */
namespace Torquin.Gameplay.Car;

// The stereo's sockets, and parts breaking off.
public sealed partial class CarAssembler
{
    /// <summary>
    /// ConstructFullSequence appends these in this order, so it is also the order in which guidance
    /// offers them.
    /// </summary>
    public static readonly IReadOnlyList<ECarSocket> DoorDynamicsSockets =
    [
        ECarSocket.MusicDynamicFL1, ECarSocket.MusicDynamicFL2, ECarSocket.MusicDynamicFL3,
        ECarSocket.MusicDynamicFR1, ECarSocket.MusicDynamicFR2, ECarSocket.MusicDynamicFR3,
    ];

    /// <summary>
    /// BreakOffCarPart does not consult this list; a caller that wants the restriction has to test
    /// it first.
    /// </summary>
    public static readonly IReadOnlyList<ECarPart> PartsAllowedToBreakByWeapon =
    [
        ECarPart.DoorFL, ECarPart.DoorFR, ECarPart.DoorRR, ECarPart.DoorRL, ECarPart.Mirror, ECarPart.MirrorL, ECarPart.MirrorR,
        ECarPart.Light, ECarPart.TurnLightL, ECarPart.TurnLightR, ECarPart.LightFL1, ECarPart.LightFL2, ECarPart.LightFR1, ECarPart.LightFR2,
        ECarPart.LightsBackL, ECarPart.LightsBackL2, ECarPart.LightsBackR, ECarPart.LightsBackR2,
        ECarPart.BumperBack, ECarPart.BumperFront, ECarPart.Spoiler, ECarPart.Trunk, ECarPart.TrunkDoor, ECarPart.Wheel,
    ];

    /// <summary>How much further from the car's middle a part starts when the one that carried it breaks off.</summary>
    private const float ChildClearance = 0.35f;

    /// <summary>
    /// Compares by the enum's numeric order, so a new music socket is recognised only if its value
    /// lies between these two.
    /// </summary>
    public static bool IsSocketMusicRelated(ECarSocket socket) => socket is >= ECarSocket.MusicMain and <= ECarSocket.MusicDynamicFR3;

    public static bool IsPartMusicRelated(ECarPart part) => part is >= ECarPart.MusicMain and <= ECarPart.MusicDoorDynamic;

    /// <summary>
    /// All three must be assembled; a part that is merely installed, with screws still to do, keeps
    /// the music off. Door speakers do not matter.
    /// </summary>
    public void CheckCanPlayMusic() => graph.carState.canPlayMusic =
        IsAssembled(ECarSocket.MusicMain) && IsAssembled(ECarSocket.MusicAmp) && IsAssembled(ECarSocket.MusicControls);

    public void TryUpdateMusicAmpSocket()
    {
        Clog.LogGreen(nameof(TryUpdateMusicAmpSocket));
        // The amplifier comes second, so where both parts override the same socket, its placement
        // is the one that stays.
        foreach (ECarSocket socket in (ECarSocket[])[ECarSocket.MusicMain, ECarSocket.MusicAmp])
        {
            if (graph.GetPartAtSocket(socket) is { } fitted)
                ApplySocketOverridesFrom(fitted.view);
        }

        car.interiorSound.OrNull()?.UpdateTotalPowerAndNotify();
    }

    public void ApplySocketOverridesFrom(MainCarPart carPart)
    {
        foreach (CarSocketOverride entry in carPart.socketsOverride.Where(entry => entry.targetSocket != ECarSocket.None))
        {
            Clog.Log("ApplySocketOverridesFrom: " + carPart.Name);
            Transform anchor = graph.allSockets[entry.targetSocket].Transform;
            // The entry's own point comes first, then the anchor of the named socket, then the
            // present parent. Parenting precedes the pose because the saved position and rotation
            // are relative to the new parent.
            anchor.SetParent(entry.reparentPoint ?? graph.GetSocket(entry.reparentSocket)?.Transform ?? anchor.Parent);
            anchor.SetLocalPose(entry.localPos, entry.localRot);
            anchor.LocalScale = new Vector3(entry.localScale);
        }
    }

    public float GetMusicPowerPoints(ECarSocket socketType) => (socketType, graph.GetPartAtSocket(socketType)) switch
    {
        (ECarSocket.MusicMain, { } part) => world.kitsMetaDb.musicMainConfigs.CacheOnce()[part.data.uid].powerPoints,
        (ECarSocket.MusicAmp, { } part) => world.kitsMetaDb.musicAmpConfigs.CacheOnce()[part.data.uid].powerPoints,
        _ => 0f,
    };

    /// <summary>Empty when no copy of that kit part is free.</summary>
    public string GetFirstFreeUIDFromCoreId(ECarPart partType, string coreId)
    {
        // The uid only has to contain coreId, which lets several copies of one kit part match; the
        // first in graph order that is not installed is taken.
        MainCarPart? free = Parts.FirstOrDefault(part =>
            part.state.data.carPart == partType && !IsInstalled(part) && part.uid.Contains(coreId, StringComparison.Ordinal));
        if (free is null)
            Clog.LogRed("Failed to find uid for coreId " + coreId);
        return free?.uid ?? "";
    }

    /// <summary>Swaps the part in a socket for another variant, which needs no screws. Progress is left to the next count.</summary>
    public MainCarPart ChangeCarPartToUID(ECarSocket socketType, string uid, bool hideOther)
    {
        // Both lookups throw on an unknown socket or uid, before anything has been changed.
        Clog.Log($"Change CarPart To UID '{socketType}' -> {uid}");
        (CarSocket socket, CarPartState variant) = (graph.allSockets[socketType], graph.GetPartState(uid));
        if (graph.GetPartAtSocket(socket) is { } previous)
        {
            // The old part must be freed before the new one is written, or its record would go on
            // naming this socket. Freeing also hides it, so the next line shows it again when
            // hideOther is false.
            graph.FreeSocketFromPartAndHide(previous.state, socket);
            previous.Object.SetActive(!hideOther);
            if (!hideOther)
                previous.heldPart.SwitchPhysicsDetached();
        }

        variant.view.Object.SetActive(true);
        graph.SetPartAtSocket(variant, socket, CarPartStatus.Assembled, animated: false);
        return variant.view;
    }

    public void BreakOffCarPart(ECarSocket socket, Vector3 worldForceVector, Vector3 fromPos)
    {
        if (graph.GetPartAtSocket(socket) is not { } fitted)
            return;

        // Moves the part first because the other overload flings it from wherever its transform
        // stands.
        fitted.view.Transform.Position = fromPos;
        BreakOffCarPart(fitted.view, worldForceVector);
    }

    /// <summary>Knocks the part off with all that is mounted on it. False when it was not fitted.</summary>
    public bool BreakOffCarPart(MainCarPart part, Vector3 worldForceVector)
    {
        if (graph.GetSocketForCarPart(part) is not { } socket)
            return false;

        List<ECarSocket> mounted = [];
        // Collected before anything is flung: the walk descends only through filled sockets, and
        // each fling empties one.
        graph.AddInstalledChildrenRecursive(socket.data, mounted);
        foreach (ECarSocket place in mounted)
        {
            // A socket reached through two parents is listed twice; by the second time its part is
            // gone, so it is skipped.
            if (graph.GetPartAtSocket(place)?.view is not { } child)
                continue;

            Vector3 position = child.heldPart.GetWorldInstalledPosition();
            // Pushes the child straight away from the car's position: a child 2 units out starts
            // at 2.35, clear of the part that carried it.
            Fling(child, position + (position - car.Transform.Position).Normalized * ChildClearance, child.heldPart.GetWorldInstalledRotation());
        }

        Fling(part, part.Transform.Position, part.Transform.Rotation);
        return true;

        void Fling(MainCarPart loose, Vector3 position, Quaternion rotation)
        {
            loose.Transform.SetParent(null);
            BreakOffUninstall(loose);
            loose.heldPart.BreakOff(position, rotation, worldForceVector);
        }
    }

    /// <summary>Progress and the drive flags are left to the next count: a fitting, a removal or a load.</summary>
    public void BreakOffUninstall(MainCarPart part)
    {
        // The part must still be fitted, as its socket is found through its own record.
        graph.Uninstall(part, out _);
        part.UninstallDropAllScrews();
        part.SetUninstalledState();
    }
}
