/*
 * Tests the car stereo from fitting its parts to playing music: choosing and placing speakers,
 * wiring the amplifier, the control panel, the effect of bass on the car, locked tracks and the
 * player's own files. Most tests begin with Fit, which fetches a part and installs it to open the
 * choice of model, or with OpenPanel, which completes the car and opens the controls. From there
 * they click and drag the real screens, then read the car's graph, the sound source or the
 * player's flags. Several check that closing a screen returns control to the player, as these
 * screens disable the player controller while open.
 */
using Orvik;
using Play.Tests.Playing;
using Torquin.Content.Sounds;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;
using Torquin.Localization;

namespace Play.Tests.Cars;

public sealed class StereoTests : PlayTest
{
    /// <summary>Seconds of frames to wait for a file read on a worker, which a busy machine may keep waiting for many frames.</summary>
    private const float FileRead = 120f;

    /// <summary>
    /// This is the assembler, which holds the part graph; the car's view is reached from it as
    /// Car.car.
    /// </summary>
    private CarAssembler Car => Player.Controller.assembler!;
    private MusicUI Screens => Game.World.musicUI;
    private InteriorSound Sound => Car.car.interiorSound!;
    /// <summary>
    /// Each read makes a new mechanic with an exact hand, so nothing is remembered from one call to
    /// the next.
    /// </summary>
    private Mechanic Mechanic => new(Game);

    [Fact]
    public void AChosenSpeakerStaysAsItWasPlacedAcrossARestart()
    {
        Fit("musicmain", ECarSocket.MusicMain);
        Game.Click(Screens.choosePartUI.pool[2]);
        Game.Click(Screens.choosePartUI.mainViewCell);
        Game.Click(Screens.choosePartUI.confirmBtn);
        // The first frame has no offset, so 70 frames at 3 pixels end 207 pixels to the right; the
        // scale drag below ends at 139.5.
        Drag(Screens.movePartGameUI.moveDragController, 3f, frames: 70);
        Drag(Screens.movePartGameUI.scaleDragController, 0.5f, frames: 280);
        Player.Press(Key.Escape);
        Assert.True(Player.Controller.Enabled);

        // The speaker is looked up anew afterwards, so the model, place and size compared are
        // those the restarted game holds.
        Game.Restart();
        MainCarPart speaker = At(ECarSocket.MusicMain);
        Assert.Equal(("mus_main_thunder", 0.4f, 3f), (speaker.uid, speaker.Transform.LocalPosition.X, speaker.Transform.LocalScale.X));
    }

    [Fact]
    public void AModelThatCannotBeFittedGivesThePlayerBackTheirHandsAndScreen()
    {
        Fit("musicmain", ECarSocket.MusicMain);
        // Confirms that the screen really took control away; otherwise getting it back below would
        // prove nothing.
        Assert.False(Player.Controller.Enabled);
        // A model that the list still offers but the game no longer has.
        CarPartSelectCell offered = Screens.choosePartUI.pool[0];
        offered.uid = "no_such_model";

        Game.Click(offered);
        Game.Click(Screens.choosePartUI.confirmBtn);
        Game.Run(0.2f);
        Assert.True(Player.Controller.Enabled && !Player.State.flags.FPSUIOff);
        Assert.Equal(EGameMode.FpsGameplay, WorldState.GameMode);
    }

    [Fact]
    public void AnAdBreakThatFallsDueWhileAPartIsFittedWaitsForItToClose()
    {
        // Far longer than the test lasts, so that the player's standing idle plays no part in the
        // result.
        Game.World.gameConfig.playerIdleTime = 1000f;
        Fit("musicmain", ECarSocket.MusicMain);
        (Game.World.gameConfig.intersDelaySeconds, Game.World.State.IgnorePlayerNeeds) = (3f, true);
        // Restarts the count under the delay of 3 seconds just set. The 5 seconds that follow
        // would be enough for a break if an open screen did not hold it back.
        Game.World.adBreak.ResetPeriodicTimer();
        Game.Run(5f);
        Assert.False(WorldState.AdBreakActive);

        // Placing the speaker is not play either, and the count starts again after it.
        Game.Click(Screens.choosePartUI.confirmBtn);
        Game.Run(5f);
        Assert.False(WorldState.AdBreakActive);
        Game.Click(Screens.movePartGameUI.btnExit);
        // Had the count gone on behind the screen, the break would come at once. It must still be
        // absent after half a second, then arrive within the next 4.
        Game.Run(0.5f);
        Assert.False(WorldState.AdBreakActive);
        Game.Host.RunUntil(() => WorldState.AdBreakActive, 4f);
        Assert.True(Player.Controller.Enabled);
    }

