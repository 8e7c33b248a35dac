namespace Torquin.Gameplay.UI;

/// <summary>Pulses some images between two colours, as a warning.</summary>
public sealed class ColorPingPong : Component
{
    public List<Image> icons = [];
    public Color colorA = Color.White;
    public Color colorB = Color.Black;

    /// <summary>One pulse, there and back, takes 2 / speed seconds.</summary>
    public float speed = 1f;

    /// <summary>0 is steady; anything else pulses.</summary>
    public int mode;

    public void SetMode(int mode)
    {
        this.mode = mode;
        Enabled = mode != 0;
        if (Enabled)
            EnableIcons();
        else
            Paint(colorA);
    }

    protected override void OnStart()
    {
        Enabled = mode > 0;
        if (Enabled)
            EnableIcons();
    }

    protected override void Update() => Paint(Color.Lerp(colorA, colorB, Maths.PingPong(Time.Now * speed, 1f)));

    private void EnableIcons() => icons.ForEach(icon => icon.Enabled = true);

    private void Paint(Color color)
    {
        foreach (Image icon in icons)
            icon.Color = color;
    }
}
