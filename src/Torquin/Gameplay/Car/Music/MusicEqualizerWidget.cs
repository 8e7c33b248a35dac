namespace Torquin.Gameplay.Car.Music;

/// <summary>Bars that follow the spectrum of what plays.</summary>
public sealed class MusicEqualizerWidget : Component
{
    public List<Bar> bars = [];

    /// <summary>Shapes a band's level into a fill. Music is far weaker in the treble than in the bass.</summary>
    public Curve response = Curve.Linear((0f, 0f), (1f, 1f));

    private InteriorSound? sound;
    private bool _isActive;

    public void Init(InteriorSound player)
    {
        (sound, Enabled) = (player, true);
        Empty();
    }

    public void Show() => Object.SetActive(true);

    protected override void Update()
    {
        if (!sound.IsAlive())
            return;

        if (sound.isActive != _isActive)
        {
            _isActive = sound.isActive;
            Empty();
        }
        else if (_isActive)
        {
            foreach (Bar bar in bars)
                bar.Fill(response.Evaluate(sound.spectrum[bar.index]), response.Evaluate(sound.spectrum[bar.indexNext]));
        }
    }

    private void Empty() => bars.ForEach(static bar => bar.Fill(0f, 0f));

    /// <summary>A run of fills that blends from one band to another.</summary>
    public sealed class Bar
    {
        public Image[] fillImages = [];
        public int index, indexNext = 1;

        public void Fill(float first, float last)
        {
            for (int i = 0; i < fillImages.Length; i++)
                fillImages[i].Fill = Maths.Lerp(first, last, i / MathF.Max(1f, fillImages.Length - 1));
        }
    }
}
