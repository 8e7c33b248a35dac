/*
 * Takes control from the player while a stereo part is chosen and fitted, and gives it back at the
 * end. OfferMusicModels opens the list and disables the controller; the list answers through
 * ChosenCarPartCallback, which fits the model and may start the wiring or the moving game. Those
 * games end in OnWiresGamePlayed or MoveCarPartCompleted. Each way out has to reach
 * ReturnFromStereoWork, or the controller stays disabled.
 */
namespace Torquin.Gameplay.Player;

// What follows the fitting of a stereo part: choosing its model, then wiring the amplifier or placing a speaker.
public sealed partial class PlayerController
{
    /// <summary>How hard a stereo part that is given up comes off towards the hands.</summary>
    private const float GivenUpFling = 0.1f;

    private void OfferMusicModels(ECarPart partType, ECarSocket socket)
    {
        // The list is opened inside this condition, so nothing has been switched off yet if it
        // answers false, and the player simply carries on.
        if (!world.musicUI.IsAlive() || !world.musicUI.choosePartUI.ShowForSocket(partType, socket, ChosenCarPartCallback))
            return;

        ToggleFpsCanvases(false);
        Enabled = false;
    }

    private void ChosenCarPartCallback(ECarPart partType, ECarSocket socket, string coreId)
    {
        // The list was closed: the part, fitted in no model, comes off again.
        if (coreId.Length == 0)
        {
            ReturnFromStereoWork();
            GiveUp(socket);
        }
        else if (FitMusicModel(partType, socket, coreId) is not { } part)
        {
            ReturnFromStereoWork();
        }
        else if (socket == ECarSocket.MusicAmp)
        {
            WorldState.GameMode = EGameMode.Settings;
            world.musicUI.wiresGame.Show(OnWiresGamePlayed, WireGameExited);
        }
        else if (partType is ECarPart.MusicMain or ECarPart.MusicDoorDynamic)
        {
            HideVisuals();
            WorldState.GameMode = EGameMode.Settings;
            // Only two part types get this far, so what is not MusicMain is MusicDoorDynamic.
            EMovePartMode mode = partType == ECarPart.MusicMain ? EMovePartMode.Speaker : EMovePartMode.DoorDynamic;
            world.musicUI.movePartGameUI.PlayGame(assembler!.car, part, assembler, mode, MoveCarPartCompleted);
        }
        else
        {
            ReturnFromStereoWork();
        }
    }

    private MainCarPart? FitMusicModel(ECarPart partType, ECarSocket socket, string coreId)
    {
        // A coreId that the graph already knows as a part is used as it is; otherwise a free UID
        // is looked up. An empty one ends in null, and the caller then returns control without
        // changing the model.
        string uid = assembler!.graph.HasPart(coreId) ? coreId : assembler.GetFirstFreeUIDFromCoreId(partType, coreId);
        if (string.IsNullOrEmpty(uid))
        {
            Clog.Log("failed to find UID for coreId!");
            return null;
        }

        MainCarPart part = assembler.ChangeCarPartToUID(socket, uid, hideOther: true);
        assembler.TryUpdateMusicAmpSocket();
        return part;
    }

    private void OnWiresGamePlayed(bool correct)
    {
        ReturnFromStereoWork();
        if (correct)
            return;

        GiveUp(ECarSocket.MusicAmp);
        MessagesUI.Replace(Messages.WrongWiring, PromptIconType.Warning);
    }

    private void GiveUp(ECarSocket socket)
    {
        Transform hand = holdPointRight.Transform;
        assembler!.BreakOffCarPart(socket, hand.Forward * GivenUpFling, hand.Position);
        assembler.CheckCanPlayMusic();
    }

    /// <summary>
    /// Leaving the wiring game counts as wiring it wrongly: the amplifier comes off and the warning
    /// shows.
    /// </summary>
    private void WireGameExited() => OnWiresGamePlayed(correct: false);

    private void MoveCarPartCompleted()
    {
        assembler!.TryUpdateMusicAmpSocket();
        ReturnFromStereoWork();
    }

    /// <summary>
    /// Resume also shows the body again, which the speaker branch had hidden.
    /// </summary>
    private void ReturnFromStereoWork()
    {
        WorldState.GameMode = EGameMode.FpsGameplay;
        ToggleFpsCanvases(true);
        Resume();
    }
}