    [Fact]
    public void ClosingTheChoiceOfModelLetsThePartGoAndGivesThePlayerBackTheirHandsAndScreen()
    {
        Fit("musicmain", ECarSocket.MusicMain);
        Assert.True(Screens.choosePartUI.Object.ActiveInHierarchy);
        Player.Press(Key.Escape);
        Game.Run(0.5f);

        Assert.False(Screens.choosePartUI.Object.ActiveInHierarchy);
        Assert.False(Car.IsInstalled(ECarSocket.MusicMain));
        Assert.True(Player.Controller.Enabled && !Player.State.flags.FPSUIOff);
        Assert.Equal(EGameMode.FpsGameplay, WorldState.GameMode);
        // Fitting the same part again shows that the cancelled attempt left it loose and able to
        // be installed.
        Fit("musicmain", ECarSocket.MusicMain);
        Assert.True(Screens.choosePartUI.Object.ActiveInHierarchy);
    }

    [Fact]
    public void ThreeWrongJoinsLoseTheAmplifierButOneCanBeCorrected()
    {
        Fit("musicamp", ECarSocket.MusicAmp);
        Game.Click(Screens.choosePartUI.confirmBtn);
        // The list is taken once and used for both rounds, so the second game must fill the same
        // list in the same order.
        List<MusicWireGameNode> terminals = Screens.wiresGame.pool;
        // Terminals belong together in neighbouring pairs, 0 with 1, 2 with 3 and so on, which
        // makes all three of these joins wrong.
        foreach ((int from, int to) in ((int, int)[])[(0, 3), (4, 3), (4, 7)])
            Join(terminals[from], terminals[to]);
        Assert.False(Car.IsAssembled(ECarSocket.MusicAmp));

        Game.Run(2f);
        Fit("musicamp", ECarSocket.MusicAmp);
        Game.Click(Screens.choosePartUI.confirmBtn);
        Join(terminals[0], terminals[3]);
        // Dragging from the wrong end, 3, to 1 moves the wire to its proper place. That makes the
        // first correct join, and the loop adds five more from terminal 2 on, giving 6 correct
        // with the single error still counted.
        Join(terminals[3], terminals[1]);
        for (int left = 2; left < terminals.Count; left += 2)
            Join(terminals[left], terminals[left + 1]);
        Assert.Equal((6, 1), (Screens.wiresGame.correctMade, Screens.wiresGame.errorsMade));
        Assert.True(Car.IsAssembled(ECarSocket.MusicAmp) && Player.Controller.Enabled);
    }

