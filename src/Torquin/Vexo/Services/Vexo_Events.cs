/// <summary>What vehicles, their cameras and their screens announce to whoever listens.</summary>
public static class Vexo_Events
{
    [field: FreshStart] public static event Action<Vexo_CarController>? OnVexoSpawned;
    [field: FreshStart] public static event Action<Vexo_CarController>? OnVexoDestroyed;
    [field: FreshStart] public static event Action<Vexo_CarController>? OnVexoAISpawned;
    [field: FreshStart] public static event Action<Vexo_CarController>? OnVexoAIDestroyed;
    [field: FreshStart] public static event Action<Vexo_CarController, Contact>? OnVexoCollision;
    [field: FreshStart] public static event Action<Vexo_Camera>? OnVexoCameraSpawned;
    [field: FreshStart] public static event Action<string>? OnVexoUIInformer;
    [field: FreshStart] public static event Action<Vexo_UIManager>? OnVexoUISpawned;
    [field: FreshStart] public static event Action<Vexo_UIManager>? OnVexoUIDestroyed;

    /// <summary>A behaviour preset has just overwritten the vehicle's assists.</summary>
    [field: FreshStart] public static event Action<Vexo_CarController>? OnVexoBehaviorApplied;

    public static void RaiseBehaviorApplied(Vexo_CarController car) => OnVexoBehaviorApplied?.Invoke(car);

    /// <summary>
    /// Calls the listener for a car that is spawned or whose behaviour is applied, either of which sets the figures that an upgrade
    /// or a screen reads.
    /// </summary>
    public static void ListenForSettled(Action<Vexo_CarController> listener)
    {
        OnVexoSpawned += listener;
        OnVexoBehaviorApplied += listener;
    }

    public static void StopListeningForSettled(Action<Vexo_CarController> listener)
    {
        OnVexoSpawned -= listener;
        OnVexoBehaviorApplied -= listener;
    }

    public static void RaiseUISpawned(Vexo_UIManager screen) => OnVexoUISpawned?.Invoke(screen);

    public static void RaiseUIDestroyed(Vexo_UIManager screen) => OnVexoUIDestroyed?.Invoke(screen);

    public static void RaiseSpawned(Vexo_CarController car) => OnVexoSpawned?.Invoke(car);

    public static void RaiseDestroyed(Vexo_CarController car) => OnVexoDestroyed?.Invoke(car);

    public static void RaiseAISpawned(Vexo_CarController car) => OnVexoAISpawned?.Invoke(car);

    public static void RaiseAIDestroyed(Vexo_CarController car) => OnVexoAIDestroyed?.Invoke(car);

    public static void RaiseCollision(Vexo_CarController car, in Contact contact) => OnVexoCollision?.Invoke(car, contact);

    public static void RaiseCameraSpawned(Vexo_Camera camera) => OnVexoCameraSpawned?.Invoke(camera);

    public static void RaiseUIInformer(string text) => OnVexoUIInformer?.Invoke(text);
}
