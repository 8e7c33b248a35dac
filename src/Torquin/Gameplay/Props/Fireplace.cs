namespace Torquin.Gameplay.Props;

/// <summary>Burns for a time for each piece of wood in it, and warms a zone meanwhile. The wood that is laid in it is never used up.</summary>
public sealed class Fireplace : Entity
{
    public Action<Fireplace>? CallbackStarted;
    public List<WoodPlace> woodPlaces = [];
    public Transform lightUpPoint = null!;
    public TemperatureArea tempArea = null!;
    public float durationPerLog = 60f;

    /// <summary>Whether this is the sauna's stove.</summary>
    public bool sauna;

    public ParticleEmitter particlesFire = null!;
    public Canvas? canvas;
    public Label? timerTxt;

    private Routine? burning;

    public float durationCurrent { get; private set; }
    public float timeLeft { get; private set; }
    public bool isBurning { get; private set; }

    public bool IsPlaced(FirewoodPiece piece) => woodPlaces.Exists(place => place.piece == piece);

    public int CountWoodInside() => woodPlaces.Count(place => place.piece.IsAlive());

    /// <summary>A fire swallows any amount; a cold hearth has room only in its places.</summary>
    public bool PlaceWood(FirewoodPiece piece)
    {
        if (isBurning)
        {
            piece.Transform.SetParent(null);
            piece.Object.SetActive(false);
            timeLeft += durationPerLog;
            return true;
        }

        if (woodPlaces.Find(place => !place.IsFull()) is not { } free)
            return false;

        free.piece = piece;
        piece.prop.PlaceAnimated(free.place);
        return true;
    }

    /// <summary>False without wood. A burning fire starts over.</summary>
    public bool LightUp()
    {
        durationCurrent = durationPerLog * woodPlaces.Count(place => place.IsFull());
        if (durationCurrent == 0f)
            return false;

        timeLeft = durationCurrent;
        StopRoutine(burning);
        burning = StartRoutine(Burning());
        CallbackStarted?.Invoke(this);
        return true;
    }

    private IEnumerator Burning()
    {
        SetBurning(true);
        while (timeLeft > 0f)
        {
            timerTxt.CountDown(timeLeft, timeLeft -= Time.Delta);
            yield return null;
        }

        SetBurning(false);
    }

    private void SetBurning(bool on)
    {
        isBurning = tempArea.Enabled = on;
        particlesFire.Switch(on);
        canvas.Engage(on);
    }
}