    [Fact]
    public void PlacingADoorSpeakerGivesThePlayerBackTheirHandsAndScreen()
    {
        OpenPanel();
        Game.Click(Screens.controls.returnBtn);
        ECarSocket socket = CarAssembler.DoorDynamicsSockets[1];
        // Uninstalling leaves the speaker in the hand, where Install expects to find it.
        Mechanic.Use(ECommand.Uninstall, At(socket));
        Install(socket);
        Game.Click(Screens.choosePartUI.mainViewCell);
        Game.Click(Screens.choosePartUI.pool[3]);
        Game.Click(Screens.choosePartUI.confirmBtn);
        Drag(Screens.movePartGameUI.moveDragController, 3f, frames: 20);
        Drag(Screens.movePartGameUI.scaleDragController, 0.5f, frames: 20);
        Game.Click(Screens.movePartGameUI.btnExit);
        Game.Run(0.5f);
        // Control is made up of several separate switches, and any one left behind would strand
        // the player, so they are checked one by one together with the game mode and the HUD
        // canvas.
        Assert.True(Player.Controller.Enabled && Player.Controller.DoMove && !Player.State.flags.FPSUIOff);
        Assert.False(Player.State.flags.movementBlocked || Player.State.flags.rotationBlocked || Player.State.flags.raycastBlocked);
        Assert.Equal(EGameMode.FpsGameplay, WorldState.GameMode);
        Assert.True(Game.World.fpsUI.canvas.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADoorSpeakerIsPlacedFromOutsideTheOpenDoorWhichIsLeftAsItWas(bool shut)
    {
        OpenPanel();
        Game.Click(Screens.controls.returnBtn);
        ECarSocket socket = CarAssembler.DoorDynamicsSockets[0];
        // The speaker's first parent in the graph is the door that carries it.
        ECarSocket doorSocket = Car.graph.GetSocketData(socket).parents[0];
        GenericDoor door = Car.graph.GetSocketIfInstalledDoor(doorSocket)!.door!;
        Car.SetOpenedIfDoor(At(doorSocket));
        Mechanic.Use(ECommand.Uninstall, At(socket));
        Install(socket);
        // The speaker can be reached only with the door open, so the shut case closes it after the
        // installation, while the model is still being chosen.
        if (shut)
            door.CloseNow();

        Game.Click(Screens.choosePartUI.pool[3]);
        Game.Click(Screens.choosePartUI.confirmBtn);
        Game.Run(1f);
        Transform body = Car.car.Transform;
        // Measured in the car's own space and without sign, this is the distance from the car's
        // middle line, whichever side the door is on.
        float camera = MathF.Abs(body.InverseTransformPoint(Screens.movePartGameUI.virtCam.Transform.Position).X);
        Assert.True(door.IsOpen);
        // Not in the seat: within a hand of the line of the hinges, in the opening.
        Assert.True(camera > MathF.Abs(body.InverseTransformPoint(door.Transform.Position).X) - 0.2f, $"camera {camera} m off the middle");

        Game.Click(Screens.movePartGameUI.btnExit);
        Game.Run(1f);
        // Placing opens a shut door for the camera, and leaving must shut it again; a door that
        // was already open stays open.
        Assert.Equal(!shut, door.IsOpen);
    }

    [Fact]
    public void EveryDoorSocketCanBeReachedAndTakesACopyOfTheSameModel()
    {
        Car.AssembleFullNow();
        Assert.Equal(1f, Car.graph.Progress);
        Assert.NotEmpty(Car.mainContainer.bodyKits);
        // Copies must refer to this car's assembler, not to that of whatever they were copied
        // from.
        Assert.All(Car.mainContainer.bodyKits, copy => Assert.Same(Car, copy.state.assembler));
        foreach (ECarSocket socket in CarAssembler.DoorDynamicsSockets)
        {
            Car.SetOpenedIfDoor(At(Car.graph.GetSocketData(socket).parents[0]));
            Mechanic.Use(ECommand.Uninstall, At(socket));
            Install(socket);
            Game.Click(Screens.choosePartUI.pool[3]);
            Game.Click(Screens.choosePartUI.confirmBtn);
            Game.Click(Screens.movePartGameUI.btnExit);
            Game.Run(2f);
            // Only the start of the uid is compared, because each door holds its own copy of the
            // model with its own ending.
            Assert.StartsWith("mus_dynamic_din_1_", At(socket).uid);
        }

        // A door takes its speaker along when it breaks off, so one fewer socket counts as
        // assembled.
        Car.BreakOffCarPart(At(ECarSocket.DoorFL), Vector3.Zero);
        Assert.Equal(3, CarAssembler.DoorDynamicsSockets.Count(Car.IsAssembled));
    }

    [Fact]
    public void LoudMusicRocksTheCarAndBreaksThingsOnlyWhileAllowed()
    {
        OpenPanel();
        // The first click forbids damage, which is why the car is still whole after 15 seconds of
        // strong shaking; the second click, further down, allows it.
        Game.Click(Screens.controls.damageToggle);
        Game.Click("Play");
        Drag(Screens.controls.volumeKnob, 2f, frames: 70);
        Drag(Screens.controls.gainKnob, 2f, frames: 70);
        Assert.Equal((1f, 1f), (Sound.volumeSetting, Sound.gainPowerT));
        // Taken while the music is loud. After the stop it must be more than 20 higher, which
        // shows that the music holds the other sounds down.
        float effects = GameMixer.Effects.Mixer.GetFloat(SoundManager.SoundVolumeKey);
        // OpenPanel leaves the front left door open, so the music is not muffled.
        Assert.Equal(InteriorSound.LowPassMax, GameMixer.Stereo.Mixer.GetFloat(InteriorSound.LowPassKey));
        Game.Host.RunUntil(() => Car.car.shakingBase!.magnitude > 0.9f);
        Game.Run(15f);
        Assert.Equal(1f, Car.graph.Progress);

        Game.Click(Screens.controls.damageToggle);
        // With game time stopped, the beats that wear the mirror loose must not be counted, though
        // frames still run.
        Time.Scale = 0f;
        int beats = Car.graph.GetSocket(ECarSocket.MirrorL)!.breakOff!.beatsTaken;
        Game.Run(2f);
        Assert.Equal(beats, Car.graph.GetSocket(ECarSocket.MirrorL)!.breakOff!.beatsTaken);
        Time.Scale = 1f;
        Game.Host.RunUntil(() => !Car.IsAssembled(ECarSocket.MirrorL), 35f);
        Assert.False(Car.graph.GetSocket(ECarSocket.MusicMain)!.breakOff!.glass!.fullObject!.ActiveSelf);

        Game.Click("Stop");
        Assert.Equal(Vector3.One, Car.car.shakingBase!.Transform.LocalScale);
        Assert.True(GameMixer.Effects.Mixer.GetFloat(SoundManager.SoundVolumeKey) > effects + 20f);
    }

    [Theory]
    [InlineData("cold_start")]
    [InlineData("gravel_road")]
    public void TheBassRocksTheCarOnItsWheelsWithoutMovingIt(string track)
    {
        OpenPanel();
        // Damage is switched off so that no part falls away and upsets the measurement.
        Game.Click(Screens.controls.damageToggle);
        Game.Click(Cell(track));
        // Lets the car settle, so that the position and heading noted next are those of rest.
        Game.Run(3f);
        Transform body = Car.car.Transform;
        (Vector3 parked, Vector3 level) = (body.Position, body.Forward);
        Game.Click("Play");
        Drag(Screens.controls.volumeKnob, 2f, frames: 70);
        Game.Host.RunUntil(() => Car.car.shakingBase!.magnitude > 0.9f);
        float quiet = Swing();
        Drag(Screens.controls.gainKnob, 2f, frames: 70);
        float loud = Swing();
        Game.Click("Stop");
        Game.Run(3f);
        Assert.InRange(quiet, 0.7f, 2f);
        // The gain must add at least half again to the swing: with a quiet swing of 1 degree, the
        // loud one has to lie between 1.5 and 5.
        Assert.InRange(loud, 1.5f * quiet, 5f);
        Assert.InRange(Vector3.Distance(parked, body.Position), 0f, 0.03f);
        Assert.InRange(Vector3.Angle(level, body.Forward), 0f, 0.3f);

        // Degrees between the nose's highest and lowest.
        float Swing()
        {
            // Samples 900 frames in a row, writing each pitch straight into the array by
            // reference. The height of the unit forward vector is the sine of the pitch, so 0.0175
            // is about 1 degree.
            var pitches = new float[900];
            foreach (ref float pitch in pitches.AsSpan())
            {
                Game.Host.Step();
                pitch = MathF.Asin(body.Forward.Y) * Maths.RadToDeg;
            }

            return pitches.Max() - pitches.Min();
        }
    }

    [Fact]
    public void ShutDoorsMuffleTheMusicAndPlayAfterPauseBeginsAgain()
    {
        OpenPanel();
        Game.Click("Play");
        // Playing past 3 seconds first makes the restart visible: had the track resumed after the
        // pause, the position a second later would be over 4 instead of about 1.
        Game.Host.RunUntil(() => Sound.source.PlayPosition > 3f);
        Car.car.CloseAllDoors();
        Game.Run(2f);
        Game.Click("Pause");
        float place = Sound.source.PlayPosition;
        Game.Run(2f);
        // A pause must hold the position and also return the body to its unshaken scale.
        Assert.Equal((place, Vector3.One), (Sound.source.PlayPosition, Car.car.shakingBase!.Transform.LocalScale));

        Game.Click("Play");
        Game.Run(1f);
        Assert.InRange(Sound.source.PlayPosition, 0.9f, 1.5f);
        Assert.Equal(InteriorSound.LowPassMin, GameMixer.Stereo.Mixer.GetFloat(InteriorSound.LowPassKey));
    }

    [Fact]
    public void ATrackIsLockedUntilItsRecordHasBeenPickedUp()
    {
        MusicRecord record = Scenes.FindAll<MusicRecord>()[0];
        OpenPanel();
        Assert.True(Game.Shows("2/4"));
        // A locked track shows the general name for a record instead of its own title, and
        // clicking it leaves the stereo's setting alone.
        Assert.Equal(RLM.Translate("music_record"), Cell(record.trackUid!).txtName.Text);
        Game.Click(Cell(record.trackUid!));
        Assert.NotEqual(record.trackUid, Sound.config!.uid);
        Player.Press(Key.Escape);

        Player.Controller.WarpTo(record.Transform.Position + new Vector3(1f, 0.1f, 0f), Quaternion.Identity);
        Player.Controller.Resume();
        Game.Run(2f);
        // The snow around the player may take a while to appear, and the height comparison needs
        // it, so the test waits for it.
        Game.Host.RunUntil(() => TroddenSnowUnder(record) is not null, 30f);
        Assert.True(record.GetInChildren<MeshRenderer>()!.Bounds.Max.Y > TroddenSnowUnder(record)!.Bounds.Max.Y, "The record lies hidden under the drawn snow");
        Player.Take(record);
        Screens.ShowControlsPanel();
        Game.Run(0.2f);
        Assert.True(Game.Shows("3/4"));
        Game.Click(Cell(record.trackUid!));
        Assert.Equal(record.trackUid, Sound.config.uid);
    }

    /// <summary>
    /// The point is raised or lowered to the middle of the snow's bounds, so only its place on the
    /// ground counts and not its height.
    /// </summary>
    private static MeshRenderer? TroddenSnowUnder(Component thing) => Scenes.FindAll<MeshRenderer>().FirstOrDefault(snow =>
        snow.Object.Name == "Yard" && snow.Bounds.Contains(thing.Transform.Position.WithY(snow.Bounds.Center.Y)));

    [Fact]
    public void AnOwnFilePlaysAndSeeksAndTheScreenSaysWhyABadOneDoesNot()
    {
        // The space and the # in the name check that the path survives loading unchanged, as # has
        // a meaning of its own in URLs.
        string path = Path.Combine(Game.DataFolder, "my #1 tune.wav");
        OpenPanel();
        int cells = OwnCells();
        // The failures below are logged as errors, which would otherwise end the test; the setting
        // is turned back on before the good file is loaded.
        Game.Host.FailOnError = false;
        Platform.FileDialog = new Picks(null);
        Game.Click(Screens.controls.selectionUI.btnChooseOwn);
        Game.Host.Step(3);
        Assert.Contains("User cancelled file picking.", Assert.Single(Game.Host.TakeErrors()));
        Assert.False(Screens.controls.selectionUI.loadNote.Object.ActiveInHierarchy);

        Platform.FileDialog = new NoFileDialog();
        Game.Click(Screens.controls.selectionUI.btnChooseOwn);
        Game.Host.Step(3);
        Assert.True(Game.Shows(RLM.Translate("stereo_no_file_dialog")));

        byte[] lying = Silence(seconds: 1);
        // Byte 40 is where the header gives the length of the sample data. It now claims
        // 2,000,000,000 bytes while only 16,000 follow.
        BitConverter.TryWriteBytes(lying.AsSpan(40), 2_000_000_000);
        foreach ((byte[] bytes, string said) in new[] { ("not music"u8.ToArray(), "stereo_file_not_music"), (lying, "stereo_file_damaged") })
        {
            Platform.FileDialog = new Picks(path);
            File.WriteAllBytes(path, bytes);
            // Earlier failures stay in the log, so the count is noted before the click and the
            // wait is for it to grow.
            int failed = Game.Host.Lines.Count(line => line.Contains("Failed to load!"));
            Game.Click(Screens.controls.selectionUI.btnChooseOwn);
            Game.Host.RunUntil(() => Game.Host.Lines.Count(line => line.Contains("Failed to load!")) > failed, FileRead);
            // Each failed load logs two errors, and taking them clears the list for the next pass.
            Assert.Equal(2, Game.Host.TakeErrors().Count);
            Game.Run(0.1f);
            Assert.True(Game.Shows(RLM.Translate(said)), said);
        }

        Game.Host.FailOnError = true;
        Assert.Equal(cells, OwnCells());

        File.WriteAllBytes(path, Silence(seconds: 20));
        Game.Click(Screens.controls.selectionUI.btnChooseOwn);
        Game.Host.RunUntil(() => Game.Shows("my #1 tune"), FileRead);
        Assert.False(Screens.controls.selectionUI.loadNote.Object.ActiveInHierarchy);
        Game.Click(Cell("my #1 tune"));
        Game.Click("Play");
        Game.Click("Seek");
        // The click lands at the middle of the seek bar, so a track of 20 seconds jumps to about
        // 10.
        Assert.InRange(Sound.source.PlayPosition, 9.9f, 10.5f);
    }

    [Fact]
    public void AFilePickedFiveTimesIsOneTrackAndTheOldestOwnTrackMakesRoomForANewOne()
    {
        OpenPanel();
        CarMusicDB db = Game.World.musicDb;
        string[] paths = [.. new[] { "first", "second", "third" }.Select(name => Path.Combine(Game.DataFolder, name + ".wav"))];
        foreach (string path in paths)
            File.WriteAllBytes(path, Silence(seconds: 20));

        Platform.FileDialog = new Picks(paths[0]);
        // Two frames between clicks are too few to count on a load having finished, so the same
        // file may be asked for again while it is still being read.
        for (int i = 0; i < 5; i++)
        {
            Game.Click(Screens.controls.selectionUI.btnChooseOwn);
            Game.Host.Step(2);
        }

        Game.Host.RunUntil(() => Game.Shows("first"), FileRead);
        // Gives a duplicate from the later clicks time to turn up before the tracks are counted.
        Game.Run(1f);
        Assert.Equal((1, 8000L * 20), (db.userConfigs.Count, db.OwnSamplesHeld()));

        // Room for two: the one that the stereo is set to stays, and the other goes.
        db.ownMusicSamples = 2 * 8000 * 20;
        Game.Click(Cell("first"));
        // With room for 320,000 samples, first and second fit at 160,000 each. The third would
        // make 480,000, so second goes, as first is the one selected.
        foreach (string path in paths[1..])
        {
            Platform.FileDialog = new Picks(path);
            Game.Click(Screens.controls.selectionUI.btnChooseOwn);
            Game.Host.RunUntil(() => Game.Shows(Path.GetFileNameWithoutExtension(path)), FileRead);
        }

        Assert.Equal(["first", "third"], db.userConfigs.Select(track => track.uid));
        Assert.False(Game.Shows("second"));

        // Nothing goes while the one that is set fills the room by itself.
        db.ownMusicSamples = 8000 * 20;
        Platform.FileDialog = new Picks(paths[1]);
        Game.Click(Screens.controls.selectionUI.btnChooseOwn);
        Game.Host.RunUntil(() => Game.Shows(RLM.Translate("stereo_file_no_room")));
        // A refused file must cost nothing, so the list stays as it was.
        Assert.Equal(["first", "third"], db.userConfigs.Select(track => track.uid));
    }

    /// <summary>
    /// Counts the cells on show without regard to whose track they hold, which is enough for
    /// comparing the number before and after.
    /// </summary>
    private static int OwnCells() => Scenes.FindAll<MusicCellUI>().Count(cell => cell.Object.ActiveInHierarchy);

    /// <summary>
    /// Throws unless exactly one cell has the track, so a track listed twice fails here too.
    /// </summary>
    private static MusicCellUI Cell(string uid) => Scenes.FindAll<MusicCellUI>().Single(cell => cell.config?.uid == uid);

    /// <summary>A mono WAV file of 16-bit samples.</summary>
    private static byte[] Silence(int seconds)
    {
        const int Rate = 8000;
        // Two bytes a sample: one second takes 16,000 bytes.
        int size = 2 * Rate * seconds;
        static IEnumerable<byte> Words(params int[] words) => words.SelectMany(BitConverter.GetBytes);
        // The size after RIFF leaves out the first 8 of the 44 header bytes, hence 36 more than
        // the data. Two of the words each pack a pair of 16-bit fields, low half first: 0x10001 is
        // PCM format 1 with 1 channel, and 0x100002 is 2 bytes a frame with 16 bits a sample.
        return [.. "RIFF"u8, .. Words(36 + size), .. "WAVEfmt "u8, .. Words(16, 0x10001, Rate, 2 * Rate, 0x100002), .. "data"u8, .. Words(size), .. new byte[size]];
    }

    /// <summary>
    /// Only for a socket that is filled; an empty one gives null and throws.
    /// </summary>
    private MainCarPart At(ECarSocket socket) => Car.graph.GetPartAtSocket(socket)!.view;

    private void Fit(string uid, ECarSocket socket)
    {
        Mechanic.Fetch(Car.graph.GetPartState(uid).view);
        Install(socket);
    }

    /// <summary>
    /// A held part has ghosts at the places it could go, and the one at the wanted socket is used.
    /// The part must already be in hand, and First throws if it does not fit there.
    /// </summary>
    private void Install(ECarSocket socket) =>
        Mechanic.Use(ECommand.Install, Player.State.HeldPart!.Ghosts.First(ghost => ghost.socketAt?.place == socket));

    /// <summary>
    /// The car is completed first, so that there are parts to swap for the chosen models and
    /// controls to use. The front left door is opened to reach them and stays open, which tests of
    /// the sound and the doors build on.
    /// </summary>
    private void OpenPanel()
    {
        Car.AssembleFullNow();
        Car.ChangeCarPartToUID(ECarSocket.MusicMain, "mus_main_thunder", hideOther: true);
        Car.ChangeCarPartToUID(ECarSocket.MusicAmp, "mus_amp_thunder", hideOther: true);
        Car.SetOpenedIfDoor(At(ECarSocket.DoorFL));
        Mechanic.Use(ECommand.MusicControls, At(ECarSocket.MusicControls));
    }

    private void Drag(Component handle, float pixelsRight, int frames)
    {
        // Lets a screen that has just opened settle, so that the handle's middle is read where it
        // will stay.
        Game.Run(0.1f);
        Vector2 start = TestGame.MiddleOf(handle);
        Game.DragThrough(Enumerable.Range(0, frames).Select(frame => start + Vector2.UnitX * pixelsRight * frame));
    }

    private void Join(Component from, Component to)
    {
        Game.Run(0.1f);
        Game.DragThrough([TestGame.MiddleOf(from), TestGame.MiddleOf(to)]);
    }


    /// <summary>
    /// Answers at once with a fixed path whatever types are asked for; null stands for a player who
    /// cancels.
    /// </summary>
    private sealed class Picks(string? path) : IFileDialog
    {
        public Task<FilePick> PickFileAsync(IReadOnlyList<string> mediaTypes) => Task.FromResult(new FilePick(path));
    }
}
