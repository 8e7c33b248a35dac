using Orvik;
using Torquin.Content.Cars;
using Torquin.Content.Gameplay;
using Torquin.Content.Screens.Menus;
using Torquin.Content.Sounds;
using Torquin.Gameplay.Systems;
using Torquin.Localization;

namespace Torquin.Content.Boot;

/// <summary>The first scene: it starts the game, and the player comes back to it between games.</summary>
public static class MenuScene
{
    public const string Name = "main_menu";

    public static void Build() => Build(cheats: false);

    /// <summary>
    /// Starts making on workers the models that the menu shows, which are most of the wait for it at launch, and readying the reader
    /// of its texts; the build then waits only for what is not yet made. A launch calls it before opening the window, which takes a
    /// good part of a second by itself.
    /// </summary>
    public static void MakeAhead()
    {
        Task.Run(() => Parallel.Invoke(ModelMaking)).Forget();
        LocalizationsDB.PrepareReader().Forget();
    }

    public static void Build(bool cheats)
    {
        Parallel.Invoke(ModelMaking);
        StartUp.Create(cheats);
        MenuYard.Place();
        AddCamera();

        Transform turntable = new SceneObject("Car").Transform;
        turntable.LocalEulerAngles = new Vector3(0f, 232f, 0f);
        Material paint = ShowCar(turntable);

        // The theme waits for the saved volume.
        AudioSource theme = Theme();
        MainMenuScreen.Create(turntable, paint).Opened.Bind(_ =>
        {
            theme.Play();
            MakeWorldAhead().Forget();
        });
    }

    // The yard and the car, side by side.
    private static Action[] ModelMaking => [.. MenuYard.ModelMaking, () => _ = CarOne.Finished];

    // From the frame after the menu is first seen, which is drawn without them.
    private static async Task MakeWorldAhead()
    {
        await Wait.NextFrame;
        GameplayScene.MakeAhead();

        // The first save of a run costs several times the later ones: the menu pays for it, rather than the press that leaves it.
        await Wait.NextFrame;
        GameWorld.Self.ds?.PrepareToSave();
    }

    /// <summary>Returns the car's paint, which is the menu's own to change.</summary>
    private static Material ShowCar(Transform turntable)
    {
        Material paint = CarFittings.Paintwork.Copy();
        MeshRenderer car = CarOne.Finished.ShowOn(turntable.Object);
        car.Materials = [.. car.Materials.Select(finish => finish == CarFittings.Paintwork ? paint : finish)];
        MenuYard.CarShadow.Place(turntable);
        return paint;
    }

    /// <summary>It drifts to and fro around the car, which it keeps to the right of the title.</summary>
    private static void AddCamera()
    {
        var boom = new SceneObject("Camera boom");
        boom.Add(new YLimitedSpinner { _target = boom.Transform, _min = -5f, _max = 7f, _speed = 0.35f });

        var eye = new SceneObject("Camera", boom.Transform);
        eye.Transform.SetLocalPose(new Vector3(-0.6f, 1.45f, -7.7f), Quaternion.Euler(-1.5f, -7.5f, 0f));
        eye.Add(new Camera { FieldOfView = 40f });
        eye.Add<PostProcessVolume>();
    }

    private static AudioSource Theme() => new SceneObject("Theme").Add(new AudioSource
    {
        Clip = GameSounds.Theme.clip,
        Volume = GameSounds.Theme.volume,
        Output = GameMixer.Music,
        Loop = true,
        PlayOnEnable = false,
        SpatialBlend = 0f,
    });
}
